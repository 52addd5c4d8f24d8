namespace Vexholt.Gameplay.Level.Weather;

/// <summary>A fog volume with set values; while the player is inside, the camera's fog plane rests.</summary>
public sealed class FogSettings : FogVolume
{
    static int actual;

    protected override int ActualTriggerID { get => actual; set => actual = value; }

    protected override void OnStarted() => SetPlaneResting(true);

    protected override void OnLeft() => SetPlaneResting(false);

    void SetPlaneResting(bool resting)
    {
        if (CameraFogPlane.Of(World) is { } plane)
            plane.IsStayStayOnFogTrigger = resting;
    }
}
