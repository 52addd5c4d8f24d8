/*
 * Leads a player who wants coins one of two ways. With purchases enabled, it marks the CoinPanel
 * row in the shared row memory and then clicks the premium section, so the refilled column opens
 * on that row; otherwise it opens the free-coins offer in its GetCoins wording.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>The shop's button for more coins: the free packs' coin panel, or the free-coins offer where purchases are off.</summary>
public sealed class GetMoreCoins : Component
{
    public Label? GetCoins;

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    protected override void OnStart() => SetTranslate();

    void SetTranslate()
    {
        if (GetCoins.Exists())
            GetCoins.Text = LocalizationManager.instance.OrNull()?.GetMoreCoinsButtonText;
    }

    public void GetCoinsButton()
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        var game = GameManager.instance.OrNull();
        if (game is { PurchaseEnabled: true })
        {
            // This must come before the click: the column's fill clicks rows whose isSelected is
            // set, so clearing the siblings keeps an earlier choice from being clicked too.
            foreach (var row in items.AllButtonsList)
                if (row.ParentCategory == "Premium_Button")
                    row.isSelected = row.buttonName == "CoinPanel";
            // Walking a copy keeps the loop valid if the click changes the list.
            if (items.mainTabScript.OrNull() is { } sections)
                foreach (var button in sections.tabButtonList.ToArray())
                    if (button.ItemName == "Premium_Button")
                    {
                        button.ButtonClick();
                        World.Ui.Focus(button.Node);
                    }
            return;
        }
        if (game?.GetFreeCoinsPanelCanvas is { } offer)
            GetFreeCoinsPanel2.Open(World, offer, GetFreeCoinsPanel2.PanelName.GetCoins);
    }
}
