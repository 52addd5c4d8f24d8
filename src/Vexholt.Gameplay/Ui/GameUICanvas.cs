using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>The HUD of a level, on the scene object named "GameUICanvas"; gameplay pushes values into it.</summary>
public sealed class GameUICanvas : Component
{
    /// <summary>The scene object the game manager finds the HUD by.</summary>
    public const string ObjectName = "GameUICanvas";

    /// <summary>The weapons panel; hidden until the level has set up.</summary>
    public Node? WeaponsPanel;

    public Slider? SliderHealth;
    public Label? PlayerHealthTextUI;

    /// <summary>The armour slider; armour comes back only while its object is active.</summary>
    public Slider? SliderArmor;

    public Label? PlayerArmorTextUI;

    /// <summary>The armour slider's fill, which blinks while armour comes back.</summary>
    public Image? SliderArmorFillImage;

    /// <summary>The armour group, shown only when the player has armour at all.</summary>
    public Node? SliderArmorPanel;

    public Label? CoinsTextUI;

    /// <summary>The segmented bars, one point per 10 units.</summary>
    public BarLayouts? HealthLayout;

    public BarLayouts? ArmorLayout;

    /// <summary>Shows the weapons panel.</summary>
    public void SetupWeponsPanel() => WeaponsPanel.OrNull()?.SetActive(true);

    /// <summary>The HUD at level start: full bars of the maxima, armour shown only when there is a maximum, no coins.</summary>
    public void SetDefaultUIText()
    {
        if (MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        SetMaximum(SliderHealth, settings.PlayerHealth);
        SetMaximum(SliderArmor, settings.PlayerArmor);
        SetHealfText(settings.PlayerHealth);
        SetArmorText(settings.PlayerArmor);
        SliderArmorPanel.OrNull()?.SetActive(settings.PlayerArmor != 0);
        SetCoinsText(0);
    }

    /// <summary>Health text and slider; a negative value shows as 0.</summary>
    public void SetHealfText(int health)
    {
        var shown = Math.Max(0, health);
        if (PlayerHealthTextUI.Exists())
            PlayerHealthTextUI.Text = shown.ToString(CultureInfo.InvariantCulture);
        if (SliderHealth.Exists())
            SliderHealth.SetValueSilently(shown);
    }

    /// <summary>Armour text and slider, not clamped.</summary>
    public void SetArmorText(int armor)
    {
        if (PlayerArmorTextUI.Exists())
            PlayerArmorTextUI.Text = armor.ToString(CultureInfo.InvariantCulture);
        if (SliderArmor.Exists())
            SliderArmor.SetValueSilently(armor);
    }

    public void SetCoinsText(int coins)
    {
        if (CoinsTextUI.Exists())
            CoinsTextUI.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    static void SetMaximum(Slider? slider, int maximum)
    {
        if (!slider.Exists())
            return;
        slider.MaxValue = maximum;
        slider.SetValueSilently(maximum);
    }
}
