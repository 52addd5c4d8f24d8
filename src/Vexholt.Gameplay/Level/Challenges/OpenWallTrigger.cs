using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>A room's exit through smoke walls: reached with the room clear, the walls lift and the exit is spent; otherwise it stays armed.</summary>
public sealed class OpenWallTrigger : Component
{
    public int HealfEnemyLayer = Layers.Mask(Layers.Default);

    public List<WaveColliderAndSmoke> WaveColliderAndSmoke = [];

    readonly List<Collider> found = [];

    /// <summary>Game seconds between two looks while the player waits at the exit: the room may fall while he stands there.</summary>
    const float WaitingLookSeconds = 0.25f;

    float nextLook;

    protected override void OnTriggerStay(Collider other)
    {
        if (Clock.Now < nextLook || other.Node.Tag != Tags.Player)
            return;
        nextLook = Clock.Now + WaitingLookSeconds;
        OnTriggerEnter(other);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || !RoomExitCheck.Clear(World, Node.Position, HealfEnemyLayer, found))
            return;
        foreach (var wall in WaveColliderAndSmoke)
            wall.OrNull()?.stopParticles();
        Node.SetActive(false);
    }
}
