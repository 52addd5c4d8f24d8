/*
 * Checks timeline playback and camera blending by stepping a small world frame by frame. Stage
 * builds one cutscene whose tracks move a door, switch a lamp and send signals; one test plays it
 * through and another only seeks in it. Signals leave their trace in Director.Calls and
 * Stage.Marks, so a test can count what has fired. The camera test needs no timeline and builds
 * its own world with two virtual cameras.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Animation;

/// <summary>Counts the signals a timeline sends it by name.</summary>
sealed class Director : Component
{
    public readonly List<string> Calls = [];

    protected internal override void OnCreate()
    {
        // The timeline finds these actions by name, so the strings must match the ones Stage
        // passes to Signal.
        Callable("Start", () => Calls.Add("Start"));
        Callable("Restart", () => Calls.Add("Restart"));
    }
}

public class TimelineTests
{
    sealed class Stage
    {
        public readonly World World = new();
        public readonly TimelinePlayer Player;
        public readonly Director Director;
        public readonly Node Door;
        public readonly Node Lamp;
        public readonly List<double> Marks = [];

        public Stage()
        {
            var root = World.CreateNode("cutscene");
            Director = root.Add<Director>();
            Door = World.CreateNode("door");
            Lamp = World.CreateNode("lamp");
            // Linear over 2 s from y 0 to y 4, and placed at 1 on the timeline: at time 2 the clip
            // is 1 s in and the door stands at y 2.
            var opens = Clip.Once("open", 2f, Ease.Linear).At(0, p => p.Move("", y: 0)).At(2, p => p.Move("", y: 4));
            // The last signal, at 10, lies past the end of both node tracks and so sets the
            // duration of 10 that the tests expect.
            var timeline = new Timeline()
                .Animate(Door, opens, at: 1)
                .Activate(Lamp, 2, 4).Activate(Lamp, 6, 8)
                .Signal(0, Director, "Start")
                .Signal(3, () => Marks.Add(Player!.Time))
                .Signal(9.5, Director.Node, "Restart")
                .Signal(10, () => Marks.Add(-1));
            // The signal at 3 reads Player when it fires, not when the timeline is built, so
            // assigning the field only here is early enough.
            Player = root.Add<TimelinePlayer>(p => p.Timeline = timeline);
        }

        public void Run(float seconds, int frames = 1)
        {
            for (var i = 0; i < frames; i++)
                World.RunFrame(seconds);
        }
    }

    [Fact]
    public void SignalsFireAtAnySpeedAndAgainAfterASeekBackAndTimeStaysAtTheEnd()
    {
        var stage = new Stage();
        stage.World.Clock.TimeScale = 10;
        stage.Player.Play();
        // Frames of 0.1 s real time at scale 10 move the timeline a whole second each.
        stage.Run(0.1f, 20);
        // Twenty seconds were asked of a ten-second timeline: the player stops at 10, and the
        // frames left over fire nothing more.
        Assert.Equal(["Start", "Restart"], stage.Director.Calls);
        Assert.Equal(2, stage.Marks.Count);
        Assert.Equal(10, stage.Player.Time);
        Assert.Equal(10, stage.Player.Duration);
        Assert.False(stage.Player.IsPlaying);

        // A seek fires nothing; playing on from there passes the signals again.
        stage.World.Clock.TimeScale = 1;
        stage.Player.Time = 1.5;
        stage.Player.Play();
        stage.Run(0.02f);
        // Time is now about 1.52, short of the signal at 3, so the count still stands at the first
        // run's two.
        Assert.Equal(2, stage.Marks.Count);
        stage.Run(0.1f, 100);
        // The signal at 0 lies behind the seek point, so Start is not sent again, while 3, 9.5 and
        // 10 are passed a second time.
        Assert.Equal(["Start", "Restart", "Restart"], stage.Director.Calls);
        Assert.Equal(4, stage.Marks.Count);
        Assert.Equal(10, stage.Player.Time);
    }

    [Fact]
    public void TracksAnimateAndSwitchNodesByTime()
    {
        var stage = new Stage();
        // Play is not called in this test: a frame after setting Time is enough to pose the nodes.
        stage.Player.Time = 2;
        stage.Run(0.02f);
        Assert.Equal(2f, stage.Door.Position.Y, 3);
        Assert.True(stage.Lamp.ActiveSelf);

        // Before its start the clip holds its first pose, after its end its last; the lamp is off
        // in the gap from 4 to 6 and again after 8.
        foreach (var (at, doorY, lampOn) in new[] { (0.5, 0f, false), (5.0, 4f, false), (7.0, 4f, true), (10.0, 4f, false) })
        {
            stage.Player.Time = at;
            stage.Run(0.02f);
            Assert.Equal(doorY, stage.Door.Position.Y, 3);
            Assert.Equal(lampOn, stage.Lamp.ActiveSelf);
        }
        Assert.Empty(stage.Director.Calls);
    }

    [Fact]
    public void TheLiveCameraHasTheHighestPriorityAndTheBrainBlendsToIt()
    {
        var world = new World();
        var main = world.CreateNode("MainCamera");
        var cameraOperator = main.Add<CameraOperator>(b => b.BlendSeconds = 1);
        var wide = world.CreateNode("wide", new Vector3(0, 0, -10)).Add<VirtualCamera>(c => { c.Priority = 11; c.FieldOfView = 50; });
        var close = world.CreateNode("close", new Vector3(10, 0, -10)).Add<VirtualCamera>(c => { c.Priority = 12; c.FieldOfView = 30; c.BlendIn = 0; });
        close.Node.SetActive(false);

        world.RunFrame(0.02f);
        Assert.Same(wide, cameraOperator.LiveCamera);
        // 60 frames of 0.02 s make 1.2 s, longer than the 1 s blend, so the camera must have
        // settled on the wide view.
        for (var i = 0; i < 60; i++)
            world.RunFrame(0.02f);
        Assert.Equal(new Vector3(0, 0, -10), main.Position);
        Assert.Equal(50f, cameraOperator.FieldOfView, 3);

        // A cut: the closer camera outranks the wide one and asks for no blend.
        close.Node.SetActive(true);
        world.RunFrame(0.02f);
        Assert.Same(close, cameraOperator.LiveCamera);
        Assert.Equal(10f, main.Position.X, 3);

        // Lowering its priority hands back to the wide camera over the cameraOperator's blend.
        close.Priority = 1;
        // 25 frames are 0.5 s, half the blend, so position and field of view must lie between the
        // two cameras' values.
        for (var i = 0; i < 25; i++)
            world.RunFrame(0.02f);
        Assert.Same(wide, cameraOperator.LiveCamera);
        Assert.True(cameraOperator.IsBlending);
        Assert.InRange(main.Position.X, 2f, 8f);
        Assert.InRange(cameraOperator.FieldOfView, 32f, 48f);
    }
}
