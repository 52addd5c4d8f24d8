using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level;

/// <summary>A platform's surface volume: it hands the lane, the platform and the surface kind to the player entering it.</summary>
public sealed class PlatformsTriger : Component
{
    /// <summary>Surface kinds, for footsteps.</summary>
    public enum GroundSoundEnum
    {
        Grass = 0,
        Wood = 1,
        Metal = 2,
        Stone = 3,
        Snow = 4,
    }

    /// <summary>The owning platform; written by the platform at creation.</summary>
    public Platform? platform;

    public GroundSoundEnum GroundSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Game.Tags.PlayerGrounCheck || !platform.Exists()
            || MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        SetFootPlacement(player, platform.groundType);
        player.platformTrigger = Node.Get<BoxCollider>();
        player.currentGroundPosition = platform.platformCenter.OrNull()?.Position.Z ?? platform.Node.Position.Z;
        player.currentPlatform = platform;
        player.currentPlatformSound = GroundSound;
    }

    static void SetFootPlacement(Player player, Platform.GroundType ground)
    {
        var on = ground != Platform.GroundType.Ground;
        if (player.bodyIk.Exists())
            player.bodyIk.Weight = on ? 1 : 0;
        if (!player.footIk.Exists())
            return;
        player.footIk.Weight = on ? 1 : 0;
        if (on)
            player.footIk.StepUp = ground == Platform.GroundType.Hill ? 0.5f : 0.3f;
    }
}
