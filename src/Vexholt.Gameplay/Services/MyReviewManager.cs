using Vexholt.Engine.Platform;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// On the menu's object "ReviewManager": asks the store for its review information when the menu starts and launches
/// the store's review flow when the advertising front says so. After the last level it shows the all-levels-complete
/// panel instead. Without review information nothing is launched and the player is not counted as asked.
/// </summary>
public sealed class MyReviewManager : Component
{
    /// <summary>A review flow shorter than this (unscaled seconds) probably showed nothing.</summary>
    public const float ShortFlowSeconds = 2f;

    /// <summary>Game seconds after the menu starts before the all-levels-complete panel shows.</summary>
    public const float AllLevelEndPanelDelay = 1f;

    public Template? AllLevelEndPanelCanvas;

    /// <summary>The information of the last request, used once: launching the flow empties it.</summary>
    public ReviewTicket? _reviewInfo;

    /// <summary>The request begun when the object started, stopped before a new one.</summary>
    public Routine? _requestRoutine;

    IStoreReview Review => World.Services.Review;

    protected override void OnStart()
    {
        if (GameManager.instance.OrNull() is { showAllLevelEndPanelCanvas: true })
        {
            StartRoutine(showAllLevelEndPanelCanvas());
            return;
        }
        _requestRoutine = StartRoutine(InitReview());
    }

    /// <summary>Starts the review flow; the game's own rate panel follows a flow that failed or was over at once, when asked for.</summary>
    public void OpenReview(bool showCustomWindow) => StartRoutine(RequestReview(showCustomWindow));

    IEnumerator<Wait> InitReview()
    {
        var request = Review.RequestTicket();
        while (!request.IsDone)
            yield return Wait.Frame;
        _reviewInfo = request.Value;
    }

    IEnumerator<Wait> RequestReview(bool showCustomWindow)
    {
        if (_reviewInfo is null)
        {
            if (_requestRoutine is not null)
                StopRoutine(_requestRoutine);
            yield return Wait.For(StartRoutine(InitReview()));
        }
        if (_reviewInfo is not { } ticket)
        {
            World.Log.Info("The store gave no review information: no review flow, and the player may be asked later.");
            yield break;
        }
        World.Store.SetInt(StoreKeys.Rate, 1);
        var started = World.Clock.RealNow;
        var launch = Review.Launch(ticket);
        while (!launch.IsDone)
            yield return Wait.Frame;
        var seconds = World.Clock.RealNow - started;
        _reviewInfo = null;
        World.Services.Analytics.Design("RatePanelShow");
        if (showCustomWindow && (launch.Value != 0 || seconds < ShortFlowSeconds) && GameManager.instance.OrNull() is { RatePanelCanvas: { } rate } game)
            game.ratePanel = World.Create(rate);
    }

    IEnumerator<Wait> showAllLevelEndPanelCanvas()
    {
        yield return Wait.Seconds(AllLevelEndPanelDelay);
        if (AllLevelEndPanelCanvas is not null)
            World.Create(AllLevelEndPanelCanvas);
    }
}
