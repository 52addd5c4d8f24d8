using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level;

/// <summary>How level objects find the player of their own world.</summary>
public static class LevelPlayer
{
    /// <summary>
    /// The player registered with the player settings of this world; without settings (a bare scene), the first
    /// player on an active node, its own step running or not. Settings left behind by another world never count.
    /// </summary>
    public static Player? Find(World world)
    {
        if (MyPlayerSettings.instance.OrNull() is { } settings && settings.World == world)
            return settings.player.OrNull();
        foreach (var root in world.Roots)
            if (root.GetInChildren<Player>() is { } player)
                return player;
        return null;
    }

    /// <summary>The player a collider belongs to: the one above it, else the world's player (a part may sit on a node of its own).</summary>
    public static Player? Of(Collider other) => other.Node.GetInParents<Player>().OrNull() ?? Find(other.World);
}
