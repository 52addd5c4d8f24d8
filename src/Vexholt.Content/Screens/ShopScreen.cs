/*
 * Builds the shop's node tree under the menu canvas and connects it to the tab and panel parts
 * that already sit on the hub node. Build is the entry point: it sets the button templates and
 * chains the tabs, fills the rows, calls one builder for each panel, then registers the results
 * with ItemsManager and hides the panels that should not show at first. The panel builders also
 * write their labels, buttons and containers straight into the hub's parts, so those parts must
 * exist before Build runs. Corner, Inside, Text, Stat and Underline are the shared pieces the
 * builders use.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Content.Screens;

/// <summary>
/// The menu's shop over the level map and the preview hero: the sections along the top, the categories and the
/// player's maxima on the left, the item cards beside them, and on the right the statistics, the options and the
/// buy and equip panel; the free packs in their own section. Everything is anchored to the edges so the hero stands
/// in the middle from 4:3 to 21:9.
/// </summary>
public static partial class ShopScreen
{
    /// <summary>Units from the screen's edges to the panels.</summary>
    const float Margin = 28f;

    /// <summary>The height of the top bar: home, sections, coins.</summary>
    const float TopBar = 118f;

    /// <summary>
    /// The width of the left column, shared by the categories, the player's maxima and the
    /// free-pack rows. ItemsPanel starts 16 units beyond it and the free-pack strips shift by half
    /// of it, so a change here moves those as well.
    /// </summary>
    const float LeftWidth = 270f;
    const float ItemsWidth = 520f;
    const float RightWidth = 470f;

    /// <summary>
    /// Builds the shop into the menu canvas and wires it to the hub's parts, which sit on <paramref name="hub"/> (the
    /// hub's node, with the hub itself added last).
    /// </summary>
    public static void Build(World world, Node menu, Node hub)
    {
        // The hub must already carry these parts, as the results are used without a null check.
        // CoinsPanel and PlayerInfo likewise need GetMoreCoins, PlayerInfoPanel and ItemsManager
        // on it.
        var main = hub.Get<MainTab>()!;
        var categories = hub.Get<MenuItemsTab>()!;
        var itemsTab = hub.Get<ItemsTab>()!;
        var options = hub.Get<OptionsTab>()!;
        var premiumTab = hub.Get<PremiumTab>()!;

        // The childTabListlScript links form a chain from main to categories to items to options,
        // and each tab gets the template for its own buttons. The premium tab stands outside the
        // chain.
        main.panelItemButtonTemplate = ShopButtons.Section;
        main.childTabListlScript = categories;
        categories.panelItemButtonTemplate = ShopButtons.Category;
        categories.childTabListlScript = itemsTab;
        itemsTab.panelItemButtonTemplate = ShopButtons.Item;
        itemsTab.childTabListlScript = options;
        options.panelItemButtonTemplate = ShopButtons.Option;
        premiumTab.panelItemButtonTemplate = ShopButtons.PremiumRow;
        ShopRows.Fill(main, categories, premiumTab);

        var sections = Sections(menu);
        // The container is found by name, so this string must match the child that Sections
        // creates; the same holds for MenuTabContent and CategoriesPanel below.
        main.content = sections.FindChild("MainTabContent");
        var coins = CoinsPanel(menu, hub);
        var left = CategoriesPanel(menu);
        categories.content = left.FindChild("MenuTabContent");
        var info = PlayerInfo(menu, hub);
        var items = ItemsPanel(menu, itemsTab);
        var stats = StatsPanel(menu, hub);
        var optionsPanel = OptionsPanel(menu, options);
        var buy = BuyPanel(menu, hub);
        var (premiumInfo, premium) = PremiumPanels(world, menu, hub, premiumTab);

        hub.Get<PlayerEquipPanel>()!.EquipCanvasTemplate = ShopPrompts.Equip;
        hub.Get<PlayerEquipPanel>()!.buyAndequipCanvasTemplate = ShopPrompts.BuyAndEquip;
        hub.Get<BuyItemsPanel>()!.NoCoinsPanelCanvasTemplate = ShopOffers.NoCoins;
        hub.Get<PlayerInfoPanel>()!.UpgradePnel = ShopOffers.Upgrade;

        var hubParts = hub.Get<ItemsManager>();
        if (hubParts is null)
            return;
        hubParts.MenuCanvas = menu;
        hubParts.MainTab = sections;
        hubParts.MenuItemTabPanel = left;
        hubParts.OptionsTabPanel = optionsPanel;
        hubParts.InfoTabPanel = premiumInfo;
        hubParts.PremiumItemsTabPanel = premium;
        hubParts.PlaerInfoTabPanel = info;
        hubParts.PlayerCoinsPanel = coins;
        hubParts.GunScorePanel = stats;
        hubParts.BuyItemPanel = buy;
        hubParts.ShowPlayerCanvas_BG = items;
        // The sections bar and the coins panel are not in this list, so they stay active while
        // these eight start hidden. The free-pack strips are children of premium and are hidden
        // along with it.
        foreach (var panel in (Node[])[left, info, items, stats, optionsPanel, buy, premiumInfo, premium])
            panel.SetActive(false);
    }

    /// <summary>A slate panel pinned to a corner of the screen, with a padded column inside.</summary>
    static Node Corner(Node parent, string name, Vector2 corner, Vector2 size, Vector2 offset)
    {
        // Only the panel itself is made here; a caller that wants the padded column adds it
        // through Inside, as PlayerInfo does.
        var panel = parent.Panel(name);
        panel.Place().Pin(corner, size, offset, corner);
        // The opening offset points to the nearer side edge: -80 for a corner on the left, 80 for
        // one on the right. A corner.X of exactly 0.5 counts as right.
        panel.Add<PanelOpening>(o => o.From = new Vector2(corner.X < 0.5f ? -80 : 80, 0));
        return panel;
    }

    /// <summary>A column of widgets filling a panel, inside its padding.</summary>
    static Node Inside(Node panel, float padding = 22f, float spacing = 12f)
    {
        var column = panel.AddChild("Column");
        column.Place().Stretch(padding, padding, padding, padding);
        column.Add<VerticalLayout>(v =>
        {
            v.Spacing = spacing;
            // Children are widened to the column, so callers pass -1 as the width to Wish and ask
            // just for a height.
            v.ExpandChildWidth = true;
        });
        return column;
    }

    /// <summary>
    /// A single-line label that starts empty. The fixed height keeps its place in the column even
    /// before a text is set.
    /// </summary>
    static Label Text(Node parent, string name, float size, Vector4 color, Vector2 alignment, float height)
    {
        var label = parent.Label(name, "", size, color, alignment);
        label.Wrap = false;
        label.Node.Wish(-1, height);
        return label;
    }

    static Node Sections(Node menu)
    {
        var row = menu.AddChild("MainTab");
        // The width holds four sections and three gaps of 14, so a fifth section needs a wider
        // row. The 156 on the left leaves room for the home button in the same bar.
        row.Place().Pin(Align.TopLeft, new Vector2(4 * ShopButtons.SectionSize.X + 3 * 14, ShopButtons.SectionSize.Y), new Vector2(156, -Margin - 6), Align.TopLeft);
        var content = row.AddChild("MainTabContent");
        content.Place().Stretch();
        content.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 14;
            h.ChildAlignment = Align.Left;
        });
        return row;
    }

    static Node CoinsPanel(Node menu, Node hub)
    {
        var panel = Corner(menu, "PlayerCoinsPanel", Align.TopRight, new Vector2(250, 84), new Vector2(-Margin, -Margin - 6));
        var coin = panel.Picture("CoinIcon", Icon.Coin, Theme.Accent, 46);
        coin.Node.Place().Pin(Align.Left, new Vector2(46, 46), new Vector2(18, 0), Align.Left);
        var amount = panel.Label("CoinsInfo", "0", Theme.BodySize, Theme.Accent, Align.Left);
        amount.Bold = true;
        amount.Wrap = false;
        // The insets keep the amount clear of both neighbours. The coin ends at 18 + 46 = 64 from
        // the left and the button begins 10 + 64 = 74 from the right; 10 more on each side gives
        // 74 and 84.
        amount.Node.Place().Stretch(74, 6, 84, 6);
        var more = panel.IconButton("GetMoreCoinsButton", Icon.Cart, null, size: 64);
        more.Node.Place().Pin(Align.Right, new Vector2(64, 64), new Vector2(-10, 0), Align.Right);
        more.Node.Get<LayoutElement>()!.IgnoreLayout = true;
        var getMore = hub.Get<GetMoreCoins>()!;
        // The button was made with a null handler, so this line is what makes it act.
        more.Clicked.Add(getMore.GetCoinsButton);
        hub.Get<PlayerInfoPanel>()!.CoinsInfo = amount;
        hub.Get<ItemsManager>()!.GetMoreCoinsButton = more;
        return panel;
    }

    static Node CategoriesPanel(Node menu)
    {
        // The height is four rows of 76, three gaps of 12 and 22 of padding above and below: 304 +
        // 36 + 44 = 384.
        var panel = Corner(menu, "MenuItemTabPanel", Align.TopLeft, new Vector2(LeftWidth, 4 * 76 + 3 * 12 + 44), new Vector2(Margin, -TopBar - 8));
        var content = panel.AddChild("MenuTabContent");
        content.Place().Stretch(10, 22, 10, 22);
        content.Add<VerticalLayout>(v =>
        {
            v.Spacing = 12;
            v.ExpandChildWidth = true;
        });
        return panel;
    }

    static Node PlayerInfo(Node menu, Node hub)
    {
        var panel = Corner(menu, "PlaerInfoTabPanel", Align.BottomLeft, new Vector2(LeftWidth, 250), new Vector2(Margin, Margin));
        var column = Inside(panel, 20, 10);
        var info = hub.Get<PlayerInfoPanel>()!;
        info.HealthInfo = Stat(column, "Health", Icon.Heart, Theme.Danger);
        info.ArmorInfo = Stat(column, "Armor", Icon.Shield, Theme.Focus);
        var upgrade = column.Button("UpgradeButton", "", null, ButtonKind.Secondary, Icon.ArrowUp);
        upgrade.Node.Wish(-1, 78);
        info.UpgradeButton = upgrade;
        info.UpgradeButtonText = upgrade.Node.FindChild("Text")?.Get<Label>();
        hub.Get<ItemsManager>()!.UpgradeButton = upgrade;
        var hand = panel.Picture("TutorHand", Icon.ArrowLeft, Theme.Accent, 56);
        // The hand hangs on the panel and not on the column, so the vertical layout does not move
        // it. Its right edge lies 60 past the panel's; being 56 wide, it stands 4 units clear of
        // the panel. It starts hidden.
        hand.Node.Place().Pin(Align.BottomRight, new Vector2(56, 56), new Vector2(60, 30), Align.BottomRight);
        hand.Node.SetActive(false);
        info.TutorHand = hand.Node;
        return panel;
    }

    /// <summary>
    /// Makes one row of icon and number and returns the number's label for the caller to hand to a
    /// hub part. The name prefixes the nodes: Health gives HealthRow, HealthIcon and HealthInfo.
    /// </summary>
    static Label Stat(Node column, string name, Icon icon, Vector4 color)
    {
        var row = column.Line(name + "Row", line =>
        {
            line.Picture(name + "Icon", icon, color, 48);
        });
        row.Wish(-1, 60);
        var value = row.Label(name + "Info", "0", Theme.BodySize, Theme.Text, Align.Left);
        value.Bold = true;
        value.Wrap = false;
        value.Node.Wish(140, 56);
        return value;
    }

    static Node ItemsPanel(Node menu, ItemsTab itemsTab)
    {
        var panel = menu.Panel("ShowPlayerCanvas_BG");
        // The panel is anchored to the full height of the left edge, so Size.Y is a difference
        // from the menu's height: -(28 + 118 + 8) = -154. The offset of (28 - 118 - 8) / 2 = -49
        // then splits that unevenly, leaving 126 at the top and 28 at the bottom. On a menu 1080
        // high the panel is 926 high.
        panel.Place().Anchors = new UiRect(new Vector2(0, 0), new Vector2(0, 1));
        panel.Place().Offset = new Vector2(Margin + LeftWidth + 16, (Margin - TopBar - 8) / 2);
        panel.Place().Size = new Vector2(ItemsWidth, -(Margin + TopBar + 8));
        panel.Place().Pivot = new Vector2(0, 0.5f);
        panel.Add<PanelOpening>(o => o.From = new Vector2(-80, 0));

        var title = panel.Label("ItemsPanelTitle", "", Theme.BodySize, Theme.Accent, Align.Left);
        title.Bold = true;
        title.Wrap = false;
        title.Node.Place().Pin(Align.TopLeft, new Vector2(ItemsWidth - 44, 50), new Vector2(22, -16), Align.TopLeft);
        itemsTab.ItemsPanelTitle = title;

        var tabs = panel.AddChild("SubTabs");
        tabs.Place().Pin(Align.TopLeft, new Vector2(ItemsWidth - 44, 64), new Vector2(22, -74), Align.TopLeft);
        tabs.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 12;
            h.ExpandChildWidth = true;
            h.ExpandChildHeight = true;
        });
        var all = tabs.Button("AllItemsButton", "", null, ButtonKind.Secondary);
        var purchased = tabs.Button("PurchasedItemsButton", "", null, ButtonKind.Secondary);
        // Equal wishes let the two buttons share the strip evenly: (520 - 44 - 12) / 2 = 232 each.
        all.Node.Wish(200, 64, 1);
        purchased.Node.Wish(200, 64, 1);
        itemsTab.AllItemsButton = all;
        itemsTab.PurchasedItemsButton = purchased;
        itemsTab.AllItemsButtonText = all.Node.FindChild("Text")?.Get<Label>();
        itemsTab.PurchasedItemsButtonText = purchased.Node.FindChild("Text")?.Get<Label>();
        // The panels mark which view is on; they underline the active sub-tab.
        itemsTab.AllItemsPanel = Underline(all.Node);
        itemsTab.PurchasedItemsPanel = Underline(purchased.Node);

        var scroll = panel.AddChild("ItemsScroll");
        // The top inset clears the sub-tabs, which start at 74 and are 64 high: 138, plus a gap of
        // 14, is 152.
        scroll.Place().Stretch(14, 14, 14, 152);
        scroll.Add<Image>(i => i.Color = UiColor.Clear);
        scroll.Add<Mask>();
        var content = scroll.AddChild("ItemsTabContent");
        var grid = content.Place();
        // Anchors and pivot sit on the top edge, so the list grows downwards when SizeFit sets its
        // height from the grid. The 100 below is just a starting height.
        grid.Anchors = new UiRect(new Vector2(0, 1), new Vector2(1, 1));
        grid.Pivot = new Vector2(0.5f, 1);
        grid.Size = new Vector2(0, 100);
        content.Add<GridLayout>(g =>
        {
            // Two columns take 2 * 234 + 14 = 482 of the scroll area's 520 - 28 = 492, so a wider
            // cell or a third column needs a larger ItemsWidth.
            g.CellSize = new Vector2(234, 164);
            g.Spacing = new Vector2(14, 14);
            g.Columns = 2;
            // Mask cuts off what reaches past the scroll area, so the padding leaves FocusOutset
            // and 2 more for a focus frame drawn around an outer cell.
            g.Padding = new Padding(Theme.FocusOutset + 2, Theme.FocusOutset + 2, Theme.FocusOutset + 2, Theme.FocusOutset + 2);
            g.ChildAlignment = Align.Top;
        });
        content.Add<SizeFit>(f => f.Vertical = FitMode.Preferred);
        scroll.Add<ScrollView>(s => s.Content = grid);
        itemsTab.content = content;
        return panel;
    }

    /// <summary>
    /// Adds a bar along the button's bottom edge and returns its node, so that the view's mark can
    /// be switched on and off apart from the button. It ignores layout, to stay where it is placed,
    /// and lets the pointer through to the button.
    /// </summary>
    static Node Underline(Node button)
    {
        var line = button.AddChild("Underline");
        line.Place().Band(Align.Bottom, 6, 6);
        line.Add<LayoutElement>(e => e.IgnoreLayout = true);
        line.Add<Image>(i =>
        {
            i.Color = Theme.Accent;
            i.CatchesPointer = false;
        });
        return line;
    }
}
