using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Scenes;

public class SceneAndPoolTests
{
    const float Frame = 1f / 50f;

    sealed class Listener : Component
    {
        public List<string> Lines = null!;
        public string Label = "";

        protected internal override void OnCreate() => Lines.Add($"{Label}.create");

        protected internal override void OnEnable()
        {
            Lines.Add($"{Label}.enable");
            World.Scenes.Loaded += Loaded;
        }

        protected internal override void OnDisable() => World.Scenes.Loaded -= Loaded;

        protected internal override void OnStart() => Lines.Add($"{Label}.start");

        protected internal override void OnDestroy() => Lines.Add($"{Label}.destroy");

        void Loaded(Scene scene) => Lines.Add($"{Label}.loaded {scene.Name}");
    }

    [Fact]
    public void ALoadIsDeferredDestroysTheOldSceneThenCreatesNotifiesAndStarts()
    {
        var world = new World();
        var lines = new List<string>();
        world.Scenes.Register(new SceneDefinition("One", w =>
            w.CreateNode("a").Add<Listener>(l => { l.Lines = lines; l.Label = "a"; })));
        world.Scenes.Register(new SceneDefinition("Two", w =>
        {
            w.CreateNode("loader").Add<Listener>(l => { l.Lines = lines; l.Label = "loader"; });
            w.CreateNode("b").Add<Listener>(l => { l.Lines = lines; l.Label = "b"; });
        }));

        world.Scenes.Load("One");
        Assert.Empty(lines);
        world.RunFrame(Frame);
        Assert.Equal("One", world.Scenes.Active.Name);

        lines.Clear();
        world.Scenes.Load("Two");
        world.RunFrame(Frame);

        Assert.Equal(
            ["a.destroy", "loader.create", "loader.enable", "b.create", "b.enable",
             "loader.loaded Two", "b.loaded Two", "loader.start", "b.start"],
            lines);
    }

    [Fact]
    public void KeptNodesSurviveLoadsAndTimeScaleCarriesOver()
    {
        var world = new World();
        world.Scenes.Register(new SceneDefinition("One", w => w.CreateNode("scenery")));
        world.Scenes.Load("One");
        world.RunFrame(Frame);
        var kept = world.CreateNode("manager");
        kept.KeepAcrossLoads();
        world.Clock.TimeScale = 0;

        world.Scenes.Load("One");
        world.RunFrame(Frame);

        Assert.True(kept.Exists());
        Assert.Equal(0, world.Clock.TimeScale);
        Assert.Single(world.Roots, r => r.Name == "scenery");
    }

    [Fact]
    public void BackgroundLoadPreparesOffThreadThenSwitches()
    {
        var world = new World();
        var prepared = 0;
        world.Scenes.Register(new SceneDefinition("Menu", w => w.CreateNode("logo"), () => Interlocked.Increment(ref prepared)));

        var load = world.Scenes.LoadInBackground("Menu");
        // Waiting on the preparation rather than on the clock keeps the test independent of the machine's load.
        world.Scenes.AwaitPreparation();
        world.RunFrame(Frame);

        Assert.True(load.IsDone);
        Assert.Equal(1, prepared);
        Assert.NotNull(world.Find("logo"));
    }

    [Fact]
    public void AwaitingPreparationLandsABackgroundLoadOnTheNextFrameHoweverSlowThePreparation()
    {
        // A world paced by real time: its frames go on while the preparation runs.
        var world = new World(new WorldOptions { WaitForLoads = false });
        using var release = new ManualResetEventSlim();
        world.Scenes.Register(new SceneDefinition("Slow", w => w.CreateNode("logo"), () => release.Wait()));
        world.Scenes.Register(new SceneDefinition("Broken", w => w.CreateNode("ruin"), () => throw new InvalidOperationException("no mesh")));

        world.Scenes.LoadInBackground("Slow");
        world.RunFrame(Frame);
        Assert.Null(world.Find("logo"));
        // The preparation finishes only after a while on another thread; awaiting it holds the frame until then.
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Thread.Sleep(50);
            release.Set();
        });
        world.Scenes.AwaitPreparation();
        world.RunFrame(Frame);
        Assert.NotNull(world.Find("logo"));

        // A preparation that throws does not throw from the wait; the load goes on and the fault is logged.
        world.Scenes.LoadInBackground("Broken");
        world.Scenes.AwaitPreparation();
        world.RunFrame(Frame);
        Assert.Equal("Broken", world.Scenes.Active.Name);
    }

    [Fact]
    public void AWorldThatOutrunsTheClockLandsABackgroundLoadOnTheNextFrameByItself()
    {
        var world = new World();
        world.Scenes.Register(new SceneDefinition("Slow", w => w.CreateNode("logo"), () => Thread.Sleep(50)));

        world.Scenes.LoadInBackground("Slow");
        world.RunFrame(Frame);
        world.RunFrame(Frame);

        Assert.NotNull(world.Find("logo"));
    }

    [Fact]
    public void PoolReusesIdleCopiesSkipsDestroyedOnesAndToleratesStrangers()
    {
        var world = new World();
        var template = new Template("bullet", _ => { });
        var first = world.Pool.Spawn(template, new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal(new Vector3(1, 2, 3), first.Position);

        world.Pool.Despawn(first);
        world.Pool.Despawn(first);
        var again = world.Pool.Spawn(template, new Vector3(4, 0, 0), Quaternion.Identity);
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(4, 0, 0), again.Position);

        again.Destroy();
        world.RunFrame(Frame);
        var fresh = world.Pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(first, fresh);
        Assert.Equal(1, world.Pool.CountOf(template));

        var stranger = world.CreateNode("stranger");
        world.Pool.Despawn(stranger);
        Assert.False(stranger.ActiveSelf);
    }

    [Fact]
    public void AWarmedPoolHandsOutItsCopiesAndTheyComeToLifeAsNewOnesDo()
    {
        // The same spawns in a world that warmed its pool and in one that did not: the same callbacks, in the same
        // frames, and no copy built by the spawns of the warmed one.
        List<string> Run(bool warm, out int built)
        {
            var world = new World();
            var lines = new List<string>();
            var count = 0;
            var template = new Template("alien", n =>
            {
                count++;
                n.Add<Listener>(l => { l.Lines = lines; l.Label = "alien"; });
            });
            if (warm)
            {
                world.Pool.Warm(template, 2);
                world.Pool.Warm(template, 2);
                Assert.Equal(2, world.Pool.CountOf(template));
            }
            world.RunFrame(Frame);
            lines.Add("warmed");
            var before = count;
            var a = world.Pool.Spawn(template, new Vector3(3, 0, 0));
            Assert.Equal(new Vector3(3, 0, 0), a.Position);
            world.RunFrame(Frame);
            world.Pool.Spawn(template, Vector3.Zero);
            world.RunFrame(Frame);
            built = count - before;
            return lines;
        }

        var cold = Run(warm: false, out var builtCold);
        var warmed = Run(warm: true, out var builtWarm);
        Assert.Equal(["warmed", "alien.create", "alien.enable", "alien.start", "alien.create", "alien.enable", "alien.start"], cold);
        Assert.Equal(cold, warmed);
        Assert.Equal(2, builtCold);
        Assert.Equal(0, builtWarm);
    }

    [Fact]
    public void WarmingCountsOnlyTheCopiesNotInUse()
    {
        // A second ambush of a kind already out in the level: its spawns must not build copies mid-fight.
        var world = new World();
        var built = 0;
        var template = new Template("alien", _ => built++);
        world.Pool.Warm(template, 1);
        world.Pool.Spawn(template, Vector3.Zero);
        world.RunFrame(Frame);
        world.Pool.Warm(template, 2);
        Assert.Equal(3, world.Pool.CountOf(template));
        var before = built;
        world.Pool.Spawn(template, Vector3.Zero);
        world.Pool.Spawn(template, Vector3.Zero);
        world.RunFrame(Frame);
        Assert.Equal(0, built - before);
    }

    [Fact]
    public void RandomSourceReplaysItsSeedAndHandlesBounds()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        for (var i = 0; i < 100; i++)
            Assert.Equal(a.NextUInt(), b.NextUInt());

        var r = new RandomSource(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 1000; i++)
        {
            var up = r.Range(2, 5);
            var down = r.Range(5, 2);
            Assert.InRange(up, 2, 4);
            Assert.InRange(down, 2, 4);
            seen.Add(up);
            var f = r.Range(-1f, 1f);
            Assert.InRange(f, -1f, 1f);
        }
        Assert.Equal([2, 3, 4], seen.Order());
        Assert.Equal(3, r.Range(3, 3));
    }

    [Fact]
    public void PlacementFollowsTheLeftHandedConventions()
    {
        var world = new World();
        var node = world.CreateNode("n");
        node.LocalRotation = Rotations.Yaw(90);
        Assert.Equal(1f, node.Forward.X, 4);

        // Rotations keep w >= 0, so facing can be read from the sign of y.
        node.LocalRotation = Rotations.Yaw(-90);
        Assert.True(node.LocalRotation.W >= 0);
        Assert.True(node.LocalRotation.Y < 0);

        var child = node.AddChild("c");
        child.LocalPosition = new Vector3(0, 0, 2);
        node.LocalPosition = new Vector3(10, 0, 0);
        Assert.Equal(8f, child.Position.X, 4);

        child.SetParent(null);
        Assert.Equal(8f, child.Position.X, 4);
        Assert.Equal(-90f, Rotations.Signed(child.Euler.Y), 3);
    }

    [Fact]
    public void WorldRotationAgreesWithTheWorldMatrixUnderATurnedParent()
    {
        var world = new World();
        var parent = world.CreateNode("p");
        parent.LocalRotation = Rotations.Yaw(90);
        var child = parent.AddChild("c");
        child.LocalRotation = Rotations.FromEuler(90, 0, 0);

        var fromMatrix = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, child.WorldMatrix));
        Assert.True(Vector3.Distance(fromMatrix, child.Forward) < 1e-4f, $"{fromMatrix} vs {child.Forward}");

        // Setting the world rotation gives it back unchanged.
        var wanted = Rotations.FromEuler(20, 30, 40);
        child.Rotation = wanted;
        Assert.True(MathF.Abs(Quaternion.Dot(wanted, child.Rotation)) > 0.9999f);
    }
}
