using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Ui;

/// <summary>
/// The retained interface of a world. In the frame's interface phase it lays the canvases out and turns the queued
/// input into events; in the drawing phase it lays them out again (after the frame's changes) and fills
/// <see cref="DrawList"/> with window-space quads, canvas by canvas, back to front. Once running it allocates nothing per frame.
/// </summary>
public sealed class UiSystem : WorldSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<EventSystem> eventSystems = [];
    readonly List<NavigationScope> scopes = [];
    readonly List<Focusable> focusables = [];
    readonly UiLayout layout = new();
    readonly EventRouter router;
    readonly UiPainter painter;
    readonly FocusEvent focusEvent = new();
    long serial;
    bool canvasOrderDirty;
    Node? focused;
    bool focusing;
    Node? pendingFocus;
    FocusCause pendingCause;
    bool hasPendingFocus;
    long laidOutFrame = -1;
    readonly InputBridge bridge;

    /// <summary>Takes pointers, keys and gamepad from the world's input each frame; off when a test or host fills <see cref="Input"/> itself.</summary>
    public bool TakesWorldInput { get; set; } = true;

    public UiSystem(World world) : base(world)
    {
        Glyphs = new GlyphCache();
        DrawList = new UiDrawList();
        painter = new UiPainter(DrawList, Glyphs);
        router = new EventRouter(this);
        TouchPad = new TouchPad(() => World.Input?.Pad);
        bridge = new InputBridge(this);
    }

    /// <summary>Input for the interface; the host fills it each frame.</summary>
    public UiInput Input { get; } = new();

    /// <summary>The window's size in pixels; the host keeps it current.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The widest aspect the game shows; a wider window gets black bars left and right.</summary>
    public float MaxAspect { get; set; } = 21f / 9f;

    /// <summary>Draws the pillarbox bars over everything else.</summary>
    public bool DrawPillarbox { get; set; } = true;

    /// <summary>The part of the window the game uses, in pixels (y up).</summary>
    public UiRect GameArea { get; private set; } = new(0, 0, 1280, 720);

    /// <summary>The font of labels that name none.</summary>
    public Font? DefaultFont { get; set; }

    /// <summary>The sprites of &lt;sprite=N&gt; in labels that name no sheet.</summary>
    public IReadOnlyList<Sprite>? DefaultSprites { get; set; }

    public GlyphCache Glyphs { get; }

    /// <summary>What to draw this frame, filled in the drawing phase.</summary>
    public UiDrawList DrawList { get; }

    /// <summary>On-screen touch controls write their state here.</summary>
    public TouchPad TouchPad { get; }

    /// <summary>Finds a 3D node under a window pixel (y up) when no widget is there; set by whoever can cast rays.</summary>
    public Func<Vector2, Node?>? WorldPicker { get; set; }

    /// <summary>Window pixel (y up) of a world position, for navigating between selectable 3D nodes; null when behind the camera.</summary>
    public Func<Vector3, Vector2?>? WorldToScreen { get; set; }

    /// <summary>Active canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    internal IReadOnlyList<Focusable> Focusables => focusables;

    /// <summary>The active event system, when the scene has one; without one the interface takes no input.</summary>
    public EventSystem? Events => eventSystems.Count > 0 ? eventSystems[^1] : null;

    // ---- focus

    /// <summary>The last interface input came from keys or a gamepad (navigation, submit, back) rather than a pointer.</summary>
    public bool NavigatingByKeys { get; internal set; }

    /// <summary>The node with the focus; it may be hidden (then it cannot submit), never destroyed.</summary>
    public Node? Focused => focused.Exists() ? focused : null;

    /// <summary>
    /// Moves the focus, telling the node that loses it and the one that gains it, with the cause. Code may focus a
    /// control that is not interactable. A change asked for while one is being told is made right after it.
    /// </summary>
    public void Focus(Node? node, FocusCause cause = FocusCause.Code)
    {
        if (node is not null && node.IsDestroyed)
            node = null;
        if (focusing)
        {
            pendingFocus = node;
            pendingCause = cause;
            hasPendingFocus = true;
            return;
        }
        focusing = true;
        try
        {
            ChangeFocus(node, cause);
            for (var guard = 0; hasPendingFocus && guard < 8; guard++)
            {
                hasPendingFocus = false;
                ChangeFocus(pendingFocus, pendingCause);
            }
            hasPendingFocus = false;
            pendingFocus = null;
        }
        finally
        {
            focusing = false;
        }
    }

    void ChangeFocus(Node? node, FocusCause cause)
    {
        var old = Focused;
        if (old == node)
            return;
        focused = node;
        focusEvent.Cause = cause;
        focusEvent.Previous = old;
        focusEvent.Next = node;
        if (old is not null)
            router.Send<IFocusTarget, FocusEvent>(old, focusEvent, static (t, e) => t.OnBlur(e), activeOnly: false);
        if (node is not null && focused == node)
            router.Send<IFocusTarget, FocusEvent>(node, focusEvent, static (t, e) => t.OnFocus(e), activeOnly: false);
    }

    /// <summary>Whether a pointer that went down on this node is still held.</summary>
    public bool IsHeld(Node node) => router.IsHeld(node);

    // ---- registries

    internal void AddCanvas(Canvas canvas)
    {
        canvas.EnableSerial = ++serial;
        canvases.Add(canvas);
        canvasOrderDirty = true;
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void AddEventSystem(EventSystem events) => eventSystems.Add(events);

    internal void RemoveEventSystem(EventSystem events)
    {
        eventSystems.Remove(events);
        if (eventSystems.Count == 0)
            router.Reset();
    }

    internal void AddScope(NavigationScope scope)
    {
        scope.EnableSerial = ++serial;
        scopes.Add(scope);
    }

    internal void RemoveScope(NavigationScope scope) => scopes.Remove(scope);

    internal void AddFocusable(Focusable focusable) => focusables.Add(focusable);

    internal void RemoveFocusable(Focusable focusable) => focusables.Remove(focusable);

    /// <summary>The modal scope on top: in the canvas drawn last, the one opened last.</summary>
    public NavigationScope? TopModalScope()
    {
        NavigationScope? best = null;
        var bestCanvas = int.MinValue;
        for (var i = 0; i < scopes.Count; i++)
        {
            var scope = scopes[i];
            if (!scope.Modal || !scope.IsActiveAndEnabled)
                continue;
            var order = CanvasIndex(scope.Node);
            if (best is null || order > bestCanvas || (order == bestCanvas && scope.EnableSerial > best.EnableSerial))
            {
                best = scope;
                bestCanvas = order;
            }
        }
        return best;
    }

    int CanvasIndex(Node node)
    {
        SortCanvases();
        for (var n = node; n is not null; n = n.Parent)
            if (n.Get<Canvas>() is { } canvas)
                return canvases.IndexOf(canvas);
        return -1;
    }

    void SortCanvases()
    {
        if (!canvasOrderDirty && IsSorted())
            return;
        // Insertion sort: stable, allocation-free, and the list is nearly always sorted already.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
        canvasOrderDirty = false;
    }

    bool IsSorted()
    {
        for (var i = 1; i < canvases.Count; i++)
            if (Before(canvases[i], canvases[i - 1]))
                return false;
        return true;
    }

    static bool Before(Canvas a, Canvas b) => a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.EnableSerial < b.EnableSerial;

    // ---- the frame

    protected internal override void BeginFrame()
    {
        Glyphs.BeginFrame();
        if (TakesWorldInput)
            bridge.Take();
    }

    protected internal override void InterfaceEvents()
    {
        LayOut();
        if (Events is { } events)
            router.Process(events);
        else
            Input.Clear();
    }

    protected internal override void Visibility()
    {
        laidOutFrame = -1;
        LayOut();
        Paint();
    }

    /// <summary>Lays every canvas out now; the interface does this itself twice a frame.</summary>
    public void LayOut()
    {
        var frame = World.Clock.Frame;
        if (laidOutFrame == frame)
            return;
        laidOutFrame = frame;
        GameArea = ComputeGameArea(ScreenSize, MaxAspect);
        SortCanvases();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            canvas.Fit(GameArea);
            layout.Run(canvas, frame);
        }
    }

    /// <summary>The window less pillarbox bars: as wide as <paramref name="maxAspect"/> allows, centred.</summary>
    public static UiRect ComputeGameArea(Vector2 screen, float maxAspect)
    {
        var width = screen.X;
        if (screen.Y > 0 && maxAspect > 0 && width / screen.Y > maxAspect)
            width = MathF.Round(screen.Y * maxAspect);
        var left = MathF.Floor((screen.X - width) / 2);
        return new UiRect(left, 0, width, screen.Y);
    }

    void Paint()
    {
        DrawList.Clear();
        DrawList.ScreenSize = ScreenSize;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled)
                PaintNode(canvas.Node, canvas, 1f, isRoot: true);
        }
        if (DrawPillarbox && GameArea.Width < ScreenSize.X)
        {
            var whole = new UiRect(Vector2.Zero, ScreenSize);
            painter.BeginScreen(whole);
            painter.Fill(new UiRect(0, 0, GameArea.Min.X, ScreenSize.Y), UiColor.Black);
            painter.Fill(new UiRect(new Vector2(GameArea.Max.X, 0), ScreenSize), UiColor.Black);
        }
    }

    void PaintNode(Node node, Canvas canvas, float alpha, bool isRoot)
    {
        if (!node.ActiveInHierarchy || (!isRoot && node.Get<Canvas>() is not null))
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is WidgetGroup { Enabled: true } group)
                alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= 0.001f)
            return;
        if (node.Get<Widget>() is { } widget && widget.LaidOutFrame == World.Clock.Frame)
        {
            var began = false;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { Enabled: true, IsDestroyed: false } graphic)
                    continue;
                if (!began)
                {
                    painter.Begin(widget, canvas);
                    began = true;
                }
                var multiplier = graphic.StateTint;
                multiplier.W *= alpha;
                try
                {
                    graphic.Paint(painter, widget, multiplier);
                }
                catch (Exception e)
                {
                    World.ReportFailure(graphic, e);
                }
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            PaintNode(children[i], canvas, alpha, isRoot: false);
    }

    // ---- hit testing

    /// <summary>The node whose graphic is topmost under a window pixel (y up), else a 3D node from <see cref="WorldPicker"/>.</summary>
    public Node? HitTest(Vector2 pixel)
    {
        SortCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled)
                continue;
            if (HitNode(canvas.Node, pixel, isRoot: true) is { } hit)
                return hit;
        }
        return WorldPicker?.Invoke(pixel);
    }

    Node? HitNode(Node node, Vector2 pixel, bool isRoot)
    {
        if (!node.ActiveInHierarchy || (!isRoot && node.Get<Canvas>() is not null))
            return null;
        if (node.Get<WidgetGroup>() is { Enabled: true, CatchesPointer: false })
            return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (HitNode(children[i], pixel, isRoot: false) is { } hit)
                return hit;
        if (node.Get<Widget>() is not { } widget || widget.LaidOutFrame != laidOutFrame)
            return null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true, CatchesPointer: true, IsDestroyed: false } && widget.ContainsScreenPoint(pixel))
                return node;
        return null;
    }

    protected internal override void SceneUnloading()
    {
        router.Reset();
        TouchPad.SceneUnloading();
    }
}
