using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>On pooled effects: a while after each activation the object goes back to the pool.</summary>
public sealed class Despawn : Component
{
    /// <summary>Game seconds from activation to the return.</summary>
    public float DespawnTime = 2f;

    protected override void OnEnable() => StartRoutine(ReturnLater(), nameof(ReturnLater));

    IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(DespawnTime);
        if (Node.Parent is not null)
            Node.SetParent(null);
        World.Pool.Despawn(Node);
    }
}
