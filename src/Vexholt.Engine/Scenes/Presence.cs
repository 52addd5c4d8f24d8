using System.Diagnostics.CodeAnalysis;

namespace Vexholt.Engine.Scenes;

/// <summary>Anything that lives in a world and can be destroyed while others still hold it.</summary>
public interface ISceneObject
{
    /// <summary>True once the object has been torn down at the end of a frame.</summary>
    bool IsDestroyed { get; }
}

/// <summary>
/// The one idiom for "is this reference still usable": <c>if (target.Exists())</c>.
/// Game code never clears its references, so a destroyed node or component, also seen
/// through an interface, must test as absent here.
/// </summary>
public static class Presence
{
    public static bool Exists<T>([NotNullWhen(true)] this T? value) where T : class =>
        value is not null && (value is not ISceneObject o || !o.IsDestroyed);

    /// <summary>The reference itself when it exists, otherwise null; for <c>?.</c> chains.</summary>
    public static T? OrNull<T>(this T? value) where T : class => value.Exists() ? value : null;
}
