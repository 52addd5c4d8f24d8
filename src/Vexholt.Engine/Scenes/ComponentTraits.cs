using System.Collections.Concurrent;
using System.Reflection;

namespace Vexholt.Engine.Scenes;

/// <summary>Which per-step and per-frame callbacks a component type overrides, so the loop visits only those.</summary>
sealed class ComponentTraits
{
    static readonly ConcurrentDictionary<Type, ComponentTraits> Cache = new();

    public bool Steps { get; private init; }
    public bool Frames { get; private init; }
    public bool LateFrames { get; private init; }

    public static ComponentTraits Of(Type type) => Cache.GetOrAdd(type, t => new ComponentTraits
    {
        Steps = Overrides(t, nameof(Component.OnStep)),
        Frames = Overrides(t, nameof(Component.OnFrame)),
        LateFrames = Overrides(t, nameof(Component.OnLateFrame)),
    });

    static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
