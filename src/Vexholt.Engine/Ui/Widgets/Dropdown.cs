using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// A choice among <see cref="Options"/>, shown in <see cref="Caption"/>. A click or submit opens the list in a canvas of
/// its own above everything: the current option takes the focus, navigation stays in the list, and a click on an
/// option, or submit, chooses it; a click outside or the back button closes it. Setting <see cref="Value"/>, by the
/// player or from code, tells <see cref="Changed"/> at once, and only when it changes.
/// </summary>
public sealed class Dropdown : Focusable, IClickTarget, ISubmitTarget
{
    int value;
    Node? popup;

    public Dropdown() => Changed = new Signal<int>(this);

    public Signal<int> Changed { get; }

    public List<DropdownOption> Options { get; } = [];

    /// <summary>Shows the chosen option's text.</summary>
    public Label? Caption;

    /// <summary>Shows the chosen option's sprite, when it has one.</summary>
    public Image? CaptionImage;

    public DropdownStyle Style = new();

    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public bool IsOpen => popup.Exists();

    /// <summary>The open list's root, while open.</summary>
    public Node? Popup => popup.OrNull();

    public void SetValueSilently(int v) => Set(v, notify: false);

    /// <summary>Replaces the options by plain texts; the value is clamped to them.</summary>
    public void SetOptions(params string[] texts)
    {
        Options.Clear();
        foreach (var t in texts)
            Options.Add(new DropdownOption(t));
        Set(value, notify: true);
        RefreshShown();
    }

    void Set(int wanted, bool notify)
    {
        var next = Options.Count == 0 ? 0 : Math.Clamp(wanted, 0, Options.Count - 1);
        var changed = next != value;
        value = next;
        RefreshShown();
        if (changed && notify)
            Changed.Invoke(value);
    }

    /// <summary>Writes the chosen option into the caption again, after its text changed.</summary>
    public void RefreshShown()
    {
        var option = value < Options.Count ? Options[value] : null;
        if (Caption.Exists())
            Caption.Text = option?.Text ?? "";
        if (CaptionImage.Exists())
        {
            CaptionImage.Sprite = option?.Sprite;
            CaptionImage.Enabled = option?.Sprite is not null;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        RefreshShown();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close(refocus: false);
    }

    public void OnClick(PointerEvent e)
    {
        if (IsActiveAndEnabled && IsInteractable)
            Open();
    }

    public void OnSubmit()
    {
        if (!IsActiveAndEnabled || !IsInteractable)
            return;
        Flash();
        Open();
    }

    /// <summary>Opens the list of options.</summary>
    public void Open()
    {
        if (IsOpen || Options.Count == 0 || Node.Get<Widget>() is not { Canvas: { } owner } self)
            return;
        var style = Style;
        var root = World.CreateNode($"{Node.Name} List");
        popup = root;
        var canvas = root.Add<Canvas>(c =>
        {
            c.SortOrder = owner.SortOrder + 100;
            c.ReferenceSize = owner.ReferenceSize;
            c.Match = owner.Match;
        });
        Widget.Of(root);
        root.Add<DropdownList>(l => l.Owner = this);

        var blocker = root.AddChild("Blocker");
        Widget.Of(blocker).Stretch();
        blocker.Add<Image>(i => i.Color = UiColor.Clear);
        blocker.Add<DropdownList>(l => l.Owner = this);

        // The list hangs under the dropdown, or above it when there is no room below.
        var shown = Math.Min(Options.Count, Math.Max(1, style.MaxVisibleItems));
        var height = shown * style.ItemHeight + (shown - 1) * style.ItemSpacing + 2 * (style.PanelPadding + style.ItemInset);
        var box = self.CanvasRect;
        var below = box.Min.Y - height >= 0 || box.Max.Y + height > canvas.Size.Y;
        var panel = root.AddChild("Panel");
        Widget.Of(panel).Pin(Align.BottomLeft, new Vector2(box.Width, height),
            below ? new Vector2(box.Min.X, box.Min.Y) : new Vector2(box.Min.X, box.Max.Y), below ? Align.TopLeft : Align.BottomLeft);
        panel.Add<Image>(i =>
        {
            i.Sprite = style.PanelSprite;
            i.Color = style.PanelColor;
            i.Mode = ImageMode.Sliced;
            i.BorderScale = style.PanelBorderScale;
        });

        var viewport = panel.AddChild("Viewport");
        Widget.Of(viewport).Stretch(style.PanelPadding, style.PanelPadding, style.PanelPadding, style.PanelPadding);
        viewport.Add<Image>(i => i.Color = UiColor.Clear);
        viewport.Add<Mask>();
        var content = viewport.AddChild("Content");
        var contentWidget = Widget.Of(content);
        content.Add<VerticalLayout>(v =>
        {
            v.Spacing = style.ItemSpacing;
            v.Padding = new Padding(style.ItemInset);
            v.ControlChildWidth = true;
            v.ControlChildHeight = true;
            v.ExpandChildWidth = true;
        });
        content.Add<SizeFit>(f => f.Vertical = FitMode.Preferred);
        viewport.Add<ScrollView>(s => s.Content = contentWidget);

        Focusable? current = null;
        for (var i = 0; i < Options.Count; i++)
        {
            var item = BuildItem(content, i, style);
            if (i == value)
                current = item;
        }
        root.Add<NavigationScope>(s =>
        {
            s.Modal = true;
            s.DefaultFocus = current;
            s.FocusOnStart = false;
        });
        if (current is not null)
            World.Ui.Focus(current.Node, FocusCause.Code);
    }

    Button BuildItem(Node content, int index, DropdownStyle style)
    {
        var option = Options[index];
        var item = content.AddChild($"Item {index}: {option.Text}");
        Widget.Of(item);
        item.Add<LayoutElement>(e => e.PreferredSize = new Vector2(-1, style.ItemHeight));
        var background = item.Add<Image>(i =>
        {
            i.Sprite = style.ItemSprite;
            i.Color = style.ItemColor;
            i.Mode = ImageMode.Sliced;
        });
        var button = item.Add<Button>(b =>
        {
            b.Target = background;
            b.Colors = style.ItemColors;
        });
        var chosen = index;
        button.Clicked.Add(() => Choose(chosen));

        var check = item.AddChild("Check");
        Widget.Of(check).Pin(Align.Left, new Vector2(style.ItemHeight * 0.5f, style.ItemHeight * 0.5f), new Vector2(style.ItemHeight * 0.3f, 0), Align.Left);
        check.Add<Image>(i =>
        {
            i.Sprite = style.CheckSprite;
            i.Color = style.CheckColor;
            i.PreserveAspect = true;
        });
        check.SetActive(index == value && style.CheckSprite is not null);

        var text = item.AddChild("Text");
        Widget.Of(text).Stretch(style.ItemHeight * 0.95f, 0, style.ItemHeight * 0.25f, 0);
        text.Add<Label>(l =>
        {
            l.Text = option.Text;
            l.Font = style.Font;
            l.FontSize = style.FontSize;
            l.Color = style.TextColor;
            l.Alignment = Align.Left;
            l.Wrap = false;
            l.Fit = true;
        });
        style.DecorateItem?.Invoke(item);
        return button;
    }

    void Choose(int index)
    {
        Value = index;
        Close(refocus: true);
    }

    /// <summary>Closes the list, if open, giving the focus back to the dropdown.</summary>
    public void Close(bool refocus = true)
    {
        if (!popup.Exists())
            return;
        popup.SetActive(false);
        popup.Destroy();
        popup = null;
        if (refocus && IsActiveAndEnabled)
            World.Ui.Focus(Node, FocusCause.Code);
    }
}

/// <summary>On the open list of a dropdown: the back button and a click outside the options close it.</summary>
sealed class DropdownList : Component, ICancelTarget, IClickTarget
{
    public Dropdown? Owner;

    public void OnCancel() => Owner?.Close();

    public void OnClick(PointerEvent e) => Owner?.Close();
}
