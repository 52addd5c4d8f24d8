using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// Sizes a level's touch controls by the stored control scale: every offset and size of the template is divided by
/// it, so a larger scale gives smaller controls nearer their corners.
/// </summary>
public sealed class ResizeButtons : Component
{
    /// <summary>Without a stored scale: screens narrower than this aspect get <see cref="NarrowScale"/>.</summary>
    public const float WideAspect = GameManager.WideAspect;

    public const float NarrowScale = GameManager.NarrowControlScale;

    /// <summary>The divisor applied last.</summary>
    public float scale = 1;

    public OnScreenStick? MoveStick;
    public OnScreenStick? ManualAimStick;
    public List<OnScreenButton> LeftButtonsList = [];
    public List<OnScreenButton> RightButtonsList = [];

    public DefaultControl MoveStickDefaultScale = new();
    public DefaultControl ManualAimStickDefaultScale = new();
    public List<DefaultControl> LeftButtonsListDefaultScale = [];
    public List<DefaultControl> RightButtonsListDefaultScale = [];

    /// <summary>Runs when the canvas is made, after the template has set the lists.</summary>
    protected override void OnStart()
    {
        DefaultButtonSize();
        var store = World.Store;
        if (store.Has(StoreKeys.ControlScale))
        {
            ChangeButtonsSize(store.GetFloat(StoreKeys.ControlScale));
            return;
        }
        var aspect = World.Graphics.MainCamera is { } camera
            ? camera.AspectFor(World.Display.PixelWidth, World.Display.PixelHeight)
            : World.Display.Aspect;
        if (aspect < WideAspect)
        {
            ChangeButtonsSize(NarrowScale);
            store.SetFloat(StoreKeys.ControlScale, NarrowScale);
        }
        else
            store.SetFloat(StoreKeys.ControlScale, 1);
    }

    /// <summary>Records the template's layout of every listed control.</summary>
    public void DefaultButtonSize()
    {
        LeftButtonsListDefaultScale.Clear();
        RightButtonsListDefaultScale.Clear();
        foreach (var button in LeftButtonsList)
            LeftButtonsListDefaultScale.Add(Record(button));
        foreach (var button in RightButtonsList)
            RightButtonsListDefaultScale.Add(Record(button));
        Record(MoveStick, MoveStickDefaultScale);
        Record(ManualAimStick, ManualAimStickDefaultScale);
    }

    /// <summary>Every control at its template layout divided by <paramref name="scale"/>; a scale that is not positive is ignored.</summary>
    public void ChangeButtonsSize(float scale)
    {
        if (!(scale > 0) || !float.IsFinite(scale))
            return;
        this.scale = scale;
        for (var i = 0; i < LeftButtonsList.Count && i < LeftButtonsListDefaultScale.Count; i++)
            ResizeTouchButton(LeftButtonsList[i], LeftButtonsListDefaultScale[i]);
        for (var i = 0; i < RightButtonsList.Count && i < RightButtonsListDefaultScale.Count; i++)
            ResizeTouchButton(RightButtonsList[i], RightButtonsListDefaultScale[i]);
        ResizeTouchStick(MoveStick, MoveStickDefaultScale);
        ResizeTouchStick(ManualAimStick, ManualAimStickDefaultScale);
    }

    public void ResizeTouchButton(OnScreenButton? button, DefaultControl record)
    {
        if (!button.Exists())
            return;
        button.Offset = record.Offset / scale;
        button.ButtonSize = record.ButtonSize / scale;
    }

    public void ResizeTouchStick(OnScreenStick? stick, DefaultControl record)
    {
        if (!stick.Exists())
            return;
        stick.Offset = record.Offset / scale;
        stick.RingSize = record.RingSize / scale;
        stick.KnobSize = record.KnobSize / scale;
        stick.KnobRange = record.KnobRange / scale;
    }

    static DefaultControl Record(OnScreenButton button) => new() { Offset = button.Offset, ButtonSize = button.ButtonSize };

    static void Record(OnScreenStick? stick, DefaultControl into)
    {
        if (!stick.Exists())
            return;
        into.Offset = stick.Offset;
        into.RingSize = stick.RingSize;
        into.KnobSize = stick.KnobSize;
        into.KnobRange = stick.KnobRange;
    }
}
