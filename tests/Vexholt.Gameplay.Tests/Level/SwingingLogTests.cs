/*
 * Checks when the swinging log moves, whom it hits and where it comes to rest. Trap builds the
 * scene with the player outside the zone; each test then moves him in or out, or leaves him there,
 * and steps the world, with longer waits counted in whole swings. Hits are read from Target, which
 * the hit box names as its receiver, so a wound is recorded as a number.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.LevelObjects;

public class SwingingLogTests
{
    /// <summary>Counts the wounds its hit box passes on.</summary>
    sealed class Target : Component, IEntityInterface
    {
        public readonly List<int> Wounds = [];

        public void SetAlive(EnemySpawner? spawner) { }
        public void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked) => Wounds.Add(damage);
        public void Death(Vector3 hitPoint, int damage, float addForse) { }
        public void setIdleBehaviour(bool value) { }
    }

    const float Floor = 1f, Lane = 2f;

    /// <summary>A 5.5 long log hung 3 above its middle height 1.55 over the floor, its volume around it, and the stand-in's hit box, standing or crouched.</summary>
    static (LevelFixture F, SwingingLog Log, Target Target) Trap(bool crouched)
    {
        // The zone is 7 wide about x 0 and so spans -3.5 to 3.5; starting at -20 keeps the player
        // out until a test moves him.
        var f = new LevelFixture(new Vector3(-20, Floor, Lane));
        var pivot = f.World.CreateNode("pivot", new Vector3(0, Floor + 1.55f + 3, Lane));
        var log = pivot.AddChild("log");
        log.LocalPosition = new Vector3(0, -3, 0);
        var trap = f.Volume<SwingingLog>("zone", new Vector3(0, Floor + 1.5f, Lane), new Vector3(7, 3, 3), s =>
        {
            s.pivot = pivot;
            s.log = log;
        });

        var target = f.World.CreateNode("target").Add<Target>();
        var box = f.Player.Node.AddChild("hit box");
        box.Tag = Tags.PlayerHealf;
        box.Layer = Layers.Healf;
        // Standing 1.8 high from the feet; crouched 1.3 high about 0.5.
        box.LocalPosition = new Vector3(0, crouched ? 0.5f : 0.9f, 0);
        box.Add<BoxCollider>(b =>
        {
            // Around its centre the standing box reaches from 0 to 1.8 above the feet and the
            // crouched one from -0.15 to 1.15, so only the standing one reaches the log's middle
            // height of 1.55.
            b.Size = new Vector3(0.6f, crouched ? 1.3f : 1.8f, 0.5f);
            b.IsTrigger = true;
        });
        box.Add<HealfCollider>(h => h.entityInterfaceObject = target.Node);
        return (f, trap, target);
    }

    /// <summary>Steps in one swing there and back.</summary>
    static int Swing(SwingingLog log) => (int)MathF.Round(2 * log.passSeconds / Clock.StepSeconds);

    [Fact]
    public void HeldBackItHangsBehindTheLaneClearOfTheWay()
    {
        var (f, trap, _) = Trap(crouched: false);
        f.Steps();
        Assert.False(trap.isSwinging);
        // Hanging straight down the log would be at the lane's own z of 2; beyond 4.5 it is held
        // well to the side.
        Assert.True(trap.log!.Position.Z > Lane + 2.5f, $"the log hangs at {trap.log.Position}");
    }

    [Theory]
    // Two swings there and back: a standing hero under it is hit on every pass, a crouching one never.
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void ItKnocksAStandingHeroOncePerPassAndGoesOverACrouchingOne(bool crouched, int hits)
    {
        var (f, trap, target) = Trap(crouched);
        f.Steps();
        f.MovePlayer(new Vector3(2, Floor, Lane));
        f.Steps(2);
        Assert.True(trap.isSwinging);
        // With the two steps above this ends two steps short of two full swings, so four passes
        // are counted and a fifth cannot begin.
        f.Steps(2 * Swing(trap) - 4);
        Assert.Equal(hits, target.Wounds.Count);
        Assert.All(target.Wounds, d => Assert.Equal(10, d));
    }

    [Fact]
    public void ItSwingsOnWhileThePlayerStaysAndComesToRestOnceHeHasLeft()
    {
        var (f, trap, _) = Trap(crouched: true);
        f.Steps();
        f.MovePlayer(new Vector3(0, Floor, Lane));
        f.Steps(3 * Swing(trap));
        Assert.True(trap.isSwinging);

        f.MovePlayer(new Vector3(20, Floor, Lane));
        // One whole swing lets the one under way finish wherever it was when the player left; two
        // more steps give it slack.
        f.Steps(Swing(trap) + 2);
        Assert.False(trap.isSwinging);
        Assert.True(trap.log!.Position.Z > Lane + 2.5f, "it did not come to rest held back");
    }
}
