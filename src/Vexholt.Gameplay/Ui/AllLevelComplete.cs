using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>The popup after the last level: congratulations and a button to the store page. It does not count the player as asked.</summary>
public sealed class AllLevelComplete : OutsidePanel
{
    public Node? rateButton;

    public Label? RateButtonText, RateText;

    protected override void OnStart()
    {
        base.OnStart();
        if (rateButton.Exists())
            World.Ui.Focus(rateButton);
    }

    public override void SetTranslate()
    {
        if (RateText.Exists())
            RateText.Text = Texts?.EndAllLevelsRateGameText ?? "";
        if (RateButtonText.Exists())
            RateButtonText.Text = Texts?.ReviewButtonText ?? "";
    }

    public void OpenRateUrl()
    {
        World.Services.Analytics.Design("OpenRateUrl");
        StartRoutine(CloseLater());
        OpenStorePage();
    }

    IEnumerator<Engine.Routines.Wait> CloseLater()
    {
        yield return Engine.Routines.Wait.Seconds(RatePanel.CloseDelay);
        World.Services.Analytics.Design("Rate Button Clicked");
        ClosePanel();
    }

    /// <summary>Shown once per completion of the last level.</summary>
    public void ClosePanel()
    {
        if (GameManager.instance.OrNull() is { } game)
            game.showAllLevelEndPanelCanvas = false;
        Close();
    }
}
