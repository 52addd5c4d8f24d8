using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Weapons;

// The namespace is plural so that it never hides the Player class from code that imports it.
namespace Vexholt.Gameplay.Players;

/// <summary>
/// The player's lasting settings: coin balance and the maxima of health and armour from the store, and the current
/// scene's player, camera and revive point, which the rest of the game reaches through <see cref="instance"/>.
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

    /// <summary>Maximum armour; 0 means the player has no armour (the HUD hides its armour group).</summary>
    public int PlayerArmor;

    /// <summary>The current player object, its <see cref="Player"/> and the root destroyed before a re-creation.</summary>
    public Node? playerObject;

    public Player? player;
    public Node? playerRoot;

    /// <summary>The level's camera, registered with the player in game scenes.</summary>
    public Node? gameCamera;

    public GameCamera? gameCameraScript;
    public Node? gameCameraNode;

    public AnimationMachine? playerAnimation;

    /// <summary>The player's gun fired in the last physics step.</summary>
    public bool GunIsShoots;

    /// <summary>The revive point passed last: the player's place there and its facing (negative is left).</summary>
    public Vector3 revivePointPosition;

    public float revivePointDirection;

    /// <summary>The camera's (offset x, offset y, depth) and position there.</summary>
    public Vector3 reviveCameraPositionOffset;

    public Vector3 reviveCameraPosition;

    /// <summary>A revive point was passed in this scene; cleared on every level load.</summary>
    public bool revivePointFind;

    /// <summary>The pivot the gun's aim turns about; standing, crouched or heavy.</summary>
    public Node? currentGunRotateCenter;

    /// <summary>Layer mask of the player's hit boxes, for enemy attacks and turrets.</summary>
    public int playerHealfLayer = Layers.Mask(Layers.Healf);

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

    /// <summary>Registers the scene's player and, in a level, the game camera; picks the gun's pivot for its weight.</summary>
    public void SetPlayer1Settings(Node playerObject, Player player, AnimationMachine? playerAnimation)
    {
        this.playerObject = playerObject;
        this.player = player;
        this.playerAnimation = playerAnimation;
        playerRoot = player.PlayerRoot.OrNull() ?? playerObject.Root;
        if (GameManager.instance.OrNull() is { isGameScene: true } && World.Find(GameCamera.ObjectName) is { } cameraNode)
        {
            gameCamera = cameraNode;
            gameCameraScript = cameraNode.Get<GameCamera>();
            gameCameraNode = cameraNode;
        }
        switch ((WeaponInfo.WeightEnum)player.GunWeightType)
        {
            case WeaponInfo.WeightEnum.Middle:
                currentGunRotateCenter = player.GunRotateCenter;
                break;
            case WeaponInfo.WeightEnum.Heavy:
                currentGunRotateCenter = player.HevyGunRotateCenter;
                break;
            default:
                // A light gun keeps the pivot it has, but a pivot of an earlier player (or none at all) is no pivot.
                if (!currentGunRotateCenter.Exists() || !currentGunRotateCenter.IsDescendantOf(playerObject.Root))
                    currentGunRotateCenter = player.GunRotateCenter;
                break;
        }
    }
}
