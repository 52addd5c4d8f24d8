/*
 * Exercises the shop's Buy panel against a ShopWorld built over an in-memory store. A typical test
 * seeds coins and owned items, selects a product through the shop's buttons, reads
 * calculatedPrice, presses Buy and compares the live balance with the stored values. Seeds go in
 * before the world is built, while the tutorial, offer, loan and lock states are set on shop.Game
 * afterwards but before Show selects the gun, so the price is read with them in force.
 */
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>Paying in the shop: what the total holds, what Buy takes and grants, and the faults it must not have.</summary>
public class BuyPanelTests
{
    static ShopWorld With(int coins, Action<KeyValueStore>? seed = null)
    {
        // The optional seed runs after the coins are written, so it can overwrite them, and before
        // the world exists, so the shop meets both as saved progress.
        var store = KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, coins);
        seed?.Invoke(store);
        return new ShopWorld(store);
    }

    [Fact]
    public void BuyingAGunPaysItsPriceOnceMakesItOwnedAndSaves()
    {
        var shop = With(1000);
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        Assert.Equal(300, shop.Buy.calculatedPrice);
        Assert.True(shop.Shows(shop.Buy.BuyButton));

        Assert.True(shop.Buy.BuyButtonClick());
        // A second press before the panel has shown the purchase pays nothing more.
        Assert.False(shop.Buy.BuyButtonClick());
        // 1000 less one price of 300. The refused second press must leave 700 in memory and in the
        // store, with nothing waiting to be saved.
        Assert.Equal(700, shop.Settings.PlayerCoins);
        Assert.Equal(700, shop.Store.GetInt(StoreKeys.PlayerCoins));
        Assert.True(shop.Store.GetBool(StoreKeys.Bought("AK47")));
        Assert.False(shop.Store.HasUnsavedChanges);
        Assert.Equal(0, shop.Game.GetPrice("AK47"));

        // The buttons are checked after 0.6 seconds, which gives the panel time to swap Buy for
        // Equip.
        shop.RunSeconds(0.6f);
        Assert.False(shop.Shows(shop.Buy.BuyButton));
        Assert.True(shop.Shows(shop.Equip.EquipButton));
    }

    [Fact]
    public void AShortBalanceOffersCoinsAndChangesNothing()
    {
        var shop = With(120);
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        // 120 is below the price of 300, so Buy returns false and neither the balance nor the
        // ownership key may change.
        Assert.False(shop.Buy.BuyButtonClick());
        Assert.Equal(120, shop.Settings.PlayerCoins);
        Assert.False(shop.Store.Has(StoreKeys.Bought("AK47")));
    }

    /// <summary>The tutorial's and the unlock offer's packs are charged with their gun, so they are granted too, once.</summary>
    [Theory]
    [InlineData("tutorial", "PrimaryWeapons", "AK47", "AssaultRifleAmmo", 1000, 301)]
    [InlineData("offer", "SecondaryWeapons", "MiniGun", "MachineGunAmmo", 2000, 1260)]
    // A balance equal to the tutorial gun's listed price still pays for it with its pack.
    [InlineData("tutorial", "PrimaryWeapons", "AK47", "AssaultRifleAmmo", 300, 300)]
    public void APackChargedWithItsGunIsGrantedOnce(string moment, string category, string gun, string reserveKey, int coins, int total)
    {
        var shop = With(coins);
        // One of the two flags goes up before the gun is shown, because the total checked right
        // after Show already includes the pack.
        if (moment == "tutorial")
            shop.Game.isShowButtonsTutorial = true;
        else
            shop.Game.isShowUnlockWeaponPanel = true;
        shop.Show("Gun_Button", category, gun);
        // With 1000 coins the tutorial pair costs 301 and leaves 699; with 300 it costs 300 and
        // leaves 0, and the pack of 500 is still granted.
        Assert.Equal(total, shop.Buy.calculatedPrice);

        Assert.True(shop.Buy.BuyButtonClick());
        Assert.Equal(coins - total, shop.Settings.PlayerCoins);
        Assert.Equal(500, shop.Store.GetInt(reserveKey));
        Assert.True(shop.Store.GetBool(StoreKeys.Bought(gun)));
        shop.RunSeconds(0.6f);
        // Pressing again once the panel has had time to refresh must add no second pack, so the
        // reserve stays at 500.
        Assert.False(shop.Buy.BuyButtonClick());
        Assert.Equal(500, shop.Store.GetInt(reserveKey));
    }

    [Fact]
    public void AmmunitionBoughtWithALentGunGoesOnTheStoredReserve()
    {
        var shop = With(500, s => s.SetInt("AssaultRifleAmmo", 40));
        shop.Game.TryFreeItemsList.Add("AK47");
        // The loan's 999 is kept apart from the stored 40, so the reserve after buying is 40 + 300
        // = 340 and takes nothing from the loan.
        shop.Game.TryFreeAmmoList["AK47"] = 999;
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        shop.Click("AssaultRifleAmmo300Button");
        // The lent gun is for sale with it; buying ends the loan.
        Assert.Equal(300 + 90, shop.Buy.calculatedPrice);

        Assert.True(shop.Buy.BuyButtonClick());
        Assert.Equal(340, shop.Store.GetInt("AssaultRifleAmmo"));
        Assert.DoesNotContain("AK47", shop.Game.TryFreeItemsList);
    }

    [Fact]
    public void AnAttachmentClickedBehindTheRememberedAmmunitionIsChargedAndBought()
    {
        var shop = With(500, s =>
        {
            // The gun is already owned, so the kit alone is priced: 500 - 150 = 350 remains, and
            // the ammunition in store adds nothing to the charge.
            s.SetBool(StoreKeys.Bought("AK47"), true);
            s.SetInt("AssaultRifleAmmo", 60);
        });
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        shop.Click("HandguardKitButton");
        Assert.Equal(150, shop.Buy.calculatedPrice);
        Assert.True(shop.Buy.BuyButtonClick());
        Assert.True(shop.Store.GetBool(StoreKeys.Bought("HandguardKit")));
        Assert.Equal(350, shop.Settings.PlayerCoins);
    }

    [Fact]
    public void ABoughtAttachmentOfAWornGunTakesItsSiblingOff()
    {
        var shop = With(500, s =>
        {
            s.SetBool(StoreKeys.Bought("AK47"), true);
            s.SetBool(StoreKeys.Equiped("AK47"), true);
            s.SetBool(StoreKeys.Bought("RailHandguard"), true);
            s.SetBool(StoreKeys.Equiped("RailHandguard"), true);
        });
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        shop.Click("HandguardKitButton");
        Assert.True(shop.Buy.BuyButtonClick());
        // Buying for a worn gun also puts the kit on, as no Equip press comes before these checks.
        // RailHandguard must be off both in the panel's state and in the store.
        Assert.True(shop.Equip.IsButtonEquip());
        Assert.True(Gameplay.Shop.PlayerEquipPanel.IsEquip("HandguardKit"));
        Assert.False(Gameplay.Shop.PlayerEquipPanel.IsEquip("RailHandguard"));
        Assert.False(shop.Store.GetBool(StoreKeys.Equiped("RailHandguard")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockedGunShowsItsLockAndGrenadesStillShowTheirPrice(bool weaponLock)
    {
        var shop = With(2000);
        shop.Game.WeaponLock = weaponLock;
        shop.Show("Gun_Button", "PrimaryWeapons", "PlasmaGun");
        Assert.Equal(weaponLock, shop.Shows(shop.Buy.LockedText));
        Assert.Equal(!weaponLock, shop.Shows(shop.Buy.BuyButton));
        if (weaponLock)
        {
            // The level is read from the weapons manager, so the text check does not depend on one
            // fixed number.
            var level = Gameplay.Weapons.WeaponsManager.instance!.CurrentUnlockLevel;
            Assert.Equal("Complete level " + level, shop.Buy.LockedInfoText!.Text);
            // A language change keeps the blank before the level.
            shop.Game.SetLanguage("Ru");
            Gameplay.Ui.SettingsPanel.RaiseTranslate();
            Assert.Equal("Пройдите уровень " + level, shop.Buy.LockedInfoText.Text);
        }

        // Moving from the gun to a grenade pack must leave the lock text hidden and Buy shown,
        // whether or not weapons are locked.
        shop.Click("GrenadesButton");
        shop.Click("MK2Button");
        shop.Click("MK2GrenadeCount_30Button");
        Assert.False(shop.Shows(shop.Buy.LockedText));
        Assert.True(shop.Buy.calculatedPrice > 0);
        Assert.True(shop.Shows(shop.Buy.BuyButton));
    }

    [Fact]
    public void AGrenadePackGivesItsOwnCountAlsoDuringTheTutorial()
    {
        var shop = With(2000);
        shop.Game.isShowButtonsTutorial = true;
        shop.Show("Gun_Button", "Grenades", "MK2");
        shop.Click("MK2GrenadeCount_30Button");
        Assert.Equal(30, shop.Items.optionsTabScript!.GetSelectedButtonCountValue());
        Assert.True(shop.Buy.BuyButtonClick());
        Assert.Equal(30, shop.Store.GetInt(StoreKeys.GrenadeCount("MK2")));
        // The grenade comes with its first pack.
        Assert.True(shop.Store.GetBool(StoreKeys.Bought("MK2")));
    }

    [Fact]
    public void TheGrenadeViewShowsTheGrenadesDamageNotTheLastGuns()
    {
        var shop = With(0);
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        var stats = shop.Items.gunSpecificationsPanelScript!;
        Assert.Equal(shop.Weapons.currentDamage, (int)stats.DamageSlider!.Value);
        shop.Click("GrenadesButton");
        shop.Click("MK2Button");
        Assert.Equal(shop.Weapons.currentGrenadeDamage, (int)stats.DamageSlider.Value);
        // Guards the check above: were the two damages equal, a slider still showing the gun would
        // pass unnoticed.
        Assert.NotEqual(shop.Weapons.FindGun("AK47")!.Damage, shop.Weapons.currentGrenadeDamage);
    }
}
