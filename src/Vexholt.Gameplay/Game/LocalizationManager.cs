using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// Every text the game shows, in the current language: one field per fixed key, and a lookup for keys made at run
/// time (shop items, categories, gun kinds). The language is chosen at the first start from the system's and kept
/// in the settings. One instance, kept across scene loads; the loader makes it right after the game manager.
/// </summary>
public sealed partial class LocalizationManager : Component
{
    /// <summary>Language codes in the order of the table: 0 English, 1 Russian, 2 Brazilian Portuguese.</summary>
    public static readonly string[] LanguageCodes = ["En", "Ru", "Br"];

    public static LocalizationManager? instance;

    /// <summary>The localization table's XML.</summary>
    public string dictionary = "";

    /// <summary>The texts of each language, in the table's order.</summary>
    public readonly List<Dictionary<string, string>> language = [];

    protected override void OnCreate()
    {
        if (!Singletons.TryRegister(ref instance, this, keepAcrossLoads: true))
            return;
        ChooseLanguage();
        try
        {
            language.AddRange(LocalizationTable.Read(dictionary));
        }
        catch (FormatException e)
        {
            World.Log.Error(e.Message);
        }
        getTranslatedText();
    }

    /// <summary>
    /// The stored choice, or at the first start the system's language (Russian, Portuguese, or else English), stored.
    /// A stored choice that is no language leaves the game manager's unset, which reads as English.
    /// </summary>
    void ChooseLanguage()
    {
        var store = World.Store;
        var game = GameManager.instance.OrNull();
        if (store.Has(StoreKeys.Language))
        {
            var code = store.GetInt(StoreKeys.Language, -1);
            if (game is not null && code >= 0 && code < LanguageCodes.Length)
                game.GameLanguage = LanguageCodes[code];
            return;
        }
        var system = World.Services.App.SystemLanguage;
        var chosen = system.StartsWith("ru", StringComparison.OrdinalIgnoreCase) ? 1
            : system.StartsWith("pt", StringComparison.OrdinalIgnoreCase) ? 2
            : 0;
        if (game is not null)
            game.GameLanguage = LanguageCodes[chosen];
        store.SetInt(StoreKeys.Language, chosen);
    }

    /// <summary>Fills every text field from the current language; a key the language lacks leaves its field null.</summary>
    public void getTranslatedText()
    {
        var texts = CurrentTexts();
        foreach (var (key, set) in FixedKeys)
            set(this, texts is not null && texts.TryGetValue(key, out var text) ? text : null);
    }

    /// <summary>The text of a key in the current language; null when the key is missing.</summary>
    public string? getTranslatedText(string key) =>
        CurrentTexts() is { } texts && texts.TryGetValue(key, out var text) ? text : null;

    /// <summary>0 for "En", 1 for "Ru", 2 for "Br", 0 for anything else.</summary>
    public int GetLanguageCode()
    {
        var current = GameManager.instance.OrNull()?.GameLanguage;
        var code = Array.IndexOf(LanguageCodes, current);
        return code < 0 ? 0 : code;
    }

    /// <summary>2 gives "Br", 1 "Ru", anything else "En".</summary>
    public static string GetLanguageString(int code) => code is 1 or 2 ? LanguageCodes[code] : LanguageCodes[0];

    /// <summary>The current language's texts; English when the table lacks the language, none when it has no languages.</summary>
    Dictionary<string, string>? CurrentTexts()
    {
        var code = GetLanguageCode();
        if (code < language.Count)
            return language[code];
        return language.Count > 0 ? language[0] : null;
    }
}
