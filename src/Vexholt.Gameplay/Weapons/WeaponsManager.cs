using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// The weapons catalogue and the ammunition of the player's three gun slots (default, primary, secondary), kept
/// across scene loads. Level completion stores the reserves back from here.
/// </summary>
public sealed class WeaponsManager : Component
{
    /// <summary>A gun kind and the kind of its ammunition; the name is part of the reserve's store key.</summary>
    public enum GunType
    {
        AssaultRifle = 0,
        ShotGun = 1,
        MachineGun = 2,
        Pistol = 3,
        LaserRed = 4,
        LaserBlue = 5,
        PlasmaBlue = 6,
        PlasmaRED = 7,
    }

    public static WeaponsManager? instance;

    /// <summary>The default gun, which every player carries and which needs no ammunition.</summary>
    public string DefaultGunName = "";

    /// <summary>The gun in hand.</summary>
    public string currentGunName = "";

    /// <summary>The gun taken up first in a level and again after a revive.</summary>
    public string LastSelectedGunName = "";

    /// <summary>The gun model in the player's hand.</summary>
    public Node? currentGunObject;

    /// <summary>The level's weapon panel, set by the player at its start.</summary>
    public SelectWeaponPanel? selectWeaponPanel;

    /// <summary>The equipped guns of the two categories; empty when none.</summary>
    public string PrimaryGunName = "";

    public string SecondaryGunName = "";

    /// <summary>Bullets carried, besides the magazine.</summary>
    public int PrimaryGunAmmoCount;

    public int SecondaryGunAmmoCount;

    /// <summary>Bullets in each slot's magazine.</summary>
    public int PrimaryGunBulletOnMagazine;

    public int SecondaryGunBulletOnMagazine;

    /// <summary>Ammunition kinds of the two slots, as <see cref="GunType"/>.</summary>
    public int PrimaryGunType;

    public int SecondaryGunType;

    /// <summary>The grenade in hand and how many of it are left.</summary>
    public string currentGrenadeName = "";

    public int CurrentGrenadeCount;

    public const string PrimaryCategory = "PrimaryWeapons";
    public const string SecondaryCategory = "SecondaryWeapons";

    /// <summary>What the default gun reports as its reserve: it never runs out.</summary>
    public const int EndlessReserve = 999999;

    /// <summary>The category of the gun in hand: "PrimaryWeapons", "SecondaryWeapons" or the default gun's own.</summary>
    public string currentGunCategory = "";

    /// <summary>Ammunition kind of the secondary gun, as <see cref="GunType"/>; the weapon panel sets it.</summary>
    public int SecondaryGunAmmoType;

    /// <summary>
    /// The reserve of the gun in hand. It is the slot's own reserve, not a copy taken when the gun was chosen, so a
    /// pickup for that slot and the next reload count the same bullets.
    /// </summary>
    public int currentGunAmmoCount
    {
        get => currentGunName == DefaultGunName ? EndlessReserve : currentGunCategory switch
        {
            PrimaryCategory => PrimaryGunAmmoCount,
            SecondaryCategory => SecondaryGunAmmoCount,
            _ => 0,
        };
        set
        {
            if (currentGunName == DefaultGunName)
                return;
            if (currentGunCategory == PrimaryCategory)
                PrimaryGunAmmoCount = value;
            else if (currentGunCategory == SecondaryCategory)
                SecondaryGunAmmoCount = value;
        }
    }

    /// <summary>Makes a grenade kind current with the count stored for it.</summary>
    public void SetGrenade(string name)
    {
        CurrentGrenadeCount = World.Store.GetInt(StoreKeys.GrenadeCount(name));
        currentGrenadeName = name;
    }

    protected override void OnCreate() => Singletons.TryRegister(ref instance, this, keepAcrossLoads: true);

    /// <summary>Takes the names of the equipped primary and secondary guns and grenade from the equipped table.</summary>
    public void SetCategoryGunName()
    {
    }

    /// <summary>Makes the named gun the one in hand.</summary>
    public void SetGun(string gunName)
    {
        if (string.IsNullOrEmpty(gunName))
            return;
        currentGunName = gunName;
    }

    /// <summary>The store-key name of an ammunition kind; an unknown number gives its digits.</summary>
    public static string GunTypeName(int gunType) => ((GunType)gunType).ToString();
}
