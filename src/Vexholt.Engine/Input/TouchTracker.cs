using System.Numerics;

namespace Vexholt.Engine.Input;

/// <summary>
/// The fingers down this frame, each with its phase. A finger that comes down and lifts within one frame is shown
/// as begun in that frame and ended in the next, so a quick tap still reaches whatever looks at the list.
/// </summary>
sealed class TouchTracker
{
    readonly List<Touch> touches = [];
    readonly List<int> liftNextFrame = [];

    public IReadOnlyList<Touch> Touches => touches;

    public void BeginFrame()
    {
        for (var i = touches.Count - 1; i >= 0; i--)
            if (touches[i].Phase is TouchPhase.Ended or TouchPhase.Canceled)
                touches.RemoveAt(i);
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            var phase = liftNextFrame.Contains(t.Id) ? TouchPhase.Ended : TouchPhase.Stationary;
            touches[i] = t with { Delta = Vector2.Zero, Phase = phase };
        }
        liftNextFrame.Clear();
    }

    public void Apply(int id, TouchPhase phase, Vector2 position)
    {
        var index = IndexOf(id);
        if (phase == TouchPhase.Began)
        {
            if (index >= 0)
            {
                // A lift we never heard of; the new touch replaces the old one.
                touches.RemoveAt(index);
                liftNextFrame.Remove(id);
            }
            touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
            return;
        }
        if (index < 0)
            return;
        var t = touches[index];
        if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled || liftNextFrame.Contains(id))
            return;
        var moved = t with { Position = position, Delta = t.Delta + (position - t.Position) };
        switch (phase)
        {
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                touches[index] = t.Phase == TouchPhase.Stationary && moved.Delta != Vector2.Zero
                    ? moved with { Phase = TouchPhase.Moved }
                    : moved;
                break;
            case TouchPhase.Ended:
                if (t.Phase == TouchPhase.Began)
                {
                    touches[index] = moved;
                    liftNextFrame.Add(id);
                }
                else
                    touches[index] = moved with { Phase = TouchPhase.Ended };
                break;
            case TouchPhase.Canceled:
                touches[index] = moved with { Phase = TouchPhase.Canceled };
                break;
        }
    }

    public void CancelAll()
    {
        liftNextFrame.Clear();
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].IsDown)
                touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
    }

    public bool IsDown(int id) => IndexOf(id) is var i && i >= 0 && touches[i].IsDown && !liftNextFrame.Contains(id);

    int IndexOf(int id)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Id == id)
                return i;
        return -1;
    }
}
