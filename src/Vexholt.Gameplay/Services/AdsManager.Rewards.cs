using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Services;

public sealed partial class AdsManager
{
    void OnAdServiceInitialized() =>
        World.Log.Debug("The ad service is initialised" + (Ads.IsTestMode ? ", in test mode." : "."));

    void OnAdServiceInitializationFailed(string reason) => World.Log.Warning("The ad service did not start: " + reason);

    /// <summary>The ad is on screen: the overlay of its request goes.</summary>
    public void onRewardedVideoShown() => BlackScreen.Remove(presented?.Overlay);

    /// <summary>The ad could not be shown: its request ends with no reward.</summary>
    public void onRewardedVideoShowFailed(string reason)
    {
        World.Log.Debug("onRewardedVideoShowFailed " + reason);
        BlackScreen.Remove(presented?.Overlay);
        presented = null;
    }

    /// <summary>
    /// The player earned the reward: the request on screen gets its placement's reward, once. A reward that arrives
    /// with no request on screen (a second report, or one after the request ended) grants nothing.
    /// </summary>
    public void onRewardedVideoFinished()
    {
        DebugAdsLoaded = false;
        if (presented is not { } request)
            return;
        presented = null;
        Grant(request.Placement, request.Overlay);
        RewardAdsWatchedPerSession++;
    }

    /// <summary>The ad went away; one closed before its end ends its request with no reward.</summary>
    public void onRewardedVideoClosed(bool finished)
    {
        World.Log.Debug(" onRewardedVideoClosed finished=" + finished);
        if (finished || presented is not { } request)
            return;
        presented = null;
        BlackScreen.Remove(request.Overlay);
    }

    /// <summary>A rewarded impression whose revenue the network discloses is counted as a show of the placement.</summary>
    public void CollectImpression(AdImpression impression)
    {
        World.Log.Debug($"Ad impression: {impression.Kind}, revenue {impression.Revenue} ({impression.Accuracy})");
        if (impression.Accuracy == RevenueAccuracy.Undisclosed || impression.Kind != AdKind.Rewarded)
            return;
        World.Services.Analytics.Ad(AdAction.Show, AdKind.Rewarded, AdNetworkLabel, PlacementLabel());
    }

    /// <summary>Grants the reward of the current placement.</summary>
    public void GetReward() => Grant(placementName, Game?.blackScreen.OrNull());

    /// <summary>
    /// Each placement's reward, through the screen that owns it. A screen that has gone in the meantime gets
    /// nothing, and the overlay of the ask is taken away where the reward's screen would not do it.
    /// </summary>
    void Grant(string placement, BlackScreen? overlay)
    {
        var shop = shopRewards.OrNull();
        switch (placement)
        {
            case PremiumButton:
                shop?.SetPurchasedProduct(premiumItemsUnitsStruct.ToArray());
                break;
            case X2Coins:
                if (levelCompletePanel.Exists())
                    StartRoutine(levelCompletePanel.SetX2Coins());
                else
                    BlackScreen.Remove(overlay);
                break;
            case BuyItemsPanel:
                if (shop is null)
                    break;
                // Not stored here: the buy panel stores the balance when it pays.
                if (MyPlayerSettings.instance.OrNull() is { } settings)
                    settings.PlayerCoins += BuyItemsPanelCoins;
                shop.BuyButtonClick();
                break;
            case GetAmmoPanel:
                World.FindComponent<Ui.GetAmmoPanel>().OrNull()?.SetFreeAmmo();
                BlackScreen.Remove(overlay);
                break;
            case TryFreeButton:
                if (shop is not null)
                {
                    World.Store.SetBool(StoreKeys.FreeTryed, true);
                    shop.LendTryFree();
                }
                BlackScreen.Remove(overlay);
                break;
            default:
                shop?.GetRevardedItems();
                BlackScreen.Remove(overlay);
                break;
        }
    }
}
