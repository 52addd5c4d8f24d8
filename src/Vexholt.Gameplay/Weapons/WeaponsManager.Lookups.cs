using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Weapons;

// The catalogue's questions: equipped names, kinds, capacities, counts and locks.
public sealed partial class WeaponsManager
{
    /// <summary>Takes the equipped primary and secondary guns and the equipped grenade from the equipped table.</summary>
    public void SetCategoryGunName()
    {
        PrimaryGunName = GetCategoryGunName(PrimaryCategory);
        SecondaryGunName = GetCategoryGunName(SecondaryCategory);
        // A grenade picked up in this level is in hand though none is equipped: a revive must not blank its name,
        // or its count would never be stored at the level's end.
        var grenade = GetEquipedGrenadeName();
        if (grenade.Length > 0 || GameManager.instance.OrNull() is not { SetRevive: true })
            currentGrenadeName = grenade;
    }

    /// <summary>The first gun of <paramref name="category"/>, in catalogue order, marked in the equipped table; not the default gun.</summary>
    public string GetCategoryGunName(string category)
    {
        if (GameManager.instance.OrNull() is not { } game)
            return "";
        foreach (var gun in GunsList)
            if (gun.Category == category && gun.name != DefaultGunName && game.EquipedList.TryGetValue(gun.name, out var on) && on)
                return gun.name;
        return "";
    }

    /// <summary>The first grenade kind, in catalogue order, marked in the equipped table; "" when none.</summary>
    public string GetEquipedGrenadeName()
    {
        if (GameManager.instance.OrNull() is not { } game)
            return "";
        foreach (var grenade in GrenadeList)
            if (game.EquipedList.TryGetValue(grenade.GrenadeName, out var on) && on)
                return grenade.GrenadeName;
        return "";
    }

    /// <summary>The first gun row of that name, or none.</summary>
    public WeaponInfo? FindGun(string name)
    {
        foreach (var gun in GunsList)
            if (gun.name == name)
                return gun;
        return null;
    }

    /// <summary>The gun's kind, which names its ammunition too; 0 when no gun has that name.</summary>
    public GunType GetGunType(string name) => FindGun(name)?.gunType ?? 0;

    public GunType GetGunAmmoType(string name) => GetGunType(name);

    /// <summary>0 when no gun has that name.</summary>
    public int GetMagazineCapacity(string name) => FindGun(name)?.MagazineCapacity ?? 0;

    /// <summary>The reserve of a gun's slot: endless for the default gun, 0 for a gun of neither category.</summary>
    public int GetAmmoCount(WeaponInfo gun) =>
        gun.name == DefaultGunName ? EndlessReserve : gun.Category switch
        {
            PrimaryCategory => PrimaryGunAmmoCount,
            SecondaryCategory => SecondaryGunAmmoCount,
            _ => 0,
        };

    /// <summary>The magazine of a gun's slot; a category of neither kind reads the secondary's.</summary>
    public int GetGunAmmoOnMagazine(string category, string name) =>
        name == DefaultGunName ? DefaultGunBulletOnMagazine
        : category == PrimaryCategory ? PrimaryGunBulletOnMagazine : SecondaryGunBulletOnMagazine;

    /// <summary>
    /// The reserve a gun starts a level with: what a loan came with for a lent gun (0 when nothing is recorded), else
    /// the stored bullets of its ammunition kind.
    /// </summary>
    public int GetDataFromPrefs(GunType ammoType, string gunName)
    {
        var game = GameManager.instance.OrNull();
        if (game is not null && game.isTryFree(gunName))
            return game.TryFreeAmmoList.TryGetValue(gunName, out var lent) ? lent : 0;
        return World.Store.GetInt(StoreKeys.Ammo(ammoType.ToString()));
    }

    /// <summary>
    /// Empties the primary and secondary magazines into their reserves, as a death does: the rounds are kept, once,
    /// and the magazines are filled again when the weapon panel loads the slots.
    /// </summary>
    public void ReturnMagazinesToReserves()
    {
        PrimaryGunAmmoCount += PrimaryGunBulletOnMagazine;
        PrimaryGunBulletOnMagazine = 0;
        SecondaryGunAmmoCount += SecondaryGunBulletOnMagazine;
        SecondaryGunBulletOnMagazine = 0;
    }

    /// <summary>
    /// Whether a gun whose unlock level is <paramref name="levelNumber"/> is still locked: only while the game locks
    /// guns, and only by a level of the list that is not complete.
    /// </summary>
    public bool isWeaponLock(int levelNumber, string itemName)
    {
        if (GameManager.instance.OrNull() is not { WeaponLock: true } || levelNumber == 0)
            return false;
        if (LevelManager.instance.OrNull() is not { } levels)
            return false;
        var number = levelNumber.ToString(CultureInfo.InvariantCulture);
        foreach (var level in levels.LevelsInfo)
            if (level.LevelNumber == number)
                return !level.isComplete;
        return false;
    }
}
