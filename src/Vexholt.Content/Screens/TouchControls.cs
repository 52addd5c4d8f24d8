using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Input;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The on-screen controls of every level, "TouchControlsCanvas", drawn under the HUD: the move stick, or the four
/// d-pad buttons in the same place, bottom left; fire, jump, kick and grenade bottom right, above the weapon panel;
/// with manual aiming, an aim stick laid over the fire button that aims and fires while touched. They show only
/// while a touch scheme is chosen, and a mouse press works them as one finger does. Units are the 1920x1080 canvas's,
/// counted from each control's corner into the screen.
/// </summary>
public static class TouchControls
{
    public const string Name = EnableDisableButtons.ObjectName;

    /// <summary>Under the HUD (10), so the HUD's buttons win where they meet.</summary>
    const int SortOrder = 5;

    /// <summary>Centre of the move stick and of the d-pad.</summary>
    static readonly Vector2 MoveCentre = new(270, 300);

    const float DpadStep = 142;
    const float DpadSize = 136;

    static readonly Vector2 FireAt = new(190, 380);
    const float FireSize = 224;
    static readonly Vector2 JumpAt = new(432, 300);
    const float JumpSize = 168;
    static readonly Vector2 KickAt = new(400, 536);
    const float KickSize = 142;
    static readonly Vector2 GrenadeAt = new(176, 600);
    const float GrenadeSize = 142;

    /// <summary>A button's colour at rest; the touch layer's white brightens it while held.</summary>
    static readonly Vector4 RestTint = new(0.82f, 0.82f, 0.82f, 0.9f);

    /// <summary>The pulse: a swell of about a fifth, once a second (the wrappers run the curve at half speed).</summary>
    static Curve Pulse() => new(new CurveKey(0, 1), new CurveKey(0.25f, 1.2f), new CurveKey(0.5f, 1)) { Wrap = CurveWrap.Loop };

    /// <summary>The d-pad's pulse adds to the button's own scale.</summary>
    static Curve PulseAdded() => new(new CurveKey(0, 0), new CurveKey(0.25f, 0.2f), new CurveKey(0.5f, 0)) { Wrap = CurveWrap.Loop };

    const float FlashSeconds = 0.28f;

    static readonly AnimationGraph LightGraph = new GraphBuilder("touch-press-light")
        .Layer("Base", l => l
            .State("Idle", Clip.Loop("touch-light-idle", 1).Float("", ScreenMotion.Alpha, (0, 0)))
            .State("Flash", Clip.Once("touch-light-flash", FlashSeconds)
                .Float("", ScreenMotion.Alpha, (0, 0.85f), (FlashSeconds, 0))
                .Float("", ScreenMotion.Scale, (0, 0.75f), (FlashSeconds, 1.35f)))
            .ToAfter("Idle", exit: 1, fade: 0)
            .FromAny("Flash", 0, When.Trigger(TouchControlWrapper.PressTrigger)));

    public static readonly Template Template = new(Name, Build);

    /// <summary>Places the controls in a level scene.</summary>
    public static EnableDisableButtons Place(World world) => world.Create(Template).Get<EnableDisableButtons>()!;

    static void Build(Node root)
    {
        root.ScreenCanvas(SortOrder);
        var switcher = root.Add<EnableDisableButtons>();
        var sizer = root.Add<ResizeButtons>();

        var move = Stick(root, "MoveStick", PadStick.Left, Align.BottomLeft, MoveCentre, ring: 300, knob: 132, range: 104);
        move.TouchAreaScale = 1.5f;
        var moveLight = Light(move.Node, new Vector2(132 * 1.4f));
        var moveWrapper = move.Node.Add<JoystickMoveButton>(w =>
        {
            w.Curve = Pulse();
            w.LightObject = moveLight;
        });

        var dpad = new OnScreenButton[4];
        (string Name, GamepadButton Control, Vector2 Step, Icon Icon)[] ways =
        [
            (DpadButton.RightObjectName, GamepadButton.DPadRight, new Vector2(1, 0), Icon.ArrowRight),
            ("Touch Button ControlLeft", GamepadButton.DPadLeft, new Vector2(-1, 0), Icon.ArrowLeft),
            ("Touch Button ControlUp", GamepadButton.DPadUp, new Vector2(0, 1), Icon.ArrowUp),
            ("Touch Button ControlDown", GamepadButton.DPadDown, new Vector2(0, -1), Icon.ArrowDown),
        ];
        for (var i = 0; i < ways.Length; i++)
        {
            var (name, control, step, icon) = ways[i];
            dpad[i] = Button(root, name, control, Align.BottomLeft, MoveCentre + step * DpadStep, DpadSize, TouchArt.Face, Icons.Of(icon), Theme.Text);
            Wrap<DpadButton>(dpad[i], PulseAdded());
        }

        var fire = Button(root, JoystickFireButton.ObjectName, GamepadButton.X, Align.BottomRight, FireAt, FireSize, TouchArt.FireFace, TouchArt.Fire, Theme.TextOnAccent);
        var fireWrapper = Wrap<JoystickFireButton>(fire, Pulse());
        var fireAdjuster = fire.Node.Add<FireButtonChangeRunTime>();
        var jump = Button(root, JoystickButton.JumpObjectName, GamepadButton.A, Align.BottomRight, JumpAt, JumpSize, TouchArt.Face, TouchArt.Jump, Theme.Text);
        var jumpWrapper = Wrap<JoystickButton>(jump, Pulse());
        var kick = Button(root, JoystickButton.KickObjectName, GamepadButton.Y, Align.BottomRight, KickAt, KickSize, TouchArt.Face, TouchArt.Kick, Theme.Text);
        var kickWrapper = Wrap<JoystickButton>(kick, Pulse());
        var grenade = Button(root, JoystickGranadeButton.ObjectName, GamepadButton.B, Align.BottomRight, GrenadeAt, GrenadeSize, TouchArt.Face, Icons.Of(Icon.Grenade), Theme.Accent);
        var grenadeWrapper = Wrap<JoystickGranadeButton>(grenade, Pulse());

        // Last, so it lies over the fire button and takes its touches while manual aiming is on.
        var aim = Stick(root, "ManualAimStick", PadStick.Right, Align.BottomRight, FireAt, ring: FireSize + 40, knob: 116, range: 120);
        aim.TouchAreaScale = FireSize / (FireSize + 40);
        aim.HoldsWhileTouched = GamepadButton.X;
        aim.LowerDeadZone = StickChangeRunTime.IdleDeadZone;
        aim.Node.FindChild(OnScreenStick.RingName)!.Get<Image>()!.Color = UiColor.Clear;
        aim.Node.FindChild(OnScreenStick.KnobName)!.Get<Image>()!.Color = UiColor.Clear;
        var aimAdjuster = aim.Node.Add<StickChangeRunTime>();
        fireWrapper.AimStick = aim;

        switcher.joystickFireButton = fireWrapper;
        switcher.joystickMoveButton = moveWrapper;
        switcher.joystickGranadeButton = grenadeWrapper;
        switcher.joystickButtonA = jumpWrapper;
        switcher.joystickButtonY = kickWrapper;
        switcher.fireButtonChangeRunTime = fireAdjuster;
        switcher.stickChangeRunTime = aimAdjuster;
        switcher.ManualAimStick = aim;
        switcher.MoveStick = move;
        switcher.MoveDpadRight = dpad[0];
        switcher.MoveDpadLeft = dpad[1];
        switcher.MoveDpadUp = dpad[2];
        switcher.MoveDpadDwn = dpad[3];

        sizer.MoveStick = move;
        sizer.ManualAimStick = aim;
        sizer.LeftButtonsList.AddRange(dpad);
        sizer.RightButtonsList.AddRange([fire, jump, kick, grenade]);
    }

    static OnScreenButton Button(Node root, string name, GamepadButton control, Vector2 corner, Vector2 offset, float size,
        Sprite face, Sprite icon, Vector4 iconColor)
    {
        var node = root.AddChild(name);
        Widget.Of(node);
        var button = node.Add<OnScreenButton>(b =>
        {
            b.Control = control;
            b.Corner = corner;
            b.Offset = offset;
            b.ButtonSize = new Vector2(size, size);
        });
        var picture = node.AddChild(OnScreenButton.PictureName);
        picture.Place().Stretch();
        picture.Add<Image>(i =>
        {
            i.Sprite = face;
            i.Color = RestTint;
        });
        Decoration(picture, "Rim", TouchArt.Rim, Theme.Accent with { W = 0.85f }, 0);
        Decoration(picture, "Icon", icon, iconColor, size * 0.21f);
        Light(node);
        return button;
    }

    /// <summary>Puts the wrapper on a button's node, with its pulse and the button's press light.</summary>
    static T Wrap<T>(OnScreenButton button, Curve pulse) where T : TouchButtonWrapper, new()
    {
        var light = button.Node.FindChild(LightName)?.Get<AnimationMachine>();
        return button.Node.Add<T>(w =>
        {
            w.Curve = pulse;
            w.LightAnimation = light;
        });
    }

    static OnScreenStick Stick(Node root, string name, PadStick stick, Vector2 corner, Vector2 offset, float ring, float knob, float range)
    {
        var node = root.AddChild(name);
        Widget.Of(node);
        var control = node.Add<OnScreenStick>(s =>
        {
            s.Stick = stick;
            s.Corner = corner;
            s.Offset = offset;
            s.RingSize = new Vector2(ring, ring);
            s.KnobSize = new Vector2(knob, knob);
            s.KnobRange = range;
        });
        var ringNode = node.AddChild(OnScreenStick.RingName);
        Widget.Of(ringNode);
        ringNode.Add<Image>(i =>
        {
            i.Sprite = TouchArt.Ring;
            i.Color = RestTint;
            i.CatchesPointer = false;
        });
        var knobNode = ringNode.AddChild(OnScreenStick.KnobName);
        Widget.Of(knobNode);
        knobNode.Add<Image>(i =>
        {
            i.Sprite = TouchArt.Knob;
            i.CatchesPointer = false;
        });
        return control;
    }

    /// <summary>A picture over its parent, inset by <paramref name="inset"/> units, that lets touches through.</summary>
    static void Decoration(Node parent, string name, Sprite sprite, Vector4 color, float inset)
    {
        var node = parent.AddChild(name);
        node.Place().Stretch(inset, inset, inset, inset);
        node.Add<Image>(i =>
        {
            i.Sprite = sprite;
            i.Color = color;
            i.PreserveAspect = true;
            i.CatchesPointer = false;
        });
    }

    const string LightName = "Light";

    /// <summary>The press light: an amber glow that flashes from the control at each press; over the whole control, or centred at a size.</summary>
    static Node Light(Node control, Vector2? size = null)
    {
        var node = control.AddChild(LightName);
        if (size is { } s)
            node.Place().Pin(Align.Center, s);
        else
            node.Place().Stretch();
        node.Add<WidgetGroup>(g =>
        {
            g.Alpha = 0;
            g.CatchesPointer = false;
        });
        node.Add<Image>(i =>
        {
            i.Sprite = TouchArt.Glow;
            i.Color = Theme.Accent with { W = 0.9f };
            i.CatchesPointer = false;
        });
        node.Add<AnimationMachine>(m => m.Animations = LightGraph);
        return node;
    }
}
