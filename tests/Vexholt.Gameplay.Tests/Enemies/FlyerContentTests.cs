/*
 * Checks the parts of every flyer template without playing them: each is created in a bare World
 * and read before a frame runs. The main theory takes a flyer's name, finds its template by it,
 * and looks up in Events the clip events that flyer must have. The other two tests cover wiring
 * that only certain flyers need, and silhouettes that must differ.
 */
using System.Numerics;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>The wiring rules of the flying aliens, checked on every flyer template.</summary>
public class FlyerContentTests
{
    public static TheoryData<string> Flyers => new(FlyingAliens.All.Select(t => t.Name));

    /// <summary>Clip events each flyer's code listens for, by the state that plays them.</summary>
    static readonly Dictionary<string, (string State, string Event)[]> Events = new()
    {
        ["Alien17"] = [],
        ["Alien24"] = [("attak", Alien24.FireEvent)],
        ["Alien30"] = [("jaw", Alien30.StabEvent)],
        ["Alien32"] = [("jaw", Alien32.BiteEvent)],
        ["Alien4"] = [],
        ["Alien15"] = [("jaw", JawFireFlyer.JawEvent), ("fire", JawFireFlyer.FireEvent)],
        ["Alien20"] = [],
        ["Alien14"] = [("jaw", Alien14.JawEvent), ("fire", Alien14.FireEvent), ("birth", Alien14.BirthEvent)],
        ["Alien10"] = [("bite", Alien10.BiteEvent)],
    };

    [Theory]
    [MemberData(nameof(Flyers))]
    public void EachFlyerIsADampedRootEnemyWithTunedNumbersAHitBoxAndAttacksThatReachTheirEvents(string name)
    {
        var world = new World();
        var root = world.Create(FlyingAliens.All.Single(t => t.Name == name));
        var alien = root.Get<FlyingAlien>()!;

        Assert.Null(root.Parent);
        Assert.Equal(Tags.Enemy, root.Tag);
        var body = root.Get<Body>()!;
        // With gravity off a flyer holds its height, and drag is what lets a push die away instead
        // of carrying it on.
        Assert.True(body.Drag > 0 && !body.UseGravity);
        if (alien is Alien14)
            Assert.Equal(1000, body.Mass);
        else
            Assert.InRange(body.Mass, 20, 120);
        Assert.Equal(0, alien.Healf % 10);
        Assert.True(alien.isCanFly && alien.enemyFly is not null && alien.iObstaclesChecking is ObstaclesCheckFly);

        var hitBox = alien.HealfCollider!;
        Assert.Equal(Tags.EnemyHealth, hitBox.Tag);
        Assert.Same(alien, hitBox.Get<HealfCollider>()!.entityInterface);
        // Flyers without a weapon skip this; one with a weapon needs a bullet, an emitter and
        // damage in whole tens.
        if (alien.weapon is { } gun)
        {
            Assert.False(gun.isPlayer);
            Assert.Equal(0, gun.Damage % 10);
            Assert.True(gun.bullet is not null && gun.bulletEmitet.Exists());
        }

        // The jaw-and-fire flyers turn a pivot under the spawned node, which their reset puts back at its zero.
        if (alien is Alien15 or Alien20)
            Assert.True(alien.thisNode.Parent == root && alien.thisNode.LocalPosition == Vector3.Zero);
        else
            Assert.Same(root, alien.thisNode);

        var states = alien.thisAnimation!.Graph!.Layers[0].States;
        Assert.True(alien.thisAnimation.HasState("idle") && alien.thisAnimation.HasState("death"));
        // A name missing from Events throws here, so a new flyer needs an entry even when its list
        // is empty, as Alien17's is.
        foreach (var (state, name2) in Events[name])
        {
            // Single fails when the state is missing and also when two states in the first layer
            // share its name.
            var clip = Assert.IsType<AnimationClip>(states.Single(s => s.Name == state).Motion);
            // The event must lie strictly before the clip's end; one placed exactly at its length
            // does not pass.
            Assert.Contains(clip.Events, e => e.Name == name2 && e.Time < clip.Length);
        }
    }

    [Fact]
    public void TheMembersThatNeedItAreWiredForIt()
    {
        var world = new World();
        var legged = world.Create(FlyingAliens.Alien4).Get<Alien4>()!;
        Assert.True(legged.FastFlySpeed > 0, "a pass that moves it");
        Assert.Equal(0u, legged.obstaslesAndPlayerMask.Bits & (uint)Layers.Mask(Layers.Healf));
        // Both ends count as inside, so a height equal to FireLow or FireHigh passes.
        Assert.InRange(world.Create(FlyingAliens.Alien20).Get<Alien20>()!.FlyHeight, Alien20.FireLow, Alien20.FireHigh);
        var boss = world.Create(FlyingAliens.Alien14).Get<Alien14>()!;
        // A birth needs both the child's template and the point it comes out at; the boss tests
        // count its brood by this same Alien10 template.
        Assert.True(boss.birthEnemy == FlyingAliens.Alien10 && boss.birthPoint.Exists() && boss.JawJoint.Exists());
    }

    [Fact]
    public void NoTwoFlyersShareASilhouette()
    {
        var world = new World();
        var sizes = FlyingAliens.All.Select(t =>
        {
            var root = world.Create(t);
            var renderers = new List<MeshRenderer>();
            root.GetAllInChildren(renderers);
            var box = renderers.Aggregate(Bounds.Empty, (b, r) => b.Encapsulate(r.WorldBounds));
            // Only proportions are compared, so size alone does not tell two flyers apart: a box 2
            // high and 1 deep and one 4 high and 2 deep both give 2. Ratios are rounded to two
            // places, so 1.501 and 1.504 count as the same, but a different renderer count still
            // separates two flyers.
            return (MathF.Round(box.Size.Y / box.Size.Z, 2), MathF.Round(box.Size.X / box.Size.Z, 2), renderers.Count);
        }).ToList();
        Assert.Equal(sizes.Count, sizes.Distinct().Count());
    }
}
