using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens.Kit;

/// <summary>
/// Builders that make a screen read as a tree of widgets: each adds one themed widget under a node and returns it,
/// and those that hold others take a function that fills them. Sizes are what the widget asks of its layout group;
/// place a widget freely with <see cref="Place"/>.
/// </summary>
public static class KitWidgets
{
    /// <summary>A scene root with a canvas (1920x1080 reference, matching width and height equally).</summary>
    public static Node Screen(World world, string name, int sortOrder = 0)
    {
        Theme.Install(world);
        var root = world.CreateNode(name);
        root.Add<Canvas>(c => c.SortOrder = sortOrder);
        Widget.Of(root);
        return root;
    }

    /// <summary>The rectangle of a node, to anchor or size it by hand.</summary>
    public static Widget Place(this Node node) => Widget.Of(node);

    static Node Child(Node parent, string name)
    {
        var node = parent.AddChild(name);
        Widget.Of(node);
        return node;
    }

    static void Wish(Node node, float width, float height, float flexibleWidth = -1)
    {
        var element = node.Get<LayoutElement>() ?? node.Add<LayoutElement>();
        element.PreferredSize = new Vector2(width, height);
        element.FlexibleSize = new Vector2(flexibleWidth, -1);
    }

    /// <summary>A decoration laid over (or under) its node's whole rectangle, left out of layout.</summary>
    static Image Layer(Node parent, string name, Sprite sprite, Vector4 color, float outset = 0)
    {
        var node = Child(parent, name);
        node.Place().Stretch(-outset, -outset, -outset, -outset);
        node.Add<LayoutElement>(e => e.IgnoreLayout = true);
        return node.Add<Image>(i =>
        {
            i.Sprite = sprite;
            i.Mode = ImageMode.Sliced;
            i.Color = color;
            i.CatchesPointer = false;
        });
    }

    static void AddFocusFrame(Node node)
    {
        var frame = Layer(node, "Focus Frame", KitSprites.Frame, Theme.Focus, Theme.FocusOutset);
        frame.Enabled = false;
        node.Add<FocusFrame>(f => f.Frame = frame);
    }

    /// <summary>A dark slate panel with a soft shadow and a light edge.</summary>
    public static Node Panel(this Node parent, string name, Action<Node>? content = null)
    {
        var node = Child(parent, name);
        Layer(node, "Shadow", KitSprites.Shadow, new Vector4(0, 0, 0, 0.55f), 34);
        Layer(node, "Face", KitSprites.Panel, Theme.Panel).CatchesPointer = true;
        Layer(node, "Edge", KitSprites.PanelEdge, Theme.PanelEdge);
        content?.Invoke(node);
        return node;
    }

    /// <summary>A column: children one under another, as wide as it is.</summary>
    public static Node Column(this Node parent, string name, Action<Node> children, float spacing = Theme.Gap)
    {
        var node = Child(parent, name);
        node.Add<VerticalLayout>(v =>
        {
            v.Spacing = spacing;
            v.ExpandChildWidth = true;
        });
        children(node);
        return node;
    }

    /// <summary>A row: children side by side, centred.</summary>
    public static Node Line(this Node parent, string name, Action<Node> children, float spacing = Theme.Gap)
    {
        var node = Child(parent, name);
        node.Add<HorizontalLayout>(h =>
        {
            h.Spacing = spacing;
            h.ChildAlignment = Align.Center;
        });
        children(node);
        return node;
    }

    /// <summary>A dialog's or screen's heading.</summary>
    public static Label Title(this Node parent, string text, string name = "Title")
    {
        var node = Child(parent, name);
        Wish(node, -1, Theme.TitleSize * 1.35f);
        return node.Add<Label>(l =>
        {
            l.Text = text;
            l.FontSize = Theme.TitleSize;
            l.Bold = true;
            l.Color = Theme.Text;
            l.Alignment = Align.Center;
            l.Wrap = false;
            l.Fit = true;
        });
    }

    /// <summary>Body text; it wraps, and shrinks to its rectangle rather than overflow.</summary>
    public static Label Label(this Node parent, string name, string? text, float size = Theme.BodySize, Vector4? color = null, Vector2? alignment = null)
    {
        var node = Child(parent, name);
        return node.Add<Label>(l =>
        {
            l.Text = text;
            l.FontSize = size;
            l.Color = color ?? Theme.Text;
            l.Alignment = alignment ?? Align.Left;
            l.Fit = true;
        });
    }

    /// <summary>A text button; <paramref name="takesFocus"/> false for buttons on the playing screen, which navigation never reaches.</summary>
    public static Button Button(this Node parent, string name, string text, Action? onClick = null, ButtonKind kind = ButtonKind.Primary, Icon? icon = null, bool takesFocus = true)
    {
        var node = Child(parent, name);
        Wish(node, Theme.ButtonWidth, Theme.ButtonHeight);
        var primary = kind == ButtonKind.Primary;
        var face = node.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = primary ? Theme.Accent : Theme.Surface;
        });
        var button = node.Add<Button>(b =>
        {
            b.Target = face;
            b.Colors = Theme.ControlStates;
            b.Navigation = takesFocus ? NavigationMode.Automatic : NavigationMode.None;
        });
        if (onClick is not null)
            button.Clicked.Add(onClick);
        Layer(node, "Edge", KitSprites.ButtonEdge, primary ? Theme.AccentDeep : Theme.PanelEdge);
        var ink = primary ? Theme.TextOnAccent : Theme.Text;
        var left = 26f;
        if (icon is { } shown)
        {
            var picture = Child(node, "Icon");
            picture.Place().Pin(Align.Left, new Vector2(46, 46), new Vector2(24, 0), Align.Left);
            picture.Add<Image>(i =>
            {
                i.Sprite = Icons.Of(shown);
                i.Color = ink;
                i.CatchesPointer = false;
            });
            left = 80f;
        }
        var caption = Child(node, "Text");
        caption.Place().Stretch(left, 8, 26, 8);
        caption.Add<Label>(l =>
        {
            l.Text = text;
            l.FontSize = Theme.BodySize;
            l.Bold = true;
            l.Color = ink;
            l.Alignment = Align.Center;
            l.Wrap = false;
            l.Fit = true;
        });
        if (takesFocus)
            AddFocusFrame(node);
        return button;
    }

    /// <summary>
    /// Makes a widget that shows something else (a label, say) a button without a face of its own: the pointer and
    /// navigation reach it, and the focus frame shows where a pad stands on it.
    /// </summary>
    public static Button QuietButton(this Node node)
    {
        var button = node.Add<Button>(b => b.Navigation = NavigationMode.Automatic);
        AddFocusFrame(node);
        return button;
    }

    /// <summary>A round button with an icon.</summary>
    public static Button IconButton(this Node parent, string name, Icon icon, Action? onClick = null, float size = 88, bool takesFocus = true)
    {
        var node = Child(parent, name);
        node.Place().Size = new Vector2(size, size);
        Wish(node, size, size);
        var face = node.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Round;
            i.Color = Theme.Surface;
        });
        var button = node.Add<Button>(b =>
        {
            b.Target = face;
            b.Colors = Theme.ControlStates;
            b.Navigation = takesFocus ? NavigationMode.Automatic : NavigationMode.None;
        });
        if (onClick is not null)
            button.Clicked.Add(onClick);
        var picture = Child(node, "Icon");
        picture.Place().Stretch(size * 0.24f, size * 0.24f, size * 0.24f, size * 0.24f);
        picture.Add<Image>(i =>
        {
            i.Sprite = Icons.Of(icon);
            i.Color = Theme.Text;
            i.CatchesPointer = false;
        });
        if (takesFocus)
            AddFocusFrame(node);
        return button;
    }

    /// <summary>An on/off box with a caption to its right; the whole row takes the click.</summary>
    public static Toggle Toggle(this Node parent, string name, string text, bool isOn = false, Action<bool>? changed = null)
    {
        var node = Child(parent, name);
        Wish(node, Theme.ControlWidth, Theme.RowHeight);
        node.Add<Image>(i => i.Color = UiColor.Clear);
        var box = Child(node, "Box");
        box.Place().Pin(Align.Left, new Vector2(64, 64), new Vector2(4, 0), Align.Left);
        var face = box.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Box;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Surface;
        });
        Layer(box, "Edge", KitSprites.ButtonEdge, Theme.PanelEdge);
        var check = Child(box, "Checkmark");
        check.Place().Stretch(10, 10, 10, 10);
        var mark = check.Add<Image>(i =>
        {
            i.Sprite = Icons.Of(Icon.Check);
            i.Color = Theme.Accent;
            i.CatchesPointer = false;
        });
        var caption = Child(node, "Text");
        caption.Place().Stretch(92, 0, 0, 0);
        caption.Add<Label>(l =>
        {
            l.Text = text;
            l.FontSize = Theme.BodySize;
            l.Color = Theme.Text;
            l.Alignment = Align.Left;
            l.Wrap = false;
            l.Fit = true;
        });
        var toggle = node.Add<Toggle>(t =>
        {
            t.Target = face;
            t.Colors = Theme.ControlStates;
            t.Checkmark = mark;
        });
        toggle.SetIsOnSilently(isOn);
        if (changed is not null)
            toggle.Changed.Add(changed);
        AddFocusFrame(node);
        return toggle;
    }

    /// <summary>A track with an amber fill and a round knob.</summary>
    public static Slider Slider(this Node parent, string name, float min, float max, float value, Action<float>? changed = null, bool wholeNumbers = false)
    {
        var node = Child(parent, name);
        Wish(node, Theme.ControlWidth, Theme.RowHeight);
        node.Add<Image>(i => i.Color = UiColor.Clear);
        var track = Child(node, "Track");
        // Across the middle, short of the ends by half a knob so the knob stays inside at both ends.
        var trackWidget = track.Place();
        trackWidget.Anchors = new UiRect(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        trackWidget.Size = new Vector2(-56, 16);
        track.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Track;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Surface;
            i.CatchesPointer = false;
        });
        var fill = Child(track, "Fill");
        var fillWidget = fill.Place().Stretch();
        fill.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Track;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Accent;
            i.CatchesPointer = false;
        });
        var handle = Child(track, "Handle");
        var handleWidget = handle.Place();
        handleWidget.Size = new Vector2(56, 40);
        var knob = handle.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Knob;
            i.Color = Theme.Text;
            i.CatchesPointer = false;
            i.PreserveAspect = true;
        });
        var slider = node.Add<Slider>(s =>
        {
            s.Target = knob;
            s.Colors = Theme.ControlStates;
            s.Track = trackWidget;
            s.Fill = fillWidget;
            s.Handle = handleWidget;
        });
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = wholeNumbers;
        slider.SetValueSilently(value);
        if (changed is not null)
            slider.Changed.Add(changed);
        AddFocusFrame(node);
        return slider;
    }

    /// <summary>A box showing the chosen option; it opens the list of options in the theme.</summary>
    public static Dropdown Dropdown(this Node parent, string name, IEnumerable<string> options, int value = 0, Action<int>? changed = null)
    {
        var node = Child(parent, name);
        Wish(node, Theme.ControlWidth, Theme.RowHeight);
        var face = node.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Surface;
        });
        Layer(node, "Edge", KitSprites.ButtonEdge, Theme.PanelEdge);
        var caption = Child(node, "Caption");
        caption.Place().Stretch(26, 6, 76, 6);
        var label = caption.Add<Label>(l =>
        {
            l.FontSize = Theme.BodySize;
            l.Color = Theme.Text;
            l.Alignment = Align.Left;
            l.Wrap = false;
            l.Fit = true;
        });
        var arrow = Child(node, "Arrow");
        arrow.Place().Pin(Align.Right, new Vector2(34, 34), new Vector2(-24, 0), Align.Right);
        arrow.Add<Image>(i =>
        {
            i.Sprite = Icons.Of(Icon.ArrowDown);
            i.Color = Theme.TextDim;
            i.CatchesPointer = false;
        });
        var dropdown = node.Add<Dropdown>(d =>
        {
            d.Target = face;
            d.Colors = Theme.ControlStates;
            d.Caption = label;
            d.Style = ListStyle;
        });
        foreach (var option in options)
            dropdown.Options.Add(new DropdownOption(option));
        dropdown.SetValueSilently(value);
        dropdown.RefreshShown();
        if (changed is not null)
            dropdown.Changed.Add(changed);
        AddFocusFrame(node);
        return dropdown;
    }

    static DropdownStyle ListStyle => new()
    {
        Font = Theme.Font,
        FontSize = Theme.BodySize,
        TextColor = Theme.Text,
        PanelSprite = KitSprites.Panel,
        PanelColor = Theme.SurfaceHigh,
        PanelPadding = 4,
        ItemInset = Theme.FocusOutset + 3,
        ItemSprite = KitSprites.Button,
        ItemColor = Theme.SurfaceHigh,
        ItemColors = Theme.ControlStates,
        ItemHeight = 70,
        CheckSprite = Icons.Of(Icon.Check),
        CheckColor = Theme.Accent,
        MaxVisibleItems = 6,
        DecorateItem = AddFocusFrame,
    };

    /// <summary>A column that scrolls, by wheel, drag and to the focus, with a thin bar; returns the node to add items to.</summary>
    public static Node ScrollList(this Node parent, string name, Action<Node>? items = null, float height = 500, float spacing = Theme.Gap)
    {
        var node = Child(parent, name);
        Wish(node, -1, height);
        node.Add<Image>(i => i.Color = UiColor.Clear);
        node.Add<Mask>();
        var content = Child(node, "Content");
        content.Add<VerticalLayout>(v =>
        {
            v.Spacing = spacing;
            v.Padding = new Padding(Theme.FocusOutset + 4, 28, Theme.FocusOutset + 4, Theme.FocusOutset + 4);
            v.ExpandChildWidth = true;
        });
        content.Add<SizeFit>(f => f.Vertical = FitMode.Preferred);
        var bar = Child(node, "Bar");
        bar.Place().Band(Align.Right, 8, 0);
        bar.Add<LayoutElement>(e => e.IgnoreLayout = true);
        bar.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Track;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Surface;
            i.CatchesPointer = false;
        });
        var thumb = Child(bar, "Thumb");
        thumb.Place().Stretch();
        thumb.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Track;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.TextDim;
            i.CatchesPointer = false;
            i.BorderScale = 0.35f;
        });
        node.Add<ScrollView>(s =>
        {
            s.Content = content.Place();
            s.Bar = thumb.Place();
        });
        items?.Invoke(content);
        return content;
    }

    /// <summary>A settings row: a caption on the left and the control that <paramref name="control"/> adds on the right.</summary>
    public static Node Row(this Node parent, string name, string caption, Action<Node> control)
    {
        var node = Child(parent, name);
        Wish(node, -1, Theme.RowHeight);
        node.Add<HorizontalLayout>(h =>
        {
            h.Spacing = Theme.Gap;
            h.ChildAlignment = Align.Left;
            h.ExpandChildHeight = true;
        });
        var label = node.Label("Caption", caption, Theme.BodySize, Theme.TextDim);
        label.Wrap = false;
        Wish(label.Node, 200, Theme.RowHeight, flexibleWidth: 1);
        control(node);
        return node;
    }

    /// <summary>
    /// A modal dialog as a scene root: dimmed screen, panel, title, close button, a body column and a button row
    /// filled by <paramref name="build"/>. It focuses its default button and closes by mouse, Escape and the gamepad's back button.
    /// </summary>
    public static Dialog Dialog(World world, string name, string title, Action<DialogParts> build, float width = 1100, int sortOrder = 20) =>
        Dialog(Screen(world, name, sortOrder), title, build, width);

    /// <summary>The same dialog built into a node that already is a screen's root, such as a template's.</summary>
    public static Dialog Dialog(Node root, string title, Action<DialogParts> build, float width = 1100)
    {
        var dialog = root.Add<Dialog>();
        var backdrop = Child(root, "Backdrop");
        backdrop.Place().Stretch();
        backdrop.Add<Image>(i => i.Color = Theme.Backdrop);

        var panel = root.Panel("Panel");
        panel.Place().Pin(Align.Center, new Vector2(width, 100));
        panel.Add<VerticalLayout>(v =>
        {
            v.Padding = new Padding(Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding * 0.75f, Theme.PanelPadding);
            v.Spacing = Theme.Gap * 1.4f;
            v.ExpandChildWidth = true;
            v.ChildAlignment = Align.Top;
        });
        panel.Add<SizeFit>(f => f.Vertical = FitMode.Preferred);
        panel.Title(title);
        var body = panel.Column("Body", _ => { });
        var buttons = panel.Line("Buttons", _ => { });
        Wish(buttons, -1, Theme.ButtonHeight + 2 * Theme.FocusOutset);

        var parts = new DialogParts(root, panel, body, buttons, dialog);
        var close = panel.IconButton("CloseButton", Icon.Close, dialog.OnCancel, size: 76);
        close.Node.Place().Pin(Align.TopRight, new Vector2(76, 76), new Vector2(-22, -22));
        close.Node.Get<LayoutElement>()!.IgnoreLayout = true;
        build(parts);

        var focus = parts.DefaultFocus;
        if (focus is null)
            for (var i = buttons.Children.Count - 1; i >= 0 && focus is null; i--)
                focus = buttons.Children[i].Get<Button>();
        root.Add<NavigationScope>(s =>
        {
            s.Modal = true;
            s.DefaultFocus = focus;
        });
        return dialog;
    }
}
