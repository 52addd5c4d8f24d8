namespace Vexholt.Playtest.Gallery;

/// <summary>
/// The kit page's words in one language. They are the page's own, picked to be as long as real settings texts get,
/// so a line that would clip or crowd in one language shows up here before a screen uses the kit.
/// </summary>
sealed record KitPageTexts(
    string Code,
    string MenuTitle,
    string Play,
    string Shop,
    string Title,
    string Music,
    string Volume,
    string Language,
    string Note,
    string Cancel,
    string Apply)
{
    /// <summary>The language menu's options, each in its own language.</summary>
    public static readonly string[] LanguageNames = ["English", "Русский", "Português"];

    public static readonly KitPageTexts[] All =
    [
        new("En", "VEXHOLT", "Play", "Shop", "Settings",
            "Play music in the menu and in levels",
            "Sound effects",
            "Language",
            "<sprite=5> ×2 coins at weekends, <sprite=10> ∞ ammunition in training. Progress is saved after every level.",
            "Cancel", "Apply"),
        new("Ru", "VEXHOLT", "Играть", "Магазин", "Настройки",
            "Музыка в меню и на уровнях",
            "Громкость эффектов",
            "Язык",
            "<sprite=5> ×2 монеты по выходным, <sprite=10> ∞ патронов на тренировке. Прогресс сохраняется после каждого уровня.",
            "Отмена", "Применить"),
        new("Br", "VEXHOLT", "Jogar", "Loja", "Configurações",
            "Música no menu e nas fases",
            "Efeitos sonoros",
            "Idioma",
            "<sprite=5> ×2 moedas nos fins de semana, <sprite=10> munição ∞ no treino. O progresso é salvo após cada fase.",
            "Cancelar", "Aplicar"),
    ];

    /// <summary>Where this language sits in <see cref="LanguageNames"/>.</summary>
    public int LanguageIndex => Array.FindIndex(All, t => t.Code == Code);
}
