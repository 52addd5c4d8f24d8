using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>The door into the next room of a room challenge: walking through moves the HUD's bar to that room, once.</summary>
public sealed class NextRoomChalenge : Component
{
    /// <summary>Holds the room's spawn points as its direct children, one alien each.</summary>
    public Node? spawnersGroup;

    /// <summary>The number of the room behind the door, 2 or 3.</summary>
    public int room;

    /// <summary>Its own volume, switched off once passed.</summary>
    public Collider? trigger;

    protected override void OnCreate() => trigger ??= Node.Get<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        StartRoomChalenge.ShowRoom(room, spawnersGroup);
        StartRoomChalenge.OpenRoom = room;
        if (trigger.Exists())
            trigger.Enabled = false;
    }
}
