/*
 * Follows an item from owned to worn and checks that the records of it agree: the equip panel's
 * state, the Equiped keys in the store, and the parts switched on or off on the preview hero. The
 * tests seed a store, build a ShopWorld over it, choose rows and options by clicking, then look at
 * the hero's parts by name. Several start from a state the click has to undo, such as another gun
 * worn or boots on, since without it the check would prove little.
 */
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>Wearing what was bought: the equip panel's marks, and the preview hero dressed as the shop says.</summary>
public class EquipAndDressTests
{
    static ShopWorld With(Action<KeyValueStore> seed)
    {
        var store = KeyValueStore.InMemory();
        // 2000 coins cover the purchase made here, so a test seeds just what is owned or worn.
        store.SetInt(StoreKeys.PlayerCoins, 2000);
        seed(store);
        return new ShopWorld(store);
    }

    [Fact]
    public void EquippingAnOwnedGunTakesTheOthersOfItsCategoryOffAndIsRemembered()
    {
        var shop = With(s =>
        {
            s.SetBool(StoreKeys.Bought("AK47"), true);
            s.SetBool(StoreKeys.Bought("MP5"), true);
            // MP5 starts as the worn gun of the category, so equipping AK47 has something to
            // displace.
            s.SetBool(StoreKeys.Equiped("MP5"), true);
        });
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        Assert.True(shop.Shows(shop.Equip.EquipButton));
        Assert.Equal("AK47", shop.Weapons.currentGunName);

        shop.Click("EquipButton");
        Assert.True(PlayerEquipPanel.IsEquip("AK47"));
        Assert.False(PlayerEquipPanel.IsEquip("MP5"));
        Assert.True(shop.Store.GetBool(StoreKeys.Equiped("AK47")));
        Assert.False(shop.Store.GetBool(StoreKeys.Equiped("MP5")));
        Assert.Equal("AK47", shop.Store.GetString(StoreKeys.LastEquiped("PrimaryWeapons")));
        Assert.Equal("AK47", shop.Weapons.LastSelectedGunName);
        // The store and the worn state are right at once, while the panel's buttons are given 0.3
        // seconds to follow.
        shop.RunSeconds(0.3f);
        Assert.True(shop.Shows(shop.Equip.EquipedButton));
        Assert.False(shop.Shows(shop.Equip.EquipButton));
    }

    [Fact]
    public void AGunToBuyShowsNotEquippedAndEquipFromElsewhereAsksToBuy()
    {
        var shop = With(_ => { });
        shop.Show("Gun_Button", "PrimaryWeapons", "M4A1");
        Assert.True(shop.Shows(shop.Equip.NotEquipedButton));
        // The handler is called directly because the panel is showing NotEquipedButton. For a gun
        // not owned it must open the prompt and leave the gun off.
        shop.Equip.EquipButtonClick();
        shop.RunFrames(2);
        Assert.NotNull(shop.World.Find("BuyAndEquipPanel"));
        Assert.False(PlayerEquipPanel.IsEquip("M4A1"));
    }

    /// <summary>Shoes set the cut of the trousers worn: boots tuck them in, low shoes let them down; the colour follows the option.</summary>
    [Theory]
    [InlineData("WorkBoots", "WorkBoots_Black", "WorkBoots", "clothe_workBootsGrey", "pants_bootsBS", "pants")]
    [InlineData("ShoeTrack", "ShoeTrack_Red", "ShoeTrack", "clothe_sneakersTrackRed", "pants", "pants_bootsBS")]
    public void ChosenShoesAreWornWithTheirColourAndTheTrousersTakeTheirCut(string shoes, string colour, string part, string material, string shown, string hidden)
    {
        var shop = With(_ => { });
        shop.Show("Character_Button", "Shoes", shoes);
        // The WorkBoots row expects pants_bootsBS on and pants off, the ShoeTrack row the reverse.
        // The colour click sets the material and must leave that cut in place.
        shop.Click(colour + "Button");
        Assert.True(shop.Part(part)!.ActiveSelf);
        // Fails if the ArmyBoots are still shown, except in a row whose own part is ArmyBoots.
        Assert.False(shop.Part("ArmyBoots")!.ActiveSelf && part != "ArmyBoots");
        Assert.Equal(material, Gameplay.Weapons.PlayerEquip.GetMaterial(shop.Part(part)!.Get<ItemOptions>()));
        Assert.True(shop.Part(shown)!.ActiveSelf);
        Assert.False(shop.Part(hidden)!.ActiveSelf);
    }

    /// <summary>The menu dresses a new hero in what he has on: the free T-shirt, combat pants and running shoes, not his model's boots.</summary>
    [Fact]
    public void ANewHeroWearsTheFreeClothesTheShopMarksAsWorn()
    {
        // No clothes are seeded, so the outfit checked here is the one a save without any clothing
        // keys gives.
        var shop = With(_ => { });
        foreach (var part in (string[])["Tshirt", "pants", "belt", "ShoeRun"])
            Assert.True(shop.Part(part)!.ActiveSelf, part + " is not worn");
        foreach (var part in (string[])["ArmyBoots", "pants_bootsBS"])
            Assert.False(shop.Part(part)!.ActiveSelf, part + " is worn");
    }

    /// <summary>Boots that no shop row put on the hero: trousers chosen over them still take the boot cut, alone.</summary>
    [Theory]
    [InlineData("CombatPants", "pants_bootsBS", "pants")]
    [InlineData("jeens", "jeensBootsBS", "jeens")]
    public void TrousersChosenOverBootsTakeTheBootCutAlone(string trousers, string shown, string hidden)
    {
        var shop = With(_ => { });
        // The parts are switched straight on the model, past the shop's rows and the store, so the
        // cut has to follow the boots actually shown.
        foreach (var part in (string[])["ShoeRun", "pants"])
            shop.Part(part)!.SetActive(false);
        foreach (var part in (string[])["ArmyBoots", "pants_bootsBS"])
            shop.Part(part)!.SetActive(true);
        shop.Show("Character_Button", "Pants", trousers);
        Assert.True(shop.Part(shown)!.ActiveSelf);
        Assert.False(shop.Part(hidden)!.ActiveSelf);
        // In the jeens row the hidden part is jeens, so this separately checks that the earlier
        // trousers are off; for CombatPants it repeats the check above.
        Assert.False(shop.Part("pants")!.ActiveSelf);
    }

    /// <summary>Each pair of glasses is worn alone, in the colour its option gives its frame; no glasses takes them off.</summary>
    [Theory]
    [InlineData("Sunglasses", "Sunglasses_Red", "clothe_FrameRed")]
    [InlineData("AviatorGlasses", "AviatorGlasses_Silver", "clothe_FrameSilver")]
    [InlineData("SkiGoggles", "SkiGoggles_Blue", "clothe_VisorBlue")]
    public void GlassesAreWornAloneInTheirColour(string glasses, string colour, string material)
    {
        var shop = With(_ => { });
        // Starting on SkiGoggles gives the other two rows a pair that must come off when theirs is
        // clicked.
        shop.Show("Character_Button", "Glasses", "SkiGoggles");
        shop.Click(glasses + "Button");
        shop.Click(colour + "Button");
        foreach (var pair in (string[])["Sunglasses", "AviatorGlasses", "SkiGoggles"])
            Assert.Equal(pair == glasses, shop.Part(pair)!.ActiveSelf);
        Assert.Equal(material, Gameplay.Weapons.PlayerEquip.GetMaterial(shop.Part(glasses)!.Get<ItemOptions>()));
        Assert.True(shop.Buy.calculatedPrice > 0);

        shop.Click("NoGlassesButton");
        foreach (var pair in (string[])["Sunglasses", "AviatorGlasses", "SkiGoggles"])
            Assert.False(shop.Part(pair)!.ActiveSelf);
    }

    [Fact]
    public void BarefootTakesTheShoesOffAndLetsTheTrousersDown()
    {
        var shop = With(_ => { });
        // ArmyBoots first bring in the boot cut, so that going barefoot has a cut to undo.
        shop.Show("Character_Button", "Shoes", "ArmyBoots");
        Assert.True(shop.Part("pants_bootsBS")!.ActiveSelf);
        shop.Click("BarefootButton");
        foreach (var shoe in (string[])["ShoeRun", "ArmyBoots", "HighTops", "WorkBoots"])
            Assert.False(shop.Part(shoe)!.ActiveSelf, shoe + " is still on");
        Assert.True(shop.Part("pants")!.ActiveSelf);
        Assert.False(shop.Part("pants_bootsBS")!.ActiveSelf);
    }

    [Fact]
    public void UnderpantsTakeTheBeltOffAndCombatPantsPutItBack()
    {
        var shop = With(_ => { });
        shop.Show("Character_Button", "Pants", "Underpants");
        Assert.True(shop.Part("underpants")!.ActiveSelf);
        // The belt is a part of its own, so it is checked in both directions: off with the
        // underpants, on again with the combat pants.
        Assert.False(shop.Part("belt")!.ActiveSelf);
        shop.Click("CombatPantsButton");
        Assert.True(shop.Part("belt")!.ActiveSelf);
        Assert.False(shop.Part("underpants")!.ActiveSelf);
    }

    [Fact]
    public void LeavingTheClothesWithAnUnboughtChoiceAsksToBuyItAndHoldsTheSectionChange()
    {
        var shop = With(_ => { });
        shop.Show("Character_Button", "Pants", "shortclassic");
        // The click asks for the guns, but the clothes stay open while the unbought trousers are
        // unresolved. The change goes through after the purchase in the prompt below.
        shop.Click("Gun_ButtonButton");
        Assert.Equal("Character_Button", shop.Items.OpenPanelName);
        var prompt = shop.World.Find("EquipPanelCanvas")!.Get<EquipPanelCanvas>()!;
        Assert.Equal(150, prompt.calculatedPrice);
        Assert.True(shop.Shows(prompt.buyButton));
        Assert.False(shop.Shows(prompt.equipButton));
        // The prompt holds the focus on its shown action, so keys and the gamepad stay inside it.
        shop.RunFrames(2);
        Assert.Equal(prompt.buyButton!.Node, shop.World.Ui.Focused);

        prompt.CickBuyButton();
        shop.RunFrames(2);
        // 2000 - 150 = 1850. One press buys the trousers, wears them and completes the held move
        // to the guns.
        Assert.Equal(1850, shop.Settings.PlayerCoins);
        Assert.True(shop.Store.GetBool(StoreKeys.Bought("shortclassic")));
        Assert.True(PlayerEquipPanel.IsEquip("shortclassic"));
        Assert.Equal("Gun_Button", shop.Items.OpenPanelName);
    }

    [Fact]
    public void TheLevelIsDressedAsTheShopLeftTheHero()
    {
        // HighTops are owned beforehand, so pressing Equip wears them without a purchase.
        var shop = With(s => s.SetBool(StoreKeys.Bought("HighTops"), true));
        shop.Show("Character_Button", "Shoes", "HighTops");
        shop.Click("EquipButton");
        // This table is a separate record from the store's Equiped keys, and both must agree with
        // the choice made in the shop.
        var table = Gameplay.Weapons.ClothesManager.instance!.ClothesObjectsIsActiveList;
        Assert.True(table["HighTops"].isActive);
        Assert.False(table["ArmyBoots"].isActive);
        Assert.True(shop.Store.GetBool(StoreKeys.Equiped("HighTops")));
    }
}
