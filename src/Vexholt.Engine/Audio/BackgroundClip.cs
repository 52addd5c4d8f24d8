namespace Vexholt.Engine.Audio;

/// <summary>
/// A long clip, a piece of music, made on the thread pool when it is first asked for and let go again on
/// <see cref="Release"/>, so that only the pieces in use take memory (one is some 15 MB of samples) and nobody waits
/// for one to be made. Asking again after a release makes it anew. Safe from any thread.
/// </summary>
public sealed class BackgroundClip(string name, Func<AudioClip> make)
{
    readonly Lock gate = new();
    Task<AudioClip>? making;

    public string Name { get; } = name;

    /// <summary>Whether the clip is made or being made, rather than let go.</summary>
    public bool IsHeld
    {
        get
        {
            lock (gate)
                return making is not null;
        }
    }

    /// <summary>Whether the clip is being made now.</summary>
    public bool IsMaking
    {
        get
        {
            lock (gate)
                return making is { IsCompleted: false };
        }
    }

    /// <summary>The clip once made, or being made: starts making it when it is not held.</summary>
    public Task<AudioClip> Request()
    {
        lock (gate)
            return making ??= Task.Run(make);
    }

    /// <summary>The clip if it is made; null while it is being made, let go, or its making failed.</summary>
    public AudioClip? Ready
    {
        get
        {
            lock (gate)
                return making is { IsCompletedSuccessfully: true } done ? done.Result : null;
        }
    }

    /// <summary>The clip, waiting for it to be made; for tools and checks, never for a frame.</summary>
    public AudioClip Clip => Request().GetAwaiter().GetResult();

    /// <summary>Lets the clip go: a source still playing it keeps its samples until it stops.</summary>
    public void Release()
    {
        lock (gate)
            making = null;
    }

    public override string ToString() => $"BackgroundClip({Name})";
}
