using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Players;

public sealed partial class Player
{
    readonly List<Node> hiddenParts = [];

    /// <summary>
    /// Dresses the level's hero as the clothes table says: each recorded part shown or hidden with its material, a
    /// part not in the table hidden; the hidden parts are then taken away. With no table at all (a level started
    /// without the menu) development runs dress from the store, and other runs keep the model as it is.
    /// </summary>
    public void GetClothesEquip()
    {
        if (ClothesManager.instance.OrNull() is not { } clothes)
            return;
        var table = clothes.ClothesObjectsIsActiveList;
        if (table.Count == 0)
        {
            var store = World.Store;
            if (!World.Services.App.IsEditor || !store.GetBool(StoreKeys.IsStoredClothesObjectsToPrefs))
            {
                World.Log.Warning("The hero has no clothes table to dress by; he keeps the model's own clothes.");
                return;
            }
            World.Log.Debug("++++++++++++++++++ playerClothesObjectsList 1");
            foreach (var part in playerClothesObjectsList)
                if (part.Exists())
                    table[part.Name] = new ObjectValue
                    {
                        isActive = store.GetBool(StoreKeys.StoredClothesStatus(part.Name)),
                        materialName = store.GetString(StoreKeys.StoredClothesMaterial(part.Name)),
                    };
        }

        foreach (var part in playerClothesObjectsList)
        {
            if (!part.Exists())
                continue;
            var options = part.Get<ItemOptions>();
            if (table.TryGetValue(part.Name, out var record))
            {
                part.SetActive(record.isActive);
                options?.ChangeMaterial(record.materialName);
            }
            else
                part.SetActive(false);
        }
        foreach (var part in playerClothesObjectsList)
            if (part.Exists() && !part.ActiveSelf)
                hiddenParts.Add(part);
        foreach (var part in hiddenParts)
            part.Destroy();
        hiddenParts.Clear();
    }

    /// <summary>The gun in hand wears its equipped attachments and not the others.</summary>
    public void GetGunEquip() =>
        WeaponsManager.instance.OrNull()?.currentGunObject.OrNull()?.GetInChildren<WeaponItemsOptions>(includeInactive: true)?.GetGunEquip();
}
