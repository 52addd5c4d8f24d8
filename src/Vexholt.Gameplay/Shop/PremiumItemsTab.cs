using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>The free-packs section: three sub-panels of pack cards, coins, health and armour, and the section's texts.</summary>
public sealed class PremiumItemsTab : Component
{
    public Node? CoinPanel, HealthPanel, ArmorPanel;
    public readonly List<PremuimItemButton> premiumItemButtonsList = [];
    public Label? PremiumPanelBaseInfo, PremiumPanelInfo;

    /// <summary>The card selected last; the navigation's submit takes it.</summary>
    public PremuimItemButton? selectedPremiumButton;

    /// <summary>The text key of the section title: the row clicked last.</summary>
    public string PremiumPanelItemName = "CoinPanel";

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    protected override void OnStart() => SetTranslate();

    /// <summary>Shows one sub-panel by its row's name and hides the other two.</summary>
    public void ShowPanel(string name)
    {
        CoinPanel.OrNull()?.SetActive(name == "CoinPanel");
        HealthPanel.OrNull()?.SetActive(name == "HealthPanel");
        ArmorPanel.OrNull()?.SetActive(name == "ArmorPanel");
    }

    public void SetTranslate()
    {
        var texts = LocalizationManager.instance.OrNull();
        if (PremiumPanelBaseInfo.Exists())
            PremiumPanelBaseInfo.Text = texts?.getTranslatedText(PremiumPanelItemName);
        if (PremiumPanelInfo.Exists())
            PremiumPanelInfo.Text = texts?.PremiumPanelInfo;
        foreach (var card in premiumItemButtonsList)
            if (card.Exists() && card.isFreeItem && card.premiumButtonFreeButton?.BuyButtonText is { } caption)
                caption.Text = texts?.Free;
    }
}
