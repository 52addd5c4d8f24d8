/*
 * Checks the rules of the animation machine: transitions, triggers, plays from code, normalised
 * time, clip events, enabling and update modes. Most tests build a Rig around the graph made by
 * Graph, change parameters on its Machine, run a number of frames, and then read State and the
 * event log. Requests made on the machine take effect at its next update, so the order of setting,
 * running and reading matters throughout. Frame counts are chosen against one-second clips at
 * about 50 frames a second.
 */
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Animation;

public class MachineRuleTests
{
    // One-second clips make normalised time and seconds the same number.
    static readonly AnimationClip Idle = Clip.Loop("idle", 1f).At(0, p => p.Rotate("Head", x: 0)).At(0.5f, p => p.Rotate("Head", x: 10));
    /// <summary>
    /// Hit fires its event half way, so a log holding "Hit" shows that the clip was played through
    /// that point.
    /// </summary>
    static readonly AnimationClip Hit = Clip.Once("hit", 1f).At(0, p => p.Rotate("Head", x: 30)).Event(0.5f, "Hit");
    /// <summary>
    /// Two events per pass let a test count passes: two full loops must log four steps.
    /// </summary>
    static readonly AnimationClip Walk = Clip.Loop("walk", 1f).At(0, p => p.Move("Hips", y: 0.1f)).Event(0.25f, "Step").Event(0.75f, "Step");

    /// <summary>
    /// Builds the graph most tests share; idle comes first and is the state a fresh machine starts
    /// in. The fade argument sets only the blend between idle and walk, while the ways into and out
    /// of hit are instant. The transition from any state needs both the trigger and "Move" false,
    /// but cower goes to hit on the trigger alone.
    /// </summary>
    static AnimationGraph Graph(float fade = 0) => new GraphBuilder("rules")
        .Layer("Base", l => l
            .State("idle", Idle, tag: "idle").To("walk", fade, When.True("Move"))
            .State("walk", Walk, tag: "move", speedBy: "WalkSpeed").To("idle", fade, When.False("Move"))
            .State("hit", Hit, tag: "wound").ToAfter("idle", exit: 1, fade: 0)
            .State("cower", Idle, tag: "wound").To("hit", 0, When.Trigger("Hit"))
            .FromAny("hit", 0, When.Trigger("Hit"), When.False("Move")))
        .Float("WalkSpeed", 1)
        .Build();

    [Fact]
    public void TriggersWaitUntilATransitionConsumesThemOrTheyAreReset()
    {
        var rig = new Rig(Graph());
        // Set before the first update; "Move" holds the transition back, so the trigger waits.
        rig.Machine.Set("Move", true);
        rig.Machine.Trigger("Hit");
        rig.Run(10);
        Assert.True(rig.State().Is("walk"));
        Assert.True(rig.Machine.IsTriggered("Hit"));

        // Speed 0 holds everything; the trigger still waits.
        rig.Machine.Speed = 0;
        rig.Machine.Set("Move", false);
        rig.Run(10);
        Assert.True(rig.State().Is("walk"));
        Assert.True(rig.Machine.IsTriggered("Hit"));

        rig.Machine.Speed = 1;
        rig.Run();
        // With "Move" false, walk could go back to idle or take the any-state transition to hit.
        // The waiting trigger must lead to hit, and taking that transition uses it up.
        Assert.True(rig.State().Is("hit"));
        Assert.False(rig.Machine.IsTriggered("Hit"));

        rig.Machine.Set("Move", true);
        rig.Machine.Trigger("Hit");
        rig.Machine.ClearTrigger("Hit");
        // Sixty frames outlast the one-second hit, whose exit at 1 leads to idle, and from there
        // "Move" leads on to walk.
        rig.Run(60);
        Assert.False(rig.State().Is("hit"));

        // Unknown names change nothing and read as nothing.
        rig.Machine.Trigger("Nope");
        rig.Machine.Set("Nope", 3);
        rig.Machine.Play("nope");
        Assert.Equal(0, rig.Machine.ReadFloat("Nope"));
        rig.Run();
        Assert.True(rig.State().IsValid);
    }

    [Fact]
    public void PlayingTheCurrentStateWithoutATimeGoesOnAndWithATimeSeeks()
    {
        var rig = new Rig(Graph());
        rig.Run(25);
        var before = rig.State().NormalizedTime;
        Assert.InRange(before, 0.45f, 0.55f);

        rig.Machine.Play("idle");
        rig.Run();
        Assert.True(rig.State().NormalizedTime > before);

        rig.Machine.Play("idle", 0, 0.1f);
        Assert.True(rig.State().NormalizedTime > before, "a play waits for the machine's update");
        rig.Run();
        // The update that carries out a seek shows exactly the requested time and adds no frame to
        // it, so the result is 0.1 and not 0.1 plus a frame.
        Assert.Equal(0.1f, rig.State().NormalizedTime, 4);

        // Another state starts from 0 and moves on from the update after.
        rig.Machine.Play("cower");
        rig.Run();
        Assert.True(rig.State().Is("cower"));
        Assert.Equal(0, rig.State().NormalizedTime);
        rig.Run();
        Assert.Equal(Rig.Frame, rig.State().NormalizedTime, 4);
    }

    [Fact]
    public void APlayMadeInAStepIsVisibleToTheNextStepInEveryUpdateMode()
    {
        foreach (var mode in new[] { AnimationUpdate.Step, AnimationUpdate.Frame })
        {
            var rig = new Rig(Graph(), mode);
            var seen = new List<string>();
            var frames = 0;
            rig.Root.Add<StepProbe>(p => p.Each = () =>
            {
                // The state is noted before the play is requested, so the second step still sees
                // idle. The machine must then update before the third step, which is where cower
                // first appears.
                seen.Add(rig.State().Name);
                if (frames++ == 1)
                    rig.Machine.Play("cower");
            });
            rig.Run(4);
            Assert.Equal(["idle", "idle", "cower", "cower"], seen);
        }
    }

    [Fact]
    public void NormalisedTimeRunsPastOneAndExitTimesWaitForIt()
    {
        var rig = new Rig(Graph());
        rig.Run(150);
        // Three passes of a looping one-second clip read as about 3; the whole part counts the
        // passes and is not wrapped away.
        Assert.InRange(rig.State().NormalizedTime, 2.9f, 3.1f);
        Assert.True(rig.State().Is("idle"));

        rig.Machine.Play("hit");
        // The first update puts hit at 0, so 49 frames bring it to about 0.96, just short of its
        // exit. Two more reach 1.
        rig.Run(49);
        Assert.True(rig.State().Is("hit"));
        rig.Run(2);
        // The exit at 1 hands over to idle; a bit of the hit shows the event fired on the way.
        Assert.True(rig.State().Is("idle"));
        Assert.Equal(["Hit"], rig.Log.Lines);
    }

    [Fact]
    public void DuringATransitionTheCurrentStateAndTagAreTheSources()
    {
        var rig = new Rig(Graph(fade: 0.2f));
        rig.Run();
        rig.Machine.Set("Move", true);
        // The fade lasts 0.2 seconds, about ten frames, so five frames stop inside it and the ten
        // after that run past its end.
        rig.Run(5);
        Assert.True(rig.Machine.InTransition(0));
        Assert.True(rig.State().Is("idle"));
        Assert.True(rig.State().HasTag("idle"));
        Assert.True(rig.Machine.NextState(0).HasTag("move"));

        rig.Run(10);
        Assert.False(rig.Machine.InTransition(0));
        Assert.True(rig.State().HasTag("move"));
        // Outside a transition there is no next state, and asking for one gives an invalid state
        // rather than the current one.
        Assert.False(rig.Machine.NextState(0).IsValid);

        // A cross-fade from code is a transition too; playing the current state again calls it off.
        rig.Machine.FadeTo("cower", 0.5f);
        rig.Run(3);
        Assert.True(rig.State().Is("walk"));
        Assert.True(rig.Machine.NextState(0).Is("cower"));
        // States can be named by hash as well as by string.
        rig.Machine.Play(AnimationHash.Of("walk"));
        rig.Run();
        Assert.False(rig.Machine.InTransition(0));
        Assert.True(rig.State().Is("walk"));
    }

    [Fact]
    public void EventsFireAtLayerWeightZeroBackwardsAndEveryPass()
    {
        var graph = new GraphBuilder("layers")
            .Layer("Base", l => l.State("idle", Idle))
            .Layer("Legs", l => l.Weight(0).State("walk", Walk, speedBy: "WalkSpeed"))
            .Float("WalkSpeed", 1)
            .Build();
        var rig = new Rig(graph);
        rig.Run(100);
        Assert.Equal(0, rig.Machine.LayerWeight(1));
        // Two passes cross 0.25, 0.75, 1.25 and 1.75. A layer at weight 0 adds nothing to the
        // pose, but its time and events still run.
        Assert.Equal(["Step", "Step", "Step", "Step"], rig.Log.Lines);
        Assert.InRange(rig.State(1).NormalizedTime, 1.99f, 2.01f);

        // Played backwards by its parameter, the walk passes its events again on the way down.
        rig.Log.Lines.Clear();
        rig.Machine.Set("WalkSpeed", -1);
        rig.Run(100);
        // A speed of -1 takes the time from about 2 back to about 0 in the same number of frames,
        // crossing the same four event times.
        Assert.InRange(rig.State(1).NormalizedTime, -0.01f, 0.01f);
        Assert.Equal(4, rig.Log.Lines.Count);
    }

    [Fact]
    public void EventsCarryTheirArgumentToHandlers()
    {
        // The type of the argument decides the event's Kind, and an event without one still
        // reaches its handler, as None.
        var clip = Clip.Once("climb", 1f).Event(0.2f, "Climb", "L1").Event(0.4f, "Climb", 2).Event(0.6f, "Climb", 0.5f)
            .Event(0.8f, "Climb", EventArgument.Of(typeof(Rig))).Event(0.9f, "Climb");
        var rig = new Rig(new GraphBuilder("g").Layer("Base", l => l.State("climb", clip)).Build());
        var got = new List<EventArgument>();
        rig.Machine.On("Climb", got.Add);
        // Sixty frames last about 1.2 seconds, so all five events have fired, in time order.
        rig.Run(60);
        Assert.Equal(
            [EventArgumentKind.String, EventArgumentKind.Int, EventArgumentKind.Float, EventArgumentKind.Object, EventArgumentKind.None],
            got.Select(a => a.Kind));
        Assert.Equal("L1", got[0].String);
        Assert.Equal(2, got[1].Int);
        Assert.Equal(0.5f, got[2].Float);
        Assert.Same(typeof(Rig), got[3].Object);
    }

    [Fact]
    public void ADisabledMachineIsSilentAndReactivationResetsIt()
    {
        var rig = new Rig(Graph());
        rig.Machine.Set("Move", true);
        // Ten frames take walk to about 0.2, before its first step at 0.25, so the log is still
        // empty when the machine is switched off.
        rig.Run(10);
        Assert.True(rig.State().Is("walk"));

        rig.Machine.Enabled = false;
        rig.Run(100);
        Assert.Empty(rig.Log.Lines);
        rig.Machine.Enabled = true;
        // Enabling resets the machine at once, with no update in between: it is back in its first
        // state, and parameters have the values the graph gave them.
        Assert.True(rig.State().Is("idle"));
        Assert.False(rig.Machine.ReadBool("Move"));
        Assert.Equal(1, rig.Machine.ReadFloat("WalkSpeed"));

        rig.Machine.Play("cower");
        rig.Machine.Trigger("Hit");
        // Deactivating the node must also drop requests that no update has handled yet, here a
        // play and a trigger.
        rig.Root.SetActive(false);
        rig.Root.SetActive(true);
        rig.Run();
        Assert.True(rig.State().Is("idle"));
        Assert.False(rig.Machine.IsTriggered("Hit"));
    }

    [Fact]
    public void UnscaledMachinesRunWithTheirEventsWhileTimeIsStopped()
    {
        var unscaled = new Rig(Graph(), AnimationUpdate.Unscaled);
        var scaled = new Rig(Graph(), AnimationUpdate.Frame);
        foreach (var rig in new[] { unscaled, scaled })
        {
            rig.World.Clock.TimeScale = 0;
            rig.Machine.Set("Move", true);
            rig.Run(60);
        }
        Assert.True(unscaled.State().Is("walk"));
        Assert.True(unscaled.State().NormalizedTime > 1);
        // About 1.2 seconds of unscaled time pass the steps at 0.25 and 0.75 but not the one at
        // 1.25.
        Assert.Equal(["Step", "Step"], unscaled.Log.Lines);

        Assert.Equal(0, scaled.State(0).NormalizedTime);
        Assert.Empty(scaled.Log.Lines);
    }
}

/// <summary>Runs an action in each of its steps.</summary>
sealed class StepProbe : Component
{
    public Action? Each;

    protected internal override void OnStep() => Each?.Invoke();
}
