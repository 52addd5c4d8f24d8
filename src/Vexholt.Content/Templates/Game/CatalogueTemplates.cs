using Vexholt.Content.Templates.Weapons;

namespace Vexholt.Content.Templates.Game;

/// <summary>The weapons and clothes catalogues, which the game manager makes at start.</summary>
public static class CatalogueTemplates
{
    public static Template Weapons => WeaponCatalogue.Template;

    public static Template Clothes => ClothesCatalogueTemplate.Template;
}
