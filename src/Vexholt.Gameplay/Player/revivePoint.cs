using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// A level volume that records where the player comes back after a death: its place at entry, a facing, and the
/// camera's framing. It works on every entry, so passing it again moves the revive point.
/// </summary>
public sealed class revivePoint : Component
{
    public enum FaceDirection
    {
        right = 0,
        left = 1,

        /// <summary>The facing the player has at entry.</summary>
        free = 2,
    }

    public FaceDirection faceDirection = FaceDirection.free;

    /// <summary>Only the player's body records the point.</summary>
    static readonly string[] Recorders = [Game.Tags.Player];

    protected override IReadOnlyList<string> TriggerTags => Recorders;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Game.Tags.Player || MyPlayerSettings.instance.OrNull() is not { } settings
            || settings.player.OrNull() is not { isDead: false } player)
            return;
        settings.revivePointDirection = faceDirection switch
        {
            FaceDirection.left => -1,
            FaceDirection.right => 1,
            _ => player.aimDirection,
        };
        settings.revivePointPosition = player.Node.Position;
        PlayerRevive.RecordCamera(settings);
        settings.revivePointFind = true;
        player.playerRevive.OrNull()?.UpdateSpawnerTriggers();
    }
}
