using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Scenes;

sealed class Host : Component
{
    public readonly List<string> Lines = [];

    public IEnumerator<Wait> Sequence(Wait wait, string label)
    {
        Lines.Add($"{label}.begin");
        yield return wait;
        Lines.Add($"{label}.end");
    }

    public void Ping() => Lines.Add("ping");

    public void Pong() => Lines.Add("pong");

    protected internal override void OnCreate()
    {
        Callable("Ping", Ping);
        Callable("Pong", Pong);
    }
}

public class RoutineTests
{
    const float Frame = 1f / 50f;

    static (World World, Host Host) Make()
    {
        var world = new World();
        return (world, world.CreateNode("host").Add<Host>());
    }

    [Fact]
    public void ARoutineRunsAtOnceUpToItsFirstWaitAndEveryWaitLastsAFrame()
    {
        var (world, host) = Make();
        host.StartRoutine(host.Sequence(Wait.Seconds(0), "a"));
        Assert.Equal(["a.begin"], host.Lines);

        world.RunFrame(Frame);
        Assert.Equal(["a.begin", "a.end"], host.Lines);
    }

    [Fact]
    public void ScaledWaitsStopAtTimeScaleZeroAndRealWaitsGoOn()
    {
        var (world, host) = Make();
        host.StartRoutine(host.Sequence(Wait.Seconds(0.1f), "game"));
        host.StartRoutine(host.Sequence(Wait.RealSeconds(0.1f), "real"));
        world.Clock.TimeScale = 0;

        for (var i = 0; i < 10; i++)
            world.RunFrame(Frame);

        Assert.Contains("real.end", host.Lines);
        Assert.DoesNotContain("game.end", host.Lines);
    }

    [Fact]
    public void AStepWaitNeedsAStep()
    {
        var (world, host) = Make();
        host.StartRoutine(host.Sequence(Wait.Step, "s"));
        world.Clock.TimeScale = 0;
        world.RunFrame(Frame);
        Assert.DoesNotContain("s.end", host.Lines);

        world.Clock.TimeScale = 1;
        world.RunFrame(Frame);
        Assert.Contains("s.end", host.Lines);
    }

    [Fact]
    public void ARoutineEndsWhenItsNodeIsDeactivatedOrDestroyed()
    {
        var (world, host) = Make();
        host.StartRoutine(host.Sequence(Wait.Frame, "a"));
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        world.RunFrame(Frame);
        Assert.DoesNotContain("a.end", host.Lines);

        host.StartRoutine(host.Sequence(Wait.Frame, "b"));
        host.Node.Destroy();
        world.RunFrame(Frame);
        world.RunFrame(Frame);
        // The frame that destroys it still runs the stretch that is due before destruction.
        Assert.Contains("b.end", host.Lines);
    }

    [Fact]
    public void AWaitResumesBeforeADelayedDestroyOfEqualLength()
    {
        var (world, host) = Make();
        host.StartRoutine(host.Sequence(Wait.Seconds(0.2f), "a"));
        host.Node.Destroy(0.2f);

        for (var i = 0; i < 20; i++)
            world.RunFrame(Frame);

        Assert.Contains("a.end", host.Lines);
        Assert.False(host.Exists());
    }

    [Fact]
    public void StopByHandleByNameAndAll()
    {
        var (world, host) = Make();
        var handle = host.StartRoutine(host.Sequence(Wait.Frame, "handle"));
        host.StartRoutine(host.Sequence(Wait.Frame, "named1"), "shot");
        host.StartRoutine(host.Sequence(Wait.Frame, "named2"), "shot");
        host.StartRoutine(host.Sequence(Wait.Frame, "kept"), "other");

        host.StopRoutine(handle);
        host.StopRoutines("shot");
        world.RunFrame(Frame);

        Assert.Equal(["handle.begin", "named1.begin", "named2.begin", "kept.begin", "kept.end"], host.Lines);
        Assert.False(handle.IsRunning);

        host.StartRoutine(host.Sequence(Wait.Frame, "last"));
        host.StopAllRoutines();
        world.RunFrame(Frame);
        Assert.DoesNotContain("last.end", host.Lines);
    }

    [Fact]
    public void WaitingForAnotherRoutine()
    {
        var (world, host) = Make();
        var inner = host.StartRoutine(host.Sequence(Wait.Seconds(0.1f), "inner"));
        host.StartRoutine(host.Sequence(Wait.For(inner), "outer"));

        for (var i = 0; i < 10; i++)
            world.RunFrame(Frame);

        Assert.True(host.Lines.IndexOf("inner.end") < host.Lines.IndexOf("outer.end"));
    }

    [Fact]
    public void CallsByNameAreDeferredInOrderAndUnknownNamesDoNothing()
    {
        var (world, host) = Make();
        var caller = world.CreateNode("caller").Add<Caller>();
        caller.Target = host;

        world.RunFrame(Frame);

        Assert.Equal(["before", "after", "ping", "pong"], host.Lines);
        Assert.Equal(0, world.FailureCount);
    }

    sealed class Caller : Component
    {
        public Host Target = null!;
        bool done;

        protected internal override void OnFrame()
        {
            if (done)
                return;
            done = true;
            Target.Lines.Add("before");
            Target.Call("Ping");
            Target.Call("NoSuchCall");
            Target.Call("Pong");
            Target.Lines.Add("after");
        }
    }

    [Fact]
    public void DelayedCallRunsAfterItsGameTime()
    {
        var (world, host) = Make();
        host.CallLater("Ping", 0.1f);
        for (var i = 0; i < 4; i++)
            world.RunFrame(Frame);
        Assert.Empty(host.Lines);
        for (var i = 0; i < 2; i++)
            world.RunFrame(Frame);
        Assert.Equal(["ping"], host.Lines);
    }
}
