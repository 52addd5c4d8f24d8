using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// The advertising front, kept across scene loads; the start-up loader makes it after the game manager. Every
/// rewarded offer goes through it the same way: the asking screen names its placement in <see cref="placementName"/>,
/// puts up the shared overlay and calls <see cref="ShowReward()"/>. The front then presents a ready ad, or waits for
/// one under the overlay, or says there is no connection; when the service reports the reward earned it grants the
/// placement's reward through the screen that owns it, at most once a request.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Placements, letter for letter as the asking screens write them.</summary>
    public const string X2Coins = "x2Coins";
    public const string PremiumButton = "Premium_Button";
    public const string BuyItemsPanel = "BuyItemsPanel";
    public const string GetAmmoPanel = "GetAmmoPanel";
    public const string TryFreeButton = "TryFreeButton";

    /// <summary>Written by the front itself on every scene load, in a level and in the menu.</summary>
    public const string OnSceneLoad = "OnSceneLoad";
    public const string OnMenuSceneLoad = "OnMenuSceneLoad";

    /// <summary>The network named in the ad events: the game's own card, on every platform built so far.</summary>
    public const string AdNetworkLabel = "house";

    /// <summary>Coins the buy panel's get-free reward adds before the panel pays for its selection.</summary>
    public const int BuyItemsPanelCoins = 100;

    public static AdsManager? instance;

    /// <summary>The shop's receiver of its rewards, registered by the shop's hub while the menu is loaded.</summary>
    public static IShopAdRewards? shopRewards;

    /// <summary>The placement in progress; empty until the first scene load.</summary>
    public string placementName = "";

    /// <summary>The level-complete screen waiting for its doubled coins; the screen writes itself here before asking.</summary>
    public LevelCompletePanel? levelCompletePanel;

    /// <summary>The units the "Premium_Button" reward grants, written by <see cref="ShowReward(IReadOnlyList{PremiumItemsUnitsStruct})"/>.</summary>
    public readonly List<PremiumItemsUnitsStruct> premiumItemsUnitsStruct = [];

    /// <summary>Rewarded ads watched to their reward since the game started.</summary>
    public int RewardAdsWatchedPerSession;

    /// <summary>The simulated ready answer of the editor and of the service's test mode, latched until the next reward.</summary>
    public bool DebugAdsLoaded;

    /// <summary>Written by the consent request; nothing reads it.</summary>
    public bool isConsentObtained;

    /// <summary>The consent notice <see cref="GDPRCanvas"/>, shown in the menu where the service requires consent.</summary>
    public Template? GDPRPanelCanvas;

    /// <summary>The service's last answer said consent is required; the notice then shows once a run.</summary>
    bool consentRequired, consentNoticeShown;

    /// <summary>The request whose ad is on screen now; its reward is granted once, then it is done.</summary>
    AdRequest? presented;

    bool listening;

    IRewardedAds Ads => World.Services.Ads;

    GameManager? Game => GameManager.instance.OrNull();

    protected override void OnCreate()
    {
        if (!Singletons.TryRegister(ref instance, this, keepAcrossLoads: true))
            return;
        var ads = Ads;
        ads.Initialised += OnAdServiceInitialized;
        ads.InitialisationFailed += OnAdServiceInitializationFailed;
        ads.Shown += onRewardedVideoShown;
        ads.ShowFailed += onRewardedVideoShowFailed;
        ads.RewardEarned += onRewardedVideoFinished;
        ads.Closed += onRewardedVideoClosed;
        ads.Impression += CollectImpression;
        listening = true;
    }

    protected override void OnEnable()
    {
        if (listening)
            World.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        if (listening)
            World.Scenes.Loaded -= OnSceneLoaded;
    }

    protected override void OnStart()
    {
        if (instance != this)
            return;
        Ads.Initialise();
        RequestConsent();
    }

    protected override void OnDestroy()
    {
        if (!listening)
            return;
        var ads = Ads;
        ads.Initialised -= OnAdServiceInitialized;
        ads.InitialisationFailed -= OnAdServiceInitializationFailed;
        ads.Shown -= onRewardedVideoShown;
        ads.ShowFailed -= onRewardedVideoShowFailed;
        ads.RewardEarned -= onRewardedVideoFinished;
        ads.Closed -= onRewardedVideoClosed;
        ads.Impression -= CollectImpression;
    }

    /// <summary>The game manager has described the new scene already: its handler was subscribed first.</summary>
    void OnSceneLoaded(Scene scene)
    {
        placementName = Game is { isGameScene: true } ? OnSceneLoad : OnMenuSceneLoad;
        OfferReview();
    }

    /// <summary>Stores the units of the "Premium_Button" reward, then asks for the ad.</summary>
    public void ShowReward(IReadOnlyList<PremiumItemsUnitsStruct> units)
    {
        premiumItemsUnitsStruct.Clear();
        premiumItemsUnitsStruct.AddRange(units);
        ShowReward();
    }

    /// <summary>
    /// Shows a rewarded ad for <see cref="placementName"/> under the overlay the caller put up: with no connection
    /// a message, with an ad ready the ad, otherwise the waiting screen. The caller is not told of a failure.
    /// </summary>
    public void ShowReward()
    {
        var request = new AdRequest(placementName, Game?.blackScreen.OrNull());
        if (World.Services.App.Internet == Reachability.None)
        {
            SendFailure(PlacementLabel(), AdFailure.Offline);
            StartRoutine(NoInternetMessage(request));
            return;
        }
        if (isLoadedAdsREWARD())
        {
            ShowAdsREWARD(request);
            return;
        }
        SendFailure(PlacementLabel(), AdFailure.NoFill);
        StartRoutine(WaitLoadRewardAds(request), nameof(WaitLoadRewardAds));
    }

    /// <summary>Whether a rewarded ad can be shown now; simulated in the editor and in the service's test mode.</summary>
    public bool isLoadedAdsREWARD() =>
        World.Services.App.IsEditor || Ads.IsTestMode ? GetSimulatedReady() : Ads.IsReady;

    /// <summary>One chance in 200 a question that the simulated ad is ready; once it is, it stays so until a reward.</summary>
    public bool GetSimulatedReady()
    {
        if (DebugAdsLoaded)
            return true;
        var draw = World.Random.Range(200, 0);
        World.Log.Debug("wait noise: " + draw);
        if (draw != 50)
            return false;
        DebugAdsLoaded = true;
        return true;
    }

    /// <summary>Does nothing: the service loads its ads by itself.</summary>
    public void RequestRewardAds()
    {
    }

    void ShowAdsREWARD(AdRequest request)
    {
        presented = request;
        Ads.Present();
        StartRoutine(CloseBlackScreen(request));
    }

    /// <summary>
    /// The placement as the ad events name it: in a level with the level's number (0 for a daily challenge), on the
    /// menu's own load with the last button pressed, otherwise bare.
    /// </summary>
    public string PlacementLabel()
    {
        var game = Game;
        if (game is { isGameScene: true })
        {
            var number = LevelManager.instance.OrNull()?.GetSceneNumber(World.Scenes.Active.Name) ?? 0;
            return placementName + "_Level_" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (placementName == OnMenuSceneLoad)
            return OnMenuSceneLoad + "_" + (game?.LastButtonClickName ?? "");
        return placementName;
    }

    void SendFailure(string placement, AdFailure failure) =>
        World.Services.Analytics.Ad(AdAction.FailedShow, AdKind.Rewarded, AdNetworkLabel, placement, failure);
}
