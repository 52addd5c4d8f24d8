using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Objects;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>
/// A room's exit with a door: reached with the room clear (or, unchecked, at any time) the door opens. It stays armed,
/// and looks again while the player waits in it.
/// </summary>
public sealed class OpenDoorTrigger : Component
{
    public OpenDoorWithButton? door;

    /// <summary>Open only once the room is clear.</summary>
    public bool CheckAlienCount = true;

    /// <summary>Layers of the aliens' hit boxes.</summary>
    public int HealfEnemyLayer = Layers.Mask(Layers.Default);

    readonly List<Collider> found = [];

    /// <summary>Game seconds between two looks while the player waits at the exit: the room may fall while he stands there.</summary>
    const float WaitingLookSeconds = 0.25f;

    float nextLook;

    protected override void OnTriggerStay(Collider other)
    {
        if (Clock.Now < nextLook || other.Node.Tag != Tags.Player || door is { DoorIsopen: true })
            return;
        nextLook = Clock.Now + WaitingLookSeconds;
        OnTriggerEnter(other);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || !door.Exists())
            return;
        if (!CheckAlienCount || RoomExitCheck.Clear(World, Node.Position, HealfEnemyLayer, found))
            door.Action(true);
    }
}
