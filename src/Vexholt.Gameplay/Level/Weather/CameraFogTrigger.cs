using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>A fog volume whose box gives the fog: it starts at the box's middle and ends at its far face (world z).</summary>
public sealed class CameraFogTrigger : FogVolume
{
    static int actual;

    public BoxCollider? box;

    protected override int ActualTriggerID { get => actual; set => actual = value; }

    protected override void OnCreate()
    {
        base.OnCreate();
        box ??= Node.Get<BoxCollider>();
        Measure();
    }

    protected override void OnFrame() => Measure();

    void Measure()
    {
        if (!box.Exists())
            return;
        var bounds = box.Bounds;
        StartDistance = bounds.Center.Z;
        EndDistance = bounds.Max.Z;
    }
}
