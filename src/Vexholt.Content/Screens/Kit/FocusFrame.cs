using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens.Kit;

/// <summary>
/// The cyan frame around the focused control, shown while the player steers by keys or gamepad: a step always
/// shows it, focus given from code shows it only while already steering that way, and a pointer hides it.
/// It breathes softly, in real time, so paused screens keep it alive.
/// </summary>
public sealed class FocusFrame : Component, IFocusTarget
{
    /// <summary>Seconds of one breath of the frame's alpha.</summary>
    public const float BreathSeconds = 1.4f;

    public Image? Frame;

    bool shown;

    public void OnFocus(FocusEvent e) =>
        Show(e.Cause == FocusCause.Move || (e.Cause == FocusCause.Code && World.Ui.NavigatingByKeys));

    public void OnBlur(FocusEvent e) => Show(false);

    protected override void OnEnable() => Show(World.Ui.Focused == Node && World.Ui.NavigatingByKeys);

    protected override void OnFrame()
    {
        if (!Frame.Exists())
            return;
        if (shown && !World.Ui.NavigatingByKeys)
            Show(false);
        else if (!shown && World.Ui.NavigatingByKeys && World.Ui.Focused == Node)
            Show(true);
        if (shown)
        {
            var phase = World.Clock.RealNow / BreathSeconds * MathF.Tau;
            Frame.Color = Theme.Focus.WithAlpha(0.78f + 0.22f * MathF.Cos(phase));
        }
    }

    void Show(bool on)
    {
        shown = on;
        if (Frame.Exists())
            Frame.Enabled = on;
    }
}
