using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Weapons;

/// <summary>One gun of the catalogue, a row authored on the catalogue's template. Its name is the key the shop, the
/// price list, the equipped table and the stored marks share.</summary>
public sealed class WeaponInfo
{
    /// <summary>The hand whose locator carries the gun.</summary>
    public enum HandEnum
    {
        Right = 0,
        Left = 1,
    }

    /// <summary>How heavy a gun is to carry: it sets the walk and run speeds and the gun's pivot.</summary>
    public enum WeightEnum
    {
        Light = 0,
        Middle = 1,
        Heavy = 2,
    }

    public string name = "";

    /// <summary>"PrimaryWeapons", "SecondaryWeapons", or the default gun's own category.</summary>
    public string Category = "";

    public Sprite? ShopImage;
    public Sprite? GunPreviewImage;

    /// <summary>The gun's kind, which is also the kind of its ammunition.</summary>
    public WeaponsManager.GunType gunType;

    /// <summary>The gun model; it carries a <see cref="Weapon"/>.</summary>
    public Template? gunTemplate;

    /// <summary>The level whose completion unlocks the gun; 0 is never locked.</summary>
    public int unLockLevel;

    /// <summary>Shop data: listed openly, and the default row of its category.</summary>
    public bool isOpen = true;

    public bool isDefault;

    /// <summary>The player's animations with this gun in hand.</summary>
    public AnimationSet? animationSet;

    public HandEnum hand;
    public WeightEnum weight;

    public int MagazineCapacity;

    /// <summary>Seconds between two shots.</summary>
    public float FireRate;

    /// <summary>Units per second.</summary>
    public float bulletSpeed;

    /// <summary>Shown by the shop; the reload's length is its clip's.</summary>
    public float ReloadSpeed;

    /// <summary>The spin-up the fire must be held for: 1 takes 0.2 s, 0 fires at once.</summary>
    public float StartShootDelay = 1;

    /// <summary>0..1: the spread of the aim while firing and the weight of the recoil pose.</summary>
    public float Recoil;

    /// <summary>Damage of each bullet.</summary>
    public int Damage;

    /// <summary>One of these plays, at random, for each shot.</summary>
    public AudioClip[] shootSound = [];

    public AudioClip? reloadSound;

    /// <summary>The attachments and options the shop sells for this gun.</summary>
    public readonly List<GunLoadout> loadout = [];
}
