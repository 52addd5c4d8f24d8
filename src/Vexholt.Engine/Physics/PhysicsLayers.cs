namespace Vexholt.Engine.Physics;

/// <summary>
/// The 32 physics layers by number, with the names the game registers for them. Layer 0 is "Default".
/// Names are declared once for the whole program, so this is shared by every world.
/// </summary>
public static class PhysicsLayers
{
    public const int Count = 32;
    public const string DefaultName = "Default";

    static readonly string?[] Names = new string?[Count];
    static readonly Dictionary<string, int> Indices = new(StringComparer.Ordinal);
    static readonly Lock Gate = new();

    static PhysicsLayers() => Register(0, DefaultName);

    /// <summary>Names a layer. Naming it again with the same name is harmless; a different name or a name used elsewhere is an error.</summary>
    public static void Register(int index, string name)
    {
        CheckIndex(index);
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (Gate)
        {
            if (Names[index] == name)
                return;
            if (Names[index] is { } taken)
                throw new InvalidOperationException($"Layer {index} is already named '{taken}'.");
            if (Indices.TryGetValue(name, out var other))
                throw new InvalidOperationException($"Layer name '{name}' already names layer {other}.");
            Names[index] = name;
            Indices[name] = index;
        }
    }

    /// <summary>The layer with this name, or -1.</summary>
    public static int IndexOf(string name)
    {
        lock (Gate)
            return Indices.TryGetValue(name, out var i) ? i : -1;
    }

    /// <summary>The layer with this name; an unregistered name is a wiring error.</summary>
    public static int Require(string name) =>
        IndexOf(name) is >= 0 and var i ? i : throw new ArgumentException($"No physics layer is named '{name}'.", nameof(name));

    /// <summary>The name of a layer, or null when the game gave it none.</summary>
    public static string? NameOf(int index)
    {
        CheckIndex(index);
        lock (Gate)
            return Names[index];
    }

    internal static void CheckIndex(int index)
    {
        if ((uint)index >= Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, "Layers run from 0 to 31.");
    }
}
