using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The countdown on a daily challenge's tile to the moment the challenge may be played. Its tile enables it exactly
/// while that moment lies ahead; once it has passed, the countdown and the lock hide, the star shows and the
/// countdown switches itself off.
/// </summary>
public sealed class ChalengeTimer : Component
{
    /// <summary>Game seconds between two refreshes of the text.</summary>
    public const float RefreshSeconds = 1f;

    /// <summary>When the challenge opens, in universal time.</summary>
    public DateTime openDate;

    /// <summary>Game time of the next refresh.</summary>
    public float timerTime;

    public HexButton? hexButton;

    protected override void OnStart()
    {
        hexButton = Node.Get<HexButton>();
        // An unreadable date counts as long past, so a damaged store never keeps a challenge shut.
        openDate = ChallengeDates.Read(World, StoreKeys.NextChalengeOpenTime(hexButton?.Level ?? "")) ?? DateTime.MinValue;
    }

    protected override void OnFrame()
    {
        if (Clock.FrameTime < timerTime || hexButton?.ChalengeTimer.OrNull() is not { } text)
            return;
        if (!text.Node.ActiveSelf)
            text.Node.SetActive(true);
        var remaining = openDate - World.Services.Clock.UtcNow;
        timerTime = Clock.FrameTime + RefreshSeconds;
        // Hours of the day part only: a wait is never a day long.
        text.Text = string.Create(CultureInfo.InvariantCulture, $"{remaining.Hours:00}:{remaining.Minutes:00}:{remaining.Seconds:00}");
        if (remaining.TotalSeconds > 0)
            return;
        text.Node.SetActive(false);
        if (hexButton.ChalengeLockImage.Exists())
            hexButton.ChalengeLockImage.SetActive(false);
        if (hexButton.ChalengeStar.Exists())
            hexButton.ChalengeStar.Node.SetActive(true);
        Enabled = false;
    }
}
