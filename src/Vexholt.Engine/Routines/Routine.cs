using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Routines;

/// <summary>A running sequence of steps with waits between them. Its handle is needed only to stop it.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> body, string? name)
    {
        Owner = owner;
        Body = body;
        Name = name;
    }

    public Component Owner { get; }
    public string? Name { get; }

    /// <summary>Neither finished nor stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal IEnumerator<Wait> Body { get; }
    internal Wait Current { get; set; }
    internal long WaitFrame { get; set; }
    internal double WaitUntil { get; set; }
    internal bool Resuming { get; set; }

    public override string ToString() => $"Routine({Name ?? "unnamed"} of {Owner})";
}
