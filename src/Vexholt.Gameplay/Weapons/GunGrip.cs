using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// On a gun model: while the gun is in the player's hand the support hand takes its fore-grip; when the gun leaves
/// the hand (dropped at death, or put away) the hand goes back to whatever it held before.
/// </summary>
public sealed class GunGrip : Component
{
    /// <summary>The node the support hand reaches for.</summary>
    public Node? grip;

    Player? holder;
    Node? before;

    protected override void OnStep() => Follow();

    protected override void OnStart() => Follow();

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    void Follow()
    {
        var player = MyPlayerSettings.instance.OrNull()?.player.OrNull();
        var held = player is not null && grip.Exists() && Node.IsDescendantOf(player.Node);
        if (!held)
        {
            Release();
            return;
        }
        if (player!.bodyIk.OrNull() is not { } reach || reach.Target == grip)
            return;
        holder = player;
        // Taking over from another gun's grip, what that gun took over from is what the hand goes back to.
        before = reach.Target.OrNull()?.GetInParents<GunGrip>() is { } other ? other.before : reach.Target;
        reach.Target = grip;
    }

    void Release()
    {
        if (holder.OrNull()?.bodyIk.OrNull() is { } reach && reach.Target == grip)
            reach.Target = before.Exists() ? before : null;
        holder = null;
    }
}
