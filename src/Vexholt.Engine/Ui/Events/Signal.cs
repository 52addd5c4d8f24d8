using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// Listeners called in the order they were added. A call in progress goes on over the listeners it started with,
/// whatever they add or remove. A listener that throws is reported against the owner and the others still run.
/// </summary>
public sealed class Signal
{
    readonly Component owner;
    Action[] listeners = [];

    public Signal(Component owner) => this.owner = owner;

    public int Count => listeners.Length;

    public void Add(Action listener) => listeners = [.. listeners, listener];

    /// <summary>Removes the last entry equal to <paramref name="listener"/>; nothing when there is none.</summary>
    public void Remove(Action listener)
    {
        var index = Array.LastIndexOf(listeners, listener);
        if (index < 0)
            return;
        var next = new Action[listeners.Length - 1];
        Array.Copy(listeners, next, index);
        Array.Copy(listeners, index + 1, next, index, next.Length - index);
        listeners = next;
    }

    public void Clear() => listeners = [];

    public void Invoke()
    {
        var current = listeners;
        for (var i = 0; i < current.Length; i++)
        {
            try
            {
                current[i]();
            }
            catch (Exception e)
            {
                owner.World.ReportFailure(owner, e);
            }
        }
    }
}

/// <summary>A <see cref="Signal"/> that passes a value.</summary>
public sealed class Signal<T>
{
    readonly Component owner;
    Action<T>[] listeners = [];

    public Signal(Component owner) => this.owner = owner;

    public int Count => listeners.Length;

    public void Add(Action<T> listener) => listeners = [.. listeners, listener];

    public void Remove(Action<T> listener)
    {
        var index = Array.LastIndexOf(listeners, listener);
        if (index < 0)
            return;
        var next = new Action<T>[listeners.Length - 1];
        Array.Copy(listeners, next, index);
        Array.Copy(listeners, index + 1, next, index, next.Length - index);
        listeners = next;
    }

    public void Clear() => listeners = [];

    public void Invoke(T value)
    {
        var current = listeners;
        for (var i = 0; i < current.Length; i++)
        {
            try
            {
                current[i](value);
            }
            catch (Exception e)
            {
                owner.World.ReportFailure(owner, e);
            }
        }
    }
}
