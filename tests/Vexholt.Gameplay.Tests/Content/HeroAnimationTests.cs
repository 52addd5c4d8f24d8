/*
 * Checks that the hero's animation graph offers what the player's code asks of it by name. One
 * group of tests reads the shared Graph and looks up layers, states, parameters, tags and
 * transitions. The other calls Stage for a fresh world with the hero in it, starts an animation
 * and runs a fixed number of steps while listening for events or reading the rifle's direction.
 * The names come from the constants in PlayerAnimations, so the graph and the player's code are
 * held to the same strings.
 */
using System.Numerics;
using System.Reflection;
using Vexholt.Content.Animations.Hero;
using Vexholt.Content.Models.Hero;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Tests.ContentWiring;

public class HeroAnimationTests
{
    static readonly AnimationGraph Graph = HeroAnimations.Graph;

    /// <summary>
    /// Reads the public string constants of a holder class by reflection; IsLiteral leaves out
    /// static fields that are not constants. A constant added to the holder is therefore checked
    /// without a change here.
    /// </summary>
    static IEnumerable<string> Names(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);

    /// <summary>The states the player's code plays, each on the layer it plays it on.</summary>
    public static readonly TheoryData<string, int> PlayedStates = new()
    {
        { Anim.States.IdleTargetAimGun, Anim.Layers.Base }, { Anim.States.IdleGun, Anim.Layers.Base },
        { Anim.States.StartJump, Anim.Layers.Base }, { Anim.States.JumpUp, Anim.Layers.Base },
        { Anim.States.IdleTakeAim, Anim.Layers.Base }, { Anim.States.Climb, Anim.Layers.Base },
        { Anim.States.Move, Anim.Layers.Base }, { Anim.States.GrenadeThrowGun, Anim.Layers.Base },
        { Anim.States.Empty, Anim.Layers.UpperBody }, { Anim.States.TakeAimGun, Anim.Layers.UpperBody },
        { Anim.States.LadderShoot, Anim.Layers.UpperBody }, { Anim.States.GrenadeThrowOnlyBodyGun, Anim.Layers.UpperBody },
        { Anim.States.GrenadeThrowLadder, Anim.Layers.LadderGrenade },
        { Anim.States.GrenadeThrowWithGunLader, Anim.Layers.LadderGrenadeSecond },
    };

    /// <summary>
    /// StateIndex is negative for a state the layer lacks, so a state that sits on another layer
    /// fails too.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayedStates))]
    public void EveryStateThePlayerPlaysIsOnItsLayer(string state, int layer) =>
        Assert.True(Graph.Layers[layer].StateIndex(state) >= 0, $"layer {layer} has no state '{state}'");

    [Fact]
    public void TheMachineHasTheSevenLayersEveryParameterAndEveryTagThePlayerUses()
    {
        // Comes first because the layer constants are used as indexes into this array further
        // down.
        Assert.Equal(Anim.Layers.Count, Graph.Layers.Length);
        foreach (var name in Names(typeof(Anim.Parameters)))
            Assert.True(Graph.ParameterIndex(name) >= 0, $"no parameter '{name}'");
        // These five must be triggers and not just exist.
        foreach (var name in new[] { Anim.Parameters.Shoot, Anim.Parameters.Reload, Anim.Parameters.Kick, Anim.Parameters.Wound, Anim.Parameters.Death })
            Assert.Equal(ParameterKind.Trigger, Graph.Parameters[Graph.ParameterIndex(name)].Kind);
        // Collects the tags of all layers together, so this part only proves that a tag exists
        // somewhere. The table below ties tags to a particular layer and state.
        var tags = Graph.Layers.SelectMany(l => l.States).Select(s => s.Tag).ToHashSet();
        foreach (var tag in Names(typeof(Anim.Tags)))
            Assert.Contains(tag, tags);

        // Locomotion is named and tagged alike; the ladder's rest and aim carry the ladder tags; each layer's own action its tag.
        (int Layer, string State, string Tag)[] tagged =
        [
            (Anim.Layers.Base, Anim.States.Move, Anim.Tags.Move), (Anim.Layers.Base, Anim.States.Climb, Anim.Tags.Climb),
            (Anim.Layers.Base, Anim.States.StartJump, Anim.Tags.Jump), (Anim.Layers.Base, Anim.States.GrenadeThrowGun, Anim.Tags.GrenadeThrow),
            (Anim.Layers.UpperBody, Anim.States.Empty, Anim.Tags.LadderEmpty), (Anim.Layers.UpperBody, Anim.States.LadderShoot, Anim.Tags.LadderShoot),
            (Anim.Layers.LadderGrenade, Anim.States.GrenadeThrowLadder, Anim.Tags.GrenadeThrow),
            (Anim.Layers.LadderGrenadeSecond, Anim.States.GrenadeThrowWithGunLader, Anim.Tags.GrenadeThrow),
        ];
        foreach (var (layer, state, tag) in tagged)
            Assert.Equal(tag, Graph.Layers[layer].States[Graph.Layers[layer].StateIndex(state)].Tag);
        // For the reload, the wound and the kick any state on the layer may carry the tag; no
        // state name is required.
        Assert.Contains(Graph.Layers[Anim.Layers.Reload].States, s => s.Tag == Anim.Tags.ReloadGun);
        Assert.Contains(Graph.Layers[Anim.Layers.Wound].States, s => s.Tag == Anim.Tags.Wound);
        Assert.Contains(Graph.Layers[Anim.Layers.Base].States, s => s.Tag == Anim.Tags.Kick);
    }

    [Fact]
    public void TheKickAndTheReloadStartAtOnce()
    {
        foreach (var (layer, tag) in new[] { (Anim.Layers.Base, Anim.Tags.Kick), (Anim.Layers.Reload, Anim.Tags.ReloadGun) })
        {
            var definition = Graph.Layers[layer];
            // Takes the transitions that can start from any state and keeps those that lead to a
            // state with the wanted tag.
            var into = definition.FromAny.Where(t => definition.States[t.To].Tag == tag).ToList();
            // Needed because Assert.All passes on an empty list, so a graph with no way into the
            // action would otherwise go unnoticed.
            Assert.NotEmpty(into);
            // A duration of 0 means no fade and a null exit time means no wait for the running
            // clip, so the action begins as soon as its trigger is taken.
            Assert.All(into, t => Assert.True(t.Duration == 0 && t.ExitTime is null, $"the way into '{tag}' fades or waits"));
        }
    }

    /// <summary>How each attack and action is started, and the event its clip must reach.</summary>
    public static readonly TheoryData<string, string> Actions = new()
    {
        { "kick", Anim.Events.Kicking },
        { "reload", Anim.Events.ReloadAnimEvent },
        { Anim.States.StartJump, Anim.Events.Jumping },
        { Anim.States.GrenadeThrowGun, Anim.Events.GrenadeThrowing },
        { Anim.States.GrenadeThrowOnlyBodyGun, Anim.Events.GrenadeThrowing },
        { Anim.States.GrenadeThrowLadder, Anim.Events.GrenadeThrowing },
        { Anim.States.GrenadeThrowWithGunLader, Anim.Events.GrenadeThrowing },
    };

    /// <summary>
    /// "kick" and "reload" are words for the switch below, which starts them by trigger as their
    /// transitions need; the other actions are state names and are played directly.
    /// </summary>
    [Theory]
    [MemberData(nameof(Actions))]
    public void EachActionReachesItsEventOnce(string action, string eventName)
    {
        var (world, hero) = Stage();
        var heard = new List<EventArgument>();
        // Listens before the action starts, so that an event early in the clip is not missed.
        hero.Animation.On(eventName, heard.Add);
        switch (action)
        {
            case "kick":
                hero.Animation.Trigger(Anim.Parameters.Kick);
                break;
            case "reload":
                // The reload has a layer of its own, whose weight is raised to 1 before the
                // trigger.
                hero.Animation.SetWeight(Anim.Layers.Reload, 1);
                hero.Animation.Trigger(Anim.Parameters.Reload);
                break;
            default:
                // Gives no layer, though these states are spread over four of them, so the name
                // alone must be enough to find the state.
                hero.Animation.Play(action);
                break;
        }
        Steps(world, 100);
        // Fails both when the event never comes and when it comes twice within the 100 steps, as
        // it would if the clip looped.
        var one = Assert.Single(heard);
        if (eventName is Anim.Events.GrenadeThrowing)
            Assert.Equal(1, one.Int);
    }

    [Fact]
    public void TheClimbNamesEachRungsLegAndSteps()
    {
        var (world, hero) = Stage();
        var rungs = new List<string>();
        var steps = 0;
        hero.Animation.On(Anim.Events.ClimbAnimEvent, e => rungs.Add(e.String!));
        hero.Animation.On(Anim.Events.ClimbSoundEvent, _ => steps++);
        // The climb flag and the speed are set before Play, so the state runs at speed 1 from its
        // first step.
        hero.Animation.Set(Anim.Parameters.Climb, true);
        hero.Animation.Set(Anim.Parameters.ClimbSpeed, 1f);
        hero.Animation.Play(Anim.States.Climb, Anim.Layers.Base);
        // 115 steps are enough for two left and right pairs and too few for a fifth rung. The
        // number depends on the clip's length and on the step time, so a change to either may need
        // a new count here.
        Steps(world, 115);
        Assert.Equal([Anim.Events.LeftRung, Anim.Events.RightRung, Anim.Events.LeftRung, Anim.Events.RightRung], rungs);
        Assert.Equal(4, steps);

        // At a climb speed of 0 the climber holds on his rung.
        hero.Animation.Set(Anim.Parameters.ClimbSpeed, 0f);
        // 100 steps is close to the run that gave four rungs, so a climb that still moved at speed
        // 0 would add more.
        Steps(world, 100);
        Assert.Equal(4, rungs.Count);
    }

    [Fact]
    public void TheAimTurnsTheRifleEvenlyFromStraightUpToStraightDown()
    {
        var (world, hero) = Stage();
        // The rifle hangs from the right hand, so its direction shows the result of the whole
        // arm's pose.
        var rifle = hero.RightHand.FindChild("Rifle")!;
        hero.Animation.Set(Anim.Parameters.TakeAimDelay, true);
        for (var i = 0; i <= 10; i++)
        {
            var t = i / 10f;
            // Starts the aim state at the fraction t of its clip: 0 is straight up, 0.5 level and
            // 1 straight down, so each tenth should turn the rifle by 18 degrees.
            hero.Animation.Play(Anim.States.TakeAimGun, Anim.Layers.UpperBody, t);
            Steps(world, 2);
            // Degrees from straight up, in the plane the hero faces in.
            var forward = rifle.Forward;
            // The angle comes from the up part of the direction over its length in the X and Y
            // plane. Level (1, 0) gives acos 0, which is 90 degrees, and straight down gives acos
            // -1, which is 180. The clamp stops rounding from passing 1, where Acos returns NaN.
            var degrees = MathF.Acos(Math.Clamp(forward.Y / new Vector2(forward.X, forward.Y).Length(), -1, 1)) * Rotations.ToDegrees;
            Assert.True(MathF.Abs(degrees - t * 180) < 4, $"at {t} the rifle points {degrees} degrees from up, not {t * 180}");
            // The angle above leaves Z out, so a sideways lean has to be checked separately.
            Assert.True(MathF.Abs(forward.Z) < 0.1f, $"at {t} the rifle points out of the plane: {forward}");
        }
    }

    static (World World, HeroRig Hero) Stage()
    {
        var world = new World();
        // Throws from the handler, so an exception in a world callback fails the test with its
        // full text.
        world.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        var hero = HeroGallery.Stage(world);
        // Two steps run before the hero is handed over, so the tests start from a stage that has
        // already been updated.
        Steps(world, 2);
        return (world, hero);
    }

    /// <summary>
    /// Each frame lasts exactly one clock step, so the counts the tests pass are a fixed amount of
    /// animation time.
    /// </summary>
    static void Steps(World world, int count)
    {
        for (var i = 0; i < count; i++)
            world.RunFrame(Clock.StepSeconds);
    }
}
