using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// The advertising front, kept across scene loads; the start-up loader makes it after the game manager. A screen that
/// offers a rewarded ad names its placement, then asks <see cref="ShowReward"/>; the reward runs when the service
/// says it was earned. So far it pays the doubled coins of a completed level.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>The placement whose reward doubles the coins of a completed level.</summary>
    public const string X2Coins = "x2Coins";

    public static AdsManager? instance;

    /// <summary>The placement being asked for.</summary>
    public string placementName = "";

    /// <summary>The level-complete screen waiting for its doubled coins.</summary>
    public LevelCompletePanel? levelCompletePanel;

    bool waiting;
    bool listening;

    protected override void OnCreate()
    {
        if (!Singletons.TryRegister(ref instance, this, keepAcrossLoads: true))
            return;
        var ads = World.Services.Ads;
        ads.RewardEarned += OnRewardEarned;
        ads.ShowFailed += OnShowFailed;
        ads.Closed += OnClosed;
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (!listening)
            return;
        var ads = World.Services.Ads;
        ads.RewardEarned -= OnRewardEarned;
        ads.ShowFailed -= OnShowFailed;
        ads.Closed -= OnClosed;
    }

    /// <summary>Shows the rewarded ad for <see cref="placementName"/>; when none can be shown the waiting overlay goes.</summary>
    public void ShowReward()
    {
        var ads = World.Services.Ads;
        if (!ads.IsReady)
        {
            EndWait();
            return;
        }
        waiting = true;
        ads.Present();
    }

    void OnRewardEarned()
    {
        if (!waiting)
            return;
        waiting = false;
        if (placementName == X2Coins && levelCompletePanel.Exists())
            StartRoutine(levelCompletePanel.SetX2Coins());
        else
            EndWait();
    }

    void OnShowFailed(string reason)
    {
        waiting = false;
        World.Log.Debug("AdsManager ShowFailed=" + reason);
        EndWait();
    }

    void OnClosed(bool watched)
    {
        if (watched)
            return;
        waiting = false;
        EndWait();
    }

    static void EndWait() => BlackScreen.Remove(GameManager.instance.OrNull()?.blackScreen);
}
