using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>The HUD's building blocks: glass pills and plates, thin value bars, point bars and counters.</summary>
static class HudParts
{
    /// <summary>Translucent slate behind HUD elements, so they read over any scenery.</summary>
    public static readonly Vector4 Glass = new(0.08f, 0.11f, 0.15f, 0.72f);

    public static readonly Vector4 HealthColor = UiColor.Hex("#FF5E62");
    public static readonly Vector4 ArmorColor = UiColor.Hex("#49D3FF");

    /// <summary>A point of a bar: a small rounded block.</summary>
    public static Template Point(string name) => new(name, node =>
    {
        Widget.Of(node).Size = new Vector2(22, 30);
        node.Wish(22, 30);
        node.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Box;
            i.Mode = ImageMode.Sliced;
            i.BorderScale = 0.45f;
            i.CatchesPointer = false;
        });
    });

    /// <summary>A rounded translucent plate under its node's rectangle, left out of layout.</summary>
    public static void Plate(this Node node, Vector4? color = null)
    {
        var plate = node.AddChild("Plate");
        plate.Place().Stretch();
        plate.Add<LayoutElement>(e => e.IgnoreLayout = true);
        plate.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Panel;
            i.Mode = ImageMode.Sliced;
            i.BorderScale = 0.7f;
            i.Color = color ?? Glass;
            i.CatchesPointer = false;
        });
    }

    /// <summary>A value bar that only shows: a dark track and a coloured fill from the left.</summary>
    public static Slider ValueBar(this Node parent, string name, Vector4 color, float height, out Image fill)
    {
        var node = parent.AddChild(name);
        Widget.Of(node);
        node.Wish(-1, height, flexibleWidth: 1);
        var track = node.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Track;
            i.Mode = ImageMode.Sliced;
            i.BorderScale = height / 24f;
            i.Color = new Vector4(0, 0, 0, 0.55f);
            i.CatchesPointer = false;
        });
        var fillNode = node.AddChild("Fill");
        var fillWidget = fillNode.Place().Stretch();
        fill = fillNode.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Track;
            i.Mode = ImageMode.Sliced;
            i.BorderScale = height / 24f;
            i.Color = color;
            i.CatchesPointer = false;
        });
        var slider = node.Add<Slider>(s =>
        {
            s.Fill = fillWidget;
            s.Target = track;
            s.Interactable = false;
            s.Navigation = NavigationMode.None;
            s.Colors = new ColorStates(Vector4.One, Vector4.One, Vector4.One, Vector4.One, Vector4.One, 0);
        });
        slider.MinValue = 0;
        slider.MaxValue = 100;
        slider.SetValueSilently(100);
        return slider;
    }

    /// <summary>One line of the vitals: icon, point bar with its thin value bar under it, and the number.</summary>
    public static (BarLayouts Bar, Slider Slider, Image Fill, Label Value) VitalLine(this Node parent, string name, Sprite icon,
        Vector4 color, BarLayouts.Product product)
    {
        var line = parent.AddChild(name);
        Widget.Of(line);
        line.Wish(-1, 58);
        line.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 16;
            h.ChildAlignment = Align.Left;
        });
        line.Picture("Icon", icon, color, 46);

        var bars = line.AddChild("Bars");
        Widget.Of(bars);
        bars.Wish(-1, 50);
        bars.Add<VerticalLayout>(v =>
        {
            v.Spacing = 6;
            v.ExpandChildWidth = true;
            v.ChildAlignment = Align.Left;
        });
        var points = bars.AddChild(name + "Layout");
        Widget.Of(points);
        points.Wish(-1, 30);
        // At least a short bar, so a small maximum still reads as a bar.
        points.Get<LayoutElement>()!.MinSize = new Vector2(200, 30);
        points.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 5;
            h.ChildAlignment = Align.Left;
        });
        var bar = points.Add<BarLayouts>(b =>
        {
            b.product = product;
            b.barImage = Point(name + "Point");
            b.LitColor = color;
            b.DimColor = new Vector4(0, 0, 0, 0.5f);
        });
        var slider = bars.ValueBar("Slider" + name, color.WithAlpha(0.85f), 8, out var fill);

        var value = line.Label("Value", "100", Theme.BodySize, Theme.Text, Align.Left);
        value.Bold = true;
        value.Wrap = false;
        value.Outline = 2;
        value.OutlineColor = new Vector4(0, 0, 0, 0.6f);
        value.Node.Wish(96, 50);
        return (bar, slider, fill, value);
    }

    /// <summary>A counter pill: an icon and a number.</summary>
    public static Label Counter(this Node parent, string name, Sprite icon, Vector4 color)
    {
        var pill = parent.AddChild(name);
        Widget.Of(pill);
        pill.Plate();
        pill.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 10;
            h.ChildAlignment = Align.Center;
            h.Padding = new Padding(16, 20, 6, 6);
        });
        pill.Add<SizeFit>(f => f.Horizontal = FitMode.Preferred);
        pill.Wish(-1, 64);
        pill.Picture("Icon", icon, color, 42);
        var value = pill.Label("Value", "0", Theme.BodySize, Theme.Text, Align.Left);
        value.Bold = true;
        value.Wrap = false;
        value.Node.Wish(-1, 48);
        return value;
    }

    /// <summary>A round HUD button that never takes the focus, with a small caption under it.</summary>
    public static (Button Button, Label Caption) HudButton(this Node parent, string name, Sprite icon, Action onClick, float size = 92)
    {
        var button = parent.IconButton(name, Icon.Pause, onClick, size, takesFocus: false);
        if (button.Node.FindChild("Icon")?.Get<Image>() is { } picture)
            picture.Sprite = icon;
        if (button.Node.Get<Image>() is { } face)
            face.Color = Glass;
        var caption = button.Node.Label("Caption", "", Theme.SmallSize * 0.8f, Theme.Text, Align.Center);
        caption.Wrap = false;
        caption.Outline = 1.5f;
        caption.OutlineColor = new Vector4(0, 0, 0, 0.7f);
        caption.Node.Place().Pin(Align.Bottom, new Vector2(size + 60, 30), new Vector2(0, -4), Align.Top);
        return (button, caption);
    }
}
