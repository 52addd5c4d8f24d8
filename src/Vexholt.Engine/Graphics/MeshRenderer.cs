using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics;

/// <summary>
/// Draws a mesh at its node, one material per sub-mesh. Materials are shared between renderers until
/// <see cref="Materials"/> is read: from then on this renderer draws with its own copies, so changing them
/// touches nothing else.
/// </summary>
public sealed class MeshRenderer : Component
{
    Material[] materials = [];
    bool ownsMaterials;

    public Mesh? Mesh;

    /// <summary>Darkens what lies behind it from the key light.</summary>
    public bool CastShadows = true;

    /// <summary>Is darkened by shadows falling on it.</summary>
    public bool ReceiveShadows = true;

    /// <summary>
    /// Multiplies the vertex colours of this renderer alone (a hit flash, a team colour) without copying a material,
    /// so it still draws in one batch with its neighbours.
    /// </summary>
    public Color Tint = Color.White;

    /// <summary>The materials drawn with, shared with other renderers (or this renderer's copies, once made).</summary>
    public Material[] SharedMaterials
    {
        get => materials;
        set
        {
            materials = value ?? [];
            ownsMaterials = false;
        }
    }

    /// <summary>This renderer's own materials: the first read copies the shared ones; later reads return those copies.</summary>
    public Material[] Materials
    {
        get
        {
            if (!ownsMaterials)
            {
                var copies = new Material[materials.Length];
                for (var i = 0; i < copies.Length; i++)
                    copies[i] = materials[i].Clone();
                materials = copies;
                ownsMaterials = true;
            }
            return materials;
        }
        set
        {
            materials = value ?? [];
            ownsMaterials = true;
        }
    }

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => SharedMaterials = value is null ? [] : [value];
    }

    /// <summary>The first of <see cref="Materials"/>: this renderer's own copy.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value];
    }

    /// <summary>Seen by some camera as of the last visibility pass.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>Where it is drawn this frame (interpolated between steps when its node asks for it).</summary>
    public Matrix4x4 DrawMatrix { get; internal set; } = Matrix4x4.Identity;

    /// <summary>The mesh's box carried by <see cref="DrawMatrix"/>.</summary>
    public Bounds DrawBounds { get; internal set; } = Bounds.Empty;

    /// <summary>The mesh's box at the node's logical placement.</summary>
    public Bounds WorldBounds => Mesh is { } m ? m.Bounds.Transform(Node.WorldMatrix) : Bounds.Empty;

    /// <summary>Place in the render world's list, or -1 while not in it.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Waiting for its node's deactivation to finish before it reports itself invisible.</summary>
    internal bool HidePending { get; set; }

    protected internal override void OnEnable() => World.Graphics.Add(this);

    protected internal override void OnDisable() => World.Graphics.Remove(this);
}
