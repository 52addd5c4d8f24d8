using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Armour comes back in steps of 10 after a wait that grows by <see cref="IntervalGrowth"/> with every step, until the
/// next revive or level start; every wound restarts the wait. The armour bar blinks meanwhile.
/// </summary>
public sealed class PlayerArmor : Component
{
    public Player? player;

    /// <summary>Game time at which the next 10 points come back.</summary>
    public float ArmorRecoveryTimer;

    /// <summary>The current wait, seconds.</summary>
    public float ArmorRecoveryTime;

    /// <summary>The bar's fill has the blink colour now.</summary>
    public bool isChangeColor;

    /// <summary>Game time of the next blink toggle.</summary>
    public float ChangeArmorSliderColorTimer;

    /// <summary>The first wait after a wound, seconds, and how much each step lengthens the next.</summary>
    const float FirstInterval = 5;

    const float IntervalGrowth = 2.5f;

    /// <summary>Armour each step brings back.</summary>
    const int Step = 10;

    /// <summary>Seconds between two blink toggles.</summary>
    const float BlinkSeconds = 0.5f;

    static readonly Vector4 BlinkColor = new(0.5f, 0.8f, 1, 1);

    static GameUICanvas? Hud => GameManager.instance.OrNull()?.gameUICanvas.OrNull();

    /// <summary>At the player's creation in a level and on revive.</summary>
    public void SetArmorDefault()
    {
        isChangeColor = false;
        ArmorRecoveryTime = FirstInterval;
        SetFill(Hud, Vector4.One);
    }

    /// <summary>Every physics step: blink and bring armour back, only while the HUD's armour slider shows.</summary>
    public void ArmorRecovery()
    {
        var hud = Hud;
        if (!player.Exists() || hud is null || hud.SliderArmor.OrNull()?.Node.ActiveInHierarchy != true)
            return;
        var now = Clock.Now;
        if (player.Armor < (MyPlayerSettings.instance.OrNull()?.PlayerArmor ?? 0))
        {
            if (ChangeArmorSliderColorTimer < now)
            {
                isChangeColor = !isChangeColor;
                SetFill(hud, isChangeColor ? BlinkColor : Vector4.One);
                ChangeArmorSliderColorTimer = now + BlinkSeconds;
            }
            if (ArmorRecoveryTimer < now)
            {
                // Not clipped at the maximum: a maximum that is not a multiple of 10 is passed by the last step.
                player.Armor += Step;
                ArmorRecoveryTime += IntervalGrowth;
                ArmorRecoveryTimer = now + ArmorRecoveryTime;
                hud.SetArmorText(player.Armor);
                hud.ArmorLayout.OrNull()?.HpRecover(player.Armor);
            }
        }
        else if (isChangeColor)
            SetFill(hud, Vector4.One);
    }

    static void SetFill(GameUICanvas? hud, Vector4 color)
    {
        if (hud?.SliderArmorFillImage.OrNull() is { } fill)
            fill.Color = color;
    }
}
