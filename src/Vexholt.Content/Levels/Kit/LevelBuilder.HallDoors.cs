using Vexholt.Content.Models.LevelObjects;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Content.Levels.Kit;

/// <summary>The town hall's front and its great doors, which swing open once as the hero comes up to them.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Names of the doors' states, and the nodes their clip moves.</summary>
    public const string DoorsShut = "shut", DoorsOpen = "open";

    const string DoorLeaf = "Leaf", DoorsBlock = "Block", DoorsGroan = "Groan";

    /// <summary>Width and height of the doorway, units; seconds the doors take to swing.</summary>
    public const float DoorwayWidth = 3.2f, DoorwayHeight = 3.4f, DoorsSwing = 1.8f;

    static readonly AnimationGraph DoorsGraph = new GraphBuilder("hall doors")
        .Layer("Base", l => l
            .Empty(DoorsShut)
            .State(DoorsOpen, Clip.Once("hall doors open", DoorsSwing)
                .At(0, p => p.Rotate(DoorLeaf, y: 0))
                .At(DoorsSwing * 0.25f, p => p.Rotate(DoorLeaf, y: -12))
                .At(DoorsSwing, p => p.Rotate(DoorLeaf, y: -88))
                .Active(DoorsGroan, (0, true))
                .Active(DoorsBlock, (0, true), (DoorsSwing * 0.6f, false))
                .Build()));

    /// <summary>
    /// The town hall's stone front behind the lane at <paramref name="x"/>, its oak doors shut across the lane: the first time the hero walks into the stretch from <paramref name="from"/> to the doors they groan open
    /// and the way into the hall is free. Returns the volume that opens them.
    /// </summary>
    public StartAnimationTrigger HallDoors(float x, float from, float lane, float floor, float frontWidth = 9f, float frontHeight = 6.5f)
    {
        // The hall's front faces the street behind the doorway, its arch framing the doors that close the lane.
        Model("Town hall front", RuinModel.HallFront(frontWidth, frontHeight, DoorwayWidth, DoorwayHeight), new Vector3(x, floor, lane + BackReach + 0.9f));
        var doors = Mechanisms.AddChild("Hall doors");
        doors.Position = new Vector3(x, floor, lane);
        // One great leaf, hinged at the back of the lane and reaching across it: it swings in, to +x, and comes to rest
        // along the back of the lane, where it hides nothing of the hero passing.
        var leaf = doors.AddChild(DoorLeaf);
        leaf.LocalPosition = new Vector3(0, 0, BackReach);
        Props.Attach(leaf, "Model", RuinModel.DoorLeaf(FrontReach + BackReach, DoorwayHeight), Vector3.Zero).LocalRotation = Rotations.Yaw(90);
        KeepApart(doors);
        var block = Block(DoorsBlock, new Vector3(x + 0.2f, floor + WallHeight / 2, lane), new Vector3(0.6f, WallHeight, FrontReach + BackReach), doors);
        block.Tag = Node.Untagged;
        var groan = doors.AddChild(DoorsGroan);
        groan.Add<AudioSource>(a =>
        {
            a.Clip = RuinSounds.DoorsGroan;
            a.PlayOnStart = true;
            a.Volume = 0.9f;
        });
        groan.SetActive(false);
        var machine = doors.Add<AnimationMachine>(m => m.Animations = DoorsGraph);
        var volume = Volume("Hall doors volume", new Vector3((from + x) / 2, floor + 1.5f, lane), new Vector3(x - from, 3, FrontReach + BackReach), Mechanisms);
        return volume.Add<StartAnimationTrigger>(t =>
        {
            t.animator = machine;
            t.ClipName = DoorsOpen;
        });
    }
}
