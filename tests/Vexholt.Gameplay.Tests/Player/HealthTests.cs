/*
 * Covers what a hit does to the player: how damage is shared out, the push and wound clip, death
 * on land and in water, and the slow return of armour. Tests call Wound directly, which changes
 * armour, health and the animator's parameters within the call, while velocity, states and timed
 * effects are read after frames have run. Death also reaches into the store, the weapons and the
 * ragdoll, so those are set up before the blow.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Tests.Players;

public class HealthTests
{
    /// <summary>
    /// One unit to the right and one up from the player; the x offset decides the side the hit
    /// counts as coming from.
    /// </summary>
    static Vector3 InFront(PlayerRig rig) => rig.Position + new Vector3(1, 1, 0);

    /// <summary>
    /// Each difficulty level adds 10 damage: 5 at level 2 makes 25, which takes armour from 30 to
    /// 5. What the armour cannot hold goes to health, so 25 against 10 armour leaves 15 and health
    /// falls to 85. The pop-up shows health in whole tens, rounded down and never below 0: 85 gives
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 30, 100, 5, 100, "10")]
    [InlineData(0, 25, 10, 100, 0, 85, "8")]
    [InlineData(0, 25, 0, 100, 0, 75, "7")]
    [InlineData(0, 10, 0, 3, 0, -7, "0")]
    [InlineData(1, 10, 20, 100, 0, 100, "10")]
    public void ArmourTakesTheHitFirstAndHealthTheRestWithTheDifficultyAdded(
        int difficulty, int damage, int armor, int health, int armorAfter, int healthAfter, string shown)
    {
        var rig = new PlayerRig(health: 100, armor: 30);
        rig.Settle();
        rig.Game.Difficulty = difficulty;
        rig.Player.Armor = armor;
        rig.Player.Healf = health;

        rig.Player.Wound(InFront(rig), damage, 125, iskicked: false);

        Assert.Equal(armorAfter, rig.Player.Armor);
        Assert.Equal(healthAfter, rig.Player.Healf);
        Assert.Equal([shown], rig.PopUps());
        // Health itself may go negative, as in the case that ends at -7, but the display stops at
        // 0.
        Assert.Equal(Math.Max(0, healthAfter).ToString(), rig.Hud.PlayerHealthTextUI!.Text);
        Assert.Equal(healthAfter < 1, rig.Player.isDead);
        // The wound reaction plays even when the armour took it all.
        Assert.True(rig.Machine.IsTriggered(Anim.Parameters.Wound));
    }

    [Fact]
    public void AHitPushesTheBodyAwayAndTellsTheClipFromWhichSide()
    {
        var rig = new PlayerRig(armor: 0);
        rig.Settle();
        rig.Player.Wound(InFront(rig), 10, 0, false);
        rig.Frames(1);
        Assert.True(rig.Body.Velocity.X < -1, "pushed back, away from a hit on its right");
        Assert.Equal(-1, rig.Machine.ReadFloat(Anim.Parameters.WoundDirection));
        // The second hit comes from the left, so the direction must flip from -1 to 1; it is read
        // without a frame in between.
        rig.Frames(20);
        rig.Player.Wound(rig.Position - new Vector3(1, 0, 0), 10, 0, false);
        Assert.Equal(1, rig.Machine.ReadFloat(Anim.Parameters.WoundDirection));
    }

    [Fact]
    public void ThePlayerDiesOnceHowEverManyHitsFollow()
    {
        // No armour, so a single hit of 100 uses up all the health.
        var rig = new PlayerRig(armor: 0);
        rig.Settle();
        rig.Weapons.currentGunName = "Rifle";
        rig.Weapons.PrimaryGunAmmoCount = 40;
        rig.Weapons.PrimaryGunBulletOnMagazine = 12;
        // The markers are kept here because death destroys them, and the check needs the
        // references afterwards.
        var markers = (rig.Player.AimSprite!, rig.Player.AimSpriteDefault!);
        var ragdoll = rig.Player.ragdollRig = rig.Player.Node.AddChild("Rig").Add<RagdollRig>();

        rig.Player.Wound(InFront(rig), 100, 0, false);
        // The second wound and the direct call to Death reach a player already dead and must count
        // for nothing.
        rig.Player.Wound(InFront(rig), 100, 0, false);
        rig.Player.Death(InFront(rig), 0, 0);
        rig.Frames(2);

        Assert.True(rig.Player.isDead);
        Assert.Equal(1, rig.World.Store.GetInt(StoreKeys.DeathCount));
        // The 12 rounds in the magazine go back to the 40 in reserve, once.
        Assert.Equal(52, rig.Weapons.PrimaryGunAmmoCount);
        Assert.Equal("Rifle", rig.Weapons.LastSelectedGunName);
        Assert.Equal("death", rig.BaseState.Name);
        Assert.True(markers.Item1.IsDestroyed && markers.Item2.IsDestroyed);

        // The body goes limp: the ragdoll takes over and its pins and muscles let go over a second or so.
        Assert.Equal((RagdollMode.Active, RagdollState.Dead), (ragdoll.Mode, ragdoll.State));
        rig.Frames(100);
        // The weights stop a little above zero, with the muscles far weaker than the pins.
        Assert.Equal(0.1f, ragdoll.PinWeight, 3);
        Assert.Equal(0.01f, ragdoll.MuscleWeight, 3);
    }

    [Fact]
    public void WaterKillsSilentlyWithoutAPushOrTheDeathClip()
    {
        var rig = new PlayerRig(armor: 0);
        rig.Settle();
        // The flag is set before the wound, since it decides which way of dying the wound takes.
        rig.Player.isDeathOnWater = true;
        rig.Player.Healf = 0;
        rig.Player.Wound(rig.Position, 100000, 0, false);
        Assert.False(rig.Machine.IsTriggered(Anim.Parameters.Wound));
        rig.Frames(2);
        Assert.True(rig.Player.isDead);
        // Silent means no wound trigger and no death clip; the pop-up still appears, once, with 0.
        Assert.Equal(["0"], rig.PopUps());
        Assert.NotEqual("death", rig.BaseState.Name);
    }

    [Fact]
    public void ArmourComesBackInTensAfterAWaitThatGrowsWithEachStep()
    {
        var rig = new PlayerRig(armor: 30);
        rig.Settle();
        rig.Player.Wound(InFront(rig), 25, 0, false);
        Assert.Equal(5, rig.Player.Armor);

        var times = new List<float>();
        // Times are measured from the wound, so the first entry is the whole wait before armour
        // starts to return.
        var wounded = rig.World.Clock.FrameTime;
        var last = rig.Player.Armor;
        // The frame limit ends the loop if armour never comes back; the three steps take 22.5
        // seconds together.
        for (var i = 0; i < 1500 && times.Count < 3; i++)
        {
            rig.Frames(1);
            if (rig.Player.Armor != last)
            {
                times.Add(rig.World.Clock.FrameTime - wounded);
                last = rig.Player.Armor;
            }
        }
        // 5 s after the wound, then 7.5 s and 10 s later; the last step passes the maximum (5 + 30 = 35).
        Assert.Equal(5, times[0], 1);
        Assert.Equal(7.5f, times[1] - times[0], 1);
        Assert.Equal(10, times[2] - times[1], 1);
        // Armour goes 5, 15, 25, 35: a step is taken whenever the value is below 30 and is not cut
        // to the maximum.
        Assert.Equal(35, rig.Player.Armor);
        // A long further run shows that no fourth step follows once the maximum is passed.
        rig.Frames(1000);
        Assert.Equal(35, rig.Player.Armor);
    }
}
