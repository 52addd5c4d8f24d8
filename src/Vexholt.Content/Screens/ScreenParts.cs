using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// Pieces the in-level screens share, in the kit's theme: a screen's canvas, icons, and menu buttons that carry the
/// game's button feel (<see cref="UiButtonsAnimation"/>) and its blinking focus frame (<see cref="OnSelectedButtonImage"/>).
/// </summary>
public static class ScreenParts
{
    /// <summary>Makes <paramref name="root"/> the root of a screen: a canvas of the 1920x1080 reference.</summary>
    public static Node ScreenCanvas(this Node root, int sortOrder)
    {
        Theme.Install(root.World);
        root.Add<Canvas>(c => c.SortOrder = sortOrder);
        Widget.Of(root);
        return root;
    }

    /// <summary>A child filling its parent, drawn in one colour; it takes the pointer, so nothing beneath does.</summary>
    public static Image Fill(this Node parent, string name, Vector4 color)
    {
        var node = parent.AddChild(name);
        node.Place().Stretch();
        node.Add<LayoutElement>(e => e.IgnoreLayout = true);
        return node.Add<Image>(i => i.Color = color);
    }

    /// <summary>A picture of a fixed size that asks its layout group for that size.</summary>
    public static Image Picture(this Node parent, string name, Sprite sprite, Vector4 color, float size)
    {
        var node = parent.AddChild(name);
        node.Place().Size = new Vector2(size, size);
        node.Add<LayoutElement>(e =>
        {
            e.PreferredSize = new Vector2(size, size);
            e.FlexibleSize = new Vector2(-1, -1);
        });
        return node.Add<Image>(i =>
        {
            i.Sprite = sprite;
            i.Color = color;
            i.PreserveAspect = true;
            i.CatchesPointer = false;
        });
    }

    public static Image Picture(this Node parent, string name, Icon icon, Vector4 color, float size) =>
        parent.Picture(name, Icons.Of(icon), color, size);

    public static Image Picture(this Node parent, string name, ScreenIcon icon, Vector4 color, float size) =>
        parent.Picture(name, ScreenIcons.Of(icon), color, size);

    /// <summary>Asks the node's layout group for a size.</summary>
    public static Node Wish(this Node node, float width, float height, float flexibleWidth = -1)
    {
        var element = node.Get<LayoutElement>() ?? node.Add<LayoutElement>();
        element.PreferredSize = new Vector2(width, height);
        element.FlexibleSize = new Vector2(flexibleWidth, -1);
        return node;
    }

    /// <summary>
    /// A themed button whose click plays the press animation and then runs <paramref name="action"/>, once per
    /// click, with the blinking frame for key and gamepad navigation.
    /// </summary>
    public static UiButtonsAnimation MenuButton(this Node parent, string name, string text, Action action, ButtonKind kind,
        Sprite? icon = null, bool selectedByDefault = false)
    {
        var button = parent.Button(name, text, null, kind, icon is null ? null : Icon.Play);
        var node = button.Node;
        var picture = node.FindChild("Icon")?.Get<Image>();
        if (picture is not null && icon is not null)
            picture.Sprite = icon;

        // The game's own frame blinks in place of the kit's breathing one.
        var frame = node.FindChild("Focus Frame")?.Get<Image>();
        if (node.Get<FocusFrame>() is { } kitFrame)
            kitFrame.Enabled = false;
        node.Add<OnSelectedButtonImage>(o => o.selectedImage = frame);

        var primary = kind == ButtonKind.Primary;
        var ink = primary ? Theme.TextOnAccent : Theme.Text;
        return node.Add<UiButtonsAnimation>(a =>
        {
            a.isSelectedBydefault = selectedByDefault;
            a.button = button;
            a.thisRect = node.Place();
            a.ButtonText = node.FindChild("Text")?.Get<Label>();
            a.ButtonImage = picture;
            a.defaultTextColor = ink;
            a.selectedTextColor = primary ? Theme.TextOnAccent : Theme.Accent;
            a.disabledTextColor = ink.WithAlpha(0.35f);
            a.disabledSelectedTextColor = ink.WithAlpha(0.45f);
            // The kit's disabled state already fades the face.
            a.disabledImageTint = Vector4.One;
            a.methods.Add(action);
        });
    }

    public static UiButtonsAnimation MenuButton(this Node parent, string name, string text, Action action, ButtonKind kind,
        Icon icon, bool selectedByDefault = false) =>
        parent.MenuButton(name, text, action, kind, Icons.Of(icon), selectedByDefault);

    public static UiButtonsAnimation MenuButton(this Node parent, string name, string text, Action action, ButtonKind kind,
        ScreenIcon icon, bool selectedByDefault = false) =>
        parent.MenuButton(name, text, action, kind, ScreenIcons.Of(icon), selectedByDefault);
}
