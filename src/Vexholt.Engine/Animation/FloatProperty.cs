using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// A number on a node that clips may animate, such as a light's intensity or a material's glow. Declare each once
/// and share it: tracks of different clips on the same path and property blend together.
/// </summary>
public abstract class FloatProperty
{
    protected FloatProperty(string name) => Name = name;

    public string Name { get; }

    /// <summary>A setter for the property on this node, or null when the node lacks it. Runs once per binding.</summary>
    internal abstract Action<float>? Bind(Node node);

    /// <summary>A number on the node itself.</summary>
    public static FloatProperty<Node> OfNode(string name, Action<Node, float> set) => new(name, set, static n => n);

    public override string ToString() => Name;
}

/// <summary>A number on the first <typeparamref name="T"/> of a node, written through a setter.</summary>
public sealed class FloatProperty<T> : FloatProperty where T : class
{
    readonly Action<T, float> set;
    readonly Func<Node, T?> find;

    public FloatProperty(string name, Action<T, float> set) : this(name, set, static n => n.Get<T>()) { }

    internal FloatProperty(string name, Action<T, float> set, Func<Node, T?> find) : base(name)
    {
        this.set = set;
        this.find = find;
    }

    internal override Action<float>? Bind(Node node)
    {
        if (find(node) is not { } target)
            return null;
        var setter = set;
        return v => setter(target, v);
    }
}
