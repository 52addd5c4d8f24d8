/*
 * Opens one screen per case in a ScreenWorld, measures the text it shows and fails on any label
 * that breaks the layout rules. Build lists the cases, Open fills the game state and brings up the
 * named screen, and Collect walks each canvas's node tree for visible labels and the pixel boxes
 * of their text. The test then checks the labels singly and in pairs. Shoot comes last and paints
 * the draw list of the latest frame, so a case that fails an assertion leaves no new picture.
 */
using System.Numerics;
using SkiaSharp;
using Vexholt.Content.Screens;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

/// <summary>
/// Every in-level screen, in each language and from 4:3 to 21:9: no text is cut or shrunk out of legibility, none
/// leaves the screen, and no two texts overlap. With VEXHOLT_SCREEN_SHOTS naming a folder, each case is also painted
/// there as a picture over a dusk backdrop, for a person to look at.
/// </summary>
[Collection(SingletonWorlds.Name)]
public class ScreenLayoutTests
{
    public static readonly TheoryData<string, int, int, int> Cases = Build();

    /// <summary>
    /// Six screens, three languages and three window shapes give 6 × 3 × 3 = 54 cases. The height
    /// stays 1080, so the width alone sets the shape.
    /// </summary>
    static TheoryData<string, int, int, int> Build()
    {
        var data = new TheoryData<string, int, int, int>();
        foreach (var screen in new[] { "hud", "pause", "death", "complete", "challenge", "overlay" })
            foreach (var language in new[] { 0, 1, 2 })
                foreach (var (w, h) in new[] { (1440, 1080), (1920, 1080), (2560, 1080) })
                    data.Add(screen, language, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TextFitsAndNeverOverlaps(string screen, int language, int width, int height)
    {
        // "complete" and "challenge" create the same canvas in Open; the level's name is what sets
        // the two cases apart.
        var screens = new ScreenWorld(screen == "challenge" ? "Level_Chalenge_1" : "Level_5", width, height);
        // The language comes before Open, so new screens start in it, while the HUD, which already
        // exists, hears the broadcast.
        screens.Language(language);
        Engine.Scenes.Node? focus = Open(screens, screen);
        var world = screens.World;
        // Screens just created need frames to start and lay out their text before sizes and boxes
        // are read.
        screens.Run(2);

        var labels = new List<(Label Label, UiRect Box)>();
        foreach (var canvas in world.Ui.Canvases)
            Collect(canvas.Node, labels, screen == "hud" ? null : canvas);
        // With no labels, the loops below would pass without checking anything.
        Assert.NotEmpty(labels);
        var area = world.Ui.GameArea;
        foreach (var (label, box) in labels)
        {
            var where = $"{label.Node.Name} \"{label.Text}\" in {screen}/{language}/{width}x{height}";
            // Text may shrink to fit, but to no less than 60 percent: a label of size 40 passes at
            // 24 and fails at 23.
            Assert.True(label.ShownFontSize >= label.FontSize * 0.6f, $"{where} shrank to {label.ShownFontSize:0} of {label.FontSize:0}");
            Assert.False(label.Layout.CutWord && label.Wrap, $"{where} cuts a word");
            var size = label.Node.Get<Widget>()!.Rect.Size;
            // Both sizes are in the widget's own units, before any canvas scaling. The half unit
            // absorbs rounding in the text measurement.
            Assert.True(label.Layout.Size.X <= size.X + 0.5f && label.Layout.Size.Y <= size.Y + 0.5f, $"{where} overflows {label.Layout.Size} > {size}");
            Assert.True(area.Contains(box), $"{where} leaves the screen: {box} outside {area}");
        }
        for (var i = 0; i < labels.Count; i++)
            for (var j = i + 1; j < labels.Count; j++)
            {
                // Starting j at i + 1 compares each pair once. Boxes may touch by less than 2
                // pixels in one direction: a 300 by 1.5 strip passes, a 3 by 3 corner fails.
                var overlap = labels[i].Box.Intersect(labels[j].Box);
                Assert.True(overlap.Width < 2 || overlap.Height < 2,
                    $"\"{labels[i].Label.Text}\" ({labels[i].Label.Node.Name}) overlaps \"{labels[j].Label.Text}\" ({labels[j].Label.Node.Name}) in {screen}/{language}/{width}x{height}");
            }
        _ = focus;
        // The language code indexes the three words, so language 2 gives a name such as
        // "pause-br-1920x1080".
        Shoot(world, $"{screen}-{"en ru br".Split(' ')[language]}-{width}x{height}");
    }

    /// <summary>The text actually drawn: its glyphs' box, in window pixels.</summary>
    static void Collect(Engine.Scenes.Node node, List<(Label, UiRect)> into, Canvas? only)
    {
        // Returning here, as for the faded group below, skips the children too, because an
        // inactive or invisible parent hides its whole subtree. A label that is empty or nearly
        // transparent is left out by itself and its children are still visited.
        if (!node.ActiveInHierarchy)
            return;
        if (node.Get<WidgetGroup>() is { Enabled: true, Alpha: <= 0.01f })
            return;
        if (node.Get<Label>() is { Enabled: true } label && !string.IsNullOrEmpty(label.Text) && label.Color.W > 0.05f &&
            node.Get<Widget>() is { } widget && widget.Canvas is not null)
        {
            var rect = widget.Rect;
            var text = label.Layout.Size;
            // Places the text inside its widget by alignment. In a rectangle from 0 to 100 in
            // height, text 40 high starts at 60 for Alignment.Y 1, at 30 for 0.5 and at 0 for 0,
            // so 1 puts it against Max.Y.
            var min = new Vector2(rect.Min.X + (rect.Width - text.X) * label.Alignment.X, rect.Max.Y - (rect.Height - text.Y) * (1 - label.Alignment.Y) - text.Y);
            var local = new UiRect(min, min + text);
            // The box goes from widget to canvas units, then corner by corner to window pixels, so
            // labels of different canvases can be compared. "is var c" matches whatever the value
            // and serves to name the box inside the expression.
            into.Add((label, local.Transformed(widget.ToCanvas) is var c ? new UiRect(widget.Canvas.CanvasToScreen(c.Min), widget.Canvas.CanvasToScreen(c.Max)) : default));
        }
        foreach (var child in node.Children)
            Collect(child, into, only);
    }

    /// <summary>
    /// The HUD is filled for each screen, not just for "hud", because the test collects labels from
    /// all the canvases in the world. The result is the opened screen's node, or null where the
    /// case keeps none.
    /// </summary>
    static Engine.Scenes.Node? Open(ScreenWorld screens, string screen)
    {
        var world = screens.World;
        var game = screens.Game;
        game.CoinsCollectOnLevel = 48;
        game.killsOnLevel = 17;
        game.StarsCollectOnLevel = 2;
        world.Store.SetBool("Level_3isComplete", true);
        world.Store.SetString("Level_Chalenge_1Time", "02:15");
        var hud = screens.HudCanvas;
        screens.Settings.PlayerHealth = 120;
        screens.Settings.PlayerArmor = 60;
        hud.SetDefaultUIText();
        // The layouts are updated for 120 health and 60 armor, and a frame runs, before the wounds
        // below bring them to 80 and 30; the bars are thus measured partly spent.
        hud.HealthLayout!.updateLayout();
        hud.ArmorLayout!.updateLayout();
        screens.Run();
        hud.SetHealfText(80);
        hud.HealthLayout.Wound(80);
        hud.SetArmorText(30);
        hud.ArmorLayout.Wound(30);
        hud.SetCoinsText(48);
        hud.SetKillsText();
        hud.SetStarsText();
        switch (screen)
        {
            // Timer, boss bar, message and tutorial are switched on together, so the HUD is
            // checked at its most crowded.
            case "hud":
                hud.TimerPanel!.SetActive(true);
                hud.TimerText!.Text = screens.Texts.TimerTextUI;
                hud.TimeCountText!.Text = "01:07";
                hud.BossHealthPanel!.SetActive(true);
                hud.SetBossHealthText(850);
                hud.SetGameMessagesText(screens.Texts.AdsNotLoad);
                hud.TutorialPanel!.SetActive(true);
                hud.TutorialPanelText!.Text = screens.Texts.Wait + " " + screens.Texts.Continue;
                screens.RunSeconds(1);
                return null;
            case "pause":
                game.SetPause();
                screens.RunSeconds(1.2f);
                return game.InstantiatedPauseCanvas;
            case "death":
                game.deathScreen = world.Create(DeathScreenTemplate.Template);
                return game.deathScreen;
            case "complete":
            case "challenge":
                world.Create(LevelCompleteCanvas.Template);
                // The canvas gets ten seconds of frames before it is measured, so texts that come
                // in over time are counted.
                screens.RunSeconds(10);
                return null;
            // "overlay" has no case of its own and lands here. So would a name added to Build
            // without a case, and it would be tested as the overlay.
            default:
                var overlay = world.Create(BlackScreenTemplate.Template).Get<BlackScreen>()!;
                overlay.ScreenText!.Text = screens.Texts.Loading;
                overlay.SliderLoading!.Node.SetActive(true);
                overlay.SliderLoading.Value = 60;
                return overlay.Node;
        }
    }

    static void Shoot(World world, string name)
    {
        // An unset or empty variable turns painting off.
        if (Environment.GetEnvironmentVariable("VEXHOLT_SCREEN_SHOTS") is not { Length: > 0 } folder)
            return;
        Directory.CreateDirectory(folder);
        var list = world.Ui.DrawList;
        var width = (int)list.ScreenSize.X;
        var height = (int)list.ScreenSize.Y;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The inner block disposes the canvas before the bitmap is encoded, so the drawing is
        // finished by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            using var sky = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                    [new SKColor(0xF2, 0xB0, 0x7E), new SKColor(0x8A, 0x6E, 0x8E), new SKColor(0x2E, 0x45, 0x38), new SKColor(0x17, 0x22, 0x1B)],
                    [0, 0.45f, 0.62f, 1], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, 0, width, height, sky);
            using var snapshot = new UiSnapshot();
            snapshot.Paint(list, canvas, height);
        }
        // Create replaces a picture of the same name from an earlier run.
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
