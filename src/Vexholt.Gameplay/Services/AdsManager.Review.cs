using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Services;

public sealed partial class AdsManager
{
    /// <summary>The menu-scene object that asks the store for a review.</summary>
    public const string ReviewManagerObjectName = "ReviewManager";

    /// <summary>
    /// Whether to ask for a store review on this load: back in the menu, online, never sent to rate before, after
    /// the second level, after the unlock-weapon panel and the free-weapon tutorial but before the free-coins one,
    /// and only straight after a completed level.
    /// </summary>
    public bool showReviewPanel()
    {
        var store = World.Store;
        return placementName == OnMenuSceneLoad
            && World.Services.App.Internet != Reachability.None
            && store.GetInt(StoreKeys.Rate) != 1
            && store.GetBool(StoreKeys.IsComplete("Level_2"))
            && store.GetBool(StoreKeys.ShowUnlockWeaponPanelComplete)
            && store.GetBool(StoreKeys.ShowFreeWeaponTutorialComplete)
            && !store.GetBool(StoreKeys.ShowGetFreeCoinsTutorialComplete)
            && Game is { CuerentLevelComplete: true };
    }

    /// <summary>Asks the review manager of the menu for the store's review flow, when the rule allows it.</summary>
    void OfferReview()
    {
        ShowConsentNotice();
        if (!showReviewPanel())
            return;
        World.Find(ReviewManagerObjectName)?.Get<MyReviewManager>()?.OpenReview(false);
    }

    /// <summary>
    /// Once per start, right after the ad service: shows its consent form where the law requires one (a test form
    /// as if in the European Economic Area, then the real one) and keeps whether consent was obtained.
    /// </summary>
    void RequestConsent()
    {
        Ads.RequestConsent(new ConsentRequest(PretendInEuropeanEconomicArea: true));
        Ads.RequestConsent(new ConsentRequest(Completed: OnConsentAnswered));
    }

    void OnConsentAnswered(ConsentStatus status)
    {
        isConsentObtained = status == ConsentStatus.Obtained;
        consentRequired = status == ConsentStatus.Required;
        ShowConsentNotice();
    }

    /// <summary>
    /// The consent notice, once a run, over the menu only (its close writes to the shop hub), and only where the
    /// service said consent is required: never on the desktop, which needs none.
    /// </summary>
    void ShowConsentNotice()
    {
        if (!consentRequired || consentNoticeShown || GDPRPanelCanvas is null || !ItemsManager.instance.Exists())
            return;
        consentNoticeShown = true;
        World.Create(GDPRPanelCanvas);
    }
}
