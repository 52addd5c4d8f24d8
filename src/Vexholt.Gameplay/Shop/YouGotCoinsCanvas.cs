using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>The toast after coins were granted: "+N" with the coin, for three seconds.</summary>
public sealed class YouGotCoinsCanvas : Component
{
    /// <summary>Seconds the toast shows.</summary>
    public const float ShowSeconds = 3f;

    public Label? PanelText;

    /// <summary>The coins granted; written by the creator.</summary>
    public int CoinsCount;

    /// <summary>The coin glyph put after the count.</summary>
    public string CoinGlyph = "";

    protected override void OnStart()
    {
        Node.Destroy(ShowSeconds);
        if (PanelText.Exists())
            PanelText.Text = Game.LocalizationManager.instance.OrNull()?.YouGotCoins + " +" + CoinsCount.ToString(CultureInfo.InvariantCulture) + CoinGlyph;
        // An open free-coins offer now asks for more.
        World.Find(GetFreeCoinsPanel2.ObjectName)?.Get<GetFreeCoinsPanel2>()?.UpdatetPenelText();
    }
}
