using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The shared black overlay of loading, waiting and fades: a full-screen picture, a message with a loading bar
/// under it, and a close button in the corner that stays hidden on this template. It takes the pointer and the
/// navigation while it is up.
/// </summary>
public static class BlackScreenTemplate
{
    public const string Name = "BlackScreenCanvas";

    public static readonly Template Template = new(Name, root => Build(root, showCloseButton: false));

    /// <summary>The same overlay with a close button that shows after a while, for waits the player may give up.</summary>
    public static readonly Template Closable = new(Name, root => Build(root, showCloseButton: true));

    static void Build(Node root, bool showCloseButton)
    {
        root.ScreenCanvas(sortOrder: 60);
        var image = root.Fill("Image", new Vector4(0, 0, 0, 1));

        var message = root.AddChild("Message");
        message.Place().Pin(Align.Center, new Vector2(1200, 220));
        message.Add<VerticalLayout>(v =>
        {
            v.Spacing = 26;
            v.ExpandChildWidth = true;
            v.ChildAlignment = Align.Center;
        });
        var text = message.Label("ScreenText", "", Theme.TitleSize * 0.8f, Theme.Text, Align.Center);
        text.Wrap = false;
        text.Node.Wish(-1, 90);
        var slider = message.Slider("SliderLoading", 0, 100, 0);
        slider.Interactable = false;
        slider.Navigation = NavigationMode.None;
        slider.Node.Wish(-1, 40);
        // A loading bar, not a control: no knob.
        slider.Handle.OrNull()?.Node.SetActive(false);

        var close = root.IconButton("CloseButton", Icon.Close, null, size: 84);
        close.Node.Place().Pin(Align.TopRight, new Vector2(84, 84), new Vector2(-36, -36));

        var overlay = root.Add<BlackScreen>(b =>
        {
            b.canvas = root.Get<Canvas>();
            b.image = image;
            b.ScreenText = text;
            b.SliderLoading = slider;
            b.CloseButton = close;
            b.CloseButtonImage = close.Node.Get<Image>();
            b.showCloseButton = showCloseButton;
        });
        close.Clicked.Add(overlay.Close);
        root.Add<NavigationScope>(s =>
        {
            s.Modal = true;
            s.DefaultFocus = close;
            s.FocusOnStart = false;
        });
    }
}
