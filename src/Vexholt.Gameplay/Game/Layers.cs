namespace Vexholt.Gameplay.Game;

/// <summary>
/// The physics layers the game puts nodes on (0 to 31), and masks made of them. Rays, overlaps and cameras select by
/// these; a node moved between two of them changes what finds it.
/// </summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Effects that nothing collides with.</summary>
    public const int TransparentFX = 1;

    /// <summary>Colliders that rays pass through.</summary>
    public const int IgnoreRaycast = 2;

    public const int Water = 4;

    /// <summary>The interface: the pointer over it counts as over the interface.</summary>
    public const int UI = 5;

    /// <summary>Floors, walls and platforms.</summary>
    public const int Ground = 8;

    /// <summary>The player's body and model.</summary>
    public const int Player = 9;

    /// <summary>Health colliders that bullets and blasts look for; a highlighted shop part sits here too.</summary>
    public const int Healf = 10;

    /// <summary>The bodies of aliens.</summary>
    public const int Enemy = 11;

    /// <summary>A dead alien's health collider, which searches by layer no longer find.</summary>
    public const int DeadEnemy = 12;

    /// <summary>A blast's effect while it is hot.</summary>
    public const int Explosion = 13;

    /// <summary>Props, crates and barrels.</summary>
    public const int Items = 14;

    /// <summary>The far backdrop the fog measures its distance to.</summary>
    public const int FogPlane = 15;

    /// <summary>The tiles of the hexagon level map.</summary>
    public const int HexButtons = 16;

    /// <summary>Trigger volumes of the level (checkpoints, level end, prompts, spawn triggers).</summary>
    public const int Triggers = 17;

    /// <summary>Pickups: coins, boxes and packs. They rest on the ground and meet the hero, but never block an alien.</summary>
    public const int Loot = 18;

    /// <summary>Thrown grenades: they bounce off the level and the aliens, never off the hero who threw them.</summary>
    public const int Grenade = 19;

    /// <summary>Walls that only aliens meet: the hero, pickups and grenades pass them.</summary>
    public const int EnemyStop = 20;

    /// <summary>Every layer.</summary>
    public const int Everything = ~0;

    /// <summary>The mask of one layer.</summary>
    public static int Mask(int layer) => 1 << layer;

    /// <summary>The mask of several layers.</summary>
    public static int Mask(int a, int b) => (1 << a) | (1 << b);

    public static int Mask(int a, int b, int c) => (1 << a) | (1 << b) | (1 << c);

    /// <summary>Whether a mask holds a layer.</summary>
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
