/*
 * Checks a raft that drifts along its group node's own x axis, carries a player standing on it,
 * and starts again at a marker's x on meeting a reset volume. Each test builds a LevelFixture,
 * hangs the raft under a group through Raft, steps the world and reads positions back. The drift
 * is measured on the group. Distances rest on a step of 0.02 s, so speed 2 covers 0.4 in ten
 * steps.
 */
using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.LevelObjects;

public class DriftingPlatformTests
{
    /// <summary>
    /// The way back to float also waits for PlayerOnParameter to be false, so the dip is held while
    /// the player is aboard.
    /// </summary>
    static readonly AnimationGraph Dip = new GraphBuilder("raft")
        .Layer("Base", l => l
            .State("float", Clip.Loop("float", 1).Build()).To("dip", 0.1f, When.Trigger(floatingObject.FloatDownTrigger))
            .State("dip", Clip.Once("dip", 0.3f).Build()).ToAfter("float", exit: 1, fade: 0.1f, When.False(floatingObject.PlayerOnParameter)));

    static (floatingObject Raft, Node Group) Raft(LevelFixture f, Vector3 at, float speed, AnimationMachine? animator = null)
    {
        var group = f.World.CreateNode("raft group", at);
        var raft = group.AddChild("raft");
        raft.Tag = Tags.Ground;
        raft.Add<Body>(b => b.IsKinematic = true);
        raft.Add<BoxCollider>(b => b.Size = new Vector3(3, 0.4f, 2));
        // The solid box ends 0.2 above the raft's centre and this trigger spans 0.2 to 0.7, so
        // feet placed at 0.4 are inside it.
        raft.Add<BoxCollider>(b =>
        {
            b.Center = new Vector3(0, 0.45f, 0);
            b.Size = new Vector3(3, 0.5f, 2);
            b.IsTrigger = true;
        });
        var drift = raft.Add<floatingObject>(o =>
        {
            o.GroupNode = group;
            o.speed = speed;
            o.animator = animator;
        });
        return (drift, group);
    }

    [Fact]
    public void ItDriftsAlongItsGroupsOwnXAxisAndCarriesTheStandingPlayer()
    {
        var f = new LevelFixture(new Vector3(-30, 0.2f, 2));
        var machine = f.World.CreateNode("raft animation").Add<AnimationMachine>(m => m.Animations = Dip);
        var (_, group) = Raft(f, new Vector3(0, 0, 2), speed: 2, machine);
        group.Rotation = Rotations.Yaw(-90); // its x axis now points along +z
        f.Steps(10);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2.4f), group.Position) < 1e-3f, $"group at {group.Position}");
        Assert.False(machine.ReadBool(floatingObject.PlayerOnParameter));

        group.Rotation = Quaternion.Identity;
        // The drift has taken the group to z 2.4, so the player's lane is set to match before he
        // boards.
        f.Player.currentGroundPosition = 2.4f;
        f.MovePlayer(group.Position + new Vector3(0, 0.4f, 0));
        f.Steps(2);
        Assert.True(machine.ReadBool(floatingObject.PlayerOnParameter));
        var before = f.Player.Node.Position.X;
        f.Steps(10);
        // Carried at the drift speed, along world x.
        Assert.InRange(f.Player.Node.Position.X - before, 0.35f, 0.45f);

        f.MovePlayer(new Vector3(-30, 0.2f, 2));
        f.Steps(2);
        Assert.False(machine.ReadBool(floatingObject.PlayerOnParameter));
    }

    [Fact]
    public void AtTheResetVolumeTheGroupStartsAgainAtTheStartXButThePlayerStays()
    {
        var f = new LevelFixture(new Vector3(-30, 0.2f, 2));
        // The marker's y 7 and z 9 differ from the raft's 0.5 and 2, which shows that only x is
        // taken from it.
        var start = f.World.CreateNode("start", new Vector3(-12, 7, 9));
        f.Volume<floatingObjectsPosition>("reset", new Vector3(6, 0, 2), new Vector3(1, 4, 6), r => r.startPosition = start);
        var (_, group) = Raft(f, new Vector3(2, 0.5f, 2), speed: 5);
        f.Player.currentGroundPosition = 2;
        f.MovePlayer(new Vector3(2, 0.9f, 2));

        var reset = false;
        for (var i = 0; i < 60 && !reset; i++)
        {
            f.Steps();
            // The loop ends on the step of the restart: another step at speed 5 would add 0.1 and
            // break the one-decimal check of -12.
            reset = group.Position.X < 0;
        }
        Assert.True(reset, "the raft never started again");
        Assert.Equal(-12, group.Position.X, 1);
        Assert.Equal(new Vector2(0.5f, 2), new Vector2(group.Position.Y, group.Position.Z));
        Assert.True(f.Player.Node.Position.X > 3, "the player was moved back with the raft");
    }
}
