using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// Buys ten more maximum health or armour for coins. Each purchase doubles that upgrade's price, kept in the
/// store; a maximum at its cap can be bought no more.
/// </summary>
public sealed class UpgradeHealfAndArmorPanel : ShopPopup
{
    /// <summary>Maximum health that cannot be raised further.</summary>
    public const int HealthCap = 200;

    /// <summary>Maximum armour that cannot be raised further.</summary>
    public const int ArmorCap = 100;

    /// <summary>Health or armour one purchase adds.</summary>
    public const int Step = 10;

    public const string Health = "Healf", Armor = "Armor";

    public Label? PanelNameText, HealfPriceText, ArmorPriceText, HealfPanelText, ArmorPanelText;

    /// <summary>The current prices of the next health and armour upgrade, in coins.</summary>
    public int ArmorPrice, HealfPrice;

    public BarLayouts? HealthLayout, ArmorLayout;
    public Button? HealthButton, ArmorButton;

    /// <summary>How a price reads when it can no longer be paid: black at half alpha.</summary>
    static readonly Vector4 SpentColor = new(0, 0, 0, 0.5f);

    protected override void OnCreate()
    {
        HealthButton?.Clicked.Add(() => ButtonClicked(Health));
        ArmorButton?.Clicked.Add(() => ButtonClicked(Armor));
    }

    protected override Focusable? FocusOnClose => ItemsManager.instance.OrNull()?.UpgradeButton;

    protected override void OnStart()
    {
        OpenPanel();
        EnableOrDisableButtons();
        var store = World.Store;
        var game = GameManager.instance.OrNull();
        HealfPrice = store.Has(StoreKeys.HealthPrice) ? store.GetInt(StoreKeys.HealthPrice) : game?.GetPrice(Health) ?? 0;
        ArmorPrice = store.Has(StoreKeys.ArmorPrice) ? store.GetInt(StoreKeys.ArmorPrice) : game?.GetPrice(Armor) ?? 0;
        SetPrice();
        SetTranslate();
        if (HealthButton.Exists())
            World.Ui.Focus(HealthButton.Node);
    }

    public void SetPrice()
    {
        Text(HealfPriceText, HealfPrice.ToString(CultureInfo.InvariantCulture) + CoinGlyph);
        Text(ArmorPriceText, ArmorPrice.ToString(CultureInfo.InvariantCulture) + CoinGlyph);
    }

    /// <summary>A maximum at its cap: its button cannot be pressed, its price is dimmed and its line hidden.</summary>
    public void EnableOrDisableButtons()
    {
        if (MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        if (settings.PlayerHealth >= HealthCap)
            Spend(HealthButton, HealfPriceText, HealfPanelText);
        if (settings.PlayerArmor >= ArmorCap)
            Spend(ArmorButton, ArmorPriceText, ArmorPanelText);
    }

    static void Spend(Button? button, Label? price, Label? line)
    {
        if (button.Exists())
            button.Interactable = false;
        if (price.Exists())
            price.Color = SpentColor;
        line.OrNull()?.Node.SetActive(false);
    }

    /// <summary>Bound to the two buttons with "Healf" and "Armor"; a short balance opens the no-coins offer.</summary>
    public void ButtonClicked(string Product)
    {
        if (SoundManager.instance.OrNull() is { } sound)
            sound.PlayOneShot(sound.ButtonClickSound, 1f);
        if (MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        var price = Product switch
        {
            Health => HealfPrice,
            Armor => ArmorPrice,
            _ => -1,
        };
        if (price < 0)
            return;
        // A capped maximum is not raised, whatever calls this.
        var capped = Product == Health ? settings.PlayerHealth >= HealthCap : settings.PlayerArmor >= ArmorCap;
        if (capped)
            return;
        if (settings.PlayerCoins < price)
            ItemsManager.instance.OrNull()?.buyItemsPanelScript.OrNull()?.ShowNoCoinsPanel();
        else
            Buy(settings, Product);
        EnableOrDisableButtons();
    }

    void Buy(MyPlayerSettings settings, string product)
    {
        var store = World.Store;
        if (product == Health)
        {
            settings.PlayerCoins -= HealfPrice;
            settings.PlayerHealth += Step;
            store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
            store.SetInt(StoreKeys.PlayerHealth, settings.PlayerHealth);
            HealfPrice *= 2;
            store.SetInt(StoreKeys.HealthPrice, HealfPrice);
            HealthLayout.OrNull()?.InstantiatePount();
        }
        else
        {
            settings.PlayerCoins -= ArmorPrice;
            settings.PlayerArmor += Step;
            store.SetInt(StoreKeys.PlayerCoins, settings.PlayerCoins);
            store.SetInt(StoreKeys.PlayerArmor, settings.PlayerArmor);
            ArmorPrice *= 2;
            store.SetInt(StoreKeys.ArmorPrice, ArmorPrice);
            ArmorLayout.OrNull()?.InstantiatePount();
        }
        store.Save();
        SetPrice();
        World.Services.Analytics.Design("Buy " + product + " Button Clicked");
        ItemsManager.instance.OrNull()?.playerInfoPanelScript.OrNull()?.UpdatePanel();
    }

    public override void SetTranslate()
    {
        var texts = Texts;
        Text(PanelNameText, texts?.upgradePanelNameText);
        Text(HealfPanelText, texts?.upgradeHealthText);
        Text(ArmorPanelText, texts?.upgradeArmorText);
    }
}
