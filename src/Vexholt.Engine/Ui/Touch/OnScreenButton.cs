using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// A button on the touch screen that holds a <see cref="GamepadButton"/> of the world's <see cref="TouchPad"/> while a
/// finger (or the mouse) is on it; several fingers may hold several buttons at once. It sits at <see cref="Offset"/>
/// units from its screen corner with a picture of <see cref="ButtonSize"/>, both changeable at run time; its picture
/// is its child named "Button". Switched off (the component disabled), it neither shows nor takes touches.
/// </summary>
public sealed class OnScreenButton : Component, IPressTarget, IReleaseTarget
{
    public const string PictureName = "Button";

    public GamepadButton Control;

    /// <summary>The screen corner it hangs from, as an anchor.</summary>
    public Vector2 Corner = Align.BottomRight;

    /// <summary>Units from the corner to the button's centre; x and y point into the screen.</summary>
    public Vector2 Offset = new(200, 200);

    public Vector2 ButtonSize = new(160, 160);

    /// <summary>Touches do nothing while set.</summary>
    public bool IgnoreTouches;

    /// <summary>The picture's colour while touched; its colour at rest is what it was given.</summary>
    public Vector4 BusyColor = new(1, 1, 1, 1);

    readonly List<int> fingers = [];
    Image? picture;
    Vector4 restColor = Vector4.One;
    WidgetGroup? group;

    public bool Pressed => fingers.Count > 0;

    /// <summary>The picture has been set up.</summary>
    public bool Ready { get; private set; }

    public Image? Picture => picture;

    protected internal override void OnCreate()
    {
        Widget.Of(Node);
        group = Node.Get<WidgetGroup>() ?? Node.Add<WidgetGroup>();
    }

    protected internal override void OnStart()
    {
        picture = Node.FindChild(PictureName)?.Get<Image>() ?? Node.Get<Image>();
        if (picture is not null)
            restColor = picture.Color;
        Ready = true;
        Place();
    }

    protected internal override void OnFrame()
    {
        var on = World.Ui.TouchPad.Enabled;
        if (group is not null)
        {
            group.Alpha = on ? 1f : 0f;
            group.CatchesPointer = on;
        }
        if (!on && Pressed)
            LetGo();
        Place();
        if (picture.Exists())
            picture.Color = Pressed ? BusyColor : restColor;
    }

    /// <summary>Sets the picture's colour at rest.</summary>
    public void SetRestColor(Vector4 color) => restColor = color;

    void Place()
    {
        var widget = Widget.Of(Node);
        var inward = new Vector2(Corner.X > 0.5f ? -1 : 1, Corner.Y > 0.5f ? -1 : 1);
        widget.Pin(Corner, ButtonSize, Offset * inward, Align.Center);
        if (picture.Exists() && picture.Node != Node)
            Widget.Of(picture.Node).Stretch();
    }

    public void OnPress(PointerEvent e)
    {
        if (IgnoreTouches || !World.Ui.TouchPad.Enabled || fingers.Contains(e.Pointer))
            return;
        fingers.Add(e.Pointer);
        if (fingers.Count == 1)
            World.Ui.TouchPad.Hold(Control);
    }

    public void OnRelease(PointerEvent e)
    {
        if (fingers.Remove(e.Pointer) && fingers.Count == 0)
            World.Ui.TouchPad.Let(Control);
    }

    void LetGo()
    {
        fingers.Clear();
        World.Ui.TouchPad.Let(Control);
    }

    protected internal override void OnDisable()
    {
        if (Pressed)
            LetGo();
        Hide(group);
    }

    /// <summary>A switched-off control is not drawn and lets touches through to what lies below.</summary>
    internal static void Hide(WidgetGroup? group)
    {
        if (group is null || group.IsDestroyed)
            return;
        group.Alpha = 0f;
        group.CatchesPointer = false;
    }
}
