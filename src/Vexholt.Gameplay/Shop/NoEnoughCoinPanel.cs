using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>Tells the player that the coins do not suffice; Get leads to the free packs' coins.</summary>
public sealed class NoEnoughCoinPanel : ShopPopup
{
    public Label? NoThanksButtonText, GetButtonText, NoCoinsText, GetMoreCoinsText;
    public Button? GetButton, NoThanksButton;

    protected override void OnCreate()
    {
        GetButton?.Clicked.Add(GetCoinsButton);
        NoThanksButton?.Clicked.Add(ClosePanel);
    }

    /// <summary>The popup is hidden and the premium section opens, focused.</summary>
    public void GetCoinsButton()
    {
        Node.SetActive(false);
        if (ItemsManager.instance.OrNull()?.mainTabScript.OrNull() is not { } sections)
            return;
        foreach (var button in sections.tabButtonList.ToArray())
            if (button.Exists() && button.ItemName == "Premium_Button")
            {
                button.ButtonClick();
                World.Ui.Focus(button.Node);
            }
    }

    public override void SetTranslate()
    {
        var texts = Texts;
        Text(NoThanksButtonText, texts?.NoThanks);
        Text(GetButtonText, texts?.Get);
        Text(NoCoinsText, texts?.NoCoins);
        Text(GetMoreCoinsText, texts?.GetMoreCoins);
    }
}
