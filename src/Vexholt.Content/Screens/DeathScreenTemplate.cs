using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The death screen: the level darkened to a deep red, a skull and the death message. The game manager revives the
/// player or restarts the level a few seconds later and removes it; its one button, focused for a pad, does the same at
/// once.
/// </summary>
public static class DeathScreenTemplate
{
    public const string Name = "DeathScreenCanvas";

    static readonly Vector4 Shade = new(0.09f, 0.01f, 0.02f, 0.72f);

    public static readonly Template Template = new(Name, Build);

    static void Build(Node root)
    {
        root.ScreenCanvas(sortOrder: 35);
        var screen = root.Add<DeathScreen>();
        root.Fill("Shade", Shade);

        var band = root.AddChild("Band");
        // Wider than the widest screen, so it runs edge to edge.
        band.Place().Pin(Align.Center, new Vector2(4000, 300));
        band.Add<Image>(i =>
        {
            i.Color = new Vector4(0, 0, 0, 0.45f);
            i.CatchesPointer = false;
        });
        band.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 36;
            h.ChildAlignment = Align.Center;
        });
        band.Picture("Skull", ScreenIcon.Skull, Theme.Danger, 150);
        var text = band.Label("DeathText", "You died", 96, Theme.Text, Align.Left);
        text.Bold = true;
        text.Wrap = false;
        text.Outline = 3;
        text.OutlineColor = new Vector4(0, 0, 0, 0.8f);
        text.Node.Wish(-1, 150);
        screen.DeathText = text;

        var revive = root.Button("ReviveButton", "Continue", icon: Icon.Play);
        revive.Node.Place().Pin(Align.Center, new Vector2(Theme.ButtonWidth, Theme.ButtonHeight), new Vector2(0, -250));
        var reviving = revive.Node.Add<ReviveGameButton>(r => r.DeathPanel = root);
        revive.Clicked.Add(reviving.Revive);
        screen.ReviveButtonText = revive.Node.FindChild("Text")?.Get<Label>();
        root.Add<NavigationScope>(s => s.DefaultFocus = revive);
    }
}
