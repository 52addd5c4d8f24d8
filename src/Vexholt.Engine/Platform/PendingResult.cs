namespace Vexholt.Engine.Platform;

/// <summary>
/// The answer of an outside service that comes later. Routines wait for it a frame at a time
/// (<c>while (!pending.IsDone) yield return Wait.Frame;</c>), so the frame never blocks.
/// </summary>
public sealed class PendingResult<T>
{
    public bool IsDone { get; private set; }

    /// <summary>The answer; meaningful once <see cref="IsDone"/>.</summary>
    public T Value { get; private set; } = default!;

    /// <summary>Raised once, when the answer arrives.</summary>
    public event Action<T>? Completed;

    /// <summary>Gives the answer; a second answer is ignored.</summary>
    public void Complete(T value)
    {
        if (IsDone)
            return;
        Value = value;
        IsDone = true;
        Completed?.Invoke(value);
    }

    public static PendingResult<T> Done(T value)
    {
        var result = new PendingResult<T>();
        result.Complete(value);
        return result;
    }
}
