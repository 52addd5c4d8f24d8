using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Switches a node on and off, or enables and disables one of its components (a collider, a renderer, a widget),
/// from key to key. Before the first key the first key's state holds.
/// </summary>
public sealed class SwitchTrack
{
    SwitchTrack(string path, Type? componentType, Func<Node, Component?>? resolve, SwitchKey[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A switch track needs at least one key.", nameof(keys));
        Path = path;
        ComponentType = componentType;
        Resolve = resolve;
        Keys = [.. keys.OrderBy(k => k.Time)];
    }

    public string Path { get; }

    /// <summary>The kind of component switched; null when the track switches the node itself.</summary>
    public Type? ComponentType { get; }

    internal Func<Node, Component?>? Resolve { get; }

    public SwitchKey[] Keys { get; }

    public static SwitchTrack Active(string path, params SwitchKey[] keys) => new(path, null, null, keys);

    public static SwitchTrack Enabled<T>(string path, params SwitchKey[] keys) where T : Component =>
        new(path, typeof(T), static n => n.Get<T>(), keys);

    public bool Sample(float time) => KeySampler.Sample(Keys, time);
}
