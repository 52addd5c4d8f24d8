using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// The one-time offer to buy the machine gun with its ammunition pack. Buy pays through the buy panel, which
/// charges the pack with the gun and grants it with it, once; the gun is then worn.
/// </summary>
public sealed class UnlocknewWeaponPanel : ShopPopup
{
    public Label? NoThanksButtonText, BuyButtonText, PanelText, AmmoText;
    public Button? BuyButtonButton, NoThanksButton;

    protected override void OnCreate()
    {
        BuyButtonButton?.Clicked.Add(BuyButton);
        NoThanksButton?.Clicked.Add(ClosePanel);
    }

    public void BuyButton()
    {
        var items = ItemsManager.instance.OrNull();
        if (items?.buyItemsPanelScript.OrNull()?.BuyButtonClick() == true)
            items.playerEquipScript.OrNull()?.EquipButtonClick();
        // Then the map's button points the way to try the new gun.
        World.Find(TabButton.LevelSelectName + "Button")?.Get<TabButton>()?.StartBlink();
        ClosePanel();
    }

    /// <summary>The gun's and the pack's prices together.</summary>
    public static int OfferPrice(GameManager game) => game.GetPrice(ItemsManager.UnlockOfferGun) + game.GetPrice(ItemsManager.UnlockOfferAmmo);

    public override void SetTranslate()
    {
        var texts = Texts;
        Text(NoThanksButtonText, texts?.NoThanks);
        if (GameManager.instance.OrNull() is { } game)
            Text(BuyButtonText, OfferPrice(game).ToString(CultureInfo.InvariantCulture) + CoinGlyph);
        Text(PanelText, texts?.unlockedWeaponPanel);
        Text(AmmoText, texts?.Ammo);
    }
}
