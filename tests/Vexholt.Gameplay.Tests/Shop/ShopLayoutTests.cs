/*
 * Measures the text the shop really draws, across languages and window sizes. The two theories
 * build a ShopWorld, switch its language, open sections or popups and hand each view to Check.
 * Check has Collect walk the node tree for visible labels and their boxes in window pixels, then
 * compares these with their widgets, the game area, each other and the bars. Problems gather in
 * one list that is asserted at the end, so a single run names every bad view.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Tests.Shop;

/// <summary>The shop fits every window shape from 4:3 to 21:9 in every language: no text shrinks away, overflows, leaves the screen or overlaps another.</summary>
public class ShopLayoutTests
{
    /// <summary>
    /// Four shapes times three languages give 12 cases. The language goes first in each row, to
    /// match the order of the theory's parameters.
    /// </summary>
    public static TheoryData<int, int, int> Cases()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (var (w, h) in (ReadOnlySpan<(int, int)>)[(1024, 768), (1280, 800), (1280, 720), (1680, 720)])
            for (var language = 0; language < 3; language++)
                cases.Add(language, w, h);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EverySectionsTextFitsAndNeverOverlaps(int language, int width, int height)
    {
        var shop = new ShopWorld(width: width, height: height);
        shop.Game.SetLanguage(language switch { 1 => "Ru", 2 => "Br", _ => "En" });
        // The language is set before the translate event is raised, so that listeners refresh
        // their labels in the new one.
        Gameplay.Ui.SettingsPanel.RaiseTranslate();
        var problems = new List<string>();
        foreach (var (section, category, item) in (ReadOnlySpan<(string, string, string)>)[
                     ("Gun_Button", "PrimaryWeapons", "AK47"), ("Gun_Button", "Grenades", "MK2"), ("Character_Button", "UpperBody", "BeachShirt"),
                     ("Character_Button", "Pants", "TrackPants"), ("Premium_Button", "HealthPanel", "")])
        {
            if (item.Length > 0)
                shop.Show(section, category, item);
            else
            {
                // Show clicks an item last. This panel has none to name, so the category is passed
                // twice and its button is simply pressed again.
                shop.Show(section, category, category);
            }
            // 20 frames are 0.4 seconds, which gives layout and opening motion time to settle
            // before anything is measured.
            shop.RunFrames(20);
            Check(shop, $"{section}/{item}/{language}/{width}x{height}", problems);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    public static TheoryData<int, int, int> PopupCases()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (var (w, h) in (ReadOnlySpan<(int, int)>)[(1024, 768), (1680, 720)])
            for (var language = 0; language < 3; language++)
                cases.Add(language, w, h);
        return cases;
    }

    /// <summary>Each offer popup and prompt of the shop, alone over the shop, fits in every language at the narrowest and the widest shape.</summary>
    [Theory]
    [MemberData(nameof(PopupCases))]
    public void EveryPopupsTextFits(int language, int width, int height)
    {
        var shop = new ShopWorld(width: width, height: height);
        shop.Game.SetLanguage(language switch { 1 => "Ru", 2 => "Br", _ => "En" });
        Gameplay.Ui.SettingsPanel.RaiseTranslate();
        shop.Show("Gun_Button", "PrimaryWeapons", "AK47");
        var problems = new List<string>();
        var tiles = new List<Gameplay.Game.HexButton>();
        shop.World.FindComponents(tiles);
        // The locked-challenge dialog needs a challenge tile to refer to, so a real one is taken
        // from the scene.
        var tile = tiles.First(t => t.isDailyChallenge);
        foreach (var template in (Template[])[Content.Screens.ShopOffers.NoCoins, Content.Screens.ShopOffers.FreeCoinsOffer, Content.Screens.ShopOffers.TryFree,
                     Content.Screens.ShopOffers.Unlock, Content.Screens.ShopOffers.Upgrade, Content.Screens.ChalengeLockedDialog.Template,
                     Content.Screens.ShopOffers.CoinsToast, Content.Screens.ShopPrompts.Equip, Content.Screens.ShopPrompts.BuyAndEquip])
        {
            var popup = shop.World.Create(template);
            // The toast and the locked dialog depend on values their opener would supply. They are
            // filled in before the first frame runs, so the text measured has realistic length.
            if (popup.Get<Gameplay.Shop.YouGotCoinsCanvas>() is { } toast)
                toast.CoinsCount = 100;
            if (popup.Get<Gameplay.Ui.ChalengeLockedPanel>() is { } locked)
            {
                locked.hexButton = tile;
                tile.ChalengeTimer!.Text = "23:59:59";
            }
            shop.RunFrames(20);
            Check(shop, $"{template.Name}/{language}/{width}x{height}", problems, popup);
            // Each popup is removed, and a frame run, before the next is created, so they do not
            // pile up over the shop.
            popup.Destroy();
            shop.RunFrames(1);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Adds a line to problems for each fault instead of asserting. With a node given, only that
    /// subtree's labels and bars are examined, so a popup is not reported for covering the shop
    /// behind it; without one, all canvases are.
    /// </summary>
    static void Check(ShopWorld shop, string where, List<string> problems, Node? only = null)
    {
        var labels = new List<(Label Label, UiRect Box)>();
        if (only is not null)
        {
            Collect(only, labels);
            // A popup without any label would pass every check below, so drawing nothing counts as
            // a problem itself.
            if (labels.Count == 0)
                problems.Add($"nothing of {where} is drawn");
        }
        else
            foreach (var canvas in shop.World.Ui.Canvases)
                Collect(canvas.Node, labels);
        var area = shop.World.Ui.GameArea;
        foreach (var (label, box) in labels)
        {
            var name = $"{label.Node.Name} \"{label.Text}\" in {where}";
            // Labels may shrink to fit, but not below 60 percent: a size of 40 may be shown at 24,
            // not at 23.
            if (label.ShownFontSize < label.FontSize * 0.6f)
                problems.Add($"{name} shrank to {label.ShownFontSize:0} of {label.FontSize:0}");
            var size = label.Node.Get<Widget>()!.Rect.Size;
            // Layout and widget sizes are both in the widget's own units; the half unit absorbs
            // rounding.
            if (label.Layout.Size.X > size.X + 0.5f || label.Layout.Size.Y > size.Y + 0.5f)
                problems.Add($"{name} overflows {label.Layout.Size} > {size}");
            if (!area.Contains(box))
                problems.Add($"{name} leaves the screen");
        }
        // Starting j after i compares each pair once and no label with itself.
        for (var i = 0; i < labels.Count; i++)
            for (var j = i + 1; j < labels.Count; j++)
            {
                var overlap = labels[i].Box.Intersect(labels[j].Box);
                // An overlap must reach 2 pixels both ways, so boxes that merely touch along an
                // edge pass.
                if (overlap.Width >= 2 && overlap.Height >= 2)
                    problems.Add($"\"{labels[i].Label.Text}\" ({labels[i].Label.Node.Name}) overlaps \"{labels[j].Label.Text}\" ({labels[j].Label.Node.Name}) in {where}");
            }
        // Nor does a caption run under a bar, such as a gun's figures.
        var bars = new List<Slider>();
        shop.World.FindComponents(bars);
        foreach (var bar in bars)
        {
            // Bars that are hidden, have no canvas or lie outside the examined popup are skipped.
            if (!bar.Node.ActiveInHierarchy || bar.Node.Get<Widget>() is not { Canvas: not null } widget || (only is not null && !bar.Node.IsDescendantOf(only)))
                continue;
            var local = widget.Rect.Transformed(widget.ToCanvas);
            // The bar goes from widget to canvas to window space and is then clipped, the same
            // route Collect takes for text, so the two boxes can be compared.
            var box = new UiRect(widget.Canvas.CanvasToScreen(local.Min), widget.Canvas.CanvasToScreen(local.Max)).Intersect(widget.Clip);
            foreach (var (label, text) in labels)
            {
                var overlap = text.Intersect(box);
                if (overlap.Width >= 2 && overlap.Height >= 2)
                    problems.Add($"\"{label.Text}\" ({label.Node.Name}) runs under the bar {bar.Node.Name} in {where}");
            }
        }
    }

    /// <summary>The text drawn, by its glyphs' box in window pixels; what a mask hides is not drawn.</summary>
    static void Collect(Node node, List<(Label, UiRect)> into)
    {
        // A hidden node ends the walk here, since its children are hidden with it.
        if (!node.ActiveInHierarchy)
            return;
        // Empty, disabled or nearly transparent labels, and those whose clip area is a pixel wide
        // or less, put nothing on the screen.
        if (node.Get<Label>() is { Enabled: true } label && !string.IsNullOrEmpty(label.Text) && label.Color.W > 0.05f &&
            node.Get<Widget>() is { } widget && widget.Canvas is not null && widget.Clip.Width > 1)
        {
            var rect = widget.Rect;
            var text = label.Layout.Size;
            // Places the text inside its widget by alignment, where 0 is the Min edge and 1 the
            // Max edge. A 60 by 20 text centred in a 100 by 40 box at the origin starts at x = 40
            // * 0.5 = 20 and y = 40 - 20 * 0.5 - 20 = 10.
            var min = new Vector2(rect.Min.X + (rect.Width - text.X) * label.Alignment.X, rect.Max.Y - (rect.Height - text.Y) * (1 - label.Alignment.Y) - text.Y);
            var local = new UiRect(min, min + text).Transformed(widget.ToCanvas);
            var screen = new UiRect(widget.Canvas.CanvasToScreen(local.Min), widget.Canvas.CanvasToScreen(local.Max));
            var shown = screen.Intersect(widget.Clip);
            // The clipped box is what gets stored, so text scrolled out under a mask cannot count
            // as an overlap.
            if (shown.Width > 1 && shown.Height > 1)
                into.Add((label, shown));
        }
        foreach (var child in node.Children)
            Collect(child, into);
    }
}
