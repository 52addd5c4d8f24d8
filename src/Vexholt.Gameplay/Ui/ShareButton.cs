using System.Numerics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// Shares the game's title and web link through the system. Where the system copies the text instead (the desktop),
/// a notice says so for a few seconds; a second press waits until the player is back from sharing.
/// </summary>
public sealed class ShareButton : Component
{
    public const string Subject = "Vexholt";
    public const string TextStart = "Vexholt. Download link: ";
    public const string ChooserTitle = "Share your high score";

    /// <summary>Real seconds the notice stays.</summary>
    public const float NoticeSeconds = 3f;

    public Button? shareButton;

    /// <summary>Where the notice appears; hidden between shares.</summary>
    public Label? Notice;

    /// <summary>The notice's colour when the text was copied, and when nothing took it.</summary>
    public Vector4 CopiedColor = Vector4.One, FailedColor = new(1f, 0.4f, 0.4f, 1f);

    /// <summary>The application has the focus.</summary>
    public bool isFocus = true;

    /// <summary>A share is under way.</summary>
    public bool isProcessing;

    protected override void OnCreate()
    {
        shareButton ??= Node.Get<Button>();
        shareButton?.Clicked.Add(ShareText);
        World.Input.FocusChanged += OnFocusChanged;
    }

    protected override void OnDestroy() => World.Input.FocusChanged -= OnFocusChanged;

    void OnFocusChanged(bool focused) => isFocus = focused;

    public void ShareText()
    {
        if (!isProcessing)
            StartRoutine(ShareTextRoutine(), nameof(ShareTextRoutine));
    }

    IEnumerator<Wait> ShareTextRoutine()
    {
        isProcessing = true;
        var outcome = ShareOutcome.Offered;
        if (!World.Services.App.IsEditor)
        {
            var link = OutsideLinks.instance.OrNull()?.WebLink ?? OutsideLinks.DefaultWebLink;
            outcome = World.Services.Share.ShareText(Subject, TextStart + link, ChooserTitle);
        }
        var notice = outcome switch
        {
            ShareOutcome.Copied => "ShareCopied",
            ShareOutcome.Failed => "ShareFailed",
            _ => null,
        };
        if (notice is not null && Notice.Exists())
        {
            Notice.Text = LocalizationManager.instance.OrNull()?.getTranslatedText(notice) ?? "";
            Notice.Color = outcome == ShareOutcome.Copied ? CopiedColor : FailedColor;
            Notice.Node.SetActive(true);
        }
        while (!isFocus)
            yield return Wait.Frame;
        isProcessing = false;
        if (notice is null)
            yield break;
        yield return Wait.RealSeconds(NoticeSeconds);
        if (Notice.Exists())
            Notice.Node.SetActive(false);
    }
}
