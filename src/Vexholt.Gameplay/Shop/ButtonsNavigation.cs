using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// Keys and gamepad in the shop: the explicit links between the columns' buttons, set whenever a column is filled,
/// a selection kept at all times, and Submit on the selected pack card taking it. A link to a button that is missing
/// or hidden is no link. The links follow the screen: the upgrade button stands under the categories (or the free
/// packs' rows), so the last of them leads down to it and it leads back up, and right to the cards beside it; the
/// more-coins button stands at the end of the sections' row, so the last section leads right to it.
/// </summary>
public sealed class ButtonsNavigation : Component
{
    /// <summary>The last selected node that was active; the fallback when the selection is lost.</summary>
    public Node? lastselect;

    public static event Action? OnSetNavigationSubmitEvent;

    static ItemsManager? Items => ItemsManager.instance.OrNull();

    /// <summary>The button element of a shop button, or none when it is missing or hidden.</summary>
    static Focusable? F(TabButton? button) => button.Exists() && !button.Node.IsDestroying && button.Node.ActiveInHierarchy ? button.buttonComponent : null;

    static Focusable? F(Focusable? focusable) => focusable.Exists() && !focusable.Node.IsDestroying && focusable.Node.ActiveInHierarchy ? focusable : null;

    static bool Active(Component? part) => part.Exists() && part.Node.ActiveInHierarchy;

    /// <summary>
    /// Links a button to its neighbours, hidden ones included: the shop fills a column while it is still hidden (after a
    /// level), and a step is not taken along a link while its button is hidden anyway.
    /// </summary>
    static void Link(Focusable? of, Focusable? up, Focusable? down, Focusable? left, Focusable? right)
    {
        if (!of.Exists())
            return;
        of.Navigation = NavigationMode.Explicit;
        of.SetLinks(Kept(up), Kept(down), Kept(left), Kept(right));
    }

    static Focusable? Kept(Focusable? focusable) => focusable.Exists() && !focusable.Node.IsDestroying ? focusable : null;

    public static bool IsEven(int a) => a != 0 && a % 2 == 0;

    public TabButton GetSelectedButton(List<TabButton> list)
    {
        foreach (var button in list)
            if (button.Exists() && button.isButtonSelected)
                return button;
        return list[0];
    }

    static TabButton? Selected(FillList? column) =>
        column is { tabButtonList.Count: > 0 } ? Items!.buttonsNavigation!.GetSelectedButton(column.tabButtonList) : null;

    static TabButton? SelectedActive(FillList? column) =>
        column is { tabButtonActiveList.Count: > 0 } ? Items!.buttonsNavigation!.GetSelectedButton(column.tabButtonActiveList) : null;

    public TabButton? GetButton(string name, List<TabButton> list)
    {
        foreach (var button in list)
            if (button.Exists() && button.ItemName == name)
                return button;
        return null;
    }

    public void SelectButton(List<TabButton> list)
    {
        if (list.Count == 0)
            return;
        var button = GetSelectedButton(list);
        if (button.Exists() && button.Node.ActiveInHierarchy)
            World.Ui.Focus(button.Node);
    }

    public void SetHomeButtonNavigation(Focusable? down)
    {
        if (Items is not { HomeButton: { } home } items)
            return;
        var first = items.mainTabScript is { tabButtonList.Count: > 0 } sections ? Any(sections.tabButtonList[0]) : null;
        Link(home, null, down ?? home.Down, null, first);
    }

    public void FillNavigations(Node content, List<TabButton> tabButtonList, string ParentCategory)
    {
        if (Items is not { } items)
            return;
        switch (content.Name)
        {
            case "MainTabContent":
                Sections(tabButtonList);
                break;
            case "MenuTabContent":
                Categories(items, tabButtonList, ParentCategory);
                break;
            case "ItemsTabContent":
                ItemsGrid(items, ParentCategory);
                break;
            case "OptionsTabContent":
                Options(items);
                break;
            case "PremiumMenuTabContent":
                Premium(items, tabButtonList);
                break;
        }
    }

    /// <summary>
    /// The sections' row links its neighbours whether or not they show yet: after a level the row is filled before
    /// the bar is shown, when its buttons have not even taken up their button parts, and a link is skipped anyway
    /// while its button is hidden.
    /// </summary>
    void Sections(List<TabButton> row, Focusable? down = null)
    {
        var moreCoins = Kept(Items!.GetMoreCoinsButton);
        for (var i = 0; i < row.Count; i++)
        {
            var b = Any(row[i]);
            Link(b, null, down ?? b?.Down, i == 0 ? Items!.HomeButton : Any(row[i - 1]), i + 1 < row.Count ? Any(row[i + 1]) : moreCoins);
        }
        if (row.Count > 0)
            Link(moreCoins, null, null, Any(row[^1]), null);
        SetHomeButtonNavigation(null);
    }

    /// <summary>The upgrade button under a column: up to the column's last button, right to what lies beside it.</summary>
    static void LinkUpgrade(ItemsManager items, Focusable? up, Focusable? right)
    {
        if (Kept(items.UpgradeButton) is { } upgrade)
            Link(upgrade, up ?? upgrade.Up, null, null, right ?? upgrade.Right);
    }

    /// <summary>The last category of the open section, which stands over the upgrade button; none in the free packs.</summary>
    static Focusable? LastCategory(ItemsManager items) =>
        items.OpenPanelName != "Premium_Button" && items.menuItemsTabScript is { tabButtonList.Count: > 0 } column ? Any(column.tabButtonList[^1]) : null;

    static Focusable? Any(TabButton? button) => button.Exists() && !button.Node.IsDestroying ? button.buttonComponent ?? button.Node.Get<Button>() : null;

    void Categories(ItemsManager items, List<TabButton> column, string parent)
    {
        if (items.mainTabScript is not { tabButtonList.Count: > 0 } sections || sections.tabButtonList[0].isButtonSelected || column.Count == 0)
            return;
        var upgrade = Kept(items.UpgradeButton);
        for (var i = 0; i < column.Count; i++)
        {
            var b = column[i].buttonComponent;
            var last = i == column.Count - 1;
            var down = i + 1 < column.Count ? Any(column[i + 1]) : upgrade;
            if (i == 0)
            {
                SetHomeButtonNavigation(F(GetSelectedButton(column)));
                // The row is linked afresh, not kept: a column filled before the row was (after a level) keeps no links.
                Sections(sections.tabButtonList, Any(column[0]));
                Link(b, Any(GetButton(parent, sections.tabButtonList)), down, null, b?.Right);
            }
            else
                Link(b, Any(column[i - 1]), down, null, b?.Right);
            if (last)
                LinkUpgrade(items, b, b?.Right);
        }
    }

    /// <summary>Buy when it shows, else Get free, else none.</summary>
    static Focusable? BuyOrFree(ItemsManager items)
    {
        var buy = items.buyItemsPanelScript;
        if (Active(buy?.BuyButton))
            return buy!.BuyButton;
        return Active(buy?.GetFreeButton) ? buy!.GetFreeButton : null;
    }

    void ItemsGrid(ItemsManager items, string parent)
    {
        var grid = items.itemsTabScript!.tabButtonActiveList;
        var n = grid.Count;
        var itemsTab = items.itemsTabScript;
        var options = items.optionsTabScript;
        var optionsShown = options is { tabButtonActiveList.Count: > 0 };
        var selectedOption = optionsShown ? F(SelectedActive(options)) : null;
        var selectedCategory = F(Selected(items.menuItemsTabScript));
        var selectedSection = F(Selected(items.mainTabScript));
        var subTab = itemsTab.PurchasedView ? itemsTab.AllItemsButton : itemsTab.PurchasedItemsButton;
        var buy = items.buyItemsPanelScript;
        var equip = items.playerEquipScript?.EquipButton;
        var categories = items.menuItemsTabScript?.tabButtonList ?? [];
        if (n >= 1)
        {
            var selectedItem = F(GetSelectedButton(grid));
            foreach (var category in categories)
                Link(category.buttonComponent, category.buttonComponent?.Up, category.buttonComponent?.Down, null, selectedItem);
            // The upgrade button, under the categories, goes right where they do.
            LinkUpgrade(items, LastCategory(items), selectedItem);
            Link(itemsTab.PurchasedItemsButton, selectedSection, F(grid[0]), selectedCategory, selectedOption);
            Focusable? RightOfLast() =>
                Active(buy?.BuyButton) ? buy!.BuyButton : !optionsShown ? items.UpgradeButton : selectedOption ?? (options is { tabButtonActiveList.Count: > 1 } ? F(options.tabButtonActiveList[1]) : null);
            Focusable? lone = Active(buy?.BuyButton) ? buy!.BuyButton : Active(buy?.GetFreeButton) ? buy!.GetFreeButton
                : Active(equip) ? equip : !optionsShown ? items.UpgradeButton : selectedOption;
            var category0 = F(GetButton(parent, categories));
            Link(grid[0].buttonComponent, subTab, n > 2 ? F(grid[2]) : null, category0, n >= 2 ? F(grid[1]) : lone);
            for (var i = 1; i < n; i++)
            {
                var odd = i % 2 == 1;
                var up = i == 1 ? subTab : F(grid[i - 2]);
                var down = i + 2 < n ? F(grid[i + 2]) : null;
                var left = i == 1 ? F(grid[0]) : odd ? F(grid[i - 1]) : selectedCategory;
                var right = !odd && i != n - 1 ? F(grid[i + 1]) : RightOfLast();
                Link(grid[i].buttonComponent, up, down, left, right);
            }
        }
        else
        {
            foreach (var category in categories)
                Link(category.buttonComponent, category.buttonComponent?.Up, category.buttonComponent?.Down, null, subTab);
            LinkUpgrade(items, LastCategory(items), subTab);
        }

        if (BuyOrFree(items) is { } b)
            Link(b, selectedSection, Active(buy?.TryFreeButton) ? buy!.TryFreeButton : null, n >= 1 ? F(GetSelectedButton(grid)) : subTab, selectedOption);
    }

    void Options(ItemsManager items)
    {
        var column = items.optionsTabScript!.tabButtonActiveList;
        var n = column.Count;
        var b = BuyOrFree(items);
        var selectedItem = F(SelectedActive(items.itemsTabScript));
        var bOrItem = b ?? selectedItem;
        var selectedSection = F(Selected(items.mainTabScript));
        var equip = items.playerEquipScript?.EquipButton;
        var equipReady = Active(equip) && equip!.Interactable;
        var upgrade = items.UpgradeButton;
        var selectedOption = n > 0 ? F(GetSelectedButton(column)) : null;
        if (n == 0)
            Link(equip, selectedSection, upgrade, bOrItem, null);
        for (var i = 0; i < n; i++)
        {
            var up = i == 0 ? selectedSection : F(column[i - 1]) ?? selectedSection;
            Focusable? down;
            if (i + 1 < n)
                down = F(column[i + 1]);
            else if (equipReady)
            {
                down = equip;
                Link(equip, column[i].buttonComponent, upgrade, bOrItem, null);
            }
            else
                down = upgrade;
            Link(column[i].buttonComponent, up, down, bOrItem, null);
        }
        var buy = items.buyItemsPanelScript;
        if (b is not null)
            Link(b, b.Up, Active(buy?.TryFreeButton) ? buy!.TryFreeButton : null,
                items.itemsTabScript is { tabButtonActiveList.Count: > 0 } ? selectedItem : null, Active(equip) ? equip : selectedOption);
        if (Active(buy?.TryFreeButton))
            Link(buy!.TryFreeButton, buy.BuyButton, null, selectedItem, selectedOption);
        var itemsTab = items.itemsTabScript!;
        if (itemsTab.PurchasedItemsButton is { } purchased)
        {
            var right = b ?? selectedOption;
            Link(purchased, purchased.Up, purchased.Down, purchased.Left, right);
            Link(itemsTab.AllItemsButton, purchased.Up, purchased.Down, purchased.Left, right);
        }
        var upgradeUp = equipReady ? equip : n == 0 ? selectedSection : selectedOption ?? (n > 1 ? F(column[1]) : null);
        LinkUpgrade(items, LastCategory(items) ?? upgradeUp, selectedItem);
    }

    void Premium(ItemsManager items, List<TabButton> rows)
    {
        if (items.premiumItemsTabScript is not { } tab || items.mainTabScript is not { } sections)
            return;
        PremuimItemButton? card = null;
        foreach (var c in tab.premiumItemButtonsList)
            if (c.Exists() && c.ParentCategory == items.OpenMenuPanelName && c.isSelected)
            {
                card = c;
                break;
            }
        if (card is null)
            foreach (var c in tab.premiumItemButtonsList)
                if (c.Exists() && c.ParentCategory == items.OpenMenuPanelName && c.isSelectedByDefault)
                {
                    card = c;
                    break;
                }
        var selectedSection = F(Selected(sections));
        for (var i = 0; i < rows.Count; i++)
        {
            var b = rows[i].buttonComponent;
            var down = i + 1 < rows.Count ? F(rows[i + 1]) : Kept(items.UpgradeButton);
            if (i == 0)
            {
                SetHomeButtonNavigation(F(GetSelectedButton(rows)));
                Sections(sections.tabButtonList, F(rows[0]));
                Link(b, selectedSection, down, null, card?.selectable);
            }
            else
                Link(b, F(rows[i - 1]), down, null, card?.selectable);
            if (i == rows.Count - 1)
                LinkUpgrade(items, Any(rows[i]), card?.selectable);
        }
        TabButton? openRow = null;
        foreach (var row in rows)
            if (row.isButtonSelected)
            {
                openRow = row;
                break;
            }
        foreach (var c in tab.premiumItemButtonsList)
        {
            if (!c.Exists() || c.ParentCategory != "CoinPanel")
                continue;
            if (c.selectable is not { } s)
                break;
            Link(s, s.Up ?? selectedSection, s.Down, s.Left ?? F(openRow), s.Right);
        }
    }

    bool SubmitWentDown()
    {
        var input = World.Input;
        if (input.WentDown(Key.Enter) || input.WentDown(Key.KeypadEnter))
            return true;
        foreach (var pad in input.Gamepads)
            if (pad.WentDown(GamepadButton.A))
                return true;
        return false;
    }

    protected override void OnFrame()
    {
        var ui = World.Ui;
        var items = Items;
        var focused = ui.Focused;
        // While the title shows, the focus is its own: keys and the gamepad never reach the shop behind it.
        // A dialog opened over the title (settings, about) keeps its own.
        if (items?.LogoCanvas is { ActiveInHierarchy: true } title && (focused is null || !focused.IsDescendantOf(title))
            && focused?.Root.Get<NavigationScope>() is not { Modal: true })
        {
            if (title.FindChild("StartGameButton") is { } play)
                ui.Focus(play);
            return;
        }
        if (focused is null)
        {
            if (lastselect.Exists() && lastselect.ActiveInHierarchy)
                ui.Focus(lastselect);
            else if (items is not null && items.LogoCanvas is not { ActiveInHierarchy: true } && items.mainTabScript is { tabButtonList.Count: > 0 } sections)
                SelectButton(sections.tabButtonList);
            else if (items?.LogoCanvas?.FindChild("StartGameButton") is { } start)
                ui.Focus(start);
            return;
        }
        if (focused.ActiveInHierarchy)
            lastselect = focused;
        else if (items?.mainTabScript is { tabButtonList.Count: > 0 } sections)
            SelectButton(sections.tabButtonList);
        if (SubmitWentDown() && items?.premiumItemsTabScript?.selectedPremiumButton is { } card && card.Exists()
            && card.Node.Name == focused.Name)
            card.button?.ButtonClicked();
        if (!OnSelectedButtonImage.showSelected && World.Input.AnyGamepadHeld)
            focused.Get<OnSelectedButtonImage>()?.ShowSelectedImage();
        _ = OnSetNavigationSubmitEvent;
    }
}
