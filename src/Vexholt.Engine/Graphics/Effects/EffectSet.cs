namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// The enabled effect shapes and world texts of a world, as the render world hands them to a host. Removal leaves
/// a hole (null) until the next draw, so a pass may walk the lists while callbacks add and remove.
/// </summary>
public sealed class EffectSet
{
    readonly List<EffectShape?> shapes = [];
    readonly List<WorldText?> texts = [];

    /// <summary>Trails and beams; removed ones read as null until the next pass.</summary>
    public IReadOnlyList<EffectShape?> Shapes => shapes;

    /// <summary>World texts; removed ones read as null until the next pass.</summary>
    public IReadOnlyList<WorldText?> Texts => texts;

    internal void Add(EffectShape shape) => shapes.Add(shape);

    internal void Remove(EffectShape shape)
    {
        var i = shapes.IndexOf(shape);
        if (i >= 0)
            shapes[i] = null;
    }

    internal void Add(WorldText text) => texts.Add(text);

    internal void Remove(WorldText text)
    {
        var i = texts.IndexOf(text);
        if (i >= 0)
            texts[i] = null;
    }

    internal void Advance(float seconds)
    {
        for (var i = 0; i < shapes.Count; i++)
            shapes[i]?.Advance(seconds);
    }

    internal void Compact()
    {
        shapes.RemoveAll(static s => s is null);
        texts.RemoveAll(static t => t is null);
    }
}
