using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// A screen the gallery shows in every language at every size. Each showing starts a fresh game, calls
/// <see cref="Prepare"/> with the language's code before the first frame (to register a scene or set the language
/// in the store), then runs the steps in order, each a few script lines ending in a picture. A step's picture is
/// the next one's "before".
/// </summary>
sealed record GalleryScreen(string Name, Action<World, string>? Prepare, params GalleryStep[] Steps)
{
    /// <summary>A screen of the game itself: the language is stored as the player's choice before the game starts, then the steps reach the screen.</summary>
    public static GalleryScreen InGame(string name, params GalleryStep[] steps) => new(name, StoreLanguage, steps);

    /// <summary>The first level opens with its cut-scene: skipped as soon as it may be, so the level itself is pictured.</summary>
    public static readonly string[] PastTheIntro = ["until state cutscene skippable", "press Space", "until state cutscene null"];

    static void StoreLanguage(World world, string language)
    {
        var index = Array.IndexOf(LocalizationManager.LanguageCodes, language);
        if (index < 0)
            throw new ArgumentException($"the game speaks no '{language}'", nameof(language));
        world.Store.SetInt(StoreKeys.Language, index);
    }
}

/// <summary>Script lines and the picture after them; <paramref name="Caption"/> says what a person sees happen.</summary>
sealed record GalleryStep(string Name, string Caption, params string[] Lines);
