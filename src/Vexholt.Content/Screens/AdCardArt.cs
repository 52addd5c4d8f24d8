using Vexholt.Content.Models.Aliens;
using Vexholt.Content.Templates.Enemies;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The card's picture: the strider, the tall spike walker, drawn from its own model in its resting pose, seen from
/// the side and facing right, its eyes and sac glowing. Drawn once, from a model built out of sight.
/// </summary>
public static class AdCardArt
{
    /// <summary>Picture size in pixels.</summary>
    public const int Width = 560, Height = 520;

    static Sprite? picture;

    public static Sprite Of(World world) => picture ??= Draw(world);

    static Sprite Draw(World world)
    {
        // Built under an inactive root, so it is never drawn, found or stepped, and gone at the end of the frame.
        var scratch = world.CreateNode("Ad card model");
        scratch.SetActive(false);
        SpikeWalkerModel.Build(scratch, SpikeWalkers.StrideShape);
        var renderers = new List<MeshRenderer>();
        scratch.GetAllInChildren(renderers, includeInactive: true);
        var parts = new List<ModelPicture.Part>();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh || renderer.SharedMaterial is not { } material)
                continue;
            // Halo cards are soft light, which a flat picture cannot show.
            if (material.Additive || material.Transparent)
                continue;
            parts.Add(new ModelPicture.Part(mesh, renderer.Node.WorldMatrix, GlowOf(material), material.Color));
        }
        scratch.Destroy();
        return ModelPicture.Draw("ad card strider", parts, Width, Height);
    }

    /// <summary>A glowing material's light, brought into the picture's range with its hue kept; null for lit ones.</summary>
    static Color? GlowOf(Material material)
    {
        var light = material.Emission.ToVector4();
        var strongest = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        if (strongest < 0.05f)
            return null;
        var scaled = light / MathF.Max(1, strongest);
        return new Color(scaled.X, scaled.Y, scaled.Z, 1);
    }
}
