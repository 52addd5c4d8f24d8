using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// An attention pulse on a hexagon of the level map: the tile shrinks a little and comes back, a few times over,
/// until it is clicked. A click while shrunk leaves it so until something else scales it.
/// </summary>
public sealed class HexagonTutorial : Component
{
    /// <summary>The factor of the shrunk half of a blink, and real seconds of each half.</summary>
    public const float ShrunkFactor = 0.93f, ShrunkSeconds = 0.1f, RestSeconds = 0.2f;

    /// <summary>The node's own scale, taken each time the component is enabled.</summary>
    public Vector3 defaultScale = Vector3.One;

    /// <summary>The tile; its click ends the blink.</summary>
    public HexButton? hexButton;

    protected override void OnEnable() => defaultScale = Node.LocalScale;

    /// <summary>
    /// After <paramref name="waitBeforeStart"/> game seconds, <paramref name="Repeat"/> passes of
    /// <paramref name="BlinkCount"/> blinks, <paramref name="pausebetweenBlink"/> real seconds apart.
    /// <paramref name="StopIfDeselected"/> is accepted for callers and has no effect.
    /// </summary>
    public IEnumerator<Wait> BlinkAnimation(int Repeat, int BlinkCount, float waitBeforeStart, float pausebetweenBlink, bool StopIfDeselected)
    {
        _ = StopIfDeselected;
        yield return Wait.Seconds(waitBeforeStart);
        Node.LocalScale = defaultScale;
        var steps = 2 * BlinkCount;
        if (Repeat <= 0)
            yield break;
        for (var pass = 0; pass < Repeat; pass++)
        {
            var shrunk = false;
            for (var i = 0; i < steps && !Clicked; i++)
            {
                shrunk = !shrunk;
                Node.LocalScale = shrunk ? defaultScale * ShrunkFactor : defaultScale;
                yield return Wait.RealSeconds(shrunk ? ShrunkSeconds : RestSeconds);
            }
            yield return Wait.RealSeconds(pausebetweenBlink);
        }
    }

    bool Clicked => hexButton.Exists() && hexButton.isButtonClick;
}
