using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// The player's equipment, on the game manager's object. At start-up it fills the game manager's equipped table
/// (every gun, attachment, grenade, clothes item and option) from the stored ownership and equip marks, the last
/// equipped item of each category and the catalogues' defaults, repairing the stored marks on the way; and it
/// records which clothes parts the dressed hero wears, for the next level to dress the same way.
/// </summary>
public sealed class PlayerEquip : Component
{
    /// <summary>Guns: equipped by their own mark, by being their category's last equipped, or (the default gun) always.</summary>
    public void FillEquipWeaponsList()
    {
        if (GameManager.instance.OrNull() is not { } game || WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        var store = World.Store;
        // Guns share attachment names (and so their marks): an equipped gun's attachment is never reset by the
        // catalogue default of another gun listed after it.
        var onEquippedGuns = new HashSet<string>(StringComparer.Ordinal);
        foreach (var gun in weapons.GunsList)
        {
            var key = StoreKeys.Equiped(gun.name);
            // A mark on a gun never bought is a stale one.
            if (!store.Has(StoreKeys.Bought(gun.name)) && store.Has(key))
                store.SetBool(key, false);
            if (store.GetString(StoreKeys.LastEquiped(gun.Category)) == gun.name && !store.GetBool(key))
                store.SetBool(key, true);
            if (store.GetBool(key))
            {
                game.EquipedList[gun.name] = true;
                // An attachment with no mark of its own is as the catalogue has it, so the default gun's free ones
                // stay on from the second start on too.
                foreach (var part in gun.loadout)
                {
                    var partKey = StoreKeys.Equiped(part.Name);
                    game.EquipedList[part.Name] = store.Has(partKey) ? store.GetBool(partKey) : DefaultOn(game, part);
                    onEquippedGuns.Add(part.Name);
                }
                continue;
            }
            if (gun.name == weapons.DefaultGunName)
            {
                store.SetBool(key, true);
                game.EquipedList[gun.name] = true;
            }
            else
                game.EquipedList[gun.name] = false;
            foreach (var part in gun.loadout)
                if (!onEquippedGuns.Contains(part.Name))
                    game.EquipedList[part.Name] = DefaultOn(game, part);
        }
    }

    /// <summary>Grenades: by their own mark, or by being the last equipped grenade.</summary>
    public void FillGrenadeList()
    {
        if (GameManager.instance.OrNull() is not { } game || WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        var store = World.Store;
        foreach (var grenade in weapons.GrenadeList)
        {
            var key = StoreKeys.Equiped(grenade.GrenadeName);
            if (!store.Has(StoreKeys.Bought(grenade.GrenadeName)) && store.Has(key))
                store.SetBool(key, false);
            if (store.GetString(StoreKeys.GrenadesLastEquiped) == grenade.GrenadeName && !store.GetBool(key))
                store.SetBool(key, true);
            game.EquipedList[grenade.GrenadeName] = store.Has(key) && store.GetBool(key);
        }
    }

    /// <summary>
    /// Clothes: an item worn but never bought loses its mark; the last equipped of a category is marked; the rest go
    /// by their marks, else the catalogue. It runs again when lent items are given back, keeping what is on.
    /// </summary>
    public void FillEquipClotheList()
    {
        World.Log.Debug("----------------FillEquipClotheList()");
        if (GameManager.instance.OrNull() is not { } game || ClothesManager.instance.OrNull() is not { } clothes)
            return;
        var store = World.Store;
        var table = game.EquipedList;
        foreach (var parent in clothes.ClothesInfoList)
        {
            foreach (var item in parent.ClothesList)
            {
                var key = StoreKeys.Equiped(item.Name);
                if (!store.GetBool(StoreKeys.Bought(item.Name)) && store.GetBool(key))
                    store.Delete(key);
                if (store.GetString(StoreKeys.LastEquiped(parent.Category)) == item.Name && !store.GetBool(key))
                    store.SetBool(key, true);
                if (!(table.TryGetValue(item.Name, out var on) && on))
                    table[item.Name] = store.Has(key) ? store.GetBool(key) : item.isSelected && IsFree(game, item.Name);
                foreach (var option in item.clotheOptions)
                {
                    if (table.ContainsKey(option.name))
                        continue;
                    var optionKey = StoreKeys.Equiped(option.name);
                    table[option.name] = store.Has(optionKey) ? store.GetBool(optionKey) : option.isSelected && IsFree(game, option.name);
                }
            }
        }
    }

    /// <summary>The stored equip mark of an item; false when absent.</summary>
    public bool IsEquipOnPrefs(string ItemName) => World.Store.GetBool(StoreKeys.Equiped(ItemName));

    /// <summary>
    /// Records, from the hero held by the player settings (in the menu the shop's dressed hero), every clothes part's
    /// shown state and material, so that the next scene's player dresses the same.
    /// </summary>
    public void StoreActiveClotheObjectsToList()
    {
        if (ClothesManager.instance.OrNull() is not { } clothes)
            return;
        clothes.ClothesObjectsIsActiveList.Clear();
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        foreach (var part in player.playerClothesObjectsList)
        {
            if (!part.Exists())
                continue;
            clothes.ClothesObjectsIsActiveList[part.Name] = new ObjectValue
            {
                isActive = part.ActiveSelf,
                materialName = GetMaterial(part.Get<ItemOptions>()),
            };
        }
        if (World.Services.App.IsEditor)
            StoreActiveClotheObjectsToPrefs();
    }

    /// <summary>Development runs only: the clothes table in the store, so a level started on its own is dressed.</summary>
    public void StoreActiveClotheObjectsToPrefs()
    {
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { } player)
            return;
        var store = World.Store;
        store.SetBool(StoreKeys.IsStoredClothesObjectsToPrefs, true);
        foreach (var part in player.playerClothesObjectsList)
        {
            if (!part.Exists())
                continue;
            store.SetBool(StoreKeys.StoredClothesStatus(part.Name), part.ActiveSelf);
            store.SetString(StoreKeys.StoredClothesMaterial(part.Name), GetMaterial(part.Get<ItemOptions>()));
        }
    }

    /// <summary>The name of the material a clothes part wears; "" for a part with nothing to draw.</summary>
    public static string GetMaterial(ItemOptions? obj) =>
        obj.OrNull()?.renderer.OrNull()?.SharedMaterial?.Name ?? "";

    /// <summary>Whether an attachment of the gun in hand is on: by the equipped table, else by the catalogue.</summary>
    public static bool IsEquipped(GunLoadout part)
    {
        if (GameManager.instance.OrNull() is not { } game)
            return part.isSelected;
        return game.EquipedList.TryGetValue(part.Name, out var on) ? on : DefaultOn(game, part);
    }

    static bool DefaultOn(GameManager game, GunLoadout part) => part.isSelected && IsFree(game, part.Name);

    /// <summary>Costs nothing: priced at 0, bought and not consumable, or not on the price list.</summary>
    static bool IsFree(GameManager game, string name) => game.GetPrice(name) == 0;
}
