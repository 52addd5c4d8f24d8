/*
 * Checks shipped enemy templates by building each one in a bare World and reading the result,
 * without advancing a step. One theory runs over the Templates table, whose rows name a template,
 * an attack state, the clip event it needs and a mass range. The other two look at the walkers'
 * node layout and at the exploders. Find turns a row's name into its template for all three.
 */
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Enemies;

/// <summary>The wiring the gun-and-jaw walkers, the exploders and the bomber must keep, on their shipped templates.</summary>
public class GroundAlienContentTests
{
    /// <summary>Template, the attack state and the clip event it must reach (none for an attack without one), and its mass range.</summary>
    public static TheoryData<string, string, string, float, float> Templates => new()
    {
        { "Alien16", "fire", "ShootEvent", 50, 100 },
        { "Alien16", "bite", "JawAttakEvent", 50, 100 },
        { "Alien33", "fire", "ShootEvent", 50, 100 },
        { "Alien33", "bite", "JawAttakEvent", 50, 100 },
        { "Alien2", "Alien3_shoot", "", 50, 100 },
        { "Alien18", "swell", "ExplosionAnimationEvent", 50, 100 },
        { "Alien21", "curl", "", 50, 100 },
        { "Alien22", "regrow", "BurnAnimEvent", 10, 100 },
    };

    /// <summary>
    /// Single throws when no template, or more than one, has the name, so a renamed or doubled
    /// template fails its rows.
    /// </summary>
    static Template Find(string name) =>
        GunJawWalkers.All.Concat(Exploders.All).Append(Bombers.Alien22).Single(t => t.Name == name);

    [Theory]
    [MemberData(nameof(Templates))]
    public void EachIsARootEnemyInTensWithAHitBoxItOwnsAndAnAttackThatReachesItsEvent(string name, string attack, string clipEvent, float lightest,
        float heaviest)
    {
        var world = new World();
        var root = world.Create(Find(name));
        var alien = root.Get<EnemyBehaviour>()!;

        Assert.Null(root.Parent);
        Assert.Equal(Tags.Enemy, root.Tag);
        // Health must be a multiple of ten: 40 passes, 45 fails.
        Assert.Equal(0, alien.Healf % 10);
        Assert.InRange(alien.thisBody!.Mass, lightest, heaviest);
        // The hit box must lead back to this very behaviour, since hits are handed on through
        // entityInterface.
        Assert.Same(alien, alien.HealfCollider!.Get<HealfCollider>()!.entityInterface);
        Assert.True(alien.objectRenderer.Exists());

        var state = alien.thisAnimation!.Graph!.Layers[0].States.Single(s => s.Name == attack);
        var clip = Assert.IsType<AnimationClip>(state.Motion);
        // The event must come strictly before the clip's end; one timed at clip.Length fails. Rows
        // with an empty event name check only that the state plays a clip.
        if (clipEvent.Length > 0)
            Assert.Contains(clip.Events, e => e.Name == clipEvent && e.Time < clip.Length);
    }

    [Theory]
    [InlineData("Alien16")]
    [InlineData("Alien33")]
    public void TheSpawnedWalkersKeepTheirBodyOnAChildOfTheSpawnedNodeAtItsOrigin(string name)
    {
        var root = new World().Create(Find(name));
        var alien = root.Get<EnemyBehaviour>()!;
        Assert.Same(root, alien.thisNode.Parent);
        Assert.Same(alien.thisNode, alien.thisBody!.Node);
        Assert.Equal(System.Numerics.Vector3.Zero, alien.thisNode.LocalPosition);
    }

    [Theory]
    [InlineData("Alien18")]
    [InlineData("Alien21")]
    public void TheExplodersKeepOneYawAndTheCrawlersShellTurnsShots(string name)
    {
        var root = new World().Create(Find(name));
        var alien = root.Get<EnemyBehaviour>()!;
        Assert.Equal(alien.LeftDirrection, alien.RightDirrection);
        if (name == "Alien21")
            Assert.Equal(Tags.EnemyHealthArmored, alien.HealfCollider!.Tag);
        // Assert.All passes on an empty sequence, so a template without Piece children passes too.
        Assert.All(root.Children.Where(c => c.Name.StartsWith("Piece", StringComparison.Ordinal)), p => Assert.False(p.ActiveSelf));
    }
}
