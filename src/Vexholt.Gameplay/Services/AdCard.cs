using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Services;

/// <summary>Who shows a card hears what becomes of it: shown, then watched (the reward) or not, then closed.</summary>
public interface IAdCardViewer
{
    void CardShown();

    /// <summary>The countdown ran out: the player has earned the reward. Once a card, before it closes.</summary>
    void CardWatched();

    void CardClosed(bool watched);
}

/// <summary>
/// The desktop's own rewarded ad: a card about the game that counts down in real time (time scale and pause do not
/// touch it) and then closes by itself with the reward. Closed before the end, by its button, Escape or the pad's
/// back button, it gives none.
/// </summary>
public sealed class AdCard : Component, ICancelTarget
{
    /// <summary>Localization keys of the card's line and of the countdown's caption.</summary>
    public const string LineKey = "AdCardLine";
    public const string RewardInKey = "AdCardRewardIn";

    /// <summary>Real seconds the player watches for the reward.</summary>
    public float Seconds = 5f;

    public Label? LineText;

    /// <summary>The countdown: its caption and the whole seconds left.</summary>
    public Label? CountdownText;

    /// <summary>The time watched so far, 0 to 1.</summary>
    public Slider? Progress;

    public Button? CloseButton;

    public IAdCardViewer? Viewer;

    float startedAt;
    int secondsShown = -1;
    string rewardIn = "";
    bool ended;

    public bool Ended => ended;

    /// <summary>Whole seconds still to watch, as shown.</summary>
    public int SecondsLeft => Math.Max(0, (int)MathF.Ceiling(Seconds - (Clock.RealNow - startedAt)));

    protected override void OnStart()
    {
        startedAt = Clock.RealNow;
        var texts = LocalizationManager.instance.OrNull();
        if (LineText.Exists())
            LineText.Text = texts?.getTranslatedText(LineKey);
        rewardIn = texts?.getTranslatedText(RewardInKey) ?? "";
        if (CloseButton.Exists())
            World.Ui.Focus(CloseButton.Node, FocusCause.Code);
        ShowCountdown();
        Viewer?.CardShown();
    }

    protected override void OnFrame()
    {
        if (ended)
            return;
        var watched = Clock.RealNow - startedAt;
        if (Progress.Exists())
            Progress.Value = Math.Clamp(watched / Seconds, 0, 1);
        if (watched >= Seconds)
        {
            End(watched: true);
            return;
        }
        ShowCountdown();
    }

    void ShowCountdown()
    {
        var left = SecondsLeft;
        if (left == secondsShown || !CountdownText.Exists())
            return;
        secondsShown = left;
        CountdownText.Text = rewardIn + " " + left.ToString(CultureInfo.InvariantCulture);
    }

    public void OnCancel() => Close();

    /// <summary>Bound to the close button: the card goes before its end, with no reward.</summary>
    public void Close()
    {
        if (!ended)
            End(watched: false);
    }

    protected override void OnDestroy()
    {
        // Taken away by anything else (a scene load, say), it was not watched.
        if (ended)
            return;
        ended = true;
        Viewer?.CardClosed(false);
    }

    void End(bool watched)
    {
        ended = true;
        Node.Root.SetActive(false);
        Node.Root.Destroy();
        if (watched)
            Viewer?.CardWatched();
        Viewer?.CardClosed(watched);
    }
}
