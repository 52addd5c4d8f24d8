using System.Diagnostics.CodeAnalysis;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Services;

public sealed partial class AdsManager
{
    /// <summary>Polls of the waiting screen before it gives up; the slider runs over the same range.</summary>
    public const int WaitPolls = 100;

    /// <summary>Real seconds between two polls: 100 of them make 20 s.</summary>
    public const float WaitPollSeconds = 0.2f;

    /// <summary>Polls after which the player may close the waiting screen (6.2 s in).</summary>
    public const int WaitPollsBeforeClose = 30;

    /// <summary>Real seconds the full slider shows before a late ad is presented.</summary>
    public const float WaitReadySeconds = 0.3f;

    /// <summary>Real seconds a failure's message stays up.</summary>
    public const float MessageSeconds = 2f;

    /// <summary>Game seconds after presenting before the overlay goes even if the service never says it showed the ad.</summary>
    public const float PresentCloseSeconds = 2f;

    /// <summary>
    /// Waits in real time, so also while the game is paused, for an ad to become ready: a loading slider on the
    /// overlay, and a close button from the 31st poll. A late ad is presented; otherwise the player is told.
    /// </summary>
    IEnumerator<Wait> WaitLoadRewardAds(AdRequest request)
    {
        var overlay = request.Overlay;
        var counter = 0;
        if (overlay.Exists())
        {
            Write(overlay, LocalizationManager.instance.OrNull()?.LoadingNoDots);
            if (overlay.SliderLoading.Exists())
            {
                overlay.SliderLoading.Node.SetActive(true);
                overlay.SliderLoading.Value = 0;
            }
            overlay.CloseButtonImage.OrNull()?.Node.SetActive(false);
            if (overlay.CloseButton.Exists())
                World.Ui.Focus(overlay.CloseButton.Node, FocusCause.Code);
        }
        while (counter < WaitPolls && !isLoadedAdsREWARD() && SliderUp(overlay))
        {
            if (counter > WaitPollsBeforeClose)
                overlay.CloseButtonImage.OrNull()?.Node.SetActive(true);
            yield return Wait.RealSeconds(WaitPollSeconds);
            if (overlay.Exists() && overlay.SliderLoading.Exists())
                overlay.SliderLoading.Value = counter;
            counter++;
        }
        if (SliderUp(overlay) && isLoadedAdsREWARD())
        {
            overlay.SliderLoading!.Value = WaitPolls;
            yield return Wait.RealSeconds(WaitReadySeconds);
        }
        if (overlay.Exists() && overlay.SliderLoading.Exists())
        {
            overlay.SliderLoading.Value = 0;
            overlay.SliderLoading.Node.SetActive(false);
        }
        if (isLoadedAdsREWARD())
        {
            ShowAdsREWARD(request);
            BlackScreen.Remove(overlay);
            yield break;
        }
        SendFailure(request.Placement, Engine.Platform.AdFailure.NoFill);
        if (!overlay.Exists())
            yield break;
        Write(overlay, LocalizationManager.instance.OrNull()?.AdsNotLoad);
        yield return Wait.RealSeconds(MessageSeconds);
        BlackScreen.Remove(overlay);
    }

    /// <summary>The waiting screen is still up: the player has not closed it.</summary>
    static bool SliderUp([NotNullWhen(true)] BlackScreen? overlay) =>
        overlay.Exists() && overlay.SliderLoading.Exists() && overlay.SliderLoading.Node.ActiveInHierarchy;

    IEnumerator<Wait> NoInternetMessage(AdRequest request)
    {
        if (request.Overlay.Exists())
            Write(request.Overlay, LocalizationManager.instance.OrNull()?.NoInternet);
        yield return Wait.RealSeconds(MessageSeconds);
        BlackScreen.Remove(request.Overlay);
    }

    /// <summary>In game time, so it waits out a pause: the ad's own "shown" usually takes the overlay away first.</summary>
    IEnumerator<Wait> CloseBlackScreen(AdRequest request)
    {
        yield return Wait.Seconds(PresentCloseSeconds);
        BlackScreen.Remove(request.Overlay);
    }

    /// <summary>
    /// Not started by the game: the message that no ad could be loaded on an overlay of its own, for 2 s of real time.
    /// </summary>
    public IEnumerator<Wait> NoAdsErrorMessage()
    {
        var game = Game;
        if (game is null)
            yield break;
        if (!game.blackScreen.Exists() && game.blackScreenCanvas is not null)
            game.blackScreen = World.Create(game.blackScreenCanvas).GetInChildren<BlackScreen>();
        var overlay = game.blackScreen.OrNull();
        if (overlay is null)
            yield break;
        Write(overlay, LocalizationManager.instance.OrNull()?.AdsNotLoad);
        yield return Wait.RealSeconds(MessageSeconds);
        BlackScreen.Remove(overlay);
    }

    static void Write(BlackScreen overlay, string? text)
    {
        if (overlay.ScreenText.Exists())
            overlay.ScreenText.Text = text;
    }
}
