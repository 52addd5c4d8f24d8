using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// Geometry made anew for each camera: ribbons and beams that turn their face to the eye. A shape has one or more
/// parts, each drawn with its own material; a host batches equal materials of every shape into one draw.
/// Shapes move with the drawing, in game time, so a pause freezes them.
/// </summary>
public abstract class EffectShape : Component
{
    /// <summary>The box around everything the shape shows, in world space; empty when it shows nothing.</summary>
    public Bounds Bounds { get; protected set; } = Bounds.Empty;

    /// <summary>Parts drawn, each with its own material (a beam's body and its end glows).</summary>
    public abstract int PartCount { get; }

    /// <summary>The material of a part; null draws nothing.</summary>
    public abstract Material? MaterialOf(int part);

    /// <summary>The most vertices <see cref="Write"/> can give for a part now: four a quad.</summary>
    public abstract int VertexCountOf(int part);

    /// <summary>Writes a part's quads as seen in <paramref name="view"/>; returns the vertices written.</summary>
    public abstract int Write(int part, in EffectView view, Span<EffectVertex> into);

    /// <summary>Ages and follows over <paramref name="seconds"/> of game time, before the frame is drawn.</summary>
    internal abstract void Advance(float seconds);

    protected internal override void OnEnable() => World.Graphics.Effects.Add(this);

    protected internal override void OnDisable()
    {
        World.Graphics.Effects.Remove(this);
        Bounds = Bounds.Empty;
    }
}
