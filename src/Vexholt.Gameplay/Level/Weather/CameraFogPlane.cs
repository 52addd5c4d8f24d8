using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>
/// On the game camera: looks straight into the depth for the backdrop on the fog-plane layer and keeps the scene's
/// fog starting at it and ending <see cref="FogDistance"/> behind it, easing when the backdrop jumps. A fog
/// volume the player stands in may suspend it.
/// </summary>
public sealed class CameraFogPlane : Component
{
    public RaycastHit hit;

    public int FogPlaneLayer = Layers.Mask(Layers.FogPlane);

    /// <summary>The camera whose far clip limits the ray; without one, <see cref="DefaultReach"/>.</summary>
    public Engine.Graphics.Camera? thisCamera;

    public const float DefaultReach = 500f;

    /// <summary>Fog end minus fog start, units.</summary>
    public float FogDistance = 20f;

    /// <summary>Set while the player is inside a fog volume with set values; the plane then does nothing.</summary>
    public bool IsStayStayOnFogTrigger;

    /// <summary>The next update sets the fog without easing.</summary>
    public bool JustEnabled = true;

    /// <summary>Within this many units of its target a fog distance is set directly.</summary>
    public const float SnapRange = 1f;

    protected override void OnEnable() => JustEnabled = true;

    protected override void OnFrame() => RaycastToFindCeiling();

    /// <summary>One update: the fog from the backdrop ahead, eased by the physics step's length as the game always has.</summary>
    public void RaycastToFindCeiling()
    {
        if (IsStayStayOnFogTrigger)
            return;
        var reach = thisCamera.OrNull()?.Far ?? DefaultReach;
        if (!World.Physics.Raycast(Node.Position, Vector3.UnitZ, reach, FogPlaneLayer, out hit))
            return;
        var look = World.Graphics.Look;
        look.FogEnabled = true;
        var step = Engine.Scenes.Clock.StepSeconds;
        var start = MathF.Abs(hit.Point.Z - Node.Position.Z);
        if (!JustEnabled && MathF.Abs(start - look.FogStart) > SnapRange)
            start = look.FogStart + (start - look.FogStart) * Math.Clamp(2 * step, 0, 1);
        look.FogStart = start;
        var end = look.FogStart + FogDistance;
        if (!JustEnabled && MathF.Abs(end - look.FogEnd) > SnapRange)
            end = look.FogEnd + (end - look.FogEnd) * Math.Clamp(4 * step, 0, 1);
        look.FogEnd = end;
        JustEnabled = false;
    }

    /// <summary>The fog plane of the level's game camera, if it has one.</summary>
    public static CameraFogPlane? Of(World world) =>
        Camera.GameCamera.Registered(world)?.Node.Root.GetInChildren<CameraFogPlane>();
}
