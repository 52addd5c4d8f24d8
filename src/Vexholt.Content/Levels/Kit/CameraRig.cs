using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Camera;

namespace Vexholt.Content.Levels.Kit;

/// <summary>
/// The game camera of a level: a group at the origin, a shaking part whose clip ends by stopping the shake, the
/// "GameCamera" that follows the player, and the eye raised above it and framed back down by its lens.
/// </summary>
public static class CameraRig
{
    /// <summary>Units between the eye and the lane it looks at.</summary>
    public const float LaneDistance = 37f;

    /// <summary>Units the eye sits above the follow point; floors then show their tops.</summary>
    public const float EyeRaise = 4f;

    /// <summary>Seconds a shake lasts.</summary>
    const float ShakeLength = 0.45f;

    /// <summary>Shakes by strength: the "shake" value picks between a tremor and a blast by these sway sizes, units.</summary>
    static readonly AnimationGraph Graph = new GraphBuilder("camera shake")
        .Float(GameCamera.ShakeParameter)
        .Layer("Base", l => l
            .Empty("still").To("shaking", 0.02f, When.Above(GameCamera.ShakeParameter, 0.001f))
            .State("shaking", ClipBlend.Line(GameCamera.ShakeParameter, (0, Sway("none", 0)), (1, Sway("tremor", 0.06f)), (10, Sway("blast", 0.45f))))
            .To("still", 0.1f, When.Below(GameCamera.ShakeParameter, 0.001f)));

    /// <summary>Builds the rig with the camera <see cref="LaneDistance"/> in front of <paramref name="lane"/>, looking at <paramref name="focus"/>.</summary>
    public static GameCamera Build(World world, float lane, Vector2 focus)
    {
        var group = world.CreateNode("CameraGroup");
        var shake = group.AddChild("CameraShake");
        var machine = shake.Add<AnimationMachine>(m => m.Animations = Graph);
        shake.Add<CameraShakeStop>();
        var follow = shake.AddChild(GameCamera.ObjectName);
        follow.LocalPosition = new Vector3(focus.X, focus.Y, lane - LaneDistance);
        follow.Interpolate = true;
        follow.Tag = Gameplay.Game.Tags.MainCamera;
        var eye = follow.AddChild("Eye");
        eye.LocalPosition = new Vector3(0, EyeRaise, 0);
        var view = eye.Add<Camera>(c =>
        {
            c.Near = 5f;
            c.Far = 260f;
        });
        var camera = follow.Add<GameCamera>(c =>
        {
            c.cameraGroup = group;
            c.animator = machine;
            c.camera = view;
        });
        view.FrameFromAbove(EyeRaise, LaneDistance);
        return camera;
    }

    /// <summary>A sway of the shaking part that dies away, ending with the stop event.</summary>
    static AnimationClip Sway(string name, float size)
    {
        var clip = Clip.Once(name, ShakeLength, Ease.Linear);
        const int Keys = 9;
        for (var i = 0; i <= Keys; i++)
        {
            var t = ShakeLength * i / Keys;
            var fade = 1f - (float)i / Keys;
            var offset = i == 0 || i == Keys ? Vector3.Zero : new Vector3(MathF.Sin(i * 2.7f), MathF.Cos(i * 3.9f), 0) * size * fade;
            clip.At(t, p => p.Move("", offset.X, offset.Y, offset.Z));
        }
        return clip.Event(ShakeLength, CameraShakeStop.StopEvent).Build();
    }
}
