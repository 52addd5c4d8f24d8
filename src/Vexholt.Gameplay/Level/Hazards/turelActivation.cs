using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// The zone in which a turret acts. While the player is inside, his large hit box gives way to the small one, so
/// the beam must find him more exactly. A player who dies inside and is made anew at a revive point never sends
/// a leave, so the revive runs the leave step here.
/// </summary>
public sealed class turelActivation : Component
{
    public turel? turel;

    protected override void OnEnable() => Player.OnReviveAction += OnRevive;

    protected override void OnDisable() => Player.OnReviveAction -= OnRevive;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || !turel.Exists())
            return;
        turel.Activated = true;
        if (LevelPlayer.Of(other) is { } player)
            UseSmallHitBox(player, true);
        turel.ShowLaser(true);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            Leave(LevelPlayer.Of(other));
    }

    void OnRevive()
    {
        if (turel is { Activated: true })
            Leave(LevelPlayer.Find(World));
    }

    void Leave(Player? player)
    {
        if (!turel.Exists())
            return;
        turel.Activated = false;
        if (player is not null)
            UseSmallHitBox(player, false);
        turel.ShowLaser(false);
    }

    /// <summary>Swaps the player's large hit box for the small one, or back.</summary>
    public static void UseSmallHitBox(Player player, bool small)
    {
        if (player.healfCollider.Exists())
            player.healfCollider.Enabled = !small;
        if (player.SmallhealfCollider.Exists())
            player.SmallhealfCollider.Enabled = small;
    }
}
