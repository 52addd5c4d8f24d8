using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Playtest.Scripts;

/// <summary>
/// Reads the interface as a player sees it after the last frame: the labels that show, the controls a pointer
/// reaches, and where to press to reach one. Shown means active, laid out in the last frame, on an enabled canvas,
/// not faded out, and at least partly inside the window and its masks. Reached means the topmost thing under the
/// point passes the press to that control, as the event router does.
/// </summary>
static class ScreenReader
{
    /// <summary>Below this alpha a widget counts as faded out.</summary>
    const float Faded = 0.01f;

    /// <summary>The plain text of every shown label with text, canvas by canvas in drawing order, each in tree order.</summary>
    public static List<string> Texts(World world)
    {
        var texts = new List<string>();
        foreach (var canvas in world.Ui.Canvases)
            if (canvas.IsActiveAndEnabled)
                VisitShown(world, canvas.Node, 1f, isRoot: true, (node, alpha) =>
                {
                    var components = node.Components;
                    for (var i = 0; i < components.Count; i++)
                        if (components[i] is Label { Enabled: true, IsDestroyed: false } label
                            && alpha * label.Color.W * label.StateTint.W > Faded
                            && label.Parsed.PlainText().Trim() is { Length: > 0 } text)
                            texts.Add(text);
                });
        return texts;
    }

    /// <summary>Whether a shown label reads exactly <paramref name="text"/> (surrounding whitespace aside).</summary>
    public static bool Shows(World world, string text)
    {
        var wanted = text.Trim();
        foreach (var shown in Texts(world))
            if (shown == wanted)
                return true;
        return false;
    }

    /// <summary>Names of the nodes a click would work now: shown, interactable, and reached at their middle.</summary>
    public static List<string> Clickable(World world)
    {
        var names = new List<string>();
        if (world.Ui.Events is null)
            return names;
        foreach (var canvas in world.Ui.Canvases)
            if (canvas.IsActiveAndEnabled)
                VisitShown(world, canvas.Node, 1f, isRoot: true, (node, _) =>
                {
                    if (TakesPointer(node) && Locate(world, node, out Vector2 _) is null)
                        names.Add(node.Name);
                });
        return names;
    }

    /// <summary>
    /// The pixel (from the top left) a click on the named node goes to: the middle of the part of its rectangle that
    /// shows. Throws a <see cref="ScriptError"/> saying why when there is none, or the node is not interactable.
    /// Of several nodes with the name, the first one that can be clicked is taken.
    /// </summary>
    public static Vector2 ClickPoint(World world, string name)
    {
        if (world.Ui.Events is null)
            throw new ScriptError($"the scene {world.Scenes.Active.Name} has no active event system, so the interface takes no clicks");
        var candidates = new List<Node>();
        foreach (var root in world.Roots)
            Collect(root, name, candidates);
        if (candidates.Count == 0)
            throw new ScriptError($"there is no node named '{name}'");
        string? reason = null;
        foreach (var node in candidates)
        {
            var why = Locate(world, node, out var pixel);
            if (why is null)
                return pixel;
            reason ??= why;
        }
        throw new ScriptError(candidates.Count == 1 ? reason! : $"none of the {candidates.Count} nodes named '{name}' can be clicked; the first {reason}");
    }

    /// <summary>The first node of the name that a click would reach now, or null.</summary>
    public static Node? ClickableNode(World world, string name)
    {
        var candidates = new List<Node>();
        foreach (var root in world.Roots)
            Collect(root, name, candidates);
        foreach (var node in candidates)
            if (Locate(world, node, out _) is null)
                return node;
        return null;
    }

    /// <summary>Null and the pixel when a click on <paramref name="node"/> works now; otherwise why not.</summary>
    static string? Locate(World world, Node node, out Vector2 pixel)
    {
        pixel = default;
        var name = $"'{node.Name}'";
        if (!node.ActiveInHierarchy)
            return $"{name} is hidden (it or a parent is inactive)";
        if (node.Get<Widget>() is not { } widget || widget.Canvas is null || widget.LaidOutFrame != world.Clock.Frame)
            return $"{name} is not on any shown canvas";
        if (!widget.Canvas.IsActiveAndEnabled)
            return $"{name} is on a canvas that is switched off";
        if (Alpha(node) <= Faded)
            return $"{name} is hidden (faded out)";
        var screen = new UiRect(Vector2.Zero, world.Ui.ScreenSize);
        var shown = widget.ScreenRect.Intersect(widget.Clip).Intersect(screen);
        if (shown.IsEmpty)
            return $"{name} is hidden (outside the window or its mask)";
        if (Handler(node) is not { } target)
            return $"{name} takes no clicks";
        var centre = shown.Center;
        var hit = world.Ui.HitTest(centre);
        if (hit is null)
            return $"{name} does not catch the pointer at its middle";
        if (Handler(hit) != target)
            return $"{name} is covered at its middle by '{PathOf(hit)}'";
        if (target.Get<Focusable>() is { } focusable && !focusable.IsInteractable)
            return $"{name} is not interactable now";
        pixel = new Vector2(centre.X, world.Ui.ScreenSize.Y - centre.Y);
        return null;
    }

    /// <summary>Where a press at or below <paramref name="node"/> goes: the nearest node up the tree that takes clicks, else presses.</summary>
    static Node? Handler(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (Has<IClickTarget>(n))
                return n;
        for (var n = node; n is not null; n = n.Parent)
            if (Has<IPressTarget>(n))
                return n;
        return null;
    }

    static bool TakesPointer(Node node) => Has<IClickTarget>(node) || Has<IPressTarget>(node);

    static bool Has<T>(Node node) where T : class
    {
        if (!node.ActiveInHierarchy)
            return false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i] is { Enabled: true, IsDestroyed: false })
                return true;
        return false;
    }

    /// <summary>The product of the fades of every widget group from the node up.</summary>
    static float Alpha(Node node)
    {
        var alpha = 1f;
        for (var n = node; n is not null; n = n.Parent)
            foreach (var component in n.Components)
                if (component is WidgetGroup { Enabled: true, IsDestroyed: false } group)
                    alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        return alpha;
    }

    /// <summary>Calls <paramref name="visit"/> for every shown widget below a canvas root, with the fade it is drawn at.</summary>
    static void VisitShown(World world, Node node, float alpha, bool isRoot, Action<Node, float> visit)
    {
        if (!node.ActiveInHierarchy || (!isRoot && node.Get<Canvas>() is not null))
            return;
        foreach (var component in node.Components)
            if (component is WidgetGroup { Enabled: true, IsDestroyed: false } group)
                alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= Faded)
            return;
        if (node.Get<Widget>() is { } widget && widget.LaidOutFrame == world.Clock.Frame
            && !widget.ScreenRect.Intersect(widget.Clip).Intersect(new UiRect(Vector2.Zero, world.Ui.ScreenSize)).IsEmpty)
            visit(node, alpha);
        foreach (var child in node.Children)
            VisitShown(world, child, alpha, isRoot: false, visit);
    }

    static void Collect(Node node, string name, List<Node> into)
    {
        if (node.IsDestroyed)
            return;
        if (node.Name == name)
            into.Add(node);
        foreach (var child in node.Children)
            Collect(child, name, into);
    }

    static string PathOf(Node node)
    {
        var path = node.Name;
        for (var n = node.Parent; n is not null; n = n.Parent)
            path = n.Name + "/" + path;
        return path;
    }
}
