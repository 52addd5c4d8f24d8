using Vexholt.Content.Resources;

namespace Vexholt.Content.Templates.Game;

/// <summary>The localization, reading the game's table of texts.</summary>
public static class LocalizationManagerTemplate
{
    public static Template Template { get; } = new("LocalizationManager",
        node => node.Add<LocalizationManager>(m => m.dictionary = GameResources.Localization));
}
