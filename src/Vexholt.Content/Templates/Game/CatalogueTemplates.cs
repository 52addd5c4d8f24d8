using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Game;

/// <summary>The weapons and clothes catalogues, which the game manager makes at start.</summary>
public static class CatalogueTemplates
{
    public static Template Weapons { get; } = new("WeaponsManager", node => node.Add<WeaponsManager>());

    public static Template Clothes { get; } = new("ClothesManager", node => node.Add<ClothesManager>());
}
