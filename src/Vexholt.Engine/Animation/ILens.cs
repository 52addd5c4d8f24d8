namespace Vexholt.Engine.Animation;

/// <summary>A camera's lens as the camera operator sets it; the drawing camera on the operator's node provides it.</summary>
public interface ILens
{
    /// <summary>Vertical, in degrees.</summary>
    float FieldOfView { get; set; }
}
