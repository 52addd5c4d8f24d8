using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Services;

/// <summary>
/// A rewarded ad asked for by a shop screen: the placement is named, the ad shown through the advertising front, and
/// the reward runs on the asker only while it still exists, once. The request takes away its own waiting overlay and
/// no other, whenever it ends.
/// </summary>
public sealed class ShopRewardRequest
{
    readonly World world;
    readonly Component owner;
    readonly Action grant;
    readonly BlackScreen? overlay;
    bool done;

    ShopRewardRequest(World world, Component owner, Action grant, BlackScreen? overlay)
    {
        this.world = world;
        this.owner = owner;
        this.grant = grant;
        this.overlay = overlay;
    }

    /// <summary>Names the placement and shows the ad; the grant runs on the owner when the reward is earned.</summary>
    public static ShopRewardRequest? Ask(Component owner, string placement, Action grant, BlackScreen? overlay)
    {
        var request = new ShopRewardRequest(owner.World, owner, grant, overlay);
        if (AdsManager.instance.OrNull() is not { } front)
        {
            request.End();
            return null;
        }
        var ads = owner.World.Services.Ads;
        front.placementName = placement;
        if (!ads.IsReady)
        {
            // Nothing to show: the front takes its waiting screen away, and so does the request.
            front.ShowReward();
            request.End();
            return null;
        }
        ads.RewardEarned += request.OnReward;
        ads.ShowFailed += request.OnFailed;
        ads.Closed += request.OnClosed;
        front.ShowReward();
        return request;
    }

    void OnReward()
    {
        if (done)
            return;
        // A reward for a screen that is gone grants nothing.
        if (owner.Exists())
            grant();
        End();
    }

    void OnFailed(string reason) => End();

    void OnClosed(bool watched)
    {
        if (!watched)
            End();
    }

    void End()
    {
        if (done)
            return;
        done = true;
        var ads = world.Services.Ads;
        ads.RewardEarned -= OnReward;
        ads.ShowFailed -= OnFailed;
        ads.Closed -= OnClosed;
        if (overlay.Exists())
            BlackScreen.Remove(overlay);
        if (GameManager.instance.OrNull() is { } game && game.blackScreen == overlay)
            game.blackScreen = null;
    }
}
