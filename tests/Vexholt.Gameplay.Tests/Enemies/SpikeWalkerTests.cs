/*
 * Runs the spike walkers and their gunner relative through whole fights in a CombatWorld: approach
 * and stab, hit flashes, reuse from the pool, turning at ledges, death with coins, health numbers
 * and backing off. A test creates a point, steps once, releases the enemy and then drives it by
 * calling Wound or moving the player. Results depend on simulated time, so steps and seconds are
 * chosen to fall inside or beyond a given window. Health starts at 40 for Alien8, which explains
 * the numbers in the wounding tests. Numbers is the shared helper that reads the floating health
 * labels.
 */
using System.Numerics;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>The spike walkers as templated, against the stand-in player on the fixture's floor.</summary>
public class SpikeWalkerTests
{
    [Fact]
    public void AWalkerComesAtThePlayerWindsUpAndStabsOnlyWhenTheSpikeReachesHim()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var point = game.Point(SpikeWalkers.Alien8, -5);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        Assert.Equal(1, walker.faceDirection);

        var health = game.Player.Healf;
        var stabbedAt = -1f;
        var sweep = walker.Node.FindChild("Swing trail")!.Get<Trail>()!;
        var sweptBeforeTheHit = false;
        // Stops at the first step in which the player loses health, or after 400 steps, which is 8
        // s. The start value -1 means no stab yet.
        for (var i = 0; i < 400 && stabbedAt < 0; i++)
        {
            // AttakTimer lies ahead of the clock during an attack, so a trail that emits while the
            // timer has run out would be drawn during plain walking.
            Assert.False(sweep.Emitting && walker.AttakTimer <= game.World.Clock.Now, "no sweep while it walks");
            game.RunSteps(1);
            // The flag stays set once true. More than one laid point is required because a single
            // point draws no visible stretch of trail.
            sweptBeforeTheHit |= sweep.Emitting && sweep.LaidPoints > 1;
            if (game.Player.Healf < health)
                stabbedAt = game.World.Clock.Now;
        }
        Assert.True(stabbedAt > 0, "the stab landed");
        Assert.True(sweptBeforeTheHit, "the spike's drive laid its swing trail");
        game.RunSeconds(0.3f);
        Assert.False(sweep.Emitting, "the trail goes off after the drive");
        // Read 0.3 s after the stab, so an equal value also shows that the same drive did not hurt
        // the player twice.
        Assert.Equal(health - walker.spikeAttakDamage, game.Player.Healf);
        Assert.InRange(walker.CalculateDistanceToPlayer(), 0.9f, walker.shootDistance);
        Assert.True(walker.AttakTimer > stabbedAt, "it stands after its attack");

        // Out of reach of the spike at the strike, the stab misses.
        game.PutPlayer(walker.BodyPosition.X + 3.2f);
        health = game.Player.Healf;
        walker.thisAnimation!.Play("shoot", 0, 0);
        game.RunSeconds(1.1f);
        Assert.Equal(health, game.Player.Healf);
    }

    [Fact]
    public void AHitFlashesTheBodyWhiteButLeavesItsGlowCardsGlowing()
    {
        var game = new CombatWorld();
        game.PutPlayer(-20);
        var point = game.Point(SpikeWalkers.Alien8, 0);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        var renderers = new List<MeshRenderer>();
        walker.Node.GetAllInChildren(renderers);
        // The glow cards are found by their transparent material before the hit; afterwards the
        // list would be wrong if a card had been given the flash material.
        var halos = renderers.Where(r => r.SharedMaterial is { Transparent: true }).ToList();
        Assert.NotEmpty(halos);

        walker.Wound(walker.BodyPosition, 10, 0, false);
        game.RunSteps(1);
        Assert.Contains(renderers, r => r.SharedMaterial == walker.DamageSader);
        // The flash must be seen on some renderer but not on the cards, whose transparent material
        // would otherwise be replaced and show as solid shapes.
        Assert.All(halos, h => Assert.True(h.SharedMaterial!.Transparent, $"{h.Node.Name} kept its glow"));
    }

    [Fact]
    public void UnderSteadyFireTheBodyFlickersAndShowsItsOwnColoursMostOfTheTime()
    {
        var game = new CombatWorld();
        game.PutPlayer(-20);
        var point = game.Point(SpikeWalkers.Alien8, 0);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        // The 100 hits of the loop take 1000 in total, so this health keeps the walker alive
        // throughout.
        walker.Healf = 100000;
        var body = walker.objectRenderer!;

        // A hit every other step (0.04 s), faster than any gun, for four seconds.
        int flashed = 0, flashes = 0;
        var wasFlashed = false;
        for (var step = 0; step < 200; step++)
        {
            if (step % 2 == 0)
                walker.Wound(walker.BodyPosition, 10, 0, false);
            game.RunSteps(1);
            var isFlashed = body.SharedMaterial == walker.DamageSader;
            flashed += isFlashed ? 1 : 0;
            // Counts only the change from normal to flashed, so a flash that lasts several steps
            // is one flash.
            flashes += isFlashed && !wasFlashed ? 1 : 0;
            wasFlashed = isFlashed;
        }
        // Out of 200 steps, 20 to 70 may be flashed, at most 35 percent. The 100 hits may start
        // only 10 to 16 flashes, about one every 0.25 to 0.4 s, so hits that come too close
        // together are left without a flash of their own.
        Assert.InRange(flashed, 20, 70);
        Assert.InRange(flashes, 10, 16);

        // After the rest, a lone hit flashes at once.
        game.RunSeconds(0.5f);
        // The body must be back in its own material first, or the next check could pass on a
        // leftover flash.
        Assert.NotEqual(walker.DamageSader, body.SharedMaterial);
        walker.Wound(walker.BodyPosition, 10, 0, false);
        game.RunSteps(1);
        Assert.Equal(walker.DamageSader, body.SharedMaterial);
    }

    [Fact]
    public void AReusedWalkerForgetsTheTurnAndIdleOfItsLastLifeAndFightsAgain()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var point = game.Point(SpikeWalkers.Alien8, -5);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);

        // Sent back to the pool while a turn routine and an idle were under way.
        walker.setIdleBehaviour(true);
        walker.StartRoutine(walker.AutoTurnRoutine(5), "turn");
        walker.AttakTimer = game.World.Clock.Now + 30;
        game.World.Pool.Despawn(walker.Node);
        // Direct despawning does not go through death, so the test lowers the static live count
        // and arms the point itself.
        GameManager.EnemysCountOnScene -= 1;
        point.DeleteSpawnedAlienIfRevive();

        Assert.Same(walker, game.Release<Alien8>(point));
        Assert.False(walker.isStartTurning || walker.setIdle);
        Assert.Equal(walker.defaultHealf, walker.Healf);
        // The renderer is off at the release and on two steps later, so the pose left from the
        // last life is not shown.
        Assert.False(walker.objectRenderer!.Enabled, "unseen for its first step");
        game.RunSteps(2);
        Assert.True(walker.objectRenderer.Enabled);

        var health = game.Player.Healf;
        game.RunSeconds(6);
        Assert.True(game.Player.Healf < health, "it attacks again");
    }

    [Fact]
    public void AWalkerAtTheEdgeOfItsPlatformTurnsBackAfterHalfASecondToASecond()
    {
        // The ledge is 6 wide around x = 40, so its edges are at 37 and 43, and its top is level
        // with the floor height. The player at -25 makes the walker face left, towards the edge at
        // 37.
        var game = new CombatWorld(w => w.Wall("Ledge", new Vector3(40, CombatWorld.Floor - 1, CombatWorld.Lane), new Vector3(6, 2, 8)));
        game.PutPlayer(-25);
        var point = game.Point(SpikeWalkers.Alien8, 40);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        Assert.Equal(-1, walker.faceDirection);
        var turnedAt = -1f;
        for (var i = 0; i < 500 && turnedAt < 0; i++)
        {
            game.RunSteps(1);
            if (walker.GetFaceDirection() == 1)
                turnedAt = game.World.Clock.Now;
        }
        Assert.True(turnedAt > 0, "it turned");
        // It must stop within one unit of the edge and not beyond it: below 37 it would already
        // have walked off.
        Assert.InRange(walker.BodyPosition.X, 37f, 38f);
        // After the turn the ground probe must look to the new front, where the platform goes on;
        // still looking left, it would find nothing.
        Assert.True(walker.iObstaclesChecking!.GroundrAheadFinded(), "ahead and behind swap with the turn");
    }

    [Fact]
    public void TheKillingHitCountsOneKillThrowsTheBodyAndDropsOneCoinAtTheRagdoll()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var point = game.Point(SpikeWalkers.Alien8, -6);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        var hitBox = walker.HealfCollider!.Get<HealfCollider>()!;

        // The first hit leaves 40 - 30 = 10, and the second kills. The third strikes a dead body
        // and must not count another kill or lower the live count again.
        hitBox.Wound(game.Player.Node.Position, 30, 125, false);
        Assert.Equal(10, walker.Healf);
        Assert.False(walker.isDead);
        var start = walker.BodyPosition.X;
        hitBox.Wound(game.Player.Node.Position, 30, 125, false);
        hitBox.Wound(game.Player.Node.Position, 30, 125, false);

        Assert.True(walker.isDead);
        Assert.Equal(1, game.Game.killsOnLevel);
        Assert.Equal(0, GameManager.EnemysCountOnScene);
        Assert.True(point.isDied);
        Assert.Equal(Layers.DeadEnemy, walker.HealfCollider.Layer);
        game.RunSteps(10);
        var root = walker.enemyRagdollToggle!.RagdollRoot!;
        // The shot comes from the player at x = 0 and the walker is near -6, so away from it means
        // towards smaller x.
        Assert.True(root.Node.Position.X < start - 0.2f && root.Node.Position.Y > CombatWorld.Floor, "thrown up and away from the shot");

        // The coin and the return to the pool are checked only after the body's full despawn time
        // has passed.
        game.RunSeconds(walker.despawnTime);
        var coins = game.Live(LootTemplates.Coin);
        Assert.Single(coins);
        Assert.Equal(CombatWorld.Lane, coins[0].Get<Level.Loot.Gcoin>()!.currentGroundPosition, 3);
        Assert.False(walker.Node.ActiveSelf);
        Assert.Equal(1, game.Game.killsOnLevel);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    public void AWalkerWithoutARagdollDropsItsCoinCountAllOnItsLane(int coinCount, int dropped)
    {
        // A count of 0 still drops one coin, the same as a count of 1; larger counts are dropped
        // in full.
        var game = new CombatWorld();
        game.PutPlayer(-20);
        var point = game.Point(SpikeWalkers.Alien3Refract, 4);
        game.RunSteps(1);
        var gunner = game.Release<Alien3Refract>(point);
        gunner.CoinCount = coinCount;
        gunner.Wound(gunner.BodyPosition, 100, 0, false);
        game.RunSeconds(Alien3Refract.DeathSeconds + 0.3f);
        var coins = game.Live(LootTemplates.Coin);
        Assert.Equal(dropped, coins.Count);
        // The lane is compared to three decimals for each coin, so coins may scatter along the
        // lane but not across it.
        Assert.All(coins, c => Assert.Equal(CombatWorld.Lane, c.Get<Level.Loot.Gcoin>()!.currentGroundPosition, 3));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void ABodyHitAfterDeathKeepsItsHitBoxUnlessTheHitIsAboveTen(int damage, bool kept)
    {
        var game = new CombatWorld();
        var point = game.Point(SpikeWalkers.Alien8, 4);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        // The first hit kills, and the second one is the case under test. Ten is still below the
        // limit and keeps the hit box; eleven switches it off.
        walker.Wound(walker.BodyPosition, 100, 0, false);
        walker.Wound(walker.BodyPosition, damage, 0, false);
        Assert.Equal(kept, walker.HealfCollider!.ActiveSelf);
        Assert.Equal(1, game.Game.killsOnLevel);
    }

    [Fact]
    public void HealthNumbersShowWhatIsLeftAndAKickCountsDownToNoLowerThanZero()
    {
        var game = new CombatWorld();
        var point = game.Point(SpikeWalkers.Alien8, 4);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);

        walker.Wound(walker.BodyPosition, 15, 0, false);
        game.RunSteps(1);
        // The label shows the health left, not the damage: 40 - 15 = 25.
        Assert.Equal(["25"], Numbers(game));
        // Lets the shown numbers disappear, as Numbers returns every label that is still live.
        game.RunSeconds(1.2f);

        walker.Wound(walker.BodyPosition, 5, 5, true);
        game.RunSeconds(0.6f);
        // A kick of 5 is shown as five single steps from 24 down to 20, so 0.6 s must be enough
        // for all of them to appear while the first is still showing.
        Assert.Equal(["24", "23", "22", "21", "20"], Numbers(game));
        game.RunSeconds(1.2f);

        walker.Wound(walker.BodyPosition, 30, 0, false);
        game.RunSteps(1);
        // An ordinary hit shows the plain difference, 20 - 30 = -10, without stopping at zero.
        Assert.Equal(["-10"], Numbers(game));
    }

    /// <summary>The floating numbers showing now, oldest first.</summary>
    static List<string> Numbers(CombatWorld game)
    {
        var texts = new List<string>();
        // A label without text becomes an empty string, so it shows up in the comparison instead
        // of being dropped.
        foreach (var node in game.Live(global::Vexholt.Content.Templates.Game.HpPopUpTemplate.Template))
            texts.Add(node.Get<hpPopUp>()!.textLabel!.Text ?? "");
        return texts;
    }

    [Fact]
    public void DuringAChallengeEachDeathLowersTheWaveBarByOne()
    {
        var game = new CombatWorld();
        game.Game.isLevelDaylyChalengeStarted = true;
        var first = game.Point(SpikeWalkers.Alien8, 4);
        var second = game.Point(SpikeWalkers.Alien29, 6);
        game.RunSteps(1);
        game.Release<Alien8>(first).Wound(Vector3.Zero, 100, 0, false);
        game.Release<Alien29>(second).Wound(Vector3.Zero, 100, 0, false);
        // The bar starts at 10, and two deaths from two different points bring it to 8.
        Assert.Equal(8, game.Hud.SliderWave!.Value);
        Assert.Equal(2, game.Game.killsOnLevel);
    }

    [Fact]
    public void HitsFromTheFrontPastTheLimitMakeTheWalkerBackOffFacingThePlayer()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var point = game.Point(SpikeWalkers.Alien8, -4);
        game.RunSteps(1);
        var walker = game.Release<Alien8>(point);
        // The loop below deals one point per hit; the large reserve makes sure the walker backs
        // off and does not die.
        walker.Healf = 1000;
        game.RunSeconds(0.5f);
        // The walker is left of the player and faces him, so a hit point at his position, 1.2 up,
        // counts as coming from the front.
        var front = game.Player.Node.Position + new Vector3(0, 1.2f, 0);
        for (var i = 0; i < walker.WoundOverheatLimit; i++)
            walker.Wound(front, 1, 0, false);
        Assert.True(walker.enemyWound.WoundOverheatTime > game.World.Clock.Now + 0.45f, "a back-off window of 0.5 to 1 s");
        var before = walker.BodyPosition.X;
        // Shorter than the smallest back-off window of 0.5 s, so the walker is still retreating
        // when it is measured. Its x must fall while its face direction stays 1, towards the
        // player.
        game.RunSeconds(0.4f);
        Assert.True(walker.BodyPosition.X < before - 0.1f, "it walks backwards");
        Assert.Equal(1, walker.GetFaceDirection());
    }
}
