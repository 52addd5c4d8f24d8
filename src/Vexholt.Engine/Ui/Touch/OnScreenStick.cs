using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// A stick on the touch screen: a finger (or the mouse) put down on it drags the knob, child "Knob", up to
/// <see cref="KnobRange"/> units from the ring's centre, and the knob's offset over that range is the value of a
/// <see cref="PadStick"/> of the world's <see cref="TouchPad"/>. Inside <see cref="LowerDeadZone"/> the value is zero.
/// It may also hold a pad button while touched, for a stick laid over a button (aim while firing). Switched off (the
/// component disabled), it neither shows nor takes touches.
/// </summary>
public sealed class OnScreenStick : Component, IPressTarget, IReleaseTarget, IDragTarget
{
    public const string KnobName = "Knob";
    public const string RingName = "Ring";

    public PadStick Stick;

    public Vector2 Corner = Align.BottomLeft;

    /// <summary>Units from the corner to the ring's centre; x and y point into the screen.</summary>
    public Vector2 Offset = new(260, 260);

    public Vector2 RingSize = new(300, 300);
    public Vector2 KnobSize = new(140, 140);

    /// <summary>Units the knob travels from the centre at full deflection.</summary>
    public float KnobRange = 110f;

    /// <summary>Part of the range (0 to 1) that still reads as zero.</summary>
    public float LowerDeadZone = 0.15f;

    /// <summary>The touch area is this many ring sizes.</summary>
    public float TouchAreaScale = 1.5f;

    /// <summary>A pad button held for as long as a finger is on the stick; none when null.</summary>
    public GamepadButton? HoldsWhileTouched;

    public Vector4 RingBusyColor = Vector4.One;
    public Vector4 KnobBusyColor = Vector4.One;

    int finger = int.MinValue;
    Image? ring;
    Image? knob;
    Vector4 ringRest = Vector4.One;
    Vector4 knobRest = Vector4.One;
    WidgetGroup? group;

    public bool KnobTouched => finger != int.MinValue;

    /// <summary>Knob offset over the range, before the dead zone: length up to 1.</summary>
    public Vector2 Deflection { get; private set; }

    /// <summary>The value given to the pad: zero inside the dead zone.</summary>
    public Vector2 Value => Deflection.Length() < LowerDeadZone ? Vector2.Zero : Deflection;

    /// <summary>The knob's centre in window pixels (y up).</summary>
    public Vector2 KnobScreenPosition => knob?.Node.Get<Widget>() is { } w ? w.LocalToScreen(Vector2.Zero) : Vector2.Zero;

    public Image? Ring => ring;
    public Image? Knob => knob;

    protected internal override void OnCreate()
    {
        Widget.Of(Node);
        group = Node.Get<WidgetGroup>() ?? Node.Add<WidgetGroup>();
        if (Node.Get<Graphic>() is null)
            Node.Add<Image>(i => i.Color = UiColor.Clear);
    }

    protected internal override void OnStart()
    {
        ring = Node.FindChild(RingName)?.Get<Image>();
        knob = Node.FindChild(KnobName)?.Get<Image>();
        if (ring is not null)
            ringRest = ring.Color;
        if (knob is not null)
            knobRest = knob.Color;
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
        if (!on && KnobTouched)
            LetGo();
        Place();
        if (ring.Exists())
            ring.Color = KnobTouched ? RingBusyColor : ringRest;
        if (knob.Exists())
            knob.Color = KnobTouched ? KnobBusyColor : knobRest;
        var value = Value;
        World.Ui.TouchPad.SetStick(Stick, value, value != Vector2.Zero);
    }

    public void SetRestColors(Vector4 ringColor, Vector4 knobColor)
    {
        ringRest = ringColor;
        knobRest = knobColor;
    }

    void Place()
    {
        var inward = new Vector2(Corner.X > 0.5f ? -1 : 1, Corner.Y > 0.5f ? -1 : 1);
        Widget.Of(Node).Pin(Corner, RingSize * TouchAreaScale, Offset * inward, Align.Center);
        if (ring.Exists() && ring.Node != Node)
            Widget.Of(ring.Node).Pin(Align.Center, RingSize);
        if (knob.Exists())
            Widget.Of(knob.Node).Pin(Align.Center, KnobSize, Deflection * KnobRange);
    }

    public void OnPress(PointerEvent e)
    {
        if (KnobTouched || !World.Ui.TouchPad.Enabled)
            return;
        finger = e.Pointer;
        if (HoldsWhileTouched is { } button)
            World.Ui.TouchPad.Hold(button);
        Follow(e.Position);
    }

    public void OnDragBegin(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        if (e.Pointer == finger)
            Follow(e.Position);
    }

    public void OnDragEnd(PointerEvent e) { }

    public void OnRelease(PointerEvent e)
    {
        if (e.Pointer == finger)
            LetGo();
    }

    void Follow(Vector2 pixel)
    {
        var widget = Widget.Of(Node);
        var local = widget.ScreenToLocal(pixel);
        var range = MathF.Max(KnobRange, 1e-3f);
        var deflection = local / range;
        if (deflection.LengthSquared() > 1)
            deflection = Vector2.Normalize(deflection);
        Deflection = deflection;
        var value = Value;
        World.Ui.TouchPad.SetStick(Stick, value, value != Vector2.Zero);
    }

    void LetGo()
    {
        if (KnobTouched && HoldsWhileTouched is { } button)
            World.Ui.TouchPad.Let(button);
        finger = int.MinValue;
        Deflection = Vector2.Zero;
        World.Ui.TouchPad.SetStick(Stick, Vector2.Zero, false);
    }

    protected internal override void OnDisable()
    {
        if (KnobTouched)
            LetGo();
        OnScreenButton.Hide(group);
    }
}
