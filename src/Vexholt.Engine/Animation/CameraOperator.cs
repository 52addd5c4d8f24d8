using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Sits on the main camera and places it where the live <see cref="VirtualCamera"/> is, with its field of view,
/// blending over <see cref="BlendSeconds"/> when the live camera changes. With no virtual camera live it leaves the
/// camera alone, so game code may drive it. Runs last in the frame's animation, after timelines switched shots.
/// </summary>
public sealed class CameraOperator : Component
{
    /// <summary>Seconds of a blend to a camera that does not set its own.</summary>
    public float BlendSeconds = 1;

    public Ease BlendEase = Ease.InOut;

    /// <summary>Blends by real time, also while time is stopped; by game time otherwise.</summary>
    public bool Unscaled;

    Vector3 fromPosition;
    Quaternion fromRotation = Quaternion.Identity;
    float fromFieldOfView;
    float blendTime;
    float blendLength;

    /// <summary>The virtual camera followed now; null when none is live.</summary>
    public VirtualCamera? LiveCamera { get; private set; }

    public bool IsBlending => LiveCamera is not null && blendTime < blendLength;

    /// <summary>The field of view last set, in degrees; also given to the node's <see cref="ILens"/>.</summary>
    public float FieldOfView { get; private set; } = 40;

    protected internal override void OnEnable() => World.Animation.Add(this);

    protected internal override void OnDisable() => World.Animation.Remove(this);

    internal void Drive()
    {
        var best = Choose();
        if (best != LiveCamera)
        {
            fromPosition = Node.Position;
            fromRotation = Node.Rotation;
            fromFieldOfView = Node.Get<ILens>() is { } lens ? lens.FieldOfView : FieldOfView;
            blendTime = 0;
            // Leaving every camera, or going live from a free camera, blends too: the start is wherever it stood.
            blendLength = best is null ? 0 : best.BlendIn >= 0 ? best.BlendIn : BlendSeconds;
            LiveCamera = best;
        }
        if (best is null)
            return;

        blendTime += Unscaled ? Clock.RealDelta : Clock.FrameDelta;
        var u = blendLength > 0 ? Easing.Apply(BlendEase, Math.Clamp(blendTime / blendLength, 0, 1)) : 1;
        var target = best.Node;
        Node.Place(Vector3.Lerp(fromPosition, target.Position, u), Quaternion.Slerp(fromRotation, target.Rotation, u));
        FieldOfView = float.Lerp(fromFieldOfView, best.FieldOfView, u);
        if (Node.Get<ILens>() is { } output)
            output.FieldOfView = FieldOfView;
    }

    VirtualCamera? Choose()
    {
        var cameras = World.Animation.Cameras;
        VirtualCamera? best = null;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i] is { IsActiveAndEnabled: true } c && (best is null || c.Priority >= best.Priority))
                best = c;
        return best;
    }
}
