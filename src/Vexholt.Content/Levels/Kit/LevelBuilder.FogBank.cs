using Vexholt.Engine.Animation;
using Vexholt.Gameplay.Level.Weather;

namespace Vexholt.Content.Levels.Kit;

/// <summary>A bank of fog that rolls in over a stretch and draws back again, over and over.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Name of the fog bank's roll, its one state.</summary>
    const string FogRoll = "roll";

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> the fog rolls in and out: the game camera's fog plane
    /// measures to a backdrop that swings in depth between <paramref name="near"/> and <paramref name="far"/> (world z)
    /// once every <paramref name="seconds"/>, so the fog starts there and thickens over <paramref name="thickness"/>
    /// units behind it. Outside the stretch the camera's ray misses the backdrop and the fog stays as it was.
    /// </summary>
    public CameraFogPlane FogBank(float from, float to, float near, float far, float seconds = 12f, float thickness = 30f)
    {
        var backdrop = Mechanisms.AddChild("Fog bank");
        backdrop.Layer = Layers.FogPlane;
        backdrop.Position = new Vector3((from + to) / 2, 0, far);
        backdrop.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(to - from, 200, 1);
            b.IsTrigger = true;
        });
        // Clear at the start of the cycle, closing in through its middle, clear again: the eye sees the cave's depths come and go.
        var roll = Clip.Loop("fog roll", seconds)
            .At(0, p => p.Move(""))
            .At(seconds * 0.3f, p => p.Move(""))
            .At(seconds * 0.55f, p => p.Move("", z: near - far))
            .At(seconds * 0.8f, p => p.Move("", z: near - far))
            .At(seconds, p => p.Move(""))
            .Build();
        AnimationGraph graph = new GraphBuilder("fog bank").Layer("Base", l => l.State(FogRoll, roll));
        backdrop.Add<AnimationMachine>(m => m.Animations = graph);
        var camera = GameCamera!.camera!.Node;
        return camera.Add<CameraFogPlane>(p =>
        {
            p.thisCamera = GameCamera.camera;
            p.FogDistance = thickness;
        });
    }
}
