/*
 * Builds the shop's free-pack section: a column to hold the row buttons, an information panel, and
 * a strip of three cards for each entry of Packs. Build calls PremiumPanels, which creates the
 * nodes under the menu, hands them to the PremiumItemsTab and PremiumTab parts already on the hub,
 * and returns the two panels that Build registers with ItemsManager. Card makes one complete card,
 * and PremiumPanels then joins neighbouring cards for left and right navigation.
 */
using System.Globalization;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;
using Unit = Vexholt.Gameplay.Shop.PremiumItemsUnitsStruct;

namespace Vexholt.Content.Screens;

// The free-packs section: its rows on the left, three pack cards for each row, each taken for a rewarded ad.
public static partial class ShopScreen
{
    /// <summary>
    /// Card asks the layout for this size, and PremiumPanels derives its widths from it: three
    /// cards and two gaps give 3 * 290 + 2 * 24 = 918.
    /// </summary>
    static readonly Vector2 CardSize = new(290, 360);

    /// <summary>The packs of each row, left to right; the middle one is selected when the row opens.</summary>
    static readonly (string Row, Icon Icon, Vector4 Color, Unit.ItemEnum Item, int[] Counts)[] Packs =
    [
        ("CoinPanel", Icon.Coin, Theme.Accent, Unit.ItemEnum.Coins, [100, 200, 300]),
        ("HealthPanel", Icon.Heart, Theme.Danger, Unit.ItemEnum.Health, [10, 20, 30]),
        ("ArmorPanel", Icon.Shield, Theme.Focus, Unit.ItemEnum.Armor, [10, 20, 30]),
    ];

    static (Node Info, Node Premium) PremiumPanels(World world, Node menu, Node hub, PremiumTab rows)
    {
        // Two hub parts are filled here: this one gets the texts, cards and strips, while rows
        // gets just the container for its buttons.
        var tab = hub.Get<PremiumItemsTab>()!;
        var premium = menu.AddChild("PremiumItemsTabPanel");
        premium.Place().Stretch();
        premium.Add<PanelOpening>(o => o.From = new Vector2(0, -60));

        var rowsPanel = premium.Panel("PremiumRowsPanel");
        // The height is three rows of 76, two gaps of 12 and 22 of padding above and below: 228 +
        // 24 + 44 = 296. A fourth row needs a larger sum.
        rowsPanel.Place().Pin(Align.TopLeft, new Vector2(LeftWidth, 3 * 76 + 2 * 12 + 44), new Vector2(Margin, -TopBar - 8), Align.TopLeft);
        var content = rowsPanel.AddChild("PremiumMenuTabContent");
        content.Place().Stretch(10, 22, 10, 22);
        content.Add<VerticalLayout>(v =>
        {
            v.Spacing = 12;
            v.ExpandChildWidth = true;
        });
        rows.content = content;

        var info = menu.Panel("InfoTabPanel");
        info.Place().Pin(Align.Top, new Vector2(3 * CardSize.X + 2 * 24, 150), new Vector2(LeftWidth / 2 + 24, -TopBar - 8), Align.Top);
        info.Add<PanelOpening>(o => o.From = new Vector2(0, 60));
        var column = Inside(info, 22, 6);
        tab.PremiumPanelBaseInfo = Text(column, "PremiumPanelBaseInfo", Theme.BodySize, Theme.Accent, Align.Center, 48);
        tab.PremiumPanelBaseInfo.Bold = true;
        tab.PremiumPanelInfo = column.Label("PremiumPanelInfo", "", Theme.SmallSize * 0.8f, Theme.TextDim, Align.Center);
        tab.PremiumPanelInfo.Node.Wish(-1, 56);

        foreach (var (row, icon, color, item, counts) in Packs)
        {
            var panel = premium.AddChild(row);
            // The three strips are pinned to the same spot, so they overlap if shown together. The
            // shift of 270 / 2 + 24 = 159 to the right moves them away from the rows panel and
            // lines them up with the info panel.
            panel.Place().Pin(Align.Center, new Vector2(3 * CardSize.X + 2 * 24, CardSize.Y), new Vector2(LeftWidth / 2 + 24, -90));
            panel.Add<HorizontalLayout>(h =>
            {
                h.Spacing = 24;
                h.ChildAlignment = Align.Center;
            });
            // Starts empty for each row, so cards are never linked across rows.
            PremuimItemButton? previous = null;
            for (var i = 0; i < counts.Length; i++)
            {
                // This is both the node's name and the card's ProductID, so renaming changes both.
                // The coin cards have irregular names; the others join row and index, as in
                // PremiumItemsButtonHealthPanel0.
                var name = row == "CoinPanel" ? (i == 1 ? "PremiumItemsButtonCoinsMiddle" : i == 2 ? "PremiumItemsButtonCoinsMiddle (2)" : "PremiumItemsButtonCoinsLeft")
                    : $"PremiumItemsButton{row}{i}";
                var card = Card(panel, name, row, icon, color, item, counts[i], i == 1);
                tab.premiumItemButtonsList.Add(card);
                // Links are made in pairs, 0 with 1 and then 1 with 2. The first card gets no Left
                // and the last no Right, so these links do not wrap around.
                if (previous?.selectable is { } left && card.selectable is { } right)
                {
                    left.Right = right;
                    right.Left = left;
                }
                previous = card;
            }
            // A row that is neither CoinPanel nor HealthPanel lands in ArmorPanel, so a new entry
            // in Packs needs its own branch here or it replaces the armor strip.
            if (row == "CoinPanel")
                tab.CoinPanel = panel;
            else if (row == "HealthPanel")
                tab.HealthPanel = panel;
            else
                tab.ArmorPanel = panel;
        }
        return (info, premium);
    }

    static PremuimItemButton Card(Node panel, string name, string row, Icon icon, Vector4 color, Unit.ItemEnum item, int count, bool middle)
    {
        var node = panel.Panel(name);
        node.Wish(CardSize.X, CardSize.Y);
        var face = node.FindChild("Face")!.Get<Image>()!;
        var focus = node.Add<Focusable>(f =>
        {
            f.Target = face;
            f.Colors = Theme.ControlStates;
            // Explicit navigation relies on links set by hand, which is why PremiumPanels pairs
            // the cards.
            f.Navigation = NavigationMode.Explicit;
        });
        var frameNode = node.AddChild("Focus Frame");
        // Negative insets push the frame outside the card by FocusOutset on each side.
        frameNode.Place().Stretch(-Theme.FocusOutset, -Theme.FocusOutset, -Theme.FocusOutset, -Theme.FocusOutset);
        var frame = frameNode.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Frame;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Focus;
            i.CatchesPointer = false;
        });
        frame.Enabled = false;
        node.Add<FocusFrame>(f => f.Frame = frame);

        var band = node.AddChild("TextBG");
        band.Place().Pin(Align.Center, new Vector2(CardSize.X - 36, 80), new Vector2(0, -36));
        var textBg = band.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Surface;
            i.CatchesPointer = false;
        });
        var picture = node.Picture("Icon", icon, color, 110);
        picture.Node.Place().Pin(Align.Top, new Vector2(110, 110), new Vector2(0, -30), Align.Top);
        var countText = band.Label("CountText", "", Theme.TitleSize * 0.8f, color, Align.Center);
        countText.Bold = true;
        countText.Wrap = false;
        countText.Node.Place().Stretch(8, 4, 8, 4);

        // The button takes no focus, so navigation lands on the card as a whole. No click handler
        // is passed; the card receives the button's part as premiumButtonFreeButton.
        var freeNode = node.Button("FreeButton", "", null, ButtonKind.Primary, Icon.AdVideo, takesFocus: false);
        freeNode.Node.Place().Pin(Align.Bottom, new Vector2(CardSize.X - 50, 78), new Vector2(0, 24), Align.Bottom);
        freeNode.Node.Get<LayoutElement>()!.IgnoreLayout = true;
        var free = freeNode.Node.Add<PremiumButtonBuyButton>(b =>
        {
            b.BuyButtonSourseImage = freeNode.Node.Get<Image>();
            b.BuyButtonText = freeNode.Node.FindChild("Text")?.Get<Label>();
            b.BuyButtonImage = freeNode.Node.FindChild("Icon")?.Get<Image>();
            b.RectComponent = freeNode.Node;
            b.SelectedColor = Theme.Accent;
            b.DefaultColor = Theme.AccentDeep;
            b.DefaultButtonTextColor = Theme.TextOnAccent;
        });
        // Added after the face, band, focus and free button because it refers to them. The unit
        // and its count label are added together, one of each.
        var card = node.Add<PremuimItemButton>(c =>
        {
            c.ButtonBG = face;
            c.TextBG = textBg;
            c.ParentCategory = row;
            c.ProductID = name;
            c.isFreeItem = true;
            c.premiumButtonFreeButton = free;
            c.isSelectedByDefault = middle;
            c.RectComponent = node;
            c.SelectedButtonBGColor = Theme.SurfaceHigh;
            c.SelectedTextBGColor = Theme.AccentDeep.WithAlpha(0.55f);
            c.selectable = focus;
            c.premiumItemsUnitsStruct.Add(new Unit(item, count));
            c.unitCountLabels.Add(countText);
        });
        countText.Text = "+" + count.ToString(CultureInfo.InvariantCulture);
        return card;
    }
}
