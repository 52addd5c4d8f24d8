/*
 * Lays out a timed reward card on its own canvas and connects its widgets to an AdCard component.
 * Template wraps Build, which puts an art frame and a column of words side by side in a fixed-size
 * panel, then pins a close button to the corner. The line and countdown start empty and the bar at
 * 0; the component receives references to them.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Services;

namespace Vexholt.Content.Screens;

/// <summary>
/// The desktop's rewarded card, over every other screen: a slate panel with the strider's picture, the game's name,
/// one line about it, the seconds left to the reward above a bar that fills, and a close button. It holds the
/// pointer and the navigation while it is up.
/// </summary>
public static class AdCardTemplate
{
    public const string Name = "AdCardCanvas";

    /// <summary>Above the shared overlay (60) and every dialog.</summary>
    public const int SortOrder = 90;

    const float PanelWidth = 1440, PanelHeight = 680;
    const float ArtSize = 560;

    public static readonly Template Template = new(Name, Build);

    static void Build(Node root)
    {
        root.ScreenCanvas(SortOrder);
        root.Fill("Backdrop", new Vector4(0.02f, 0.03f, 0.05f, 0.94f));
        // Added before the widgets because the column callback stores its labels and bar here, and
        // the close button binds to its Close method.
        var card = root.Add<AdCard>();

        var panel = root.Panel("Panel");
        panel.Place().Pin(Align.Center, new Vector2(PanelWidth, PanelHeight));
        panel.Add<HorizontalLayout>(h =>
        {
            h.Padding = new Padding(Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding);
            h.Spacing = 56;
            h.ChildAlignment = Align.Center;
        });

        var frame = panel.AddChild("Art");
        Widget.Of(frame);
        frame.Wish(ArtSize, ArtSize);
        frame.Fill("Stage", Theme.Surface).CatchesPointer = false;
        // AdCardArt caches the sprite, so the first build pays for drawing the model and later
        // ones reuse it.
        var art = frame.Picture("Picture", AdCardArt.Of(root.World), Vector4.One, ArtSize);
        art.Node.Place().Stretch(12, 12, 12, 12);
        art.Node.Get<LayoutElement>()!.IgnoreLayout = true;

        var words = panel.Column("Words", column =>
        {
            var brand = column.Label("Brand", "VEXHOLT", Theme.TitleSize * 1.7f, Theme.Accent, Align.Left);
            brand.Bold = true;
            brand.Wrap = false;
            brand.Node.Wish(-1, 130);
            card.LineText = column.Label("Line", "", Theme.BodySize * 1.15f, Theme.Text, Align.TopLeft);
            card.LineText.Node.Wish(-1, 200);
            column.AddChild("Space").Place();
            column.Children[^1].Wish(-1, 40);
            card.CountdownText = column.Label("Countdown", "", Theme.BodySize, Theme.TextDim, Align.Left);
            card.CountdownText.Wrap = false;
            card.CountdownText.Node.Wish(-1, 60);
            var bar = column.Slider("Progress", 0, 1, 0);
            bar.Interactable = false;
            bar.Navigation = NavigationMode.None;
            bar.Handle.OrNull()?.Node.SetActive(false);
            bar.Node.Wish(-1, 34);
            card.Progress = bar;
        });
        // Takes the width left by the art, the gap and both side paddings: 1440 - 560 - 56 = 824,
        // less twice PanelPadding. The 56 repeats the row's Spacing, so change both together.
        words.Wish(PanelWidth - ArtSize - 56 - 2 * Theme.PanelPadding, ArtSize);

        var close = panel.IconButton("CloseButton", Icon.Close, card.Close, size: 84);
        // Keeps the row from placing the button as a third column, so the corner pin below decides
        // its position.
        close.Node.Get<LayoutElement>()!.IgnoreLayout = true;
        close.Node.Place().Pin(Align.TopRight, new Vector2(84, 84), new Vector2(-24, -24));
        card.CloseButton = close;

        root.Add<NavigationScope>(s =>
        {
            s.Modal = true;
            s.DefaultFocus = close;
            s.FocusOnStart = false;
        });
    }
}
