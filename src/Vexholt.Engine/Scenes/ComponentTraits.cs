/*
 * Uses reflection to find which callbacks a component type overrides and keeps one result per
 * type, so Component.Attach, which asks for every new component, normally pays only for a
 * dictionary lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vexholt.Engine.Scenes;

/// <summary>Which per-step, per-frame and contact callbacks a component type overrides, so the loops visit only those.</summary>
sealed class ComponentTraits
{
    static readonly ConcurrentDictionary<Type, ComponentTraits> Cache = new();

    public bool Steps { get; private init; }
    public bool Frames { get; private init; }
    public bool LateFrames { get; private init; }

    /// <summary>Which contact callbacks it overrides; the others are not called.</summary>
    public bool TriggerEnters { get; private init; }
    public bool TriggerStays { get; private init; }
    public bool TriggerLeaves { get; private init; }
    public bool CollisionEnters { get; private init; }
    public bool CollisionStays { get; private init; }
    public bool CollisionLeaves { get; private init; }

    /// <summary>
    /// Pass the runtime type, as Attach does with GetType(); a base type's flags would miss
    /// overrides further down.
    /// </summary>
    public static ComponentTraits Of(Type type) => Cache.GetOrAdd(type, t => new ComponentTraits
    {
        Steps = Overrides(t, nameof(Component.OnStep)),
        Frames = Overrides(t, nameof(Component.OnFrame)),
        LateFrames = Overrides(t, nameof(Component.OnLateFrame)),
        TriggerEnters = Overrides(t, nameof(Component.OnTriggerEnter)),
        TriggerStays = Overrides(t, nameof(Component.OnTriggerStay)),
        TriggerLeaves = Overrides(t, nameof(Component.OnTriggerLeave)),
        CollisionEnters = Overrides(t, nameof(Component.OnCollisionEnter)),
        CollisionStays = Overrides(t, nameof(Component.OnCollisionStay)),
        CollisionLeaves = Overrides(t, nameof(Component.OnCollisionLeave)),
    });

    static bool Overrides(Type type, string method)
    {
        // NonPublic is needed because the callbacks are protected internal.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // Inherited overrides count: if A overrides OnStep and B derives from A, B's method is
        // declared in A but first defined in Component, giving true. A method hiding the callback
        // with "new" is its own base definition, giving false.
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
