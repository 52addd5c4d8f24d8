namespace Vexholt.Engine.Scenes;

/// <summary>
/// A recipe for a tree of nodes. Building runs the recipe on a fresh root node; components added by
/// the recipe receive their fields there, before any of their callbacks run.
/// </summary>
public sealed class Template
{
    readonly Action<Node> build;

    public Template(string name, Action<Node> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    internal void BuildInto(Node root) => build(root);

    public override string ToString() => $"Template({Name})";
}
