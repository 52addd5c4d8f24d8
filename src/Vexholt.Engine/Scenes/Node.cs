using System.Numerics;

namespace Vexholt.Engine.Scenes;

/// <summary>
/// A thing in the world: a name, a tag, a layer, a place in the hierarchy and a placement, carrying components.
/// Placement is left-handed: x right, y up, +z away from the camera; local +z is forward.
/// </summary>
public sealed class Node : ISceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    bool worldDirty = true;
    bool activeSelf = true;
    bool interpolate;

    internal Node(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }
    public string Name { get; set; }

    /// <summary>The tag of a node that was given none; the game declares its own tags.</summary>
    public const string Untagged = "Untagged";

    /// <summary>One tag per node; <see cref="Untagged"/> when none is given.</summary>
    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value)
                return;
            tag = value;
            // Which trigger overlaps are heard depends on tags.
            World.Physics?.InterestChanged();
        }
    }

    string tag = Untagged;

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            // Rays read a collider's layer from its node until the next step files its shapes under it.
            World.Physics?.LayerChanged();
        }
    }

    int layer;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Marked for destruction at the end of this frame (or later, with a delay).</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>Survives scene loads; set on roots by <see cref="KeepAcrossLoads"/>.</summary>
    public bool IsPersistent { get; internal set; }

    /// <summary>Placement changes made in steps are drawn blended between two steps; children follow.</summary>
    public bool Interpolate
    {
        get => interpolate;
        set
        {
            if (interpolate == value)
                return;
            interpolate = value;
            World.InterpolationChanged(this);
        }
    }

    /// <summary>World placement at the start of the last step; read by drawing only.</summary>
    public Vector3 StepStartPosition { get; internal set; }
    public Quaternion StepStartRotation { get; internal set; } = Quaternion.Identity;

    internal bool InHierarchyRegistered { get; set; }
    internal bool Building { get; set; }

    // ---- activity

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && !Building && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        var nowActive = ActiveInHierarchy;
        if (wasActive != nowActive)
            World.OnHierarchyActivityChanged(this, nowActive);
    }

    // ---- hierarchy

    /// <summary>Makes a child node; it is active at once unless built inside an inactive tree.</summary>
    public Node AddChild(string name)
    {
        var child = new Node(World, name) { Layer = Layer, Building = false };
        child.Parent = this;
        children.Add(child);
        child.worldDirty = true;
        if (child.ActiveInHierarchy)
            World.OnHierarchyActivityChanged(child, true);
        return child;
    }

    /// <summary>Makes a child and runs <paramref name="build"/> on it, for tree-shaped content.</summary>
    public Node AddChild(string name, Action<Node> build)
    {
        var child = AddChild(name);
        build(child);
        return child;
    }

    /// <summary>Moves this node under another parent (or to the scene root), keeping its world placement by default.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || parent == this || IsDestroyed)
            return;
        if (parent is not null && parent.IsDescendantOf(this))
            throw new InvalidOperationException($"'{parent.Name}' is below '{Name}' and cannot become its parent.");

        var position = Position;
        var rotation = Rotation;
        var wasActive = ActiveInHierarchy;

        if (Parent is null)
            World.RemoveRoot(this);
        else
            Parent.children.Remove(this);

        Parent = parent;
        if (parent is null)
            World.AddRoot(this);
        else
            parent.children.Add(this);

        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
        }
        MarkDirty();

        var nowActive = ActiveInHierarchy;
        if (wasActive != nowActive)
            World.OnHierarchyActivityChanged(this, nowActive);
    }

    /// <summary>Place among the parent's children; the interface lays out and draws children in this order.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? -1;

    /// <summary>Moves this node to another place among its siblings (clamped; the last place draws on top).</summary>
    public void MoveToSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;
        var list = parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public bool IsDescendantOf(Node ancestor)
    {
        for (var n = Parent; n is not null; n = n.Parent)
            if (n == ancestor)
                return true;
        return false;
    }

    public Node Root
    {
        get
        {
            var n = this;
            while (n.Parent is not null)
                n = n.Parent;
            return n;
        }
    }

    /// <summary>A descendant by name, or a path of names joined by '/'. Inactive nodes are included.</summary>
    public Node? FindChild(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var node = this;
            foreach (var part in nameOrPath.Split('/'))
            {
                node = node.children.Find(c => c.Name == part && !c.IsDestroyed);
                if (node is null)
                    return null;
            }
            return node;
        }
        foreach (var child in children)
        {
            if (child.IsDestroyed)
                continue;
            if (child.Name == nameOrPath)
                return child;
            if (child.FindChild(nameOrPath) is { } deeper)
                return deeper;
        }
        return null;
    }

    /// <summary>Survives scene loads. Applies to the root of this node's tree.</summary>
    public void KeepAcrossLoads()
    {
        if (Parent is not null)
            SetParent(null);
        IsPersistent = true;
    }

    // ---- components

    /// <summary>Adds a component; <paramref name="setup"/> sets its fields before any callback runs.</summary>
    public T Add<T>(Action<T>? setup = null) where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        setup?.Invoke(component);
        World.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/> (also an interface), or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed)
                return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed)
                into.Add(t);
    }

    /// <summary>This node first, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if (child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        GetAll(into);
        foreach (var child in children)
            child.GetAllInChildren(into, includeInactive);
    }

    /// <summary>This node first, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (var n = this; n is not null; n = n.Parent)
            if (n.Get<T>() is { } found)
                return found;
        return null;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void RemoveChild(Node child) => children.Remove(child);

    // ---- placement

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Rotations.Canonical(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Local rotation as yaw, pitch, roll in degrees (applied roll, pitch, yaw: z, x, y).</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
                            Matrix4x4.CreateTranslation(localPosition);
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    /// <summary>World rotation: the local rotation first, then the parent's (the product parent * local).</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Rotations.Canonical(Parent.Rotation * localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World rotation as euler degrees (x pitch, y yaw, z roll).</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var n = Parent; n is not null; n = n.Parent)
                s *= n.localScale;
            return s;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Sets world position and rotation in one go.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        Rotation = rotation;
        Position = position;
    }

    /// <summary>Counts every placement change of this node or an ancestor; lets caches notice movement cheaply.</summary>
    public int PlacementVersion { get; private set; }

    void MarkDirty()
    {
        PlacementVersion++;
        if (worldDirty && children.Count == 0)
            return;
        worldDirty = true;
        foreach (var child in children)
            child.MarkDirty();
    }

    // ---- lifetime

    /// <summary>Destroys this node and its tree at the end of the frame, or after <paramref name="delaySeconds"/> of game time.</summary>
    public void Destroy(float delaySeconds = 0) => World.Destroy(this, delaySeconds);

    public override string ToString() => IsDestroyed ? $"Node({Name}, destroyed)" : $"Node({Name})";
}
