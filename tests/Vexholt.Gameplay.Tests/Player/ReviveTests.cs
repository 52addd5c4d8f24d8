/*
 * Covers the two ways back from death: a new player spawned at the stored revive point, which
 * raises OnReviveAction, and Revive on the existing player, which does not. DeadAfterARevivePoint
 * supplies the shared start, a dead player whose settings hold a point at x 6. The last test
 * follows spawners instead, whose state at the moment the point is passed decides what a revive
 * resets. OnReviveAction is static, so listeners are removed in a finally block.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.Players;

public class ReviveTests
{
    /// <summary>A player that passed a revive point facing left at x 6, walked on and died at x 10.</summary>
    static PlayerRig DeadAfterARevivePoint()
    {
        var rig = new PlayerRig(health: 100, armor: 30);
        rig.Volume<revivePoint>("RevivePoint", new Vector3(6, 1, PlayerRig.Lane), new Vector3(1, 2, 2));
        rig.Settle();
        rig.Body.Position = new Vector3(6, 0, PlayerRig.Lane);
        // Set before the frames run, because the point takes the direction the player faces when
        // it enters the volume.
        rig.Player.aimDirection = -1;
        rig.Frames(2);
        Assert.True(rig.Settings.revivePointFind);
        // Four units away from the point, so a later x of 6 can only come from the stored
        // position.
        rig.Body.Position = new Vector3(10, 0, PlayerRig.Lane);
        rig.Frames(5);
        // 200 is more than health and armor together, 100 + 30, so the hit kills however it is
        // shared between them.
        rig.Player.Wound(rig.Position, 200, 0, false);
        rig.Frames(2);
        Assert.True(rig.Player.isDead);
        return rig;
    }

    [Fact]
    public void APlayerMadeAgainForARevivePointRaisesTheReviveEventAndStandsThereWithFullHealth()
    {
        var rig = DeadAfterARevivePoint();
        var heard = 0;
        void Listen() => heard++;
        Gameplay.Players.Player.OnReviveAction += Listen;
        try
        {
            // What the game manager does on a revive: the old player goes, a new one is made at the point.
            rig.Settings.playerRoot!.Destroy();
            // Spawn runs the new player's first frame, so the flag has to be up before it; the
            // player clears it again.
            rig.Game.SetRevive = true;
            var player = rig.Spawn(rig.Settings.revivePointPosition, yaw: -90);
            rig.Frames(1);

            Assert.Equal(1, heard);
            Assert.False(rig.Game.SetRevive);
            Assert.Same(player, rig.Settings.player);
            Assert.False(player.isDead);
            Assert.Equal(100, player.Healf);
            Assert.Equal(30, player.Armor);
            Assert.Equal(-1, player.aimDirection);
            Assert.Equal(6, player.Node.Position.X, 1);
            // Two frames into the new life the mark is still set; 30 more, or 0.6 seconds, outlast
            // it.
            Assert.True(player.justRevived);
            rig.Frames(30);
            Assert.False(player.justRevived);
        }
        finally
        {
            Gameplay.Players.Player.OnReviveAction -= Listen;
        }
    }

    [Fact]
    public void ARevivedInPlacePlayerGetsItsMaximaAndPlaceBackWithoutTheEvent()
    {
        var rig = DeadAfterARevivePoint();
        // Puts the ragdoll into a limp, active state, so that the values checked after the revive
        // must have been restored by it.
        var ragdoll = rig.Player.ragdollRig = rig.Player.Node.AddChild("Rig").Add<RagdollRig>(r => r.Mode = RagdollMode.Active);
        ragdoll.PinWeight = 0.1f;
        var alien = rig.World.CreateNode("Alien");
        alien.AddChild("Health").Tag = Tags.EnemyHealth;
        // Three is more than the single enemy made here, so the zero checked below shows a reset
        // and not a count of removals.
        GameManager.EnemysCountOnScene = 3;
        var heard = 0;
        void Listen() => heard++;
        Gameplay.Players.Player.OnReviveAction += Listen;
        try
        {
            rig.Player.playerRevive!.Revive();
            rig.Frames(2);
        }
        finally
        {
            Gameplay.Players.Player.OnReviveAction -= Listen;
        }

        Assert.Equal(0, heard);
        Assert.False(rig.Player.isDead);
        Assert.Equal(100, rig.Player.Healf);
        Assert.Equal(30, rig.Player.Armor);
        Assert.Equal("100", rig.Hud.PlayerHealthTextUI!.Text);
        Assert.Equal(6, rig.Position.X, 1);
        Assert.Equal(-1, rig.Player.aimDirection);
        Assert.True(rig.Body.Rotation.Y < 0, "faces left, as the point said");
        Assert.Equal(0, GameManager.EnemysCountOnScene);
        Assert.True(alien.IsDestroyed, "no enemy of the earlier life is left");
        Assert.True(rig.Player.AimSprite.Exists(), "the aim markers are back");
        Assert.Equal((RagdollMode.Disabled, 1f, 1f), (ragdoll.Mode, ragdoll.PinWeight, ragdoll.MuscleWeight));

        // Alive again, it plays on.
        rig.Frames(10);
        // The graph has no transition out of "death", so this holds only if the revive moved the
        // machine.
        Assert.NotEqual("death", rig.BaseState.Name);
        rig.Player.Wound(rig.Position + Vector3.UnitX, 10, 0, false);
        // The hit of 10 is taken from the armor, 30 - 10 = 20.
        Assert.Equal(20, rig.Player.Armor);
    }

    [Fact]
    public void EnemiesKilledBeforeTheLastRevivePointStayDeadAndLiveOnesAreRemoved()
    {
        var rig = new PlayerRig();
        var killed = rig.World.CreateNode("KilledPoint").Add<EnemySpawner>(s => { s.isSpawned = true; s.isDied = true; s.isTriggerEnter = true; });
        var later = rig.World.CreateNode("LaterPoint").Add<EnemySpawner>();
        foreach (var point in new[] { killed, later })
            rig.World.CreateNode("Trigger").Add<SpawnTrigger>(t => t.spawner = point);
        // The player was spawned before these triggers existed, so it has to collect them again,
        // and before it reaches the revive point that marks the dead ones.
        rig.Player.playerRevive!.FindAllSpawnerTriggers();
        rig.Volume<revivePoint>("RevivePoint", new Vector3(3, 1, PlayerRig.Lane), new Vector3(1, 2, 2));
        rig.Settle();
        rig.Body.Position = new Vector3(3, 0, PlayerRig.Lane);
        rig.Frames(2);
        Assert.True(killed.isWillNotRevive);

        var enemy = rig.World.CreateNode("Enemy");
        // Spawned after the point was passed, so this spawner belongs to the part of the level
        // that a revive starts over.
        later.isSpawned = later.isTriggerEnter = true;
        later.enemyObject = enemy;
        rig.Player.Wound(rig.Position, 1000, 0, false);
        rig.Player.playerRevive.Revive();
        rig.Frames(1);
        Assert.True(killed.isDied, "killed before the revive point: stays dead");
        // With both flags down the spawner can be triggered afresh.
        Assert.False(later.isSpawned || later.isTriggerEnter);
        Assert.True(enemy.IsDestroyed);
    }
}
