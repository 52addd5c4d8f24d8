/*
 * Flattens the weapon catalogue into two lists of shop rows: guns and grenade kinds become items,
 * while ammunition packs, attachments and grenade packs become options. Only names tie the two
 * together, since an option's ParentCategory holds the buttonName of the item it belongs under.
 * FillList only appends, so a second call with the same lists doubles the rows.
 */
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Weapons;

// The catalogue's rows in the shop.
public sealed partial class WeaponsManager
{
    /// <summary>
    /// The shop's rows of the weapons: every ammunition pack under each gun (but the default) that fires it, every gun
    /// with its attachments after it, and every grenade kind with its packs.
    /// </summary>
    public void FillList(List<ItemsAndOptionsStruct> items, List<ItemsAndOptionsStruct> options)
    {
        // Packs are the outer loop, so these options come out pack by pack: packs 1 and 2 with
        // guns A and B give 1A, 1B, 2A, 2B.
        foreach (var ammo in AmmoList)
            foreach (var pack in ammo.AmmoStruct)
                foreach (var gun in GunsList)
                {
                    // The default gun's reserve is endless, so a pack for it would sell nothing.
                    if (gun.gunType != ammo.AmmoType || gun.name == DefaultGunName)
                        continue;
                    options.Add(new ItemsAndOptionsStruct
                    {
                        ParentCategory = gun.name,
                        buttonName = pack.ProductName,
                        buttonImage = pack.Image,
                        isDefault = pack.isDefault,
                        isSelected = pack.isSelected,
                        isHide = pack.isHide,
                        count = pack.count,
                        OptionEmploy = "Ammo",
                        // The shop knows every ammunition row by this one tag, whatever the kind.
                        Tag = "AssaultRifleAmmo",
                    });
                }

        foreach (var gun in GunsList)
        {
            // The unlock level is passed on as a number; isWeaponLock is not asked here.
            items.Add(new ItemsAndOptionsStruct
            {
                ParentCategory = gun.Category,
                buttonName = gun.name,
                buttonImage = gun.ShopImage,
                isSelected = gun.name == DefaultGunName,
                isDefault = gun.isDefault,
                isHide = !gun.isOpen,
                unLocLevel = gun.unLockLevel,
                Tag = "Gun",
            });
            // The default gun's attachments are listed too, unlike its ammunition.
            foreach (var part in gun.loadout)
                options.Add(new ItemsAndOptionsStruct
                {
                    ParentCategory = gun.name,
                    buttonName = part.Name,
                    buttonImage = part.Image,
                    OptionEmploy = part.OptionEmploy,
                    isDefault = part.isDefault,
                    isSelected = part.isSelected,
                    isHide = part.isHide,
                    Value = part.Value,
                    stat = part.stat.ToString(),
                    Tag = "GunLoadout",
                });
        }

        // GrenadeList holds the shop's kinds and packs, while SetGrenade looks up damage and
        // radius in GrenadesList, so a kind needs the same name in both.
        foreach (var grenade in GrenadeList)
        {
            items.Add(new ItemsAndOptionsStruct
            {
                ParentCategory = "Grenades",
                buttonName = grenade.GrenadeName,
                buttonImage = grenade.Image,
                isSelected = grenade.isSelected,
            });
            foreach (var pack in grenade.grenadesStruct)
                options.Add(new ItemsAndOptionsStruct
                {
                    ParentCategory = grenade.GrenadeName,
                    buttonName = pack.ProductName,
                    buttonImage = pack.Image,
                    isDefault = pack.isDefault,
                    isSelected = pack.isSelected,
                    isHide = pack.isHide,
                    count = pack.count,
                    OptionEmploy = "Grenades",
                });
        }
    }
}
