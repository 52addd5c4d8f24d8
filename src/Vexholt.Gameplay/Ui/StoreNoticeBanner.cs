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

    /// <summary>The notice on show; its kind picks the text in the player's language.</summary>
    public StoreNotice? notice;

    Routine? hiding;
    bool started;

    /// <summary>The localization key of each kind of notice.</summary>
    public static string TextKey(StoreNoticeKind kind) => kind switch
    {
        StoreNoticeKind.RestoredLastGoodCopy => "StoreRestoredText",
        StoreNoticeKind.StartedAfresh => "StoreStartedAfreshText",
        StoreNoticeKind.NotKept => "StoreNotKeptText",
        _ => "StoreSaveFailedText",
    };

    protected override void OnCreate() => Node.KeepAcrossLoads();

    // The localization may be made after the game manager, which makes this banner at start: the text is read here.
    protected override void OnStart()
    {
        started = true;
        ShowText();
    }

    public void Show(StoreNotice shown)
    {
        notice = shown;
        if (started)
            ShowText();
    }

    void ShowText()
    {
        if (notice is null)
            return;
        if (text.Exists())
            text.Text = LocalizationManager.instance.OrNull()?.getTranslatedText(TextKey(notice.Kind)) ?? notice.Message;
        if (hiding is not null)
            StopRoutine(hiding);
        hiding = StartRoutine(HideLater());
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        Node.Destroy();
    }
}
