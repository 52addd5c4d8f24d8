using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// Tells the player that the saved progress could not be read, or is not being kept: a strip across the top of the
/// screen for <see cref="ShowSeconds"/> real seconds, over the menu and levels alike, kept across scene loads. It takes
/// no pointer and no focus, so play goes on under it. A newer notice replaces the text and starts the time again.
/// </summary>
public sealed class StoreNoticeBanner : Component
{
    /// <summary>Real seconds, so a stopped game still lets it go.</summary>
    public const float ShowSeconds = 8f;

    public Label? text;

    /// <summary>Each notice's words by its key, in the table's language order (En, Ru, Br).</summary>
    public Dictionary<string, string[]> texts = [];

    /// <summary>The key of the words on show, and the words used when <see cref="texts"/> lacks it.</summary>
    public string? textKey, fallback;

    Routine? hiding;
    bool started;

    /// <summary>The key of each kind of notice's words in <see cref="texts"/>.</summary>
    public static string TextKey(StoreNoticeKind kind) => kind switch
    {
        StoreNoticeKind.RestoredLastGoodCopy => "StoreRestoredText",
        StoreNoticeKind.StartedAfresh => "StoreStartedAfreshText",
        StoreNoticeKind.NotKept => "StoreNotKeptText",
        _ => "StoreSaveFailedText",
    };

    /// <summary>Stored values that the game could not use were set back at start.</summary>
    public const string MendedKey = "StoreMendedText";

    public const string MendedFallback = "Some saved settings or figures could not be used and were set back to their defaults.";

    protected override void OnCreate() => Node.KeepAcrossLoads();

    // The localization may be made after the game manager, which makes this banner at start: the text is read here.
    protected override void OnStart()
    {
        started = true;
        ShowText();
    }

    public void Show(StoreNotice notice) => Show(TextKey(notice.Kind), notice.Message);

    public void Show(string key, string words)
    {
        textKey = key;
        fallback = words;
        if (started)
            ShowText();
    }

    void ShowText()
    {
        if (textKey is null)
            return;
        if (text.Exists())
            text.Text = Translated(textKey) ?? fallback;
        if (hiding is not null)
            StopRoutine(hiding);
        hiding = StartRoutine(HideLater());
    }

    /// <summary>The words of a key in the player's language; null when there are none.</summary>
    public string? Translated(string key)
    {
        var code = LocalizationManager.instance.OrNull()?.GetLanguageCode() ?? 0;
        return texts.TryGetValue(key, out var words) && code < words.Length ? words[code] : null;
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        Node.Destroy();
    }
}
