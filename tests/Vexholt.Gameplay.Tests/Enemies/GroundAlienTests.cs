/*
 * Plays out fights with the walkers, exploders and bomber in a CombatWorld and checks the outcome
 * by stepping its clock. Most tests follow one path: place the player, create a spawn point, run a
 * step, release the enemy from it, then wound or move it and step on. The results are read from
 * the enemy, its point, the kill count, the coins and the wave bar. GameManager.EnemysCountOnScene
 * is static, so a test that bypasses the normal death or leash must correct it by hand. Counter
 * stands in for a destructible prop and records how often a blast reaches it.
 */
using System.Numerics;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Enemies.Aliens;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>What the gun-and-jaw walkers, the exploders and the bomber must not get wrong beyond the shared table.</summary>
public class GroundAlienTests
{
    [Fact]
    public void APlacedGunnerKilledInItsWindUpFiresNothing()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var gunner = GunJawWalkers.Place(game.World, new Vector3(5, CombatWorld.Floor, CombatWorld.Lane));
        // Steps one at a time so that the killing hit lands right as the wind-up begins; 200 steps
        // of 0.02 s give it at most 4 s to take aim.
        for (var i = 0; i < 200 && !gunner.isAttakRoutineStarted; i++)
            game.RunSteps(1);
        Assert.True(gunner.isAttakRoutineStarted, "it took aim");
        gunner.Wound(game.Player.Node.Position, 1000, 0, false);
        // Long enough for a shot that was still pending to show up in ShotCount.
        game.RunSeconds(1.5f);
        Assert.Equal(0, gunner.weapon!.ShotCount);
        // This gunner was placed directly, with no spawn point, and its death adds nothing to the
        // level's kills.
        Assert.Equal(0, game.Game.killsOnLevel);
    }

    [Fact]
    public void ACrawlerKickedIntoACrateBlowsOnceATenthOfASecondAfterTheContact()
    {
        Node? crate = null;
        Counter? barrel = null;
        var game = new CombatWorld(w =>
        {
            // The crate is 0.8 wide around x = 4.6, so its near face is at 4.2, in the path of a
            // crawler kicked from x = 0 towards positive x. The barrel just behind it, at 5.2,
            // measures the blast.
            crate = w.World.CreateNode("Crate", new Vector3(4.6f, CombatWorld.Floor + 0.4f, CombatWorld.Lane));
            crate.Tag = Tags.WoodBox;
            crate.Layer = Layers.Items;
            crate.Add<Body>(b => b.IsKinematic = true);
            crate.Add<BoxCollider>(c => c.Size = new Vector3(0.8f, 0.8f, 0.8f));
            barrel = Counter.Place(w.World, new Vector3(5.2f, CombatWorld.Floor + 0.5f, CombatWorld.Lane));
        });
        game.PutPlayer(0);
        var point = game.Point(Exploders.Alien21, 3f);
        game.RunSteps(1);
        var crawler = game.Release<Alien21>(point);
        game.RunSteps(2);

        // Zero damage with a force of 1000 and the kick flag: the crawler is sent rolling and its
        // fuse starts, but the hit itself takes no health.
        crawler.HealfCollider!.Get<HealfCollider>()!.Wound(game.Player.Node.Position, 0, 1000, true);
        Assert.True(crawler.explosionStarted && crawler.iskicked);
        float? touched = null, blown = null;
        for (var i = 0; i < 60 && blown is null; i++)
        {
            game.RunSteps(1);
            // The first step past x = 3.8, which is 0.4 short of the crate's face, counts as the
            // contact. Both times are taken after a step, so they are exact only to one step.
            if (touched is null && crawler.BodyPosition.X > 3.8f)
                touched = game.World.Clock.Now;
            if (crawler.exploded)
                blown = game.World.Clock.Now;
        }
        Assert.NotNull(blown);
        // If the crawler blew before passing 3.8, touched would still be null and reading its
        // Value would fail the test, so an early blast cannot pass.
        Assert.InRange(blown!.Value, touched!.Value, touched.Value + 0.2f);
        // The kick's own fuse runs out later: it must not blast a second time.
        game.RunSeconds(1f);
        Assert.Equal(1, barrel!.Wounds);
        // The crawler's own blast ends its point and leaves one coin, yet it is not credited to
        // the player as a kill.
        Assert.Equal(0, game.Game.killsOnLevel);
        Assert.True(point.isDied);
        Assert.Single(game.Live(LootTemplates.Coin));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void AKickedCrawlerHurtsTheAlienItRollsIntoWhicheverWayItRolls(float way)
    {
        var game = new CombatWorld();
        // The hero kicks from one side, the crawler rolls off the other way into a tough stalker.
        game.PutPlayer(3f - way * 3f);
        var point = game.Point(Exploders.Alien21, 3f);
        var target = game.Point(SpikeWalkers.Alien8, 3f + way * 1.6f);
        game.RunSteps(1);
        var crawler = game.Release<Alien21>(point);
        var stalker = game.Release<Alien8>(target);
        // High health keeps the stalker alive, so the damage can be read exactly: 1000 - 5 = 995.
        // A second hit would show as a lower number.
        stalker.Healf = 1000;
        game.RunSteps(2);

        crawler.HealfCollider!.Get<HealfCollider>()!.Wound(game.Player.Node.Position, 0, 1000, true);
        game.RunSeconds(0.5f);
        Assert.Equal(995, stalker.Healf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABomberLeashedAwayInAChallengeEndsItsPointWithoutAKillElseItsPointIsArmedAgain(bool challenge)
    {
        var game = new CombatWorld();
        game.Game.isLevelDaylyChalengeStarted = challenge;
        game.PutPlayer(0);
        var point = game.Point(Bombers.Alien22, 3, decorate: n => n.Add<Alien22SpawnSettings>());
        game.RunSteps(1);
        var bomber = game.Release<Alien22>(point);
        game.RunSteps(5);

        // Moving the body 30 units from the player triggers the leash without a wound, so no kill
        // or coin may follow.
        bomber.thisBody!.Position = new Vector3(30, CombatWorld.Floor + 2, CombatWorld.Lane);
        game.RunSteps(3);
        Assert.False(bomber.Node.ActiveSelf);
        Assert.Equal(0, GameManager.EnemysCountOnScene);
        Assert.Equal(0, game.Game.killsOnLevel);
        Assert.Empty(game.Live(LootTemplates.Coin));
        // In a challenge the point is closed as if its enemy had died, and the wave bar drops from
        // 10 to 9. Otherwise both flags are cleared, the point can spawn again and the bar stays
        // at 10.
        Assert.Equal(challenge, point.isDied);
        Assert.Equal(challenge, point.isSpawned);
        Assert.Equal(challenge ? 9 : 10, game.Hud.SliderWave!.Value);
    }

    [Fact]
    public void ShotsDefuseTheBombersBombsAndABombHurtsOnlyWhatItTouches()
    {
        var game = new CombatWorld();
        game.PutPlayer(-6);
        var point = game.Point(Bombers.Alien22, 3, decorate: n => n.Add<Alien22SpawnSettings>());
        game.RunSteps(1);
        var bomber = game.Release<Alien22>(point);
        // Enough health to survive the 10 damage below, so that the bomb bursts because of the hit
        // and not because the bomber dies.
        bomber.Healf = 1000;
        Assert.True(bomber.AnimatedSphere!.ActiveSelf, "it comes holding a bomb");

        bomber.Wound(game.Player.Node.Position, 10, 0, false);
        Assert.False(bomber.AnimatedSphere.ActiveSelf, "the held bomb burst");

        // Its own regrowth would take a falling bomb back: it stays still from here.
        bomber.Enabled = false;

        // A bomb let go far from the player lands on the ground and hurts nothing.
        var health = game.Player.Healf;
        bomber.alienBulletBomb!.Fall(bomber.BodyPosition + new Vector3(0, -0.8f, 0));
        game.RunSeconds(2f);
        Assert.False(bomber.AttakSphere!.ActiveSelf, "it burst on the ground");
        // The player stands at x = -6 and the bomb falls near the bomber's start at x = 3, so his
        // health must be untouched.
        Assert.Equal(health, game.Player.Healf);

        // Dropped over the player's head, it hurts him once.
        bomber.alienBulletBomb.Fall(game.Player.Node.Position + new Vector3(0, 2.6f, 0));
        game.RunSeconds(1.5f);
        // Exact equality proves a single hit: two touches by the same bomb would take its damage
        // twice.
        Assert.Equal(health - bomber.alienBulletBomb.damage, game.Player.Healf);
    }

    [Fact]
    public void AReusedKamikazeSinksAtItsPointsPaceUntilItSeesThePlayerAgain()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var point = game.Point(Exploders.Alien18, 5, decorate: n => n.Add<Alien18SpawnSettings>());
        game.RunSteps(1);
        var kamikaze = game.Release<Alien18>(point);
        // Lifted 3 units above the floor and 4 from the player, it is in the air with him in view,
        // which is what raises its sinking speed.
        kamikaze.thisBody!.Position = new Vector3(4, CombatWorld.Floor + 3, CombatWorld.Lane);
        game.RunSeconds(0.5f);
        Assert.True(kamikaze.isFly && kamikaze.FallSpeedChanged, "aloft, it saw the player and sinks faster");

        // Despawning directly skips death and leash, so the live count is lowered and the point
        // armed again by hand. Without that, the second release would start from a wrong state.
        game.World.Pool.Despawn(kamikaze.Node);
        GameManager.EnemysCountOnScene -= 1;
        point.DeleteSpawnedAlienIfRevive();
        // The player is moved far off before the release; otherwise the kamikaze could see him at
        // once and raise its speed again before the check.
        game.PutPlayer(-25);
        Assert.Same(kamikaze, game.Release<Alien18>(point));
        Assert.False(kamikaze.FallSpeedChanged);
        Assert.Equal(2f, kamikaze.FallSpeed);
    }

    [Theory]
    [InlineData(0f, CombatWorld.Lane)]   // near, below it in the front lane: it glides down to him
    [InlineData(-12f, 5f)]               // far along the lane: it keeps to its roof
    public void AKamikazeOnARoofInTheBackLaneGoesOverIntoThePlayersLaneOnlyWhenHeIsNear(float playerX, float lane)
    {
        const float back = 5, roofTop = CombatWorld.Floor + 1.3f;
        var game = new CombatWorld(w =>
        {
            // The box is 1.3 high and centred 0.65 below roofTop, so it stands on the floor with
            // its top exactly at roofTop. It spans x from 2 to 10 and z from 4 to 6.
            var roof = w.Wall("Roof", new Vector3(6, roofTop - 0.65f, back), new Vector3(8, 1.3f, 2));
            roof.FindChild("Center")!.Position = new Vector3(6, roofTop - 0.65f, back);
        });
        game.PutPlayer(playerX);
        game.Player.currentGroundPosition = CombatWorld.Lane;
        var point = game.Point(Exploders.Alien18, 5, decorate: n => n.Add<Alien18SpawnSettings>());
        game.RunSteps(1);
        var kamikaze = game.Release<Alien18>(point);
        kamikaze.thisBody!.Position = new Vector3(4, roofTop, back);
        // The body was moved by hand, so the lane the kamikaze believes it is in must be set to
        // match.
        kamikaze.currentGroundPosition = back;

        game.RunSeconds(1.2f);
        Assert.InRange(kamikaze.BodyPosition.Z, lane - 0.3f, lane + 0.3f);
    }

    /// <summary>A prop's hit box that counts the hits it takes.</summary>
    sealed class Counter : Component, IEntityInterface
    {
        /// <summary>
        /// Raised once per Wound call, whatever the damage, so a blast without damage would count
        /// as well.
        /// </summary>
        public int Wounds;

        public static Counter Place(World world, Vector3 at)
        {
            var node = world.CreateNode("Barrel", at);
            var counter = node.Add<Counter>();
            var box = node.AddChild("HitBox");
            box.Tag = Tags.ItemHealth;
            box.Layer = Layers.Items;
            box.Add<SphereCollider>(s =>
            {
                s.IsTrigger = true;
                s.Radius = 0.3f;
            });
            // The trigger sits on a child, and entityInterfaceObject names the parent node, which
            // already carries the counter; hits on the child so end up in Counter.Wound.
            box.Add<HealfCollider>(h => h.entityInterfaceObject = node);
            return counter;
        }

        public void SetAlive(EnemySpawner? spawner) { }

        public void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked) => Wounds++;

        public void Death(Vector3 hitPoint, int damage, float addForse) { }

        public void setIdleBehaviour(bool value) { }
    }
}
