/*
 * Builds the three panels of the shop's right column and hands their labels, bars and buttons to
 * the components that fill them in. StatsPanel, OptionsPanel and BuyPanel create nodes under the
 * menu. StatsPanel and BuyPanel look up their components on the hub, so those must be added to it
 * before the calls; OptionsPanel receives its tab directly. Nothing here decides what to show:
 * texts start empty and optional parts start inactive, to be switched on through the stored
 * references. Statistics and options hang from the top of the screen, the buy panel stands on the
 * bottom.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Content.Screens;

// The right column: statistics, options, and the buy and equip panel.
public static partial class ShopScreen
{
    /// <summary>
    /// Also positions the options panel, which starts this height plus ColumnGap lower: 286 + 12 =
    /// 298 below the top of the statistics.
    /// </summary>
    const float StatsHeight = 286f;
    const float OptionsHeight = 246f;
    /// <summary>
    /// Made up of 96 under the middle band, 58 above it and the band itself: 214 - 96 - 58 = 60,
    /// which is twice HalfBlock. Changing this height without HalfBlock would pull the two text
    /// lines apart or make them overlap.
    /// </summary>
    const float BuyHeight = 214f;
    /// <summary>
    /// Separates statistics from options only. The space above the buy panel depends on the
    /// screen's height, as that panel is pinned to the bottom.
    /// </summary>
    const float ColumnGap = 12f;

    /// <summary>The buy panel's middle band: the picture's width and the band's size.</summary>
    const float PictureWidth = 150f, BlockWidth = RightWidth - 40f, HalfBlock = 30f;

    /// <summary>The statistics' inner padding, and where their bars begin along a row.</summary>
    const float StatsPadding = 20f, BarStart = RightWidth * 0.42f;

    static Node StatsPanel(Node menu, Node hub)
    {
        // Offsets count upwards, so a negative Y moves the panel down from the top edge, here to 8
        // below the top bar.
        var panel = Corner(menu, "GunScorePanel", Align.TopRight, new Vector2(RightWidth, StatsHeight), new Vector2(-Margin, -TopBar - 8));
        var column = Inside(panel, StatsPadding, 6);
        // Seven rows follow. At 36 each they need 252, more than the 286 - 2 * 20 = 246 inside the
        // padding even before the two name lines, so rows that don't apply to an item have to be
        // hidden.
        var stats = hub.Get<GunSpecificationsPanel>()!;
        stats.WeaponName = Text(column, "WeaponName", Theme.BodySize, Theme.Text, Align.Left, 46);
        stats.WeaponName.Bold = true;
        stats.WeaponType = Text(column, "WeaponType", Theme.SmallSize * 0.8f, Theme.TextDim, Align.Left, 30);
        (stats.Ammo, _) = StatRow(column, "Ammo", out var capacity);
        stats.MagazineCapacityText = capacity;
        // The value's own node is kept apart from its label, so it can be handled without touching
        // the caption.
        stats.ammoRect = capacity.Node;
        (stats.Count, _) = StatRow(column, "Count", out var count);
        stats.CountText = count;
        (stats.Damage, stats.DamageSlider) = BarRow(column, "Damage", Theme.Accent, out var gain);
        // Damage is the one row whose gain bar is kept, for showing a changed value beside the
        // current one.
        stats.DamageSliderChanged = gain;
        (stats.Recoil, stats.RecoilSlider) = BarRow(column, "Recoil", Theme.Accent, out _);
        (stats.ReloadSpeed, stats.ReloadSpeedSlider) = BarRow(column, "ReloadSpeed", Theme.Accent, out _);
        (stats.FireRate, stats.FireRateSlider) = BarRow(column, "FireRate", Theme.Accent, out _);
        (stats.Radius, stats.RadiusSlider) = BarRow(column, "Radius", Theme.Accent, out _);

        // A child of the panel rather than of the column, so it keeps its corner whichever rows
        // are shown.
        var notice = panel.AddChild("NoAmmoPanel");
        notice.Place().Pin(Align.BottomRight, new Vector2(210, 46), new Vector2(-14, 14), Align.BottomRight);
        notice.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Danger;
            i.BorderScale = 0.5f;
            i.CatchesPointer = false;
        });
        var noAmmo = notice.Label("NoAmmoText", "", Theme.SmallSize * 0.8f, Theme.Text, Align.Center);
        noAmmo.Bold = true;
        noAmmo.Wrap = false;
        noAmmo.Node.Place().Stretch(10, 4, 10, 4);
        notice.Add<NoAmmoPanel>(n => n.NoAmmotext = noAmmo);
        // ItemsManager gets the whole notice node, background included, while the NoAmmoPanel
        // component on it gets only the label.
        hub.Get<ItemsManager>()!.NoAmmoPanel = notice;
        return panel;
    }

    /// <summary>A caption on the left and a value on the right; the row is the caption's parent, shown or hidden per view.</summary>
    static (Label Caption, Node Row) StatRow(Node column, string name, out Label value)
    {
        var row = column.AddChild(name + "Row");
        Widget.Of(row);
        row.Wish(-1, 36);
        var caption = row.Label(name, "", Theme.SmallSize * 0.8f, Theme.TextDim, Align.Left);
        caption.Wrap = false;
        // The caption leaves 45% of RightWidth free on its right, and the value begins at 50%. A
        // bar row replaces the caption's insets afterwards.
        caption.Node.Place().Stretch(0, 0, RightWidth * 0.45f, 0);
        value = row.Label(name + "Value", "", Theme.SmallSize * 0.9f, Theme.Text, Align.Right);
        value.Bold = true;
        value.Wrap = false;
        value.Node.Place().Stretch(RightWidth * 0.5f, 0, 0, 0);
        return (caption, row);
    }

    /// <summary>
    /// Reuses StatRow, hides its value and puts two bars in the same place. The caption's right
    /// inset makes it end 10 before BarStart: if RightWidth were 500, the row would be 460 wide,
    /// BarStart 210 and the inset 260, so the caption would end at 200.
    /// </summary>
    static (Label Caption, Slider Bar) BarRow(Node column, string name, Vector4 color, out Slider gain)
    {
        var (caption, row) = StatRow(column, name, out var value);
        value.Node.SetActive(false);
        // The caption ends before its bar begins; a long word ("Скорострельность") shrinks rather than run under it.
        caption.Node.Place().Stretch(0, 0, RightWidth - 2 * StatsPadding - BarStart + 10, 0);
        caption.Fit = true;
        // Both bars fill the same rectangle. The gain bar comes first among the row's children,
        // with the main bar after it.
        gain = Bar(row, name + "Gain", Theme.Good.WithAlpha(0.85f));
        var bar = Bar(row, name + "Slider", color);
        return (caption, bar);
    }

    /// <summary>A read-only bar: a track and a fill, no handle, out of navigation.</summary>
    static Slider Bar(Node row, string name, Vector4 color)
    {
        var node = row.AddChild(name);
        // Leaves 10 free above and below, so in a 36 high row the bar is 16 high.
        node.Place().Stretch(BarStart, 10, 4, 10);
        var track = node.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Track;
            i.Mode = ImageMode.Sliced;
            // The name chooses the track: "DamageGain" gets a clear one and "DamageSlider" a
            // Surface one, so only one of the overlapping bars paints a background. Renaming a
            // gain bar would change its look.
            i.Color = name.EndsWith("Gain", StringComparison.Ordinal) ? UiColor.Clear : Theme.Surface;
            i.CatchesPointer = false;
        });
        _ = track;
        var fill = node.AddChild("Fill");
        fill.Place().Stretch();
        fill.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Track;
            i.Mode = ImageMode.Sliced;
            i.Color = color;
            i.CatchesPointer = false;
        });
        return node.Add<Slider>(s =>
        {
            // The slider drives the fill through its placement, so this must be the Fill child and
            // not the track.
            s.Fill = fill.Place();
            s.Interactable = false;
            s.Navigation = NavigationMode.None;
        });
    }

    static Node OptionsPanel(Node menu, OptionsTab options)
    {
        // The top edge is 8 + 286 + 12 = 306 below the top bar, computed from the statistics'
        // constants so the two panels move together.
        var panel = Corner(menu, "OptionsTabPanel", Align.TopRight, new Vector2(RightWidth, OptionsHeight),
            new Vector2(-Margin, -TopBar - 8 - StatsHeight - ColumnGap));
        // ScrollList returns the content node that holds the rows. Its parent is what gets
        // stretched to 6 inside the panel, while the content itself goes to the tab.
        var list = panel.ScrollList("OptionsScroll", null, OptionsHeight - 20, 10);
        list.Parent!.Place().Stretch(6, 6, 6, 6);
        list.Name = "OptionsTabContent";
        // Sits on the panel, outside the list, so emptying the list does not remove it. It starts
        // hidden.
        var none = panel.Label("NoOptionsText", "", Theme.SmallSize, Theme.TextDim, Align.Center);
        none.Node.Place().Stretch(30, 30, 30, 30);
        none.Node.SetActive(false);
        options.content = list;
        options.noOptionsText = none;
        return panel;
    }

    /// <summary>
    /// Two components share this panel: BuyItemsPanel gets the title, the middle band and the
    /// buying buttons, PlayerEquipPanel the equip button and the two status buttons.
    /// </summary>
    static Node BuyPanel(Node menu, Node hub)
    {
        var panel = Corner(menu, "BuyItemPanel", Align.BottomRight, new Vector2(RightWidth, BuyHeight), new Vector2(-Margin, Margin));
        var buy = hub.Get<BuyItemsPanel>()!;
        var equip = hub.Get<PlayerEquipPanel>()!;
        buy.CoinGlyph = ShopButtons.Coin;
        equip.CheckGlyph = ShopButtons.Check;

        var title = panel.Label("PanelNameText", "", Theme.BodySize * 0.85f, Theme.Text, Align.Left);
        title.Bold = true;
        title.Wrap = false;
        title.Node.Place().Pin(Align.TopLeft, new Vector2(RightWidth - 40, 42), new Vector2(20, -12), Align.TopLeft);
        buy.PanelNameText = title;

        var block = panel.AddChild("Blocks");
        // The middle band, 60 high, above the buttons and under the title. The gun, grenade and
        // clothes blocks lie on top of one another here, so only one of them should be active at a
        // time.
        block.Place().Stretch(20, 96, 20, 58);
        buy.GunPanel = Block(block, "GunPanel");
        buy.GunPanelImage = buy.GunPanel.AddChild("GunPanelImage").Add<Image>(i =>
        {
            i.PreserveAspect = true;
            i.CatchesPointer = false;
        });
        // The gun's picture on the left; on the right the ammunition line above the attachments line.
        buy.GunPanelImage.Node.Place().Stretch(0, 0, BlockWidth - PictureWidth, 0);
        buy.LodautText = BlockText(buy.GunPanel, "LodautText", PictureWidth + 10, 0);
        // Replaces the full-height insets BlockText has just set: a top inset of HalfBlock leaves
        // the lower line.
        buy.LodautText.Node.Place().Stretch(PictureWidth + 10, 0, 0, HalfBlock);
        buy.LodautText.FontSize = Theme.SmallSize * 0.75f;
        buy.AmmoPanel = Block(block, "AmmoPanel");
        buy.AmmoPanel.Place().Stretch(PictureWidth + 10, HalfBlock, 0, 0);
        buy.AmmoCountText = BlockText(buy.AmmoPanel, "AmmoCountText", 0, 0);
        // Leaves the count 84 wide at the left; the type starts at 88, a gap of 4.
        buy.AmmoCountText.Node.Place().Stretch(0, 0, BlockWidth - PictureWidth - 10 - 84, 0);
        buy.AmmoCountText.Color = Theme.Accent;
        buy.AmmoTypeText = BlockText(buy.AmmoPanel, "AmmoTypeText", 88, 0);
        buy.AmmoTypeText.FontSize = Theme.SmallSize * 0.7f;
        buy.AmmoText = BlockText(buy.AmmoPanel, "AmmoText", 0, 0);
        buy.AmmoText.Node.SetActive(false);
        // The sale text is a child of this node, so hiding or showing the node takes the text with
        // it.
        buy.AmmoSaleBGImage = Block(buy.AmmoPanel, "AmmoSaleBGImage");
        buy.AmmoSaleText = BlockText(buy.AmmoSaleBGImage, "AmmoSaleText", 0, 0);
        buy.AmmoSaleBGImage.SetActive(false);
        buy.GrenadePanel = Block(block, "GrenadePanel");
        buy.GrenadeNameText = BlockText(buy.GrenadePanel, "GrenadeNameText", 0, 140);
        buy.GrenadeCountBGImage = Block(buy.GrenadePanel, "GrenadeCountBGImage");
        // The band is RightWidth - 40 wide, so this inset leaves 140 for the count, the same 140
        // the grenade's name keeps free on its right.
        buy.GrenadeCountBGImage.Place().Stretch(RightWidth - 180, 0, 0, 0);
        buy.GrenadeCountText = BlockText(buy.GrenadeCountBGImage, "GrenadeCountText", 0, 0);
        buy.GrenadeCountText.Color = Theme.Accent;
        buy.GrenadeSaleBGImage = Block(buy.GrenadePanel, "GrenadeSaleBGImage");
        buy.GrenadeSaleText = BlockText(buy.GrenadeSaleBGImage, "GrenadeSaleText", 0, 0);
        buy.GrenadeSaleBGImage.SetActive(false);
        buy.ClothesPanel = Block(block, "ClothesPanel");
        buy.ClothesPanelText = BlockText(buy.ClothesPanel, "ClothesPanelText", 0, 0);
        buy.ClothesPanelText.Wrap = true;
        buy.ClothesPanelText.Color = Theme.TextDim;
        buy.ClothesPanelText.FontSize = Theme.SmallSize * 0.75f;
        buy.LockedText = BlockText(block, "LockedText", 0, 0);
        // LockedText takes the place of the ammunition line and LockedInfoText that of the
        // attachments line, so the lines they cover should be hidden while an item is shown as
        // locked.
        buy.LockedText.Node.Place().Stretch(PictureWidth + 10, HalfBlock, 0, 0);
        buy.LockedText.Color = Theme.Danger;
        buy.LockedInfoText = BlockText(block, "LockedInfoText", 0, 0);
        buy.LockedInfoText.Node.Place().Stretch(PictureWidth + 10, 0, 0, HalfBlock);
        buy.LockedInfoText.FontSize = Theme.SmallSize * 0.7f;
        var lockNode = block.AddChild("LockImage");
        // Centres the lock on the gun's picture: its left edge is at 150 / 2 - 26 = 49, so its
        // middle is at 75, half of PictureWidth.
        lockNode.Place().Pin(Align.Left, new Vector2(52, 52), new Vector2(PictureWidth / 2 - 26, 0), Align.Left);
        lockNode.Add<Image>(i =>
        {
            i.Sprite = Icons.Of(Icon.Lock);
            i.Color = Theme.Danger;
            i.CatchesPointer = false;
        });
        buy.LockImage = lockNode;
        // The band starts empty. The sale nodes were hidden on their own above, so activating
        // AmmoPanel or GrenadePanel does not bring them up.
        foreach (var part in (Node?[])[buy.GunPanel, buy.AmmoPanel, buy.GrenadePanel, buy.ClothesPanel, buy.LockedText.Node, buy.LockedInfoText.Node, lockNode])
            part?.SetActive(false);

        var row = panel.AddChild("Buttons");
        row.Place().Band(Align.Bottom, 84, 0);
        row.Place().Offset = new Vector2(0, 14);
        // The row stretches across the panel, so the width is relative to it: -28 leaves 14 free
        // on each side.
        row.Place().Size = new Vector2(-28, 84);
        row.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 12;
            h.ChildAlignment = Align.Center;
            h.ExpandChildWidth = true;
            h.ExpandChildHeight = true;
        });
        buy.BuyButton = ActionButton(row, "BuyButton", ButtonKind.Primary, Icon.Cart, out var buyText);
        buy.BuyButtonText = buyText;
        buy.GetFreeButton = ActionButton(row, "GetFreeButton", ButtonKind.Secondary, Icon.AdVideo, out var freeText);
        buy.GetFreeButtonText = freeText;
        buy.TryFreeButton = ActionButton(row, "TryFreeButton", ButtonKind.Secondary, Icon.AdVideo, out _);
        equip.EquipButton = ActionButton(row, "EquipButton", ButtonKind.Primary, Icon.Check, out var equipText);
        equip.EquipButtonText = equipText;
        equip.EquipedButton = ActionButton(row, "EquipedButton", ButtonKind.Secondary, null, out var equippedText);
        // A status shown as a button: it can't be pressed, and leaving it out of navigation keeps
        // the gamepad focus from stopping on it. NotEquipedButton is treated the same way.
        equip.EquipedButton.Interactable = false;
        equip.EquipedButton.Navigation = NavigationMode.None;
        equip.EquippedText = equippedText;
        equippedText.Color = Theme.Good;
        equip.NotEquipedButton = ActionButton(row, "NotEquipedButton", ButtonKind.Secondary, null, out var notText);
        equip.NotEquipedButton.Interactable = false;
        equip.NotEquipedButton.Navigation = NavigationMode.None;
        equip.NotEquippedText = notText;
        notText.Color = Theme.TextDim;
        // Nothing is offered before an item is chosen; the owning components activate the buttons
        // that apply.
        foreach (var b in (Button[])[buy.BuyButton, buy.GetFreeButton, buy.TryFreeButton, equip.EquipButton, equip.EquipedButton, equip.NotEquipedButton])
            b.Node.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A node that fills its parent until the caller gives it other insets.
    /// </summary>
    static Node Block(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Place().Stretch();
        return node;
    }

    /// <summary>
    /// One bold line, left-aligned and as high as its parent. A caller that wants half the height,
    /// another colour or wrapping sets it afterwards.
    /// </summary>
    static Label BlockText(Node parent, string name, float left, float right)
    {
        var label = parent.Label(name, "", Theme.SmallSize * 0.85f, Theme.Text, Align.Left);
        label.Wrap = false;
        label.Bold = true;
        label.Node.Place().Stretch(left, 0, right, 0);
        return label;
    }

    static Button ActionButton(Node row, string name, ButtonKind kind, Icon? icon, out Label caption)
    {
        // No click action is passed, so the button does nothing until a handler is attached
        // through the returned reference.
        var button = row.Button(name, "", null, kind, icon);
        button.Node.Wish(160, 84, 1);
        // The caption must exist even on a button without an icon, because callers store it or
        // colour it straight away.
        caption = button.Node.FindChild("Text")!.Get<Label>()!;
        return button;
    }
}
