using Vexholt.Engine.Graphics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

public sealed partial class HexButton
{
    /// <summary>The flash of a launched tile: this tint, then white, each for <see cref="FlashSeconds"/>, <see cref="FlashCount"/> times.</summary>
    public static readonly Color FlashColor = new(1f, 0.75f, 0.75f);

    public const float FlashSeconds = 0.3f;
    public const int FlashCount = 3;

    /// <summary>The pulse of <see cref="PulsedLevel"/>: real seconds before it starts, its colour, and seconds for half a cycle.</summary>
    public const float PulseDelay = 5f;

    public static readonly Color PulseColor = new(1f, 0.5f, 0f);
    public const float PulseHalfCycle = 0.8f;

    /// <summary>Real seconds the selection frame shows, then hides, while it blinks.</summary>
    public const float FrameBlinkSeconds = 0.2f;

    /// <summary>Flashes the launched tile (scaled seconds).</summary>
    IEnumerator<Wait> ButtonBlink()
    {
        for (var i = 0; i < FlashCount; i++)
        {
            MaterialColor = FlashColor;
            yield return Wait.Seconds(FlashSeconds);
            MaterialColor = Color.White;
            yield return Wait.Seconds(FlashSeconds);
        }
    }

    /// <summary>Pulses the tile toward orange, every physics step, until it is selected or launched by keys or the gamepad.</summary>
    IEnumerator<Wait> BlinkColor()
    {
        ColorBlinkSrarted = true;
        yield return Wait.RealSeconds(PulseDelay);
        var t = 0f;
        while (true)
        {
            yield return Wait.Step;
            if (!ColorBlinkSrarted)
            {
                MaterialColor = Color.White;
                yield break;
            }
            t += Clock.StepSeconds / PulseHalfCycle;
            // Ping-pong between 0 and 1: one whole cycle every two half cycles.
            var phase = t % 2f;
            MaterialColor = Color.Lerp(Color.White, PulseColor, phase <= 1f ? phase : 2f - phase);
            if (isButtonClick)
                ColorBlinkSrarted = false;
        }
    }

    /// <summary>Blinks the selection frame while the tile holds the selection.</summary>
    IEnumerator<Wait> BlinkAnimation()
    {
        while (true)
        {
            yield return Wait.RealSeconds(FrameBlinkSeconds);
            alpha = alpha > 0.5f ? 0f : 1f;
            if (NavigationSelectObject.Exists())
                NavigationSelectObject.Enabled = alpha > 0.5f;
        }
    }
}
