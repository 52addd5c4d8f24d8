/*
 * Covers scenery that gives way: house-front blocks knocked loose by a shot, and hall doors opened
 * by the hero's approach. The block tests wound a part through its Health child and watch its body
 * go from kinematic to falling. The door test moves the player into the trigger volume and reads
 * the animated nodes under the volume's animator.
 */
using System.Numerics;
using Vexholt.Content.Levels.Kit;
using Vexholt.Engine.Physics;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Gameplay.Tests.Objects;

public class RuinTests
{
    [Fact]
    public void AShotThroughTheLaneBreaksOneBlockOfAHouseFrontLooseAndTheRestStands()
    {
        var game = new MachineWorld(playerX: -4);
        var parts = game.Kit.BreakingHouse(3, MachineWorld.Lane, MachineWorld.Floor, storeys: 2, solidStoreys: 1);
        game.Steps(3);
        var hit = parts[0];
        var box = hit.Node.FindChild("Health")!.Get<BoxCollider>()!;
        Assert.True(box.Bounds.Min.Z <= MachineWorld.Lane && box.Bounds.Max.Z >= hit.Node.Position.Z - 0.2f,
            "the block's hit box reaches from behind the lane into it, where shots fly");
        Assert.All(parts, p => Assert.True(p.thisBody!.IsKinematic && p.thisBpxCollider!.IsTrigger, "still until hit"));

        var standing = hit.Node.Position;
        // The hit point lies on the lane, in front of the block, so the push carries it toward
        // larger Z, into the house. Its height matches the block's own, which leaves the fall to
        // gravity.
        hit.Node.FindChild("Health")!.Get<HealfCollider>()!.Wound(new Vector3(-4, standing.Y, MachineWorld.Lane), 10, 125, false);
        game.Seconds(0.5f);
        Assert.False(hit.thisBody!.IsKinematic);
        Assert.True(hit.Node.Position.Y < standing.Y - 0.3f, "it falls");
        Assert.True(hit.Node.Position.Z > standing.Z, "away from the shot, into the rooms behind");
        Assert.True(Vector3.Distance(hit.Node.Position, standing) < 4, "knocked out of the wall, not fired off");
        Assert.All(parts.Skip(1), p => Assert.True(p.thisBody!.IsKinematic, "the blocks around it stand"));
        // 3.5 s after the hit the loose block has been removed from the scene, so its node must
        // not be used past this point.
        game.Seconds(3f);
        Assert.True(hit.Node.IsDestroyed);
    }

    [Fact]
    public void ABlockOffScreenKeepsItsHitBoxStillAndOneInViewTurnsIt()
    {
        var game = new MachineWorld(playerX: -4);
        // Both houses stand in one world, at x 2 and x 400 with the player at -4, so only the
        // distance from the view separates them.
        var near = game.Kit.BreakingHouse(2, MachineWorld.Lane, MachineWorld.Floor, storeys: 2)[0];
        var far = game.Kit.BreakingHouse(400, MachineWorld.Lane, MachineWorld.Floor, storeys: 2)[0];
        game.Steps(3);
        Assert.True(near.Node.FindChild("Health")!.Get<HealfCollider>()!.Enabled);
        var farHealth = far.Node.FindChild("Health")!.Get<HealfCollider>()!;
        Assert.False(farHealth.Enabled);

        // Switched off, it still takes the hit.
        farHealth.Wound(far.Node.Position - Vector3.UnitZ, 10, 5, false);
        // The wound is called on the component directly and does not depend on its being enabled;
        // two steps are enough for the block to come loose.
        game.Steps(2);
        Assert.False(far.thisBody!.IsKinematic);
    }

    [Fact]
    public void TheHallDoorsSwingOpenOnceAsTheHeroComesAndFreeTheWay()
    {
        var game = new MachineWorld(playerX: -10);
        var volume = game.Kit.HallDoors(6, 2, MachineWorld.Lane, MachineWorld.Floor);
        game.Steps(3);
        var doors = volume.animator!.Node;
        var block = doors.FindChild("Block")!;
        Assert.True(block.ActiveSelf, "shut, they close the lane");

        game.Game.PutPlayer(3);
        // Waits out the full swing plus 0.3 s of slack, taking the length from the kit so that a
        // retimed animation does not break the test.
        game.Seconds(LevelBuilder.DoorsSwing + 0.3f);
        Assert.True(volume.isPlayed);
        Assert.False(block.ActiveSelf, "open, the way is free");
        var leaf = doors.FindChild("Leaf")!;
        // Shut, the leaf points along -Z across the lane. Turning that direction by the leaf's
        // rotation and finding X above 0.9 puts it within about 26 degrees of the lane's own
        // direction.
        var swung = Vector3.Transform(-Vector3.UnitZ, leaf.LocalRotation);
        Assert.True(swung.X > 0.9f, "the leaf, reaching across the lane from its back, has swung in along it");
        Assert.True(doors.FindChild("Groan")!.ActiveSelf);

        // Walking out and in again plays nothing more.
        game.Game.PutPlayer(-10);
        // The steps outside let the exit register, so the return is a real second entry and not a
        // continued stay.
        game.Steps(5);
        game.Game.PutPlayer(3);
        game.Seconds(1f);
        Assert.False(block.ActiveSelf);
        Assert.True(Vector3.Transform(-Vector3.UnitZ, leaf.LocalRotation).X > 0.9f);
    }
}
