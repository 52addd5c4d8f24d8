namespace Vexholt.Gameplay.Game;

/// <summary>
/// Every node tag the game gives or tests, written letter for letter as the content and the stored data use them.
/// A tag belongs to the collider's own node.
/// </summary>
public static class Tags
{
    /// <summary>The player's one body collider; level volumes react to it.</summary>
    public const string Player = "Player";

    /// <summary>The root collider of an alien.</summary>
    public const string Enemy = "Enemy";

    /// <summary>Floors and walls: bullets spark on it, footsteps sound on it.</summary>
    public const string Ground = "Ground";

    /// <summary>A dropped coin.</summary>
    public const string Gcoin = "Gcoin";

    /// <summary>A breakable wooden crate.</summary>
    public const string WoodBox = "WoodBox";

    /// <summary>Loose things the player stands on that sound like objects rather than ground.</summary>
    public const string Items = "items";

    /// <summary>The health collider of an alien.</summary>
    public const string EnemyHealth = "enemyHealth";

    /// <summary>The health collider of an armoured alien.</summary>
    public const string EnemyHealthArmored = "enemyHealthArmored";

    /// <summary>The player's hit boxes.</summary>
    public const string PlayerHealf = "playerHealf";

    /// <summary>The health collider of a damageable level object, also of shootable switches.</summary>
    public const string ItemHealth = "itemHealth";

    /// <summary>The health collider of an explosive barrel.</summary>
    public const string BarelItemHealth = "barelItemHealth";

    /// <summary>A fragment of a building that breaks loose when hit.</summary>
    public const string DestroyBuildingPart = "destroyBuildingPart";

    /// <summary>Water volumes: splashes, and death for the player.</summary>
    public const string Water = "water";

    /// <summary>The player's ground-check collider, which surface volumes hand their lane to.</summary>
    public const string PlayerGrounCheck = "PlayerGrounCheck";

    /// <summary>An alien's ground-check collider.</summary>
    public const string EnemyGrounCheck = "EnemyGrounCheck";

    public const string Grenade = "Grenade";

    /// <summary>A kickable object that slides and hurts what it hits.</summary>
    public const string MovingAndDamageObjects = "MovingAndDamageObjects";

    /// <summary>What the player's kick finds an alien's bullet by.</summary>
    public const string AlienBullet = "AlienBullet";

    /// <summary>A pickup the player's loot contact collects.</summary>
    public const string LootBox = "LootBox";

    /// <summary>What the game camera keeps out of the line of sight.</summary>
    public const string CameraObstacles = "CameraObstacles";

    /// <summary>Something the player can use by touching it.</summary>
    public const string InteractiveItem = "interactiveItem";

    /// <summary>The scene's main camera; flyers stop when they touch its volume.</summary>
    public const string MainCamera = "MainCamera";

    /// <summary>A volume that sends the boss and some flyers to a point.</summary>
    public const string TriggerMoveToPosition = "TriggerMoveToPosition";

    /// <summary>A tile of the hexagon level map.</summary>
    public const string ButtonObject = "ButtonObject";
}
