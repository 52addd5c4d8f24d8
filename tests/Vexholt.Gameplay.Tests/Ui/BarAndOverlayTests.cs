/*
 * Checks the HUD's point bars, its reset text, its passing message and the black overlay, with a
 * fresh ScreenWorld for each test. A test sets the player's settings first, calls the HUD or
 * overlay method, then lets time run where layout or timers need it before asserting. The bar
 * tests set the maximum before updateLayout, which sizes the bar from it. The overlay test also
 * follows the UI focus from a menu button to the overlay and back.
 */
using System.Numerics;
using Vexholt.Content.Screens;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

[Collection(SingletonWorlds.Name)]
public class BarAndOverlayTests
{
    /// <summary>
    /// Points are told apart by colour alone, so the count means something just while LitColor and
    /// DimColor differ.
    /// </summary>
    static int Lit(BarLayouts bar) => bar.pointsList.Count(p => p.Color == bar.LitColor);

    /// <summary>
    /// Whole tens count and the rest is dropped: 9 gives no point and 10 gives one. The cap shows
    /// in the last two rows, where 210 and 500 would otherwise give 21 and 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(100, 10)]
    [InlineData(205, 20)]
    [InlineData(210, 20)]
    [InlineData(500, 20)]
    public void ABarShowsOnePointPerTenUnitsUpToTwenty(int maximum, int points)
    {
        var screens = new ScreenWorld();
        screens.Settings.PlayerHealth = maximum;
        var hud = screens.HudCanvas;
        hud.HealthLayout!.updateLayout();
        screens.Run();
        Assert.Equal(points, hud.HealthLayout.pointsList.Count);
        // Children already marked destroyed are skipped, so points thrown away by a rebuild do not
        // spoil the comparison with the list.
        Assert.Equal(points, hud.HealthLayout.Node.Children.Count(c => !c.IsDestroyed));
    }

    [Fact]
    public void WoundsDimAndRecoveryLightsPointsByTens()
    {
        var screens = new ScreenWorld();
        screens.Settings.PlayerHealth = 100;
        var bar = screens.HudCanvas.HealthLayout!;
        bar.updateLayout();
        screens.Run();

        // Wound takes the health that is left, not the damage: 35 lights three points, and index 3
        // is the first dim one.
        bar.Wound(35);
        Assert.Equal(3, Lit(bar));
        Assert.Equal(bar.DimColor, bar.pointsList[3].Color);
        // HpRecover takes the new health as well, so 60 lights six points in all instead of adding
        // six to the three.
        bar.HpRecover(60);
        Assert.Equal(6, Lit(bar));
        bar.Wound(9);
        Assert.Equal(0, Lit(bar));
        // Refilled first, so that the zero below comes from the negative health and not from the 9
        // before it.
        bar.HpRecover(100);
        bar.Wound(-5);
        Assert.Equal(0, Lit(bar));
    }

    [Fact]
    public void TheResetFillsTheHudAndHidesArmourWithoutAMaximum()
    {
        var screens = new ScreenWorld();
        screens.Settings.PlayerHealth = 120;
        screens.Settings.PlayerArmor = 0;
        screens.Game.StarsCollectOnLevel = 2;
        var hud = screens.HudCanvas;
        hud.SetDefaultUIText();
        hud.SetHealfText(-20);
        screens.Run();
        Assert.Equal("0", hud.PlayerHealthTextUI!.Text);
        Assert.Equal(120, hud.SliderHealth!.MaxValue);
        Assert.False(hud.SliderArmorPanel!.ActiveSelf);
        Assert.Equal("2/3", hud.StarsTextUI!.Text);

        // A daily challenge has no stars to count.
        var challenge = new ScreenWorld("Level_Chalenge_1");
        challenge.Game.StarsCollectOnLevel = 2;
        challenge.HudCanvas.SetStarsText();
        Assert.Equal("0/0", challenge.HudCanvas.StarsTextUI!.Text);
    }

    [Fact]
    public void AMessageHidesWhenTheFirstOnesTimeIsUp()
    {
        var screens = new ScreenWorld();
        var hud = screens.HudCanvas;
        hud.SetGameMessagesText("+30 ammo");
        screens.RunSeconds(1.5f);
        hud.SetGameMessagesText("+1 grenade");
        // The new text replaces the old one but does not restart the timer: shown at 1.5 s, it is
        // gone by 3.1 s.
        Assert.Equal("+1 grenade", hud.GameMessagesTex!.text!.Text);
        screens.RunSeconds(1.6f);
        Assert.False(hud.GameMessagesTex.Node.ActiveSelf);
    }

    [Fact]
    public void TheOverlayHoldsTheFocusAndGivesItBackWhenClosedAfterItsButtonShows()
    {
        var screens = new ScreenWorld();
        var world = screens.World;
        var menu = world.CreateNode("Menu").ScreenCanvas(5);
        var behind = menu.MenuButton("ShopButton", "Shop", () => { }, ButtonKind.Primary);
        behind.button!.Node.Place().Pin(Align.Center, new Vector2(330, 92));
        screens.Run();
        // The button must hold the focus before the overlay is created, because the overlay notes
        // it in lastSelectItemButton and hands the focus back on closing.
        world.Ui.Events!.Focus(behind.Node);

        var overlay = world.Create(BlackScreenTemplate.Closable).Get<BlackScreen>()!;
        Assert.Equal(overlay.CloseButton!.Node, world.Ui.Focused);
        Assert.Equal(behind.Node, overlay.lastSelectItemButton);
        Assert.Equal(new Vector4(0, 0, 0, 1), overlay.image!.Color);
        Assert.False(overlay.SliderLoading!.Node.ActiveSelf);

        // While time is stopped the close button still shows after two real seconds; before that, closing does nothing.
        world.Clock.TimeScale = 0;
        screens.RunSeconds(1f);
        overlay.Close();
        world.Ui.Input.Cancel();
        screens.Run();
        Assert.False(overlay.IsDestroyed);
        screens.RunSeconds(1.2f);
        Assert.True(overlay.CanClose);
        world.Ui.Input.Cancel();
        screens.Run();
        Assert.True(overlay.IsDestroyed);
        Assert.Equal(behind.Node, world.Ui.Focused);

        // The plain overlay never shows its button: only its caller removes it.
        var plain = world.Create(BlackScreenTemplate.Template).Get<BlackScreen>()!;
        // Three seconds is longer than the closable overlay needed, so a refusal here is not a
        // matter of waiting.
        screens.RunSeconds(3f);
        plain.Close();
        screens.Run();
        Assert.False(plain.IsDestroyed);
    }
}
