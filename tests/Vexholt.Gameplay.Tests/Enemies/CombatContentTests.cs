/*
 * Checks how the walker and pickup templates are put together, without playing them. Each test
 * creates its templates in a bare World and reads the components straight away; no frame runs, so
 * the numbers are the ones a fresh copy starts with. The walker rules run once per template name,
 * and Walker turns that name back into its template.
 */
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Loot;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>The wiring rules the combat content must keep, checked on every template it ships.</summary>
public class CombatContentTests
{
    public static TheoryData<string> Walkers => new(SpikeWalkers.All.Select(t => t.Name));

    /// <summary>
    /// Single throws when no walker or more than one has the name, so names must stay unique in
    /// SpikeWalkers.All.
    /// </summary>
    static Template Walker(string name) => SpikeWalkers.All.Single(t => t.Name == name);

    [Theory]
    [MemberData(nameof(Walkers))]
    public void EachWalkerIsARootEnemyWithTunedNumbersAHitBoxAndAnAttackThatReachesItsEvent(string name)
    {
        var world = new World();
        var root = world.Create(Walker(name));
        var alien = root.Get<SpikeWalker>()!;

        Assert.Null(root.Parent);
        Assert.Equal(Tags.Enemy, root.Tag);
        Assert.InRange(root.Get<Body>()!.Mass, 50, 100);
        // Health and stab damage must be whole tens: 30 passes, 35 fails.
        Assert.Equal(0, alien.Healf % 10);
        Assert.Equal(0, alien.spikeAttakDamage % 10);
        Assert.True(alien.isCanMove && alien.enemyVisorTrigger.Exists() && alien.iObstaclesChecking is GroundObstaclesCheck);

        var hitBox = alien.HealfCollider!;
        Assert.Equal(Tags.EnemyHealth, hitBox.Tag);
        Assert.Same(alien, hitBox.Get<HealfCollider>()!.entityInterface);
        // Alien3Refract must have no ragdoll toggle, and every other walker must have one.
        Assert.Equal(alien is not Alien3Refract, alien.enemyRagdollToggle.Exists());

        var graph = alien.thisAnimation!.Graph!;
        Assert.True(alien.thisAnimation.HasState("idle") && alien.thisAnimation.HasState("walk"));
        var attack = graph.Layers[0].States.Single(s => s.Name == "shoot");
        var expected = alien is Alien3Refract ? Alien3Refract.ShotEvent : SpikeWalker.StabEvent;
        var clip = Assert.IsType<AnimationClip>(attack.Motion);
        // The event has to come strictly before the clip's end: in a clip of 1 s, one at 0.9
        // passes and one at 1.0 does not.
        Assert.Contains(clip.Events, e => e.Name == expected && e.Time < clip.Length);
        Assert.Equal(alien is Alien31 ? Alien31.AttakTag : "", attack.Tag);
    }

    [Fact]
    public void NoTwoWalkersShareASilhouette()
    {
        var world = new World();
        var sizes = SpikeWalkers.All.Select(t =>
        {
            var root = world.Create(t);
            var renderers = new List<MeshRenderer>();
            root.GetAllInChildren(renderers);
            var box = renderers.Aggregate(Bounds.Empty, (b, r) => b.Encapsulate(r.WorldBounds));
            // Two walkers count as alike only when all three box sizes and the renderer count are
            // exactly equal, so a difference in one of the four is enough.
            return (box.Size.X, box.Size.Y, box.Size.Z, renderers.Count);
        }).ToList();
        Assert.Equal(sizes.Count, sizes.Distinct().Count());
    }

    [Fact]
    public void PickupsAreLightAndTheBoxesTouchTheHeroWithSolidCollidersTaggedLootBox()
    {
        var world = new World();
        var coin = world.Create(LootTemplates.Coin);
        Assert.Equal(1, coin.Get<Body>()!.Mass);
        Assert.Equal(Tags.Gcoin, coin.Tag);
        foreach (var template in (Template[])[LootTemplates.AssaultRifleAmmo, LootTemplates.MachineGunAmmo, LootTemplates.FragGrenades, LootTemplates.HealthPack])
        {
            var box = world.Create(template);
            Assert.Equal(Tags.LootBox, box.Tag);
            Assert.False(box.Get<BoxCollider>()!.IsTrigger);
            Assert.NotNull(box.Get<IlootCollect>());
            // Any whole number leaves 0 when divided by 1, so the grenade box may give, say, 3,
            // while the other boxes must give whole tens.
            Assert.Equal(0, box.Get<LootBoxBase>()!.rewardValue % (template == LootTemplates.FragGrenades ? 1 : 10));
        }
    }
}
