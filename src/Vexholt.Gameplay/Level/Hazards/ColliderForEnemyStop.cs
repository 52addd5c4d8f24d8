using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>A blocker that stops aliens by its colliders and layers; it opens (switches itself off) when the player comes, if so set.</summary>
public sealed class ColliderForEnemyStop : Component
{
    public bool hideOnPlayerEnter = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hideOnPlayerEnter && other.Node.Tag == Tags.Player)
            Node.SetActive(false);
    }
}
