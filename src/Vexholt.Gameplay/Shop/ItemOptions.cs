using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>On a clothes part of the player model: the materials it may wear, and its twin of the other length.</summary>
public sealed class ItemOptions : Component
{
    public MeshRenderer? renderer;

    /// <summary>The materials the part may wear, each known by its name.</summary>
    public readonly List<Material> materialsList = [];

    /// <summary>The part's twin of the other length (long pants and their boot-length cut).</summary>
    public Node? changeObject;

    protected override void OnCreate() => renderer ??= Node.Get<MeshRenderer>();

    /// <summary>Wears the listed material of that name; an empty or unknown name, or no mesh, changes nothing.</summary>
    public void ChangeMaterial(string MaterialName)
    {
        if (!renderer.Exists() || string.IsNullOrEmpty(MaterialName))
            return;
        foreach (var material in materialsList)
        {
            if (material.Name != MaterialName)
                continue;
            renderer.SharedMaterial = material;
            return;
        }
    }

    /// <summary>Shows the twin instead of this part.</summary>
    public void SwapToTwin()
    {
        changeObject.OrNull()?.SetActive(true);
        Node.SetActive(false);
    }
}
