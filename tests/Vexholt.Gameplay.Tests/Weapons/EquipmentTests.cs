/*
 * Checks how PlayerEquip turns the key-value store and small hand-made catalogues into
 * GameManager's EquipedList. Start plays one launch: it clears the static managers, builds new
 * ones on the given store, fills the catalogues and then runs the three fill methods. Only the
 * store passes from one Start to the next, so two of them on one store stand for a restart. Stored
 * marks must therefore be seeded before Start is made, because its constructor already reads and
 * repairs them.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Tests.Weapons;

/// <summary>The equipped table built from the stored marks, the last equipped items and the catalogue's defaults.</summary>
public class EquipmentTests
{
    /// <summary>A run of the game's start-up, as far as the equipment goes, on the given store.</summary>
    sealed class Start
    {
        public readonly World World;
        public readonly GameManager Game;
        public readonly PlayerEquip Equip;

        public Start(KeyValueStore store)
        {
            // The managers are static, so those of an earlier Start are cleared first; a second
            // launch must take nothing from the first but the store.
            GameManager.instance = null;
            WeaponsManager.instance = null;
            ClothesManager.instance = null;
            World = new World(new WorldOptions { Store = store });
            var node = World.CreateNode("Managers");
            Game = node.Add<GameManager>();
            // A price list of one priced attachment; everything else costs nothing.
            Game.priceReader.priceList["Scope"] = new MyValue { price = 100 };
            node.Add<WeaponsManager>(w =>
            {
                w.DefaultGunName = "Pistol";
                var pistol = new WeaponInfo { name = "Pistol", Category = "Pistols" };
                // Grip and Scope are both selected and differ only in price, so the pair shows
                // that a selected attachment goes on unasked only when it is free.
                pistol.loadout.Add(new GunLoadout { Name = "Grip", isSelected = true });
                pistol.loadout.Add(new GunLoadout { Name = "Scope", isSelected = true });
                w.GunsList.Add(pistol);
                var rifle = new WeaponInfo { name = "Rifle", Category = WeaponsManager.PrimaryCategory };
                rifle.loadout.Add(new GunLoadout { Name = "Stock", isSelected = true });
                w.GunsList.Add(rifle);
                w.GunsList.Add(new WeaponInfo { name = "Carbine", Category = WeaponsManager.PrimaryCategory });
                w.GrenadeList.Add(new GrenadeList { GrenadeName = "MK2" });
            });
            node.Add<ClothesManager>(c =>
            {
                var tops = new ClothesParentCategory { Category = "UpperBody" };
                var tee = new ClothesList { Name = "Tshirt", isSelected = true };
                tee.clotheOptions.Add(new ClotheOptions { name = "Red", isSelected = true });
                tops.ClothesList.Add(tee);
                tops.ClothesList.Add(new ClothesList { Name = "Shirt" });
                c.ClothesInfoList.Add(tops);
            });
            Equip = node.Add<PlayerEquip>();
            // The fills come last because they read the catalogues and prices set up above.
            Equip.FillEquipWeaponsList();
            Equip.FillGrenadeList();
            Equip.FillEquipClotheList();
        }

        /// <summary>
        /// Guns, attachments, grenades and clothes share one table keyed by bare name, so two
        /// things of the same name share one entry.
        /// </summary>
        public bool this[string item] => Game.EquipedList[item];
    }

    [Fact]
    public void AFirstStartEquipsTheDefaultGunAndWhatIsFreeAndChosenAndTheSecondKeepsIt()
    {
        var store = KeyValueStore.InMemory();
        var first = new Start(store);
        Assert.True(first["Pistol"]);
        // The fill also writes to the store: the default gun had no mark before and has one now,
        // which sends the second start down the path of a marked gun.
        Assert.True(store.GetBool(StoreKeys.Equiped("Pistol")));
        Assert.True(first["Grip"]);
        Assert.False(first["Scope"]);
        Assert.False(first["Rifle"]);
        // Stock is on although its Rifle is not: with no mark stored, being free and selected is
        // enough.
        Assert.True(first["Stock"]);
        Assert.False(first["MK2"]);
        Assert.True(first["Tshirt"] && first["Red"]);
        Assert.False(first["Shirt"]);

        // The default gun is marked equipped now; its free attachment, never marked itself, stays on.
        var second = new Start(store);
        Assert.True(second["Pistol"]);
        Assert.True(second["Grip"]);
        Assert.False(second["Scope"]);
    }

    /// <summary>An attachment bought and worn on the equipped gun stays on after a restart, though a gun listed later has one of that name.</summary>
    [Fact]
    public void AWornAttachmentStaysOnThoughAnotherGunSharesItsName()
    {
        var store = KeyValueStore.InMemory();
        store.SetBool(StoreKeys.Bought("Rifle"), true);
        store.SetBool(StoreKeys.Equiped("Rifle"), true);
        store.SetBool(StoreKeys.Equiped("Stock"), true);
        // The constructor has already run one fill, with the rifle as the only gun that has a
        // Stock.
        var start = new Start(store);
        // The carbine, listed after the rifle, has a stock of that name too, off by default.
        WeaponsManager.instance!.GunsList[2].loadout.Add(new GunLoadout { Name = "Stock" });
        // Emptied so that the asserts see only the second fill, now with two guns naming a Stock.
        start.Game.EquipedList.Clear();
        start.Equip.FillEquipWeaponsList();
        Assert.True(start["Rifle"]);
        Assert.False(start["Carbine"]);
        // The carbine is handled after the rifle, and its unselected Stock would turn the shared
        // entry off if it were simply written over.
        Assert.True(start["Stock"]);
    }

    [Fact]
    public void StoredMarksAreRepairedAndFollowed()
    {
        var store = KeyValueStore.InMemory();
        // Marked but never bought: the mark goes, unless it is the category's last equipped gun.
        store.SetBool(StoreKeys.Equiped("Carbine"), true);
        // Neither primary gun is marked as bought; only the last-equipped entry below tells Rifle
        // from Carbine, and so decides which mark survives.
        store.SetBool(StoreKeys.Equiped("Rifle"), true);
        store.SetString(StoreKeys.LastEquiped(WeaponsManager.PrimaryCategory), "Rifle");
        // An equipped gun's attachments follow their own marks.
        store.SetBool(StoreKeys.Equiped("Stock"), false);
        // A grenade last equipped; a top worn but never bought.
        store.SetString(StoreKeys.GrenadesLastEquiped, "MK2");
        store.SetBool(StoreKeys.Equiped("Shirt"), true);

        var start = new Start(store);
        Assert.False(start["Carbine"]);
        Assert.False(store.GetBool(StoreKeys.Equiped("Carbine")));
        Assert.True(start["Rifle"]);
        // Stock is free and selected in the catalogue, yet the stored false wins; the default
        // counts only where no mark exists, as in the first-start test.
        Assert.False(start["Stock"]);
        Assert.True(start["MK2"]);
        // The shirt's key is removed altogether, while for the carbine only a false reading is
        // asked for.
        Assert.False(store.Has(StoreKeys.Equiped("Shirt")));
        Assert.False(start["Shirt"]);

        // A second fill over the repaired store must settle on the same gun, so the repair has not
        // undone the choice.
        start.Game.EquipedList.Clear();
        start.Equip.FillEquipWeaponsList();
        Assert.Equal("Rifle", WeaponsManager.instance!.GetCategoryGunName(WeaponsManager.PrimaryCategory));
    }

    [Fact]
    public void TheShopRowsOfTheWeaponsListPacksUnderEveryGunThatFiresThemAndAttachmentsAfterTheirGun()
    {
        var start = new Start(KeyValueStore.InMemory());
        var weapons = WeaponsManager.instance!;
        weapons.GunsList[1].gunType = WeaponsManager.GunType.AssaultRifle;
        weapons.GunsList[2].gunType = WeaponsManager.GunType.AssaultRifle;
        weapons.GunsList[0].gunType = WeaponsManager.GunType.Pistol;
        var packs = new AmmoList { AmmoType = WeaponsManager.GunType.AssaultRifle };
        packs.AmmoStruct.Add(new AmmoStruct { ProductName = "Rounds150", count = 150 });
        weapons.AmmoList.Add(packs);
        // The pistol's kind has a pack too, but no PistolRounds row is expected below; this entry
        // is here to show that it stays out.
        weapons.AmmoList.Add(new AmmoList { AmmoType = WeaponsManager.GunType.Pistol, AmmoStruct = { new AmmoStruct { ProductName = "PistolRounds" } } });
        var items = new List<ItemsAndOptionsStruct>();
        var options = new List<ItemsAndOptionsStruct>();
        weapons.FillList(items, options);

        Assert.Equal(["Pistol", "Rifle", "Carbine", "MK2"], items.Select(r => r.buttonName));
        Assert.True(items[0].isSelected);
        Assert.Equal("Grenades", items[3].ParentCategory);
        // Packs come first, once for each gun firing that kind, so the single Rounds150 gives two
        // rows. Attachments follow in the order of the guns, each with its gun as parent.
        Assert.Equal([("Rifle", "Rounds150"), ("Carbine", "Rounds150"), ("Pistol", "Grip"), ("Pistol", "Scope"), ("Rifle", "Stock")],
            options.Select(r => (r.ParentCategory, r.buttonName)));
        // The tag is the kind's name with Ammo added, so both pack rows carry the same one and
        // only the parent tells them apart.
        Assert.All(options.Take(2), r => Assert.Equal(("Ammo", "AssaultRifleAmmo", 150), (r.OptionEmploy, r.Tag, r.count)));
        Assert.Equal("GunLoadout", options[2].Tag);
        // Keeps the world behind the static manager reachable to the end, since the local is not
        // otherwise used after it is made.
        GC.KeepAlive(start);
    }
}
