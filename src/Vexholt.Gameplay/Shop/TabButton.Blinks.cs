using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The two attention effects of a shop button: the scale blink (a newly unlocked card, the map's button after the
/// unlock offer's purchase) and the map button's orange call to come back, which runs whenever it is not selected
/// outside the hand tutorial. A click stops both; gaining the focus stops the scale blink.
/// </summary>
public partial class TabButton : IFocusTarget
{
    /// <summary>The section whose button calls the player back to the level map.</summary>
    public const string LevelSelectName = "Level_Select";

    /// <summary>The colour the map button's call blends towards.</summary>
    public static readonly Vector4 BlinkColor = new(1, 0.7f, 0, 1);

    /// <summary>Real seconds before the call begins, and between two rounds of it.</summary>
    public const float ColorBlinkPause = 5;

    /// <summary>Turns of the colour (towards orange, or back) in one round of the call.</summary>
    public const int ColorBlinkTurns = 6;

    public bool ColorBlinkSrarted, BlinkAnimationStarted;

    /// <summary>Turns counted by the colour blink, and the way it goes now.</summary>
    public int pingPongCount;
    public bool movingForward = true;

    /// <summary>Shown again unselected (the shop opening on a section after a level), the map button calls.</summary>
    protected override void OnEnable()
    {
        if (!isButtonSelected)
            CallBackToTheMap();
    }

    /// <summary>Hidden, the routines end: the next default look may call again, and the button is not left grown.</summary>
    protected override void OnDisable()
    {
        StopAttention();
        SetScale(1);
    }

    void StopAttention()
    {
        ColorBlinkSrarted = false;
        BlinkAnimationStarted = false;
    }

    /// <summary>The map button's call starts with its default look, outside the tutorial, once.</summary>
    void CallBackToTheMap()
    {
        // A hidden button starts nothing; its next default look, once shown, calls.
        if (ItemName != LevelSelectName || ColorBlinkSrarted || !Node.ActiveInHierarchy
            || GameManager.instance.OrNull() is not { isShowButtonsTutorial: false })
            return;
        StartRoutine(BlinkColorRoutine(), nameof(BlinkColorRoutine));
    }

    IEnumerator<Wait> BlinkColorRoutine()
    {
        ColorBlinkSrarted = true;
        var t = 0f;
        pingPongCount = 0;
        movingForward = true;
        yield return Wait.RealSeconds(ColorBlinkPause);
        while (true)
        {
            yield return Wait.Step;
            if (isButtonSelected || !ColorBlinkSrarted)
            {
                // Stopped by a click that did not select it (a prompt held the click): back to the default face.
                if (!isButtonSelected && ImageComponent.Exists())
                    ImageComponent.Color = DefaultFaceColor;
                ColorBlinkSrarted = false;
                yield break;
            }
            // A triangle wave from 0 to 1 and back, one period a second.
            t += 2 * Clock.Delta;
            var w = 1 - MathF.Abs(t % 2 - 1);
            if (ImageComponent.Exists())
                ImageComponent.Color = Vector4.Lerp(DefaultFaceColor, BlinkColor, w);
            if ((movingForward && w >= 0.9f) || (!movingForward && w <= 0.02f))
            {
                movingForward = !movingForward;
                pingPongCount++;
            }
            if (pingPongCount < ColorBlinkTurns)
                continue;
            yield return Wait.RealSeconds(ColorBlinkPause);
            pingPongCount = 0;
        }
    }

    /// <summary>
    /// The scale blink, in real seconds: after a wait, <paramref name="Repeat"/> groups of <paramref name="BlinkCount"/>
    /// pulses to <paramref name="scale"/> (0.1 s there, 0.2 s back), each group followed by a pause. Once stopped it
    /// makes no more pulses and only waits out its pauses.
    /// </summary>
    public IEnumerator<Wait> BlinkAnimation(int Repeat, int BlinkCount, float waitBeforeStart, float pausebetweenBlink, float scale)
    {
        BlinkAnimationStarted = true;
        yield return Wait.RealSeconds(waitBeforeStart);
        SetScale(1);
        for (var r = 0; r < Repeat; r++)
        {
            for (var step = 0; step < 2 * BlinkCount && BlinkAnimationStarted; step++)
            {
                var up = step % 2 == 0;
                SetScale(up ? scale : 1);
                yield return Wait.RealSeconds(up ? 0.1f : 0.2f);
            }
            SetScale(1);
            yield return Wait.RealSeconds(pausebetweenBlink);
        }
    }

    /// <summary>A card of a gun the level just completed unlocked pulses twice a second after it shows.</summary>
    protected void BlinkIfJustUnlocked()
    {
        var last = LevelManager.instance.OrNull()?.lastCompleteLevel ?? 0;
        if (last != 0 && last == unLocLevel)
            StartRoutine(BlinkAnimation(2, 1, 1, 0, 1.05f), nameof(BlinkAnimation));
    }

    /// <summary>The long scale blink: 3 s, then a hundred pairs of pulses to 0.96, 1.5 s apart.</summary>
    public void StartBlink() => StartRoutine(BlinkAnimation(100, 2, 3, 1.5f, 0.96f), nameof(BlinkAnimation));

    void SetScale(float scale) => Node.LocalScale = new Vector3(scale, scale, 1);

    void IFocusTarget.OnFocus(FocusEvent e) => BlinkAnimationStarted = false;

    void IFocusTarget.OnBlur(FocusEvent e)
    {
    }
}
