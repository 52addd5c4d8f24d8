using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

// The namespace is plural so that it never hides the Player class from code that imports it.
namespace Vexholt.Gameplay.Players;

/// <summary>
/// The player's lasting settings: coin balance and the maxima of health and armour from the store, and the current
/// scene's player and revive point, which the rest of the game reaches through <see cref="instance"/>.
/// One instance, kept across scene loads; the start-up loader makes it first.
/// </summary>
public sealed class MyPlayerSettings : Component
{
    public static MyPlayerSettings? instance;

    /// <summary>The player object; the game manager re-creates the player from it on a revive.</summary>
    public Template? playerTemplate;

    /// <summary>Coin balance; store key "PlayerCoins".</summary>
    public int PlayerCoins;

    /// <summary>Maximum health; the template's value until the store has one.</summary>
    public int PlayerHealth = 100;

    /// <summary>Maximum armour; 0 means the player has no armour.</summary>
    public int PlayerArmor;

    /// <summary>The current scene's player, if any.</summary>
    public Player? player;

    /// <summary>The root of the current player object; destroyed before the player is made again.</summary>
    public Node? playerRoot;

    /// <summary>The place and facing of the revive point passed last; negative facing is left.</summary>
    public Vector3 revivePointPosition;

    public float revivePointDirection;

    /// <summary>A revive point was passed in this scene; cleared on every level load.</summary>
    public bool revivePointFind;

    protected override void OnCreate()
    {
        if (!Singletons.TryRegister(ref instance, this, keepAcrossLoads: true))
            return;
        GetStoreValues();
    }

    /// <summary>The balance and the maxima from the store, each written there first when missing.</summary>
    public void GetStoreValues()
    {
        PlayerCoins = GetSavedStoreValue(StoreKeys.PlayerCoins, PlayerCoins);
        PlayerHealth = GetSavedStoreValue(StoreKeys.PlayerHealth, PlayerHealth);
        PlayerArmor = GetSavedStoreValue(StoreKeys.PlayerArmor, PlayerArmor);
        World.Log.Debug($"PlayerCoins={PlayerCoins}");
    }

    /// <summary>
    /// The stored value of a key, or <paramref name="value"/> stored under it when missing. A stored armour below the
    /// template's maximum is raised to it, as the maximum only grows.
    /// </summary>
    public int GetSavedStoreValue(string key, int value)
    {
        var store = World.Store;
        if (!store.Has(key))
        {
            store.SetInt(key, value);
            return value;
        }
        if (key == StoreKeys.PlayerArmor && store.GetInt(key) < value)
        {
            store.SetInt(key, value);
            store.Save();
        }
        return store.GetInt(key);
    }
}
