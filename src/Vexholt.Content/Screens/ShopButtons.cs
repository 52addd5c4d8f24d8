/*
 * Builds the shop's buttons out of shared pieces. Each template's delegate first calls Base, which
 * lays down the face, the Button, the edge and the focus frame and returns the typed behaviour;
 * the delegate then adds a click component and the content, and stores the content in that
 * behaviour's fields. Base must run first, since the captions, pictures and tags are assigned to
 * the object it returns. Price tags and badges are created inactive, so they appear only once
 * something activates the stored node.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Content.Screens;

/// <summary>
/// The buttons the shop's columns make, one template per column, in the kit's theme: a slate face that turns amber
/// when selected, a caption that fits its box in every language, the cyan focus frame, and for items and options a
/// picture drawn from the model, a price or get-free tag, the equipped check and the lock.
/// </summary>
public static class ShopButtons
{
    /// <summary>
    /// Base uses a size twice: as the widget's own size and as the preferred size a parent layout
    /// reads.
    /// </summary>
    public static readonly Vector2 SectionSize = new(300, 84);
    public static readonly Vector2 CategorySize = new(250, 76);
    /// <summary>
    /// Item's insets are worked out for this height: picture 176 - 56 - 40 = 80, caption 176 - 134
    /// - 6 = 36.
    /// </summary>
    public static readonly Vector2 CardSize = new(250, 176);
    /// <summary>
    /// Option's contents are spaced by hand along these 400 pixels, so a new width means checking
    /// its insets again.
    /// </summary>
    public static readonly Vector2 OptionSize = new(400, 84);
    public static readonly Vector2 PremiumRowSize = new(300, 84);

    /// <summary>The coin sign after a price, as an inline icon.</summary>
    public static readonly string Coin = $" <sprite={(int)Icon.Coin}>";

    /// <summary>
    /// Unlike Coin it has no leading space, so a caller putting it after text adds its own.
    /// </summary>
    public static readonly string Check = $"<sprite={(int)Icon.Check}>";

    public static readonly Template Section = new("ShopSectionButton", node =>
    {
        var button = Base<TabButton>(node, SectionSize);
        node.Add<TabButtonClick>();
        Caption(node, button, 20, 8, Theme.BodySize * 0.9f);
    });

    public static readonly Template Category = new("ShopCategoryButton", node =>
    {
        var button = Base<MenuButtonBehavior>(node, CategorySize);
        node.Add<MenuButtonClick>();
        Caption(node, button, 18, 6, Theme.SmallSize);
    });

    /// <summary>
    /// PremiumButtonClick is the button behaviour here, passed to Base as a TabButton, while
    /// MenuButtonClick is added beside it as on a category.
    /// </summary>
    public static readonly Template PremiumRow = new("ShopPremiumRowButton", node =>
    {
        var button = Base<PremiumButtonClick>(node, PremiumRowSize);
        node.Add<MenuButtonClick>();
        Caption(node, button, 18, 6, Theme.SmallSize);
    });

    public static readonly Template Item = new("ShopItemCard", node =>
    {
        var button = Base<ItemsButtonBehavior>(node, CardSize);
        node.Add<ItemButtonClick>();
        var picture = Child(node, "Picture");
        // Insets run left, bottom, right, top. The 56 at the bottom clears the price tag, which
        // reaches 8 + 44 = 52, and the 40 at the top leaves room for the caption.
        picture.Place().Stretch(14, 56, 14, 40);
        button.ButtonImage = picture.Add<Image>(i =>
        {
            i.PreserveAspect = true;
            i.CatchesPointer = false;
        });
        var caption = Child(node, "Text");
        caption.Place().Stretch(12, CardSize.Y - 42, 12, 6);
        button.ButtonText = caption.Add<Label>(l => Ink(l, Theme.SmallSize * 0.85f, Align.Center));
        button.TabPricePanel = Tag(node, "PriceTag", Align.BottomRight, new Vector2(140, 44), Theme.Surface, out var price);
        button.TabPriceText = price;
        button.TabGetFreePanel = Badge(node, "GetFreeTag", Align.BottomRight, Icon.AdVideo, Theme.Good);
        button.TabEqipImage = Badge(node, "EquippedMark", Align.TopRight, Icon.Check, Theme.Good);
        button.LockImage = Badge(node, "LockSign", Align.Center, Icon.Lock, Theme.TextDim, 64);
        button.CoinGlyph = Coin;
    });

    public static readonly Template Option = new("ShopOptionButton", node =>
    {
        var button = Base<OptionsButtonBehavor>(node, OptionSize);
        node.Add<OptionsButtonClick>();
        var picture = Child(node, "Picture");
        // From left to right: check 10 to 50, picture 56 to 176, caption 184 to 270, price tag 274
        // to 392. Widening one part means moving its neighbours.
        picture.Place().Pin(Align.Left, new Vector2(120, 64), new Vector2(56, 0), Align.Left);
        button.ButtonImage = picture.Add<Image>(i =>
        {
            i.PreserveAspect = true;
            i.CatchesPointer = false;
        });
        var caption = Child(node, "Text");
        caption.Place().Stretch(184, 6, 130, 6);
        button.ButtonText = caption.Add<Label>(l => Ink(l, Theme.SmallSize * 0.85f, Align.Left));
        button.chekBoxMark = Badge(node, "CheckMark", Align.Left, Icon.Check, Theme.Accent, 40, 10);
        button.TabPricePanel = Tag(node, "PriceTag", Align.Right, new Vector2(118, 44), Theme.Panel, out var price);
        button.TabPriceText = price;
        button.TabGetFreePanel = Badge(node, "GetFreeTag", Align.Right, Icon.AdVideo, Theme.Good, 50, -12);
        button.CoinGlyph = Coin;
    });

    /// <summary>
    /// A child placed by hand: IgnoreLayout keeps a layout on the parent from moving it, so the
    /// insets and pins set by callers hold.
    /// </summary>
    static Node Child(Node parent, string name)
    {
        var node = parent.AddChild(name);
        Widget.Of(node);
        node.Add<LayoutElement>(e => e.IgnoreLayout = true);
        return node;
    }

    /// <summary>
    /// Sets the shared text style, shrinking long text to no less than 14. It also sets Wrap and
    /// Color, so a caller that wants other values must set them after this call, as Caption and Tag
    /// do.
    /// </summary>
    static void Ink(Label label, float size, Vector2 alignment)
    {
        label.FontSize = size;
        label.Bold = true;
        label.Color = Theme.Text;
        label.Alignment = alignment;
        label.Wrap = true;
        label.Fit = true;
        label.MinFontSize = 14;
    }

    /// <summary>The root of a shop button: face, edge, the button and its focus frame, and the two looks' colours.</summary>
    static T Base<T>(Node node, Vector2 size) where T : TabButton, new()
    {
        Widget.Of(node).Size = size;
        node.Add<LayoutElement>(e => e.PreferredSize = size);
        var face = node.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Surface;
        });
        var button = node.Add<Button>(b =>
        {
            // The button tints the face image. The decorations over it do not catch the pointer,
            // so a click on them still reaches the face.
            b.Target = face;
            b.Colors = Theme.ControlStates;
        });
        var edge = Child(node, "Edge");
        edge.Place().Stretch();
        edge.Add<Image>(i =>
        {
            i.Sprite = KitSprites.ButtonEdge;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.PanelEdge;
            i.CatchesPointer = false;
        });
        var frameNode = Child(node, "Focus Frame");
        // Negative insets push the frame outside the button by FocusOutset on all four sides.
        frameNode.Place().Stretch(-Theme.FocusOutset, -Theme.FocusOutset, -Theme.FocusOutset, -Theme.FocusOutset);
        var frame = frameNode.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Frame;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Focus;
            i.CatchesPointer = false;
        });
        // Starts disabled, so a new button shows no focus until FocusFrame, which is given this
        // image, turns it on.
        frame.Enabled = false;
        node.Add<FocusFrame>(f => f.Frame = frame);
        return node.Add<T>(t =>
        {
            t.ImageComponent = face;
            t.buttonComponent = button;
            t.DefaultFaceColor = Theme.Surface;
            t.SelectedFaceColor = Theme.Accent;
            t.SelectedTextColor = Theme.TextOnAccent;
            t.DefaultTextColor = Theme.Text;
            t.SelectedImageColor = Vector4.One;
        });
    }

    /// <summary>
    /// A one-line caption: Ink turns wrapping on, so Wrap is cleared after it and a long word
    /// shrinks instead. With 20 across and 8 along, a section's text box is 260 by 68.
    /// </summary>
    static void Caption(Node node, TabButton button, float across, float along, float size)
    {
        var caption = Child(node, "Text");
        caption.Place().Stretch(across, along, across, along);
        button.ButtonText = caption.Add<Label>(l =>
        {
            Ink(l, size, Align.Center);
            l.Wrap = false;
        });
    }

    static Node Tag(Node parent, string name, Vector2 corner, Vector2 size, Vector4 color, out Label text)
    {
        var node = Child(parent, name);
        // The tag is pinned by its own matching corner and moved inward. BottomRight gives (-8,
        // 8); Right, in the middle of the height, gives (-8, 0).
        node.Place().Pin(corner, size, new Vector2(corner.X > 0.5f ? -8 : 8, corner.Y < 0.5f ? 8 : 0), corner);
        node.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = color;
            i.BorderScale = 0.5f;
            i.CatchesPointer = false;
        });
        var label = Child(node, "Text");
        label.Place().Stretch(8, 2, 8, 2);
        text = label.Add<Label>(l =>
        {
            Ink(l, Theme.SmallSize * 0.8f, Align.Center);
            l.Wrap = false;
            l.Color = Theme.Accent;
        });
        node.SetActive(false);
        return node;
    }

    static Node Badge(Node parent, string name, Vector2 corner, Icon icon, Vector4 color, float size = 44, float inset = 8)
    {
        var node = Child(parent, name);
        // Moves the badge inward from whichever edges the corner touches and leaves a centred axis
        // at 0: TopRight with inset 8 gives (-8, -8), Center gives (0, 0).
        var dx = corner.X > 0.5f ? -inset : corner.X < 0.5f ? inset : 0;
        var dy = corner.Y > 0.5f ? -inset : corner.Y < 0.5f ? inset : 0;
        node.Place().Pin(corner, new Vector2(size, size), new Vector2(dx, dy), corner);
        node.Add<Image>(i =>
        {
            i.Sprite = Icons.Of(icon);
            i.Color = color;
            i.CatchesPointer = false;
        });
        node.SetActive(false);
        return node;
    }
}
