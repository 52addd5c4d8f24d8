using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>
/// Keeps a stretched object's texture at one size on screen: its material's tiling follows the object's world scale,
/// so a plank walk or a banner scaled longer repeats its pattern instead of smearing it. Ten units of scale make
/// <see cref="textureToMeshY"/> tiles along y, and along x as many as the texture's aspect allows.
/// </summary>
public sealed class TextureTilingController : Component
{
    /// <summary>The texture whose aspect ratio counts.</summary>
    public Texture? texture;

    public MeshRenderer? thisRenderer;

    /// <summary>Divisor of the tiling: world units of scale (times ten) that one tile covers along y.</summary>
    public float textureToMeshY = 2f;

    /// <summary>The world scale and divisor the tiling was last worked out for.</summary>
    public Vector3 prevScale = Vector3.One;

    public float prevTextureToMeshZ = -1f;

    protected override void OnCreate()
    {
        prevScale = Node.LossyScale;
        prevTextureToMeshZ = textureToMeshY;
        UpdateTiling();
    }

    protected override void OnFrame()
    {
        var scale = Node.LossyScale;
        if (Vector3.DistanceSquared(scale, prevScale) >= 1e-10f || MathF.Abs(textureToMeshY - prevTextureToMeshZ) > 1e-6f)
            UpdateTiling();
        prevScale = scale;
        prevTextureToMeshZ = textureToMeshY;
    }

    /// <summary>Works the tiling out again from the object's world scale.</summary>
    public void UpdateTiling()
    {
        if (!thisRenderer.Exists() || thisRenderer.SharedMaterial is not { } material || texture is null || textureToMeshY == 0)
            return;
        var scale = Node.LossyScale;
        var aspect = (float)texture.Width / texture.Height;
        material.TextureScale = new Vector2(scale.X * 10 / (textureToMeshY * aspect), scale.Y * 10 / textureToMeshY);
    }
}
