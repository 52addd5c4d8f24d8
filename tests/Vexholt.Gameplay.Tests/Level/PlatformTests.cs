/*
 * Checks how platforms, ladders, no-drop volumes and a centre-of-mass marker write to the objects
 * they serve. Most tests place volumes with LevelFixture, move the player in and out, and read
 * back his lane, sound, foot and ladder fields. Volumes answer only as the world steps, so each
 * move is followed by steps, and the player starts far off so that his first entry really happens.
 * The jump-down distance and the centre of mass need no player and use a bare World.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Props;
using Vexholt.Gameplay.Weapons;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.LevelObjects;

public class PlatformTests
{
    /// <summary>
    /// Selects the collider the deck carries, since the jump-down distance depends on which kind is
    /// found.
    /// </summary>
    public enum Shape { Box, MeshOnly, None }

    [Theory]
    // The scaled box reaches from z 2.5 to 7.5, 2 in front of the lane: it is cleared by 1.5 more.
    [InlineData(Shape.Box, 3.5f)]
    [InlineData(Shape.MeshOnly, 2.5f)]
    [InlineData(Shape.None, 7f)]
    public void JumpDownDistanceClearsTheFrontOfTheBox(Shape shape, float expected)
    {
        var world = new World();
        var node = world.CreateNode("deck", new Vector3(0, 2, 5));
        node.LocalScale = new Vector3(1, 1, 2);
        if (shape == Shape.Box)
            node.Add<BoxCollider>(b => b.Size = new Vector3(6, 1, 2.5f));
        else if (shape == Shape.MeshOnly)
            node.Add<MeshCollider>(m => m.SetMesh([new(0, 0, 0), new(9, 0, 0), new(0, 0, 9)], [0u, 1u, 2u]));
        var center = node.AddChild("center");
        center.Position = new Vector3(0, 2.5f, 4.5f);
        var trigger = node.AddChild("surface").Add<PlatformsTriger>();

        var platform = node.Add<Platform>(p =>
        {
            p.platformCenter = center;
            p.platformTrigger = trigger;
            // This value survives only in the case with no collider; the other two must replace
            // it, with 3.5 for the box and 2.5 for the mesh.
            p.JumpDownDistance = 7;
        });

        // No frame has been run, so the distance and the trigger's link back to its platform must
        // both be in place once the component is added.
        Assert.Equal(expected, platform.JumpDownDistance, 4);
        Assert.Same(platform, trigger.platform);
    }

    [Fact]
    public void TheLastSurfaceEnteredHandsTheLaneAndTheLeavingChangesNothing()
    {
        var f = new LevelFixture(new Vector3(-20, 5, 2));
        var front = f.Platform("front", new Vector3(0, 1, 2), new Vector3(20, 2, 3), lane: 2, Platform.GroundType.Hill);
        // The front surface covers x -10 to 10 and the back one 3 to 13, so x 5 lies in both and x
        // -2 in the front one alone. The back lane, 4.5, differs from its box's middle at z 4, so
        // the lane must come from the centre marker.
        var back = f.Platform("back", new Vector3(8, 1, 4), new Vector3(10, 2, 6), lane: 4.5f, sound: PlatformsTriger.GroundSoundEnum.Wood);
        f.Steps();
        Assert.Null(f.Player.currentPlatform);

        f.MovePlayer(new Vector3(-2, 1, 2));
        f.Steps(2);
        Assert.Same(front, f.Player.currentPlatform);
        Assert.Equal(2, f.Player.currentGroundPosition);
        Assert.Same(front.platformTrigger!.boxCollider, f.Player.platformTrigger);
        Assert.Equal(1, f.Player.footIk!.Weight);
        Assert.Equal(0.5f, f.Player.footIk.StepUp);

        // Into the overlap: the back platform was entered last, so its lane wins while both hold the player.
        f.MovePlayer(new Vector3(5, 1, 2));
        f.Steps(2);
        Assert.Same(back, f.Player.currentPlatform);
        Assert.Equal(4.5f, f.Player.currentGroundPosition);
        Assert.Equal(PlatformsTriger.GroundSoundEnum.Wood, f.Player.currentPlatformSound);
        // Ground after a hill: both solvers off, the step height left as the hill set it.
        Assert.Equal(0, f.Player.footIk.Weight);
        Assert.Equal(0, f.Player.bodyIk!.Weight);
        Assert.Equal(0.5f, f.Player.footIk.StepUp);

        // Back out of the back volume into the front one alone: no entry, so nothing changes.
        f.MovePlayer(new Vector3(-2, 1, 2));
        f.Steps(2);
        Assert.Same(back, f.Player.currentPlatform);
    }

    [Fact]
    public void AliensGrenadesAndSlidingPropsTakeTheLaneOnly()
    {
        var f = new LevelFixture(new Vector3(-50, 5, 2));
        f.Platform("deck", new Vector3(0, 1, 4), new Vector3(10, 2, 4), lane: 4, Platform.GroundType.Objects);
        f.Steps();

        var alien = f.World.CreateNode("alien", new Vector3(0, 1.2f, 4));
        var behaviour = alien.Add<EnemyBehaviour>();
        // Tag, body and collider sit on the feet while the behaviour sits on the parent, so the
        // surface has to find it from the child.
        var feet = alien.AddChild("feet");
        feet.Tag = Tags.EnemyGrounCheck;
        feet.Add<Body>(b => b.IsKinematic = true);
        feet.Add<SphereCollider>(s => s.Radius = 0.2f);

        // The grenade lies at z 3 and the prop at z 5, yet both must end with 4: the lane is the
        // platform's, not their own position.
        var grenadeNode = f.World.CreateNode("grenade", new Vector3(1, 1.2f, 3));
        grenadeNode.Tag = Tags.Grenade;
        grenadeNode.Add<Body>(b => b.IsKinematic = true);
        grenadeNode.Add<SphereCollider>(s => s.Radius = 0.1f);
        var grenade = grenadeNode.Add<Grenade>();

        var propNode = f.World.CreateNode("prop", new Vector3(-1, 1.2f, 5));
        var prop = propNode.Add<MovingAndDamageObjects>();
        var slider = propNode.AddChild("slider");
        slider.Tag = Tags.MovingAndDamageObjects;
        slider.Add<Body>(b => b.IsKinematic = true);
        slider.Add<SphereCollider>(s => s.Radius = 0.2f);
        // The slider is what touches the surface, but the lane must reach the prop that this
        // component refers to.
        slider.Add<ZvectorTrigger>(z => z.movingAndDamageObjects = prop);
        f.Steps(2);

        Assert.Equal(4, behaviour.currentGroundPosition);
        Assert.Equal(Platform.GroundType.Objects, behaviour.platformType);
        Assert.Equal(4, grenade.currentGroundPosition);
        Assert.Equal(4, prop.currentGroundPosition);
        Assert.Null(f.Player.currentPlatform);
    }

    [Fact]
    public void TheLadderRegistersWhileThePlayerStaysAndLeavingOnlyDropsTheInsideFlag()
    {
        var f = new LevelFixture(new Vector3(-20, 1, 2.7f));
        var ladder = f.Volume<LadderTriger>("ladder", new Vector3(0, 3, 2.7f), new Vector3(1, 5, 1), l => l.isMetalLadder = true);
        f.Steps();
        Assert.False(f.Player.playerLadderClimb!.isStayOnLadderTriger);

        f.MovePlayer(new Vector3(0, 1, 2.7f));
        f.Steps(2);
        Assert.Same(ladder, f.Player.ladderTriger);
        Assert.True(f.Player.playerLadderClimb!.isStayOnLadderTriger);
        Assert.True(f.Player.playerLadderClimb!.isMetalLader);

        // The volume moves (on a lift, say): the position the climber holds follows while he is inside.
        ladder.Node.Position = new Vector3(0.5f, 3, 2.7f);
        f.Steps(2);
        Assert.Equal(new Vector3(0.5f, 3, 2.7f), ladder.ladderPosition);

        f.MovePlayer(new Vector3(-20, 1, 2.7f));
        f.Steps(2);
        Assert.False(f.Player.playerLadderClimb!.isStayOnLadderTriger);
        // The reference outlives the stay, so ladderTriger alone does not tell whether the player
        // is at a ladder; isStayOnLadderTriger does.
        Assert.Same(ladder, f.Player.ladderTriger);
    }

    [Fact]
    public void TheNoJumpDownVolumeHoldsItsFlagOnlyWhileThePlayerIsInside()
    {
        var f = new LevelFixture(new Vector3(-20, 1, 2));
        f.Volume<noJumpDownTrigger>("no drop", new Vector3(0, 1.5f, 2), new Vector3(2, 3, 3));
        f.Steps();
        f.MovePlayer(new Vector3(0, 1, 2));
        f.Steps(2);
        Assert.True(f.Player.StayOnNoJumpDownTrigger);
        // The volume spans x -1 to 1 and the player is set straight down at x 20, so the exit must
        // be noticed without a walk across its edge.
        f.MovePlayer(new Vector3(20, 1, 2));
        f.Steps(2);
        Assert.False(f.Player.StayOnNoJumpDownTrigger);
    }

    [Fact]
    public void TheCentreOfMassIsTheMarkerScaledByTheNode()
    {
        var world = new World();
        var node = world.CreateNode("crate");
        // Different factors on each axis expose a mix-up: the marker at (0.1, -0.2, 0.3) must
        // become (0.2, -0.6, 0.3).
        node.LocalScale = new Vector3(2, 3, 1);
        var body = node.Add<Body>(b => b.Mass = 10);
        node.Add<BoxCollider>();
        var marker = node.AddChild("centre");
        marker.LocalPosition = new Vector3(0.1f, -0.2f, 0.3f);
        node.Add<centerOfMass>(c =>
        {
            c.body = body;
            c.center = marker;
        });
        world.RunFrame(Clock.StepSeconds);

        var expected = new Vector3(0.2f, -0.6f, 0.3f);
        Assert.True(Vector3.Distance(expected, body.CenterOfMass) < 1e-4f, $"centre of mass {body.CenterOfMass}");
    }
}
