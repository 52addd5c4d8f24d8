using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Hazards;
using Vexholt.Gameplay.Tests.LevelObjects;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.Hazards;

public class HazardTests
{
    /// <summary>An entity that counts its wounds and idle switches.</summary>
    sealed class Dummy : Component, IEntityInterface
    {
        /// <summary>
        /// One entry is added per call, in order, so an empty list means never hurt and a single
        /// entry means hurt exactly once.
        /// </summary>
        public readonly List<int> Wounds = [];
        public readonly List<bool> Idle = [];
        public bool Throws;

        public void SetAlive(EnemySpawner? spawner) { }

        public void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
        {
            // Recorded before the throw, so a test can still see that the wound was delivered when
            // the call fails.
            Wounds.Add(damage);
            if (Throws)
                throw new InvalidOperationException("broken");
        }

        public void Death(Vector3 hitPoint, int damage, float addForse) { }
        public void setIdleBehaviour(bool value) => Idle.Add(value);
    }

    static Node Thing(LevelFixture f, string tag, Vector3 at, bool body = true)
    {
        var node = f.World.CreateNode(tag, at);
        node.Tag = tag;
        // A kinematic body is not pulled down by gravity, so the thing stays where the test puts
        // it.
        if (body)
            node.Add<Body>(b => b.IsKinematic = true);
        node.Add<SphereCollider>(s => s.Radius = 0.3f);
        return node;
    }

    public static TheoryData<string, bool, bool> KillCases() => new()
    {
        // tag, the volume's flag for it, whether it is hurt (entities) or gone (coins and crates)
        { Tags.Enemy, true, true },
        { Tags.Enemy, false, false },
        { Tags.Gcoin, true, true },
        { Tags.Gcoin, false, false },
        { Tags.WoodBox, true, true },
    };

    [Theory]
    [MemberData(nameof(KillCases))]
    public void TheKillVolumeHurtsOrRemovesOnlyWhatItIsSetFor(string tag, bool flag, bool affected)
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        f.Volume<deathTrigger>("kill", new Vector3(0, 0, 2), new Vector3(4, 2, 4), d =>
        {
            // Only the flag matching the tag under test is set; the others keep the volume's
            // defaults.
            d.enemy = tag == Tags.Enemy ? flag : d.enemy;
            d.Gcoin = tag == Tags.Gcoin ? flag : d.Gcoin;
            d.WoodBox = tag == Tags.WoodBox ? flag : d.WoodBox;
        });
        // Starts outside the volume at x 10 and is moved in after some steps, so the test covers
        // entering rather than being created inside.
        var thing = Thing(f, tag, new Vector3(10, 0, 2));
        var dummy = thing.Add<Dummy>();
        f.Steps();
        thing.Position = new Vector3(0, 0, 2);
        f.Steps(2);
        // An alien is judged by its wounds: one of KillDamage over two steps, or none with the
        // flag off. Coins and crates are judged by whether their node is destroyed.
        if (tag == Tags.Enemy)
            Assert.Equal(affected ? [deathTrigger.KillDamage] : [], dummy.Wounds);
        else
            Assert.Equal(affected, thing.IsDestroyed);
    }

    [Fact]
    public void AFailingWoundInTheKillVolumeIsIgnored()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        f.Volume<deathTrigger>("kill", new Vector3(0, 0, 2), new Vector3(4, 2, 4));
        var alien = Thing(f, Tags.Enemy, new Vector3(0, 0, 2));
        alien.Add<Dummy>().Throws = true;
        // The test passes only if the exception from Wound does not come out of this call.
        f.Steps(2);
        Assert.Single(alien.Get<Dummy>()!.Wounds);
    }

    [Fact]
    public void WaterDrownsTheHeroThroughFullArmourAndSplashesCoins()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        // Full health and armour make sure the death comes from the water itself and not from a
        // hero who was already weak.
        f.Player.Healf = 100;
        f.Player.Armor = 100;
        var water = f.Volume<Water>("water", new Vector3(0, -1, 2), new Vector3(4, 2, 4));
        f.MovePlayer(new Vector3(0, -1.5f, 2));
        f.Steps(2);
        Assert.True(f.Player.isDead);
        Assert.True(f.Player.isDeathOnWater);
        Assert.Equal(1, water.BigSplashes);
        // The coin adds to the small splashes, while the hero's fall was counted among the big
        // ones.
        Thing(f, Tags.Gcoin, new Vector3(0, -1, 2));
        f.Steps(2);
        Assert.Equal(1, water.SmallSplashes);
    }

    [Fact]
    public void TheIdleVolumeHoldsOnlyTheFirstAlienForItsTimeAndThenIsGone()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        var hold = f.Volume<EnemyTriggerSetIdle>("idle", new Vector3(0, 1, 2), new Vector3(4, 2, 4), t => t.timer = 1f);
        var first = Thing(f, Tags.Enemy, new Vector3(0, 1, 2)).Add<Dummy>();
        f.Steps(5);
        // Arrives while the first alien is being held, and must get no idle call at all.
        var second = Thing(f, Tags.Enemy, new Vector3(0.5f, 1, 2)).Add<Dummy>();
        f.Steps(5);
        Assert.Equal([true], first.Idle);
        Assert.Empty(second.Idle);
        // One second of steps plus five spare ones; the hold began during the earlier steps, so
        // its timer has surely run out.
        f.Steps((int)(1f / Clock.StepSeconds) + 5);
        Assert.Equal([true, false], first.Idle);
        // The volume removes itself after the release, so it works once and cannot hold a later
        // alien.
        Assert.True(hold.Node.IsDestroyed);
    }

    [Fact]
    public void ShowAndHideVolumesFollowTheHeroInAndOut()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        var shown = f.World.CreateNode("shown");
        var hidden = f.World.CreateNode("hidden");
        f.Volume<ShowObjectsTrigger>("show", new Vector3(0, 1, 2), new Vector3(4, 3, 4), t =>
        {
            t.ShowObject = shown;
            t.hideOnStar = true;
            t.hideWhenExit = true;
        });
        // It covers the same space as the show volume, so one move of the hero drives both.
        f.Volume<HideObjectTrigger>("hide", new Vector3(0, 1, 2), new Vector3(4, 3, 4), t =>
        {
            t.HideObject = hidden;
            t.showWhenExit = true;
        });
        // hideOnStar has already switched the object off, before the hero comes near.
        Assert.False(shown.ActiveSelf);
        f.MovePlayer(new Vector3(0, 0.5f, 2));
        f.Steps(2);
        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
        // Leaving reverses both effects, as hideWhenExit and showWhenExit ask.
        f.MovePlayer(new Vector3(-30, 1, 2));
        f.Steps(2);
        Assert.False(shown.ActiveSelf);
        Assert.True(hidden.ActiveSelf);
    }

    [Fact]
    public void StandingInAShockVolumeHurtsAtOnceAndThenEveryHalfSecond()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        // Enough health to outlast three bites of 30, so death cannot cut the count short.
        f.Player.Healf = 1000;
        f.Volume<WoundWallCollider>("bite", new Vector3(0, 1, 2), new Vector3(2, 3, 4), w => w.forse = 0);
        f.MovePlayer(new Vector3(0, 0.5f, 2));
        f.Steps(1);
        // 1.1 s falls between the third bite at 1.0 s and a fourth at 1.5 s, leaving room for a
        // step of drift either way. The expected health is 1000 - 90 = 910.
        var steps = (int)MathF.Round(1.1f / Clock.StepSeconds);
        f.Steps(steps);
        // At once, after 0.5 s and after 1.0 s: 30 each.
        Assert.Equal(1000 - 3 * 30, f.Player.Healf);
    }
}
