using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Services;

namespace Vexholt.Gameplay.Shop;

/// <summary>The offer to lend the selected gun for one level for a rewarded ad.</summary>
public sealed class TryFreeWeaponPanel : ShopPopup
{
    public Label? NoThanksButtonText, TryFreeButtonEnText, TryFreePanelText_1, TryFreePanelText_2;
    public Button? TryFreeButtonButton, NoThanksButton;

    protected override void OnCreate()
    {
        TryFreeButtonButton?.Clicked.Add(TryFreeButton);
        NoThanksButton?.Clicked.Add(ClosePanel);
    }

    /// <summary>Asks for the ad under the overlay and closes; the reward lends the gun (the advertising front grants it).</summary>
    public void TryFreeButton()
    {
        AdOverlay();
        if (AdsManager.instance.OrNull() is { } ads)
        {
            ads.placementName = AdsManager.TryFreeButton;
            ads.ShowReward();
        }
        ClosePanel();
    }

    public override void SetTranslate()
    {
        var texts = Texts;
        Text(NoThanksButtonText, texts?.NoThanks);
        Text(TryFreeButtonEnText, texts?.TryFree);
        Text(TryFreePanelText_1, texts?.TryFreeWeapon);
        Text(TryFreePanelText_2, texts?.TryFreeWeaponText2);
    }
}
