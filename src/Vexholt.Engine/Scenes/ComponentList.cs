namespace Vexholt.Engine.Scenes;

/// <summary>
/// Components that take one kind of callback. Visiting is safe against changes made by the callbacks:
/// additions wait for the next visit, removals take effect at once.
/// </summary>
sealed class ComponentList
{
    readonly List<Component?> items = [];
    readonly Dictionary<Component, int> index = new(ReferenceEqualityComparer.Instance);
    int holes;

    public int Count => index.Count;

    public void Add(Component c)
    {
        if (index.ContainsKey(c))
            return;
        index[c] = items.Count;
        items.Add(c);
    }

    public void Remove(Component c)
    {
        if (!index.Remove(c, out var i))
            return;
        items[i] = null;
        holes++;
    }

    public void ForEach(World world, Action<Component> callback)
    {
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var c = items[i];
            if (c is null || !c.Live)
                continue;
            world.Invoke(c, callback);
        }
        if (holes > 0)
            Compact();
    }

    void Compact()
    {
        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            var c = items[read];
            if (c is null)
                continue;
            items[write] = c;
            index[c] = write;
            write++;
        }
        items.RemoveRange(write, items.Count - write);
        holes = 0;
    }
}
