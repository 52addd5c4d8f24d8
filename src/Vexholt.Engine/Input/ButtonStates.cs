namespace Vexholt.Engine.Input;

/// <summary>
/// Held state and edges of a fixed set of buttons, with the latch that makes a short press count.
/// A press is seen as held, and as gone down, until one step has seen it; frame queries also see it for the whole
/// frame it arrived in. When no step can run (time stopped) the latch lasts that one frame.
/// Queries made inside a step answer for the step, all others for the frame.
/// </summary>
sealed class ButtonStates
{
    readonly bool[] held;
    readonly bool[] frameDown;
    readonly bool[] frameUp;
    readonly bool[] pendingDown;
    readonly bool[] pendingUp;
    readonly bool[] stepDown;
    readonly bool[] stepUp;

    public ButtonStates(int count)
    {
        held = new bool[count];
        frameDown = new bool[count];
        frameUp = new bool[count];
        pendingDown = new bool[count];
        pendingUp = new bool[count];
        stepDown = new bool[count];
        stepUp = new bool[count];
    }

    public int Count => held.Length;

    /// <summary>The device's own state, without the latch.</summary>
    public bool IsPhysicallyHeld(int i) => held[i];

    public void Press(int i)
    {
        if ((uint)i >= (uint)held.Length || held[i])
            return;
        held[i] = true;
        frameDown[i] = true;
        pendingDown[i] = true;
    }

    public void Release(int i)
    {
        if ((uint)i >= (uint)held.Length || !held[i])
            return;
        held[i] = false;
        frameUp[i] = true;
        pendingUp[i] = true;
    }

    public void Set(int i, bool down)
    {
        if (down)
            Press(i);
        else
            Release(i);
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < held.Length; i++)
            Release(i);
    }

    public bool IsHeld(int i, bool inStep) =>
        (uint)i < (uint)held.Length && (held[i] || (inStep ? stepDown[i] : frameDown[i] || pendingDown[i]));

    public bool WentDown(int i, bool inStep) => (uint)i < (uint)held.Length && (inStep ? stepDown[i] : frameDown[i]);

    public bool WentUp(int i, bool inStep) => (uint)i < (uint)held.Length && (inStep ? stepUp[i] : frameUp[i]);

    public bool AnyHeld(bool inStep)
    {
        for (var i = 0; i < held.Length; i++)
            if (IsHeld(i, inStep))
                return true;
        return false;
    }

    public bool AnyWentDown(bool inStep)
    {
        for (var i = 0; i < held.Length; i++)
            if (WentDown(i, inStep))
                return true;
        return false;
    }

    /// <summary>Before this frame's events.</summary>
    public void BeginFrame()
    {
        Array.Clear(frameDown);
        Array.Clear(frameUp);
    }

    /// <summary>Hands what no step has seen yet to the step beginning now.</summary>
    public void BeginStep()
    {
        Array.Copy(pendingDown, stepDown, pendingDown.Length);
        Array.Copy(pendingUp, stepUp, pendingUp.Length);
        Array.Clear(pendingDown);
        Array.Clear(pendingUp);
    }

    /// <summary>At the end of a frame; with time stopped no step will come, so the latch ends here.</summary>
    public void EndFrame(bool timeStopped)
    {
        if (!timeStopped)
            return;
        Array.Clear(pendingDown);
        Array.Clear(pendingUp);
    }
}
