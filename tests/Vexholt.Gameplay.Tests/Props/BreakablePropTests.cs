/*
 * Exercises the props that react to hits: crates that break and drop loot, loose props, building
 * parts, sliding props that hurt enemies, and landing sounds. Each test makes a CombatWorld,
 * places a prop, calls Wound with a hit position, a damage, a force and a kick flag, then runs
 * steps or seconds and checks the outcome. Some results are checked straight after Wound, before
 * any step, because the call itself must produce them; others need time to pass. Crate, LooseProp
 * and Numbers hold the shared setup and reading.
 */
using System.Numerics;
using Vexholt.Content.Templates.Game;
using Vexholt.Content.Templates.Loot;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Level.Props;
using Vexholt.Gameplay.Tests.Enemies;

namespace Vexholt.Gameplay.Tests.Props;

public class BreakablePropTests
{
    static readonly Template Debris = new("debris piece", _ => { });

    static (Node Crate, Damage Damage) Crate(CombatWorld game, Template? loot, int lootCount, int strength)
    {
        // Crates stand at x 3, which is the value the push test compares with. The two steps let
        // the new components start before a test hits them.
        var crate = BreakableCrates.Place(game.World, new Vector3(3, CombatWorld.Floor, CombatWorld.Lane), loot, lootCount, strength);
        game.RunSteps(2);
        return (crate, crate.Get<Damage>()!);
    }

    static List<string> Numbers(CombatWorld game)
    {
        var texts = new List<string>();
        // Lists the texts of pop-ups still alive, so it has to be read soon after the hit.
        foreach (var node in game.Live(HpPopUpTemplate.Template))
            texts.Add(node.Get<hpPopUp>()!.textLabel!.Text ?? "");
        return texts;
    }

    [Fact]
    public void ACrateHitBelowZeroShowsTheNumberBreaksAtOnceAndDropsItsPickupOnce()
    {
        var game = new CombatWorld();
        game.PutPlayer(-10);
        var (crate, damage) = Crate(game, LootTemplates.HealthPack, 1, 3);
        var health = crate.FindChild("Health")!.Get<HealfCollider>()!;
        Assert.True(damage.recoshet);

        // The hit goes through the crate's Health child as a shot would. 3 - 5 leaves -2, and the
        // number shown is that remainder, not the damage dealt.
        health.Wound(game.Player.Node.Position, 5, 125, false);
        game.RunSteps(1);
        Assert.Equal(["-2"], Numbers(game));
        Assert.True(damage.routineStarted);
        Assert.False(damage.recoshet, "a broken crate no longer glances bullets off");
        Assert.False(crate.FindChild("Health")!.ActiveSelf, "later shots pass");

        // Calls Damage directly, since the Health child is now inactive. The strength still falls,
        // -2 - 5 = -7, but the crate must not break or drop its loot a second time.
        damage.Wound(game.Player.Node.Position, 5, 125, false);
        game.RunSeconds(0.4f);
        Assert.True(crate.FindChild("Debris")!.ActiveSelf);
        Assert.False(damage.thisRenderer!.Enabled);
        Assert.Single(game.Live(LootTemplates.HealthPack));
        Assert.Equal(-7, damage.Strength);
        game.RunSeconds(2f);
        Assert.True(crate.IsDestroyed);
        // The pickup is independent of the crate and outlives it.
        Assert.Single(game.Live(LootTemplates.HealthPack));
    }

    [Fact]
    public void ACrateOfFiveCoinsThrowsThemOutOneAStepFromItsMiddle()
    {
        var game = new CombatWorld();
        game.PutPlayer(-10);
        var (crate, damage) = Crate(game, LootTemplates.Coin, 5, 10);
        // 10 - 10 = 0: reaching zero exactly is already enough to break the crate.
        damage.Wound(game.Player.Node.Position, 10, 0, false);
        game.RunSeconds(0.2f);
        var counts = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            // Counting after each step catches the coins while they are still coming out; seeing 2
            // and 4 on the way to 5 rules out that they appear all at once.
            game.RunSteps(1);
            counts.Add(game.Live(LootTemplates.Coin).Count);
        }
        Assert.Equal(5, counts[^1]);
        Assert.Contains(2, counts);
        Assert.Contains(4, counts);
        var coins = game.Live(LootTemplates.Coin);
        // Coins on both sides of the crate show that they are thrown out from its middle and not
        // all one way.
        Assert.Contains(coins, c => c.Position.X < crate.Position.X);
        Assert.Contains(coins, c => c.Position.X > crate.Position.X);
    }

    [Fact]
    public void AWholeCrateFlashesAndJumpsAwayFromTheShotAndStandsStillAgain()
    {
        var game = new CombatWorld();
        var (crate, damage) = Crate(game, null, 1, 100);
        // The hit comes from two units to the right and takes 10 of 100, so the crate stays whole.
        // The flash and the hit mass are checked before any step.
        damage.Wound(crate.Position + new Vector3(2, 0.5f, 0), 10, 125, false);
        Assert.Same(BreakableCrates.Flash, damage.thisRenderer!.SharedMaterial);
        Assert.Equal(Damage.HitMass, damage.thisBody!.Mass);
        game.RunSeconds(0.15f);
        Assert.True(crate.Position.X < 3, "pushed away from a hit on its right");
        // After 0.15 seconds the mass and the material are both back, so the next hit starts from
        // the same state.
        Assert.Equal(Damage.StandingMass, damage.thisBody.Mass);
        Assert.Same(damage.DefaultSader, damage.thisRenderer.SharedMaterial);
    }

    static SimpleDamage LooseProp(CombatWorld game, bool onlyKick, bool hide)
    {
        // The height equals the sphere's radius, so the prop just touches the floor. It starts
        // kinematic and stays put until a hit frees it.
        var node = game.World.CreateNode("Bucket", new Vector3(3, CombatWorld.Floor + 0.3f, CombatWorld.Lane));
        node.Add<Body>(b => b.IsKinematic = true);
        node.Add<SphereCollider>(s => s.Radius = 0.3f);
        var prop = node.Add<SimpleDamage>(p =>
        {
            p.DestroyOnlyKick = onlyKick;
            p.HideAfterDestroy = hide;
            p.LootObject = LootTemplates.Coin;
            p.shake = 0.5f;
        });
        game.RunSteps(1);
        return prop;
    }

    [Fact]
    public void AKickOnlyPropIgnoresShotsAndEveryKickFreesItAndDropsLoot()
    {
        var game = new CombatWorld();
        game.PutPlayer(0);
        var prop = LooseProp(game, onlyKick: true, hide: false);
        // The last argument tells a kick from a shot; with false, a kick-only prop stays kinematic
        // and drops nothing.
        prop.Wound(game.Player.Node.Position, 20, 125, false);
        game.RunSteps(1);
        Assert.True(prop.ThisBody!.IsKinematic);
        Assert.Empty(game.Live(LootTemplates.Coin));

        prop.Wound(game.Player.Node.Position, 5, 900, true);
        game.RunSteps(5);
        Assert.False(prop.ThisBody.IsKinematic);
        Assert.True(prop.ThisBody.Velocity.X > 1, "thrown away from the player");
        // The prop is already free, yet this kick drops a second coin: loot comes with each kick
        // here, unlike a crate's.
        prop.Wound(game.Player.Node.Position, 5, 900, true);
        Assert.Equal(2, game.Live(LootTemplates.Coin).Count);
        // Longer than the three seconds within which a hiding prop would be gone.
        game.RunSeconds(3.5f);
        Assert.False(prop.Node.IsDestroyed, "without the hide switch it stays");
    }

    [Fact]
    public void ALoosePropThatHidesIsGoneTwoToThreeSecondsAfterItsFirstHit()
    {
        var game = new CombatWorld();
        var prop = LooseProp(game, onlyKick: false, hide: true);
        prop.Wound(game.Player.Node.Position, 10, 100, false);
        // The removal delay lies between two and three seconds, so it is checked from both sides:
        // still there at 1.9, gone at 1.9 + 1.2 = 3.1.
        game.RunSeconds(1.9f);
        Assert.False(prop.Node.IsDestroyed);
        game.RunSeconds(1.2f);
        Assert.True(prop.Node.IsDestroyed);
    }

    [Fact]
    public void ABuildingPartFliesAwayFromItsBlastCentreWhateverTheHitPoint()
    {
        var game = new CombatWorld();
        var centre = game.World.CreateNode("Blast", new Vector3(6, CombatWorld.Floor + 1, CombatWorld.Lane));
        var part = game.World.CreateNode("Wall part", new Vector3(4, CombatWorld.Floor + 1, CombatWorld.Lane));
        part.Tag = Tags.DestroyBuildingPart;
        part.Add<Body>();
        part.Add<BoxCollider>(c => c.Size = new Vector3(0.5f));
        var fragment = part.Add<BuildingsDamage>(b => b.explosionCenter = centre);
        game.RunSteps(1);
        Assert.True(part.Get<BoxCollider>()!.IsTrigger && fragment.thisBody!.IsKinematic, "still until hit");

        // The hit point is at x 0, left of the part at x 4, and would push it to the right. The
        // blast centre at x 6 pushes it left, so the sign of the velocity tells which one was
        // used.
        fragment.Wound(new Vector3(0, 0, 0), 20, 5, false);
        game.RunSteps(3);
        Assert.False(part.Get<BoxCollider>()!.IsTrigger);
        Assert.True(fragment.thisBody.Velocity.X < -1, "away from the blast, not from the hit");
        game.RunSeconds(3.1f);
        Assert.True(part.IsDestroyed);
    }

    [Theory]
    [InlineData(0.2f, 4f, 5)]
    [InlineData(0.7f, 4f, 0)]
    [InlineData(0.2f, 0.8f, 0)]
    public void AKickedSlidingPropHurtsAnEnemyItStrikesFastWithinHalfASecond(float after, float speed, int dealt)
    {
        var game = new CombatWorld();
        game.PutPlayer(-10);
        var target = game.World.CreateNode("Target", new Vector3(3, CombatWorld.Floor + 0.5f, CombatWorld.Lane));
        target.Tag = Tags.Enemy;
        target.Add<BoxCollider>(c => c.Size = new Vector3(0.4f, 1, 2));
        var enemy = target.Add<Enemy>(e => e.Healf = 100);
        var sled = game.World.CreateNode("Sled", new Vector3(0, CombatWorld.Floor + 0.3f, CombatWorld.Lane));
        var body = sled.Add<Body>(b =>
        {
            b.Mass = 5;
            b.UseGravity = false;
        });
        sled.Add<BoxCollider>(c => c.Size = new Vector3(0.5f, 0.5f, 0.5f));
        var prop = sled.Add<MovingAndDamageObjects>(m => m.currentGroundPosition = CombatWorld.Lane);
        game.RunSteps(1);

        // The kick opens the half-second window, so it comes before the sled is placed. Position
        // and velocity are then overwritten, which leaves the impact independent of the kick's own
        // push.
        prop.Wound(game.Player.Node.Position, 5, 0, true);
        // The boxes touch when their centres are 0.25 + 0.2 = 0.45 apart. Starting speed * after
        // further back makes them meet on time: for 4 and 0.2 the sled starts at x 1.75.
        sled.Position = new Vector3(3 - 0.45f - speed * after, CombatWorld.Floor + 0.5f, CombatWorld.Lane);
        body.Velocity = new Vector3(speed, 0, 0);
        game.RunSeconds(after + 0.15f);
        Assert.Equal(100 - dealt, enemy.Healf);
    }

    [Fact]
    public void LandingThudsAreOneInAFifthOfASecondOverAllProps()
    {
        var game = new CombatWorld();
        // The timer is static and shared by all props, so a value left by an earlier test would
        // decide whether the first thud counts.
        fallSound.timer = 0;
        var first = game.World.CreateNode("Box A", new Vector3(2, CombatWorld.Floor + 0.3f, CombatWorld.Lane));
        // With half a box at 0.2, the first falls 0.1 and the second 0.4, so they land one after
        // the other and not in the same step.
        var second = game.World.CreateNode("Box B", new Vector3(4, CombatWorld.Floor + 0.6f, CombatWorld.Lane));
        foreach (var box in (Node[])[first, second])
        {
            box.Add<Body>();
            box.Add<BoxCollider>(c => c.Size = new Vector3(0.4f));
            box.Add<fallSound>();
        }
        var landed = new List<float>();
        var last = 0f;
        for (var i = 0; i < 40; i++)
        {
            game.RunSteps(1);
            // A changed timer is taken as a thud; the second landing falls within the shared fifth
            // of a second and must leave it as it was.
            if (fallSound.timer != last)
            {
                landed.Add(game.World.Clock.Now);
                last = fallSound.timer;
            }
        }
        Assert.Single(landed);
    }
}
