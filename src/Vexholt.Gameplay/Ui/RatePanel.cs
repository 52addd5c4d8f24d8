using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The game's own rate-us popup: five stars and a rate button. Four or five stars, or the button with no star
/// touched, open the game's page in the store and count the player as asked; one to three stars just close it.
/// </summary>
public sealed class RatePanel : OutsidePanel
{
    /// <summary>Game seconds between opening the store page and closing the popup.</summary>
    public const float CloseDelay = 0.5f;

    /// <summary>The fewest stars that lead to the store.</summary>
    public const int StoreStars = 4;

    public Node? rateButton;

    public Label? PanelNameText, LaterButtonText, RateButtonText, RateText;

    /// <summary>The five stars, in order.</summary>
    public Image[] stars = [];

    public Vector4 HighlightStar = new(1f, 0.71f, 0.24f, 1f);

    /// <summary>The stars chosen; five until the player picks.</summary>
    public int clickedStar = 5;

    protected override void OnStart()
    {
        base.OnStart();
        if (rateButton.Exists())
            World.Ui.Focus(rateButton);
        StarHighlight(clickedStar);
    }

    public override void SetTranslate()
    {
        var texts = Texts;
        if (PanelNameText.Exists())
            PanelNameText.Text = texts?.RateUsText ?? "";
        if (LaterButtonText.Exists())
            LaterButtonText.Text = texts?.LaterText ?? "";
        if (RateText.Exists())
            RateText.Text = texts?.RateGameText ?? "";
        if (RateButtonText.Exists())
            RateButtonText.Text = texts?.RateButtonText ?? "";
    }

    /// <summary>A star's button: four or more go to the store at once.</summary>
    public void StarClick(int num)
    {
        clickedStar = num;
        StarHighlight(num);
        if (num >= StoreStars)
            OpenRateUrl();
    }

    /// <summary>The first <paramref name="num"/> stars take the highlight, the others are white.</summary>
    public void StarHighlight(int num)
    {
        for (var i = 0; i < stars.Length; i++)
            if (stars[i].Exists())
                stars[i].Color = i < num ? HighlightStar : Vector4.One;
    }

    /// <summary>The rate button.</summary>
    public void OpenRateUrl()
    {
        if (clickedStar < StoreStars)
        {
            ClosePanel();
            return;
        }
        var analytics = World.Services.Analytics;
        analytics.Design("OpenRateUrl");
        World.Store.SetInt(StoreKeys.Rate, 1);
        StartRoutine(CloseLater());
        OpenStorePage();
    }

    IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(CloseDelay);
        World.Services.Analytics.Design("Rate Button Clicked");
        ClosePanel();
    }

    /// <summary>The later button, and the end of rating.</summary>
    public void ClosePanel()
    {
        if (GameManager.instance.OrNull() is { } game)
            game.ratePanel = null;
        Close();
    }
}
