/*
 * Checks the shop's content and its focus navigation on the real menu scene built by ShopWorld.
 * The content and link tests collect every problem in a list and assert once at the end, so one
 * run reports them all. The arrow tests set the focus on a known node, post key presses and
 * compare the focused node after each. They depend on the order of presses, since each key starts
 * from where the last one left the focus.
 */
using Vexholt.Content.Resources;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>What the shop shows is complete: names in three languages, prices, pictures, and links only to buttons that show.</summary>
public class ShopContentTests
{
    [Fact]
    public void EveryShopRowHasANameInEachLanguageAndEveryItemAndOptionAPriceAndAPicture()
    {
        var shop = new ShopWorld();
        var languages = LocalizationTable.Read(GameResources.Localization);
        Assert.Equal(3, languages.Count);
        var prices = shop.Game.priceReader.priceList;
        var items = shop.Items;
        var missing = new List<string>();
        foreach (var row in items.AllButtonsList)
        {
            // A row that names an option group is an option, and its text is kept under a prefixed
            // key: a button named X is looked up as shop_X. Other rows use their button name as it
            // stands.
            var option = row.OptionEmploy.Length > 0;
            var key = option ? "shop_" + row.buttonName : row.buttonName;
            for (var l = 0; l < languages.Count; l++)
                if (!languages[l].TryGetValue(key, out var text) || string.IsNullOrWhiteSpace(text))
                    missing.Add($"text {key} in language {l}");
            // Only rows that can be sold need a price: those with a tag, and grenades either as
            // items or as options. Plain category rows pass without one.
            var sold = row.Tag.Length > 0 || row.ParentCategory == "Grenades" || row.OptionEmploy == "Grenades";
            if (sold && !prices.ContainsKey(row.buttonName))
                missing.Add("price of " + row.buttonName);
        }
        foreach (var row in items.itemsTabScript!.itemsAndOptionsStruct)
            if (row.buttonImage is null)
                missing.Add("picture of " + row.buttonName);
        // Ammo, grenade and violet options are let off the picture check; any other option without
        // an image is reported.
        foreach (var row in items.optionsTabScript!.itemsAndOptionsStruct)
            if (row.buttonImage is null && row.OptionEmploy is not ("Ammo" or "Grenades") && !row.buttonName.EndsWith("_violet", StringComparison.Ordinal))
                missing.Add("picture of " + row.buttonName);
        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }

    /// <summary>In every section, at every window shape, a navigation link never leads to a button that is hidden.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void KeyAndGamepadLinksLeadOnlyToButtonsThatShow(int width, int height)
    {
        var shop = new ShopWorld(width: width, height: height);
        var broken = new List<string>();
        // The three views cover a gun with options, the grenades and a piece of clothing. The same
        // shop is reused, so links left over from the previous view are caught too.
        foreach (var (section, category, item) in (ReadOnlySpan<(string, string, string)>)[
                     ("Gun_Button", "PrimaryWeapons", "AK47"), ("Gun_Button", "Grenades", "MK2"), ("Character_Button", "Shoes", "HighTops")])
        {
            shop.Show(section, category, item);
            shop.RunFrames(2);
            var focusables = new List<Focusable>();
            foreach (var root in shop.World.Roots)
                root.GetAllInChildren(focusables);
            foreach (var f in focusables)
            {
                // Only explicit links are fixed in advance and can point at a hidden button.
                // Focusables that are hidden themselves are skipped, since the focus cannot start
                // there.
                if (!f.Node.ActiveInHierarchy || f.Navigation != NavigationMode.Explicit)
                    continue;
                // A null link is allowed: it means that nothing lies that way.
                foreach (var link in (Focusable?[])[f.Up, f.Down, f.Left, f.Right])
                    if (link is not null && !link.Node.ActiveInHierarchy)
                        broken.Add($"{section}/{item}: {f.Node.Name} -> {link.Node.Name}");
            }
        }
        Assert.True(broken.Count == 0, string.Join(", ", broken));
    }

    [Fact]
    public void TheArrowKeysWalkFromTheSectionsIntoTheShopAndBack()
    {
        var shop = new ShopWorld();
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        shop.World.Ui.Focus(shop.World.Find("Gun_ButtonButton"));
        shop.Key(Engine.Input.Key.Down);
        Assert.Equal("PrimaryWeaponsButton", shop.World.Ui.Focused?.Name);
        shop.Key(Engine.Input.Key.Right);
        Assert.Equal("AK47Button", shop.World.Ui.Focused?.Name);
        shop.Key(Engine.Input.Key.Right);
        Assert.Equal("MP5Button", shop.World.Ui.Focused?.Name);
        // The focus has reached MP5 by now; Enter is what presses the card, and the selection is
        // checked only after it.
        shop.Key(Engine.Input.Key.Enter);
        Assert.Equal("MP5", shop.Items.itemsTabScript!.SelectedItemName);
        // The first press goes back to the AK47 card, the second from there to the category
        // column.
        shop.Key(Engine.Input.Key.Left);
        shop.Key(Engine.Input.Key.Left);
        Assert.Equal("PrimaryWeaponsButton", shop.World.Ui.Focused?.Name);
    }

    /// <summary>
    /// The arrows go where the buttons stand: down from the last category to the upgrade under it and back up, right
    /// from it to the cards; right from the last section to the more-coins button at the row's end and back. In the
    /// free packs the upgrade stands under their rows.
    /// </summary>
    [Theory]
    [InlineData("Gun_Button", "Grenades", "PrimaryWeapons", "AK47")]
    [InlineData("Character_Button", null, null, null)]
    [InlineData("Premium_Button", null, null, null)]
    public void TheArrowsReachTheUpgradeUnderTheColumnAndTheMoreCoinsAtTheRowsEnd(string section, string? last, string? category, string? item)
    {
        var shop = new ShopWorld();
        if (category is not null)
            shop.Show(section, category, item!);
        else
            shop.Click(section + "Button");
        // Two more frames let the section settle before its column is read.
        shop.RunFrames(2);
        // The premium section keeps its rows in a tab script of its own, so the column comes from
        // there; the other sections share the menu items' column.
        var column = section == "Premium_Button" ? shop.Items.premiumTabScript!.tabButtonList : shop.Items.menuItemsTabScript!.tabButtonList;
        var lastRow = column[^1].Node;
        // Where no last row is named, any name is accepted and the test relies on the list's end
        // being the lowest row.
        Assert.True(last is null || lastRow.Name == last + "Button", lastRow.Name);
        shop.World.Ui.Focus(lastRow);
        shop.Key(Engine.Input.Key.Down);
        Assert.Equal("UpgradeButton", shop.World.Ui.Focused?.Name);
        shop.Key(Engine.Input.Key.Right);
        Assert.NotEqual("UpgradeButton", shop.World.Ui.Focused?.Name);
        // Which card takes the focus differs by section, so the test asks only that it stands to
        // the right of the upgrade button.
        Assert.True(shop.World.Ui.Focused!.Get<Widget>()!.ScreenRect.Center.X > shop.Items.UpgradeButton!.Node.Get<Widget>()!.ScreenRect.Center.X);
        shop.World.Ui.Focus(shop.Items.UpgradeButton.Node);
        shop.Key(Engine.Input.Key.Up);
        Assert.Same(lastRow, shop.World.Ui.Focused);
        // Enter must act on the row that now has the focus. If the press still went to the upgrade
        // button, its panel would be found here.
        shop.Key(Engine.Input.Key.Enter);
        Assert.Null(shop.World.Find(nameof(Gameplay.Shop.UpgradeHealfAndArmorPanel)));

        shop.World.Ui.Focus(shop.Items.mainTabScript!.tabButtonList[^1].Node);
        shop.Key(Engine.Input.Key.Right);
        Assert.Equal("GetMoreCoinsButton", shop.World.Ui.Focused?.Name);
        shop.Key(Engine.Input.Key.Left);
        Assert.Same(shop.Items.mainTabScript.tabButtonList[^1].Node, shop.World.Ui.Focused);
    }

    /// <summary>After a level the shop opens on the weapons behind a cover, its bar still hidden: the sections must link all the same.</summary>
    [Fact]
    public void AfterALevelTheArrowsWalkAlongTheSections()
    {
        var store = Engine.Storage.KeyValueStore.InMemory();
        store.SetInt(StoreKeys.PlayerCoins, 57);
        var shop = new ShopWorld(store);
        // The constructor has already loaded the menu without this flag, so it is set first and
        // the scene loaded again to open on the shop.
        shop.Game.ShowItemShopOnStarScene = true;
        shop.World.Scenes.Load(SceneNames.LevelSelect);
        // Waits out the cover and the tutorial's start delay, with a second to spare, because a
        // click on a hidden or disabled button fails the test.
        shop.RunSeconds(ItemsManager.CoverSeconds + Gameplay.Ui.ButtonsTutorial.StartDelay + 1);
        // The first level's lesson: the AK-47 bought and worn, the hand then points at the map's tab.
        shop.Click("BuyButton");
        shop.Click("EquipButton");
        shop.World.Ui.Focus(shop.World.Find("Gun_ButtonButton"));
        shop.Key(Engine.Input.Key.Left);
        Assert.Equal("Level_SelectButton", shop.World.Ui.Focused?.Name);
        // The first Right returns to the guns and the second goes on to the character section, so
        // links are proved in both directions.
        shop.Key(Engine.Input.Key.Right);
        shop.Key(Engine.Input.Key.Right);
        Assert.Equal("Character_ButtonButton", shop.World.Ui.Focused?.Name);
    }
}
