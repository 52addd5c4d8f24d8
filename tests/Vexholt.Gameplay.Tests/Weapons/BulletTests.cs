using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>A bullet's hit is routed by the tag of what it hits; it hurts a body once and goes back to the pool once.</summary>
public class BulletTests
{
    [Theory]
    // tag, a player's bullet, glancing prop or armour, wounds expected, the bullet flies on
    [InlineData(Tags.EnemyHealth, true, false, 1, false)]
    [InlineData(Tags.EnemyHealth, false, false, 0, true)]
    [InlineData(Tags.PlayerHealf, true, false, 0, true)]
    [InlineData(Tags.PlayerHealf, false, false, 1, false)]
    [InlineData(Tags.ItemHealth, true, false, 1, false)]
    [InlineData(Tags.BarelItemHealth, true, false, 1, false)]
    [InlineData(Tags.EnemyHealthArmored, true, false, 1, false)]
    [InlineData(Tags.EnemyHealthArmored, true, true, 1, true)]
    [InlineData(Tags.Ground, true, false, 0, false)]
    [InlineData(Tags.Ground, true, true, 0, true)]
    [InlineData(Tags.Water, true, false, 0, false)]
    [InlineData("Untagged", true, false, 0, true)]
    public void AHitIsRoutedByTheTagOfTheColliderHit(string tag, bool player, bool glancing, int wounds, bool fliesOn)
    {
        var range = new ShotRange(player);
        var (thing, target) = range.Thing(3, tag, trigger: tag != Tags.Ground);
        if (glancing && tag == Tags.Ground)
            ShotRange.Glancing(thing);
        if (glancing && thing.FindChild("Box")!.Get<HealfCollider>() is { } armour)
            armour.recoshet = true;
        var bullet = range.Fire();
        range.Steps(15);

        Assert.Equal(wounds, target?.Hits.Count ?? 0);
        if (wounds > 0)
            Assert.Equal((10, Gameplay.Weapons.Bullet.HitForce, false), (target!.Hits[0].Damage, target.Hits[0].Force, target.Hits[0].Kicked));
        Assert.Equal(fliesOn, bullet.isBulletFly);
        Assert.Equal(fliesOn ? 0 : 1, range.Despawns);
        if (tag == Tags.Water)
            Assert.Equal(1, thing.FindChild("Box")!.Get<Water>()!.SmallSplashes);
    }

    [Fact]
    public void ABulletGlancesOffAtMostOnce()
    {
        var range = new ShotRange();
        var (first, _) = range.Thing(3, Tags.Ground, trigger: false);
        ShotRange.Glancing(first);
        var bullet = range.Fire();
        range.Steps(8);
        Assert.True(bullet.isBulletRecoshet && bullet.isBulletFly);
        // Wherever it went, a second glancing wall in its way ends it.
        var at = bullet.Node.Position + bullet.Node.Forward * 1.5f;
        var second = range.World.CreateNode("Wall", at);
        second.Tag = Tags.Ground;
        second.Add<Engine.Physics.BoxCollider>(b => b.Size = new Vector3(2, 2, 2));
        ShotRange.Glancing(second);
        range.Steps(10);
        Assert.False(bullet.isBulletFly);
        Assert.Equal(1, range.Despawns);
    }

    [Theory]
    // A body of two boxes caught by the overlap sphere; a falling bullet whose ray and sphere meet the same box in one
    // step; an armour that turns the bullet aside and is still in its sphere the step after.
    [InlineData("two boxes")]
    [InlineData("ray and sphere")]
    [InlineData("glance and return")]
    public void OneBulletHurtsOneBodyOnceAndGoesBackToThePoolOnce(string how)
    {
        var range = how switch
        {
            "two boxes" => new ShotRange(player: false, sphere: 0.5f, ray: false),
            "ray and sphere" => new ShotRange(player: false, gravity: true, sphere: 0.5f, rayLength: 1),
            _ => new ShotRange(player: false, sphere: 0.5f, ray: false, canRicochet: true),
        };
        var tag = how == "glance and return" ? Tags.EnemyHealthArmored : Tags.PlayerHealf;
        var (thing, target) = range.Thing(3, tag, twoBoxes: how == "two boxes");
        if (how == "glance and return")
            ShotRange.Glancing(thing);
        range.Fire();
        range.Steps(40);

        Assert.Single(target!.Hits);
        Assert.Equal(1, range.Despawns);
    }

    [Fact]
    public void TheGateFiresOnlyOnceTheIntervalHasPassedAndTheSpreadSwingsAcrossTheMuzzle()
    {
        var range = new ShotRange();
        var gun = range.Gun;
        Assert.True(gun.Shoot());
        Assert.False(gun.Shoot());
        range.Steps(5);
        // At exactly the interval the gate is still shut: it opens only once the time is past it.
        Assert.Equal(gun.nextFire, range.World.Clock.Now, 3);
        Assert.False(gun.Shoot());
        range.Steps(1);
        Assert.True(gun.Shoot());

        gun.bulletEmitetShift = 1;
        gun.bulletEmitetShiftStep = 0.5f;
        var offsets = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            gun.StartBullet();
            offsets.Add(gun.EmitetShift);
        }
        Assert.Equal([0.5f, 1, -1, -0.5f, 0, 0.5f, 1, -1], offsets);
        var last = gun.bulletObject!.Position;
        Assert.Equal(last.X, last.Y, 4);
    }
}
