using Vexholt.Content.Models.Guns;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Audio;
using Vexholt.Gameplay.Weapons;
using Kind = Vexholt.Content.Templates.Weapons.BulletTemplates.Kind;
using Type = Vexholt.Gameplay.Weapons.WeaponsManager.GunType;
using Weight = Vexholt.Gameplay.Weapons.WeaponInfo.WeightEnum;

namespace Vexholt.Content.Templates.Weapons;

/// <summary>
/// The weapons catalogue as it ships: the default pistol, seven primary guns and six secondary ones (a primary and a
/// secondary never fire the same ammunition), the MK2 grenade, and the shop's packs. Damage comes in tens; fire
/// rates are seconds between shots; recoil runs 0 to 1; a start delay of 1 is 0.2 s of spin-up, and the default gun
/// has none. Names are the price list's and the texts'.
/// </summary>
public static class WeaponCatalogue
{
    public const string DefaultGun = "DesertEagle";
    public const string Primary = WeaponsManager.PrimaryCategory, Secondary = WeaponsManager.SecondaryCategory, Pistols = "Pistols";
    public const string Grenade = "MK2";

    /// <summary>One gun: its model and feel, and its row's figures.</summary>
    sealed record Gun(GunModel Model, GunFeel Feel, string Category, Type Type, int Magazine, float FireRate, float BulletSpeed,
        float StartDelay, float Recoil, int Damage, Weight Weight, int UnlockLevel, AudioClip Shot, AudioClip Reload, float ReloadSpeed,
        bool Handguards = false);

    /// <summary>
    /// Draws the guns' pictures side by side, each once and kept, before the rows take them: the catalogue is filled
    /// on the way to the game's first frame, and each picture is a software render of its model.
    /// </summary>
    static void DrawPictures(IReadOnlyList<Gun> guns)
    {
        var work = new List<Action>();
        foreach (var gun in guns)
        {
            work.Add(() => GunPicture.Of(gun.Model));
            if (gun.Handguards)
            {
                work.Add(() => GunPicture.Of(gun.Model, "HandguardKit"));
                work.Add(() => GunPicture.Of(gun.Model, "RailHandguard"));
            }
        }
        work.Add(() => GunPicture.Of(Grenade, Mk2Grenade.Mesh()));
        Parallel.ForEach(work, static make => make());
    }

    static IReadOnlyList<Gun> Guns() =>
    [
        new(DesertEagle.Model(), new(Kind.Round, RecoilSpeed: 1.3f), Pistols, Type.Pistol, 8, 0.32f, 48, 0, 0.35f, 10, Weight.Light, 0,
            GunShots.DesertEagle, GunShots.PistolReload, 1.2f),

        new(Ak47.Model(), new(Kind.Round, 0.03f, 0.015f), Primary, Type.AssaultRifle, 30, 0.13f, 52, 0.5f, 0.45f, 10, Weight.Middle, 0,
            GunShots.Ak47, GunShots.RifleReload, 1.5f, Handguards: true),
        new(Mp5.Model(), new(Kind.Round, 0.04f, 0.02f, 1.4f), Primary, Type.AssaultRifle, 30, 0.085f, 48, 0.5f, 0.3f, 10, Weight.Light, 2,
            GunShots.Mp5, GunShots.RifleReload, 1.3f),
        new(M4a1.Model(), new(Kind.Round, 0.025f, 0.0125f, 1.2f), Primary, Type.AssaultRifle, 30, 0.11f, 56, 0.5f, 0.3f, 10, Weight.Middle, 4,
            GunShots.M4a1, GunShots.RifleReload, 1.4f, Handguards: true),
        new(Ak12.Model(), new(Kind.Round, 0.025f, 0.0125f), Primary, Type.AssaultRifle, 30, 0.12f, 56, 0.5f, 0.35f, 20, Weight.Middle, 6,
            GunShots.Ak12, GunShots.RifleReload, 1.4f, Handguards: true),
        new(Scar.Model(), new(Kind.Round, RecoilSpeed: 0.85f, MuzzleLight: 6), Primary, Type.AssaultRifle, 20, 0.17f, 62, 0.5f, 0.5f, 20,
            Weight.Middle, 8, GunShots.Scar, GunShots.RifleReload, 1.6f),
        new(LaserGun.Model(), new(Kind.Laser, MuzzleLight: 4), Primary, Type.LaserRed, 40, 0.1f, 72, 0.5f, 0.15f, 20, Weight.Middle, 11,
            GunShots.LaserRifle, GunShots.EnergyReload, 1.5f),
        new(PlasmaGun.Model(), new(Kind.Plasma, RecoilSpeed: 0.8f, MuzzleLight: 6), Primary, Type.PlasmaBlue, 16, 0.26f, 32, 0.8f, 0.4f, 30,
            Weight.Middle, 16, GunShots.PlasmaRifle, GunShots.EnergyReload, 1.8f),

        new(M249.Model(), new(Kind.Round, 0.04f, 0.02f, 1.3f), Secondary, Type.MachineGun, 100, 0.075f, 56, 1, 0.6f, 10, Weight.Heavy, 3,
            GunShots.M249, GunShots.BeltReload, 2.4f),
        new(Minigun.Model(), new(Kind.Round, 0.06f, 0.03f, 1.8f, 4), Secondary, Type.MachineGun, 200, 0.045f, 56, 3, 0.7f, 10, Weight.Heavy, 5,
            GunShots.MiniGun, GunShots.BeltReload, 2.6f),
        new(Helios9.Model(), new(Kind.Laser, MuzzleLight: 5), Secondary, Type.LaserBlue, 50, 0.09f, 76, 0.6f, 0.2f, 20, Weight.Middle, 7,
            GunShots.Helios, GunShots.EnergyReload, 1.6f),
        new(LaserBluster.Model(), new(Kind.Laser, 0.03f, 0.03f, 1.3f), Secondary, Type.LaserBlue, 60, 0.07f, 70, 0.6f, 0.25f, 20,
            Weight.Middle, 12, GunShots.LaserBlaster, GunShots.EnergyReload, 1.6f),
        new(VolcanoX.Model(), new(Kind.Plasma, RecoilSpeed: 0.7f, MuzzleLight: 7), Secondary, Type.PlasmaRED, 24, 0.2f, 34, 1, 0.55f, 30,
            Weight.Heavy, 18, GunShots.Volcano, GunShots.EnergyReload, 2f),
        new(Minigun.Plasma(), new(Kind.Plasma, 0.05f, 0.025f, 1.8f, 4), Secondary, Type.PlasmaRED, 150, 0.05f, 46, 3, 0.6f, 20, Weight.Heavy, 21,
            GunShots.PlasmaMinigun, GunShots.EnergyReload, 2.4f),
    ];

    /// <summary>The shop's packs of each kind: the first is the free one (a video), the second the bought one.</summary>
    static readonly (Type Kind, (string Product, int Count, bool Hidden)[] Packs)[] Ammunition =
    [
        (Type.AssaultRifle, [("AssaultRifleAmmo150", 150, false), ("AssaultRifleAmmo300", 300, false), ("AssaultRifleAmmo500forTutorial", 500, true)]),
        (Type.MachineGun, [("MashineGunAmmo200", 200, false), ("MashineGunAmmo500", 500, false), ("MashineGunAmmo500Sale", 500, true)]),
        (Type.LaserRed, [("LaserRedAmmo100", 100, false), ("LaserRedAmmo250", 250, false)]),
        (Type.LaserBlue, [("LaserBlueAmmo100", 100, false), ("LaserBlueAmmo250", 250, false)]),
        (Type.PlasmaBlue, [("PlasmaBlueAmmo50", 50, false), ("PlasmaBlueAmmo120", 120, false)]),
        (Type.PlasmaRED, [("PlasmaREDAmmo50", 50, false), ("PlasmaREDAmmo120", 120, false)]),
    ];

    public static Template Template { get; } = new("WeaponsManager", node => node.Add<WeaponsManager>(Fill));

    /// <summary>
    /// The guns with their models, sounds and pictures, made once: the longest part of the boot scene's first frame.
    /// Made where it is first asked for, or on the thread pool once <see cref="PrepareInBackground"/> has started it,
    /// in which case the first frame waits only for what is not made yet.
    /// </summary>
    static readonly Lazy<IReadOnlyList<Gun>> Made = new(Make, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Starts making the guns on the thread pool; a host calls it before it opens its window.</summary>
    public static Task PrepareInBackground() => Task.Run(() => _ = Made.Value);

    static IReadOnlyList<Gun> Make()
    {
        // The guns' sounds first, side by side: each row takes two.
        Parallel.ForEach(GunShots.Every, static clip => _ = clip.Value);
        var guns = Guns();
        DrawPictures(guns);
        return guns;
    }

    static void Fill(WeaponsManager w)
    {
        w.DefaultGunName = DefaultGun;
        var guns = Made.Value;
        foreach (var gun in guns)
        {
            var row = new WeaponInfo
            {
                name = gun.Model.Name,
                Category = gun.Category,
                ShopImage = GunPicture.Of(gun.Model),
                GunPreviewImage = GunPicture.Of(gun.Model),
                gunType = gun.Type,
                gunTemplate = GunTemplates.Make(gun.Model, gun.Feel),
                unLockLevel = gun.UnlockLevel,
                isOpen = true,
                isDefault = gun.Model.Name is DefaultGun or "AK47" or "M249",
                hand = WeaponInfo.HandEnum.Right,
                weight = gun.Weight,
                MagazineCapacity = gun.Magazine,
                FireRate = gun.FireRate,
                bulletSpeed = gun.BulletSpeed,
                ReloadSpeed = gun.ReloadSpeed,
                StartShootDelay = gun.StartDelay,
                Recoil = gun.Recoil,
                Damage = gun.Damage,
                shootSound = [gun.Shot],
                reloadSound = gun.Reload,
            };
            if (gun.Handguards)
            {
                row.loadout.Add(new GunLoadout
                {
                    Name = "HandguardKit",
                    stat = GunLoadout.Stat.Recoil,
                    Value = -0.1f,
                    OptionEmploy = "Handguard",
                    Image = GunPicture.Of(gun.Model, "HandguardKit"),
                });
                row.loadout.Add(new GunLoadout
                {
                    Name = "RailHandguard",
                    stat = GunLoadout.Stat.Recoil,
                    Value = -0.15f,
                    OptionEmploy = "Handguard",
                    Image = GunPicture.Of(gun.Model, "RailHandguard"),
                });
            }
            w.GunsList.Add(row);
        }

        foreach (var (kind, packs) in Ammunition)
        {
            var list = new AmmoList { name = kind + "Ammo", AmmoType = kind };
            for (var i = 0; i < packs.Length; i++)
                list.AmmoStruct.Add(new AmmoStruct
                {
                    ProductName = packs[i].Product,
                    count = packs[i].Count,
                    isDefault = i == 0,
                    isSelected = i == 0,
                    isHide = packs[i].Hidden,
                });
            w.AmmoList.Add(list);
        }

        var picture = GunPicture.Of(Grenade, Mk2Grenade.Mesh());
        w.GrenadesList.Add(new GrenadeInfo
        {
            name = Grenade,
            type = "Frag",
            PreviewImage = picture,
            grenadeTemplate = GrenadeTemplates.Mk2,
            Radius = Gameplay.Weapons.Grenade.BlastRadius,
            Damage = Gameplay.Weapons.Grenade.BlastDamage,
        });
        var group = new GrenadeList { GrenadeName = Grenade, Image = picture };
        foreach (var (product, count) in (ReadOnlySpan<(string, int)>)[("MK2GrenadeCount_10", 10), ("MK2GrenadeCount_30", 30), ("MK2GrenadeCount_100", 100)])
            group.grenadesStruct.Add(new GrenadeStruct { ProductName = product, count = count, isDefault = count == 10, isSelected = count == 10 });
        w.GrenadeList.Add(group);
    }
}
