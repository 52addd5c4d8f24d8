/*
 * Shows the coin balance and the health and armour maxima read from MyPlayerSettings, and opens
 * the upgrade popup. The numbers reach the labels only when UpdatePanel runs, at start and
 * whenever a caller asks, so code that changes a balance must call it again. The button caption
 * follows language changes through a static event, held only while the panel is enabled. The
 * stored UpgradeClicked key links click and start: once it is written, the tutorial hand is hidden
 * on later starts.
 */
using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>The shop's panel of the coin balance and the maxima of health and armour, with the Upgrade button.</summary>
public sealed class PlayerInfoPanel : Component
{
    public Label? CoinsInfo, HealthInfo, ArmorInfo, UpgradeButtonText;
    public BarLayouts? HealthLayout, ArmorLayout;
    public Button? UpgradeButton;

    /// <summary>The health and armour upgrade popup.</summary>
    public Template? UpgradePnel;

    /// <summary>The hand that points at Upgrade.</summary>
    public Node? TutorHand;

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    protected override void OnStart()
    {
        UpdatePanel();
        SetTranslate();
        UpgradeButton?.Clicked.Add(UpgradeClick);
        var store = World.Store;
        var coins = MyPlayerSettings.instance.OrNull()?.PlayerCoins ?? 0;
        var open = ItemsManager.instance.OrNull()?.OpenPanelName ?? "";
        // The hand needs all five conditions: Upgrade not clicked yet, coins for the "Healf"
        // price, Level_3 complete, neither of the two named panels being opened, and at least one
        // death. Without a GameManager the price falls back to int.MaxValue, so a balance of 500
        // fails and the hand stays hidden.
        var hand = !store.Has(StoreKeys.UpgradeClicked) && coins >= (GameManager.instance.OrNull()?.GetPrice("Healf") ?? int.MaxValue)
            && store.GetBool(StoreKeys.IsComplete("Level_3")) && open is not ("Level_Select" or "Premium_Button") && store.GetInt(StoreKeys.DeathCount) > 0;
        TutorHand.OrNull()?.SetActive(hand);
    }

    /// <summary>Shows the balance and the maxima again.</summary>
    public void UpdatePanel()
    {
        if (MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        Text(CoinsInfo, settings.PlayerCoins);
        Text(HealthInfo, settings.PlayerHealth);
        Text(ArmorInfo, settings.PlayerArmor);
        HealthLayout.OrNull()?.updateLayout();
        ArmorLayout.OrNull()?.updateLayout();
    }

    static void Text(Label? label, int value)
    {
        if (label.Exists())
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void UpgradeClick()
    {
        World.Store.SetInt(StoreKeys.UpgradeClicked, 1);
        TutorHand.OrNull()?.SetActive(false);
        if (UpgradePnel.Exists())
            World.Create(UpgradePnel);
    }

    public void SetTranslate()
    {
        // Without a LocalizationManager the caption is just " +", since null joins as empty text.
        if (UpgradeButtonText.Exists())
            UpgradeButtonText.Text = LocalizationManager.instance.OrNull()?.Upgrade + " +";
    }

    public void CoinsTextAnimation() => Pulse(CoinsInfo);

    public void HealthTextAnimation() => Pulse(HealthInfo);

    public void ArmorTextAnimation() => Pulse(ArmorInfo);

    void Pulse(Label? label)
    {
        if (label.Exists())
            StartRoutine(ScaleAnimation(label.Node));
    }

    /// <summary>Ten steps of 0.2 s between a larger and the normal size, ending at the normal size.</summary>
    public static IEnumerator<Wait> ScaleAnimation(Node node)
    {
        // Even steps enlarge to 1.25 and odd ones restore 1, so ten waits of 0.2 s give five
        // pulses in 2 s.
        for (var i = 0; i < 10; i++)
        {
            // The node can be destroyed during a wait, so it is checked again before each write.
            if (!node.Exists())
                yield break;
            node.LocalScale = i % 2 == 0 ? new Vector3(1.25f, 1.25f, 0) : new Vector3(1, 1, 0);
            yield return Wait.Seconds(0.2f);
        }
        if (node.Exists())
            node.LocalScale = new Vector3(1, 1, 0);
    }
}
