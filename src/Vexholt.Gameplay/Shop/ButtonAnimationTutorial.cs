using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// An attention pulse on a shop button: it shrinks a little and comes back, a few times over, in real time, so it
/// also runs while time is stopped. The player pressing the button, or the level map opening, stops it.
/// </summary>
public sealed class ButtonAnimationTutorial : Component, IPressTarget
{
    /// <summary>Scale of the shrunk half of a blink, and real seconds of each half.</summary>
    public static readonly Vector3 Shrunk = new(0.95f, 0.95f, 1);

    public const float ShrunkSeconds = 0.1f, RestSeconds = 0.2f;

    /// <summary>The button it belongs to.</summary>
    public Button? button;

    /// <summary>The node scaled by the blink; the component's own when unset.</summary>
    public Node? thisRect;

    /// <summary>The blink may run; whoever starts it sets this, a press on the button clears it.</summary>
    public bool BlinkAnimationStarted;

    Node Target => thisRect.Exists() ? thisRect : Node;

    /// <summary>
    /// After <paramref name="waitBeforeStart"/>, <paramref name="Repeat"/> passes of <paramref name="BlinkCount"/>
    /// blinks, <paramref name="pausebetweenBlink"/> apart, all in real seconds. A pass ends early once the blink is
    /// stopped or the map is open. <paramref name="StopIfDeselected"/> is accepted for callers and has no effect.
    /// </summary>
    public IEnumerator<Wait> BlinkAnimation(int Repeat, int BlinkCount, float waitBeforeStart, float pausebetweenBlink, bool StopIfDeselected)
    {
        _ = StopIfDeselected;
        yield return Wait.RealSeconds(waitBeforeStart);
        Target.LocalScale = Vector3.One;
        var steps = 2 * BlinkCount;
        if (Repeat <= 0)
            yield break;
        for (var pass = 0; pass < Repeat; pass++)
        {
            var shrunk = false;
            for (var i = 0; i < steps; i++)
            {
                if (!BlinkAnimationStarted || ItemsManager.instance.OrNull()?.OpenPanelName == ItemsManager.LevelSelectSection)
                {
                    BlinkAnimationStarted = false;
                    break;
                }
                shrunk = !shrunk;
                Target.LocalScale = shrunk ? Shrunk : Vector3.One;
                yield return Wait.RealSeconds(shrunk ? ShrunkSeconds : RestSeconds);
            }
            yield return Wait.RealSeconds(pausebetweenBlink);
        }
    }

    public void OnPress(PointerEvent e) => BlinkAnimationStarted = false;
}
