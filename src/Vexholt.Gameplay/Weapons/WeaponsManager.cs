using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// The weapons catalogue and the ammunition of the player's three gun slots, kept across scene loads: the default
/// gun (always carried, endless reserve), the equipped primary and the equipped secondary gun. Each slot has a
/// magazine, and the two others a reserve; the gun in hand has no copies of its own: its magazine and reserve are
/// its slot's, so a pickup, a shot, a reload and a gun change all count the same bullets. Level completion stores
/// the reserves back from here.
/// </summary>
public sealed partial class WeaponsManager : Component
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

    public const string PrimaryCategory = "PrimaryWeapons";
    public const string SecondaryCategory = "SecondaryWeapons";

    /// <summary>What the default gun reports as its reserve: it never runs out.</summary>
    public const int EndlessReserve = 999999;

    public static WeaponsManager? instance;

    // ---- the catalogue, authored on the template

    /// <summary>The gun every player carries; equipping never takes it off, and it has no ammunition to buy.</summary>
    public string DefaultGunName = "";

    public readonly List<WeaponInfo> GunsList = [];
    public readonly List<GrenadeInfo> GrenadesList = [];

    /// <summary>The shop's ammunition packs per kind, and its grenade kinds with their packs.</summary>
    public readonly List<AmmoList> AmmoList = [];

    public readonly List<GrenadeList> GrenadeList = [];

    /// <summary>The player's animations with no gun in hand.</summary>
    public AnimationSet? noGunAnimationSet;

    // ---- the slots

    /// <summary>The equipped guns of the two categories; empty when none.</summary>
    public string PrimaryGunName = "";

    public string SecondaryGunName = "";

    /// <summary>Bullets carried, besides the magazine.</summary>
    public int PrimaryGunAmmoCount;

    public int SecondaryGunAmmoCount;

    /// <summary>Bullets in each slot's magazine.</summary>
    public int DefaultGunBulletOnMagazine;

    public int PrimaryGunBulletOnMagazine;
    public int SecondaryGunBulletOnMagazine;

    /// <summary>Ammunition kinds of the two slots, as <see cref="GunType"/>; set by the weapon panel.</summary>
    public int PrimaryGunType;

    public int SecondaryGunType;
    public int SecondaryGunAmmoType;

    /// <summary>The gun taken up first in a level and again after a revive.</summary>
    public string LastSelectedGunName = "";

    /// <summary>The level's weapon panel; the player hands it over at its start.</summary>
    public SelectWeaponPanel? selectWeaponPanel;

    // ---- the gun in hand, made current by SetGun

    public string currentGunName = "";
    public string currentGunCategory = "";

    /// <summary>The gun's <see cref="GunType"/> as its name.</summary>
    public string currentGunType = "";

    /// <summary>A <see cref="WeaponInfo.HandEnum"/>.</summary>
    public int currentGunHand;

    /// <summary>The gun model in the player's hand; it carries the <see cref="Weapon"/>.</summary>
    public Node? currentGunObject;

    public List<GunLoadout> currentGunLoadoutList = [];
    public Sprite? currentGunPreviewImage;
    public int CurrentUnlockLevel;
    public bool CurrentWeaponLocked;
    public int currentGunMagazineCapacity;
    public AudioClip[] currentGunShootSound = [];
    public AudioClip? currentGunReloadSound;

    /// <summary>The spin-up the fire must be held for; see <see cref="WeaponInfo.StartShootDelay"/>.</summary>
    public float currentGunStartShootDelay = 1;

    /// <summary>The catalogue's figures of the gun, for the shop's display.</summary>
    public float currentFireRate;

    public float currentReloadSpeed;
    public int currentDamage;

    /// <summary>0..1: the aim's spread while firing, and the weight of the recoil pose.</summary>
    public float currentRecoil;

    /// <summary>Damage carried by each bullet of the player's gun.</summary>
    public int currentGunBulletDamage;

    // ---- the grenade in hand

    public string currentGrenadeName = "";
    public string currentGrenadeType = "";

    /// <summary>Grenades left of the current kind; stored under its name and "_count" at level completion.</summary>
    public int CurrentGrenadeCount;

    /// <summary>The catalogue's figures of the grenade, for the shop's display.</summary>
    public int currentGrenadeDamage;

    public float currentGrenadeRadius;

    protected override void OnCreate() => Singletons.TryRegister(ref instance, this, keepAcrossLoads: true);

    /// <summary>The gun in hand is the default gun.</summary>
    public bool IsDefaultGunCurrent => currentGunName.Length > 0 && currentGunName == DefaultGunName;

    /// <summary>The reserve of the gun in hand: its slot's own, endless for the default gun, 0 for a gun of no slot.</summary>
    public int currentGunAmmoCount
    {
        get => IsDefaultGunCurrent ? EndlessReserve : currentGunCategory switch
        {
            PrimaryCategory => PrimaryGunAmmoCount,
            SecondaryCategory => SecondaryGunAmmoCount,
            _ => 0,
        };
        set
        {
            if (IsDefaultGunCurrent)
                return;
            if (currentGunCategory == PrimaryCategory)
                PrimaryGunAmmoCount = value;
            else if (currentGunCategory == SecondaryCategory)
                SecondaryGunAmmoCount = value;
        }
    }

    /// <summary>
    /// The magazine of the gun in hand, which is its slot's: the default slot's for the default gun, else the primary
    /// slot's for a primary gun and the secondary slot's for any other.
    /// </summary>
    public int currentGunBulletOnMagazine
    {
        get => IsDefaultGunCurrent ? DefaultGunBulletOnMagazine
            : currentGunCategory == PrimaryCategory ? PrimaryGunBulletOnMagazine : SecondaryGunBulletOnMagazine;
        set
        {
            if (IsDefaultGunCurrent)
                DefaultGunBulletOnMagazine = value;
            else if (currentGunCategory == PrimaryCategory)
                PrimaryGunBulletOnMagazine = value;
            else
                SecondaryGunBulletOnMagazine = value;
        }
    }

    /// <summary>The store-key name of an ammunition kind; an unknown number gives its digits.</summary>
    public static string GunTypeName(int gunType) => ((GunType)gunType).ToString();
}
