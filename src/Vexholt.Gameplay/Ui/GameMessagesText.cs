using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// A pop-up text of the HUD: it grows in, fades in and thickens along its curve, in game time, and hides itself
/// <see cref="TextShowTime"/> s after it started. A second message replaces the text at once; the first one's hiding
/// still comes when its own time is up.
/// </summary>
public sealed class GameMessagesText : Component
{
    /// <summary>Seconds to a value from about −1 (transparent, thin, small) to 0 (opaque, normal).</summary>
    public Curve TextFallCurve = Curve.EaseInOut(0, -1, 0.35f, 0);

    public Label? text;

    public bool animateTextSize = true;
    public bool animateTextAlpha = true;

    /// <summary>Thickens the glyphs' outline from none to its full width.</summary>
    public bool animateTextDilate = true;

    /// <summary>Seconds since the message started, advanced in steps.</summary>
    public float CurveTime;

    /// <summary>Base size in canvas units; the challenge scripts set it before a message.</summary>
    public float fontSize = 23;

    /// <summary>Seconds of game time until the text hides.</summary>
    public float TextShowTime = 3;

    /// <summary>The outline width at the curve's 0.</summary>
    public float outlineWidth = 3;

    public bool fly;

    /// <summary>Size factor of the current message.</summary>
    public float multiply;

    System.Numerics.Vector4 _color;

    protected override void OnCreate() => text ??= Node.Get<Label>();

    /// <summary>Shows <paramref name="messageText"/> and starts its animation; the object must be active.</summary>
    public void StartAnimation(string? messageText, float multiply)
    {
        CurveTime = 0;
        this.multiply = multiply;
        if (text.Exists())
        {
            _color = text.Color;
            text.Text = messageText;
            if (animateTextDilate)
                text.Outline = 0;
            if (animateTextAlpha)
                text.Color = _color.WithAlpha(0);
            if (animateTextSize)
                text.FontSize = fontSize;
        }
        fly = true;
        StartRoutine(HideLater());
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(TextShowTime);
        fly = false;
        Node.SetActive(false);
    }

    protected override void OnStep()
    {
        if (!fly || !text.Exists())
            return;
        CurveTime += Clock.Delta;
        var c = TextFallCurve.ValueAt(CurveTime);
        if (animateTextDilate)
            text.Outline = outlineWidth * Math.Clamp(c + 1, 0, 1);
        if (animateTextAlpha)
            text.Color = _color.WithAlpha(Math.Clamp(c + 1, 0, 1));
        if (animateTextSize)
            text.FontSize = MathF.Max(1, fontSize + c * multiply);
    }
}
