using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>A shop panel's opening: it slides in from a side and fades up, in real seconds so that it runs over a stopped clock too.</summary>
public sealed class PanelOpening : Component
{
    /// <summary>Units the panel starts away from its place.</summary>
    public Vector2 From = new(0, -60);

    /// <summary>Seconds the opening takes.</summary>
    public float Duration = 0.28f;

    /// <summary>Frozen panels wait at their start until opened.</summary>
    public float speed = 1;

    /// <summary>Opens how many times so far; tests read it.</summary>
    public int Openings { get; private set; }

    Vector2 home;
    bool homeKnown;

    public void Open()
    {
        Openings++;
        if (Widget.Of(Node) is not { } widget)
            return;
        if (!homeKnown)
        {
            home = widget.Offset;
            homeKnown = true;
        }
        StopRoutines(nameof(Slide));
        StartRoutine(Slide(widget), nameof(Slide));
    }

    IEnumerator<Wait> Slide(Widget widget)
    {
        for (var t = 0f; t < Duration; t += World.Clock.RealDelta)
        {
            var k = 1 - MathF.Pow(1 - t / Duration, 3);
            widget.Offset = home + From * (1 - k);
            yield return Wait.Frame;
        }
        widget.Offset = home;
    }
}
