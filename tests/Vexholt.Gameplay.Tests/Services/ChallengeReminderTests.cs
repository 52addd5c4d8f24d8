/*
 * Checks when returning to the menu schedules a notification for the next challenge. The single
 * theory writes the next challenge's opening time, sets the level result and last button that the
 * menu finds on loading, and then reads what the recording reminder service received.
 */
using Vexholt.Engine.Platform;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Tests.Shop;

namespace Vexholt.Gameplay.Tests.Services;

/// <summary>The reminder of the next daily challenge, scheduled when the menu opens after one that opens another.</summary>
public class ChallengeReminderTests
{
    [Theory]
    [InlineData("Level_Chalenge_1", true, 12, true)]
    [InlineData("Level_Chalenge_6", true, 12, true)]
    [InlineData("Level_Chalenge_1", true, -1, false)]
    [InlineData("Level_Chalenge_7", true, 12, false)]
    [InlineData("Level_3", true, 12, false)]
    [InlineData("Level_Chalenge_1", false, 12, false)]
    public void OnlyAChallengeJustCompletedWhoseNextStillCountsDownSchedulesIt(string scene, bool completed, int nextOpensInHours, bool reminds)
    {
        var shop = new ShopWorld();
        // Takes the last character as the challenge number, so it suits single digits:
        // Level_Chalenge_6 gives 6 and Level_3 gives 0. For 1 to 6 the opening time of the
        // following challenge is stored; 7 has no successor here. An offset of -1 hour means it is
        // already open.
        var number = scene.StartsWith("Level_Chalenge_", StringComparison.Ordinal) ? int.Parse(scene[^1..], System.Globalization.CultureInfo.InvariantCulture) : 0;
        if (number is > 0 and < 7)
            ChallengeDates.Write(shop.World, StoreKeys.NextChalengeOpenTime("Chalenge_" + (number + 1)), shop.World.Services.Clock.UtcNow.AddHours(nextOpensInHours));
        var reminders = (RecordingReminders)shop.World.Services.Reminders;
        Assert.Empty(reminders.Scheduled);
        shop.Game.CuerentLevelComplete = completed;
        shop.Game.LastButtonClickName = "Complete_" + scene;
        shop.World.Scenes.Load(SceneNames.LevelSelect);
        shop.RunFrames(4);

        if (!reminds)
        {
            Assert.Empty(reminders.Scheduled);
            return;
        }
        var (channel, reminder) = Assert.Single(reminders.Scheduled);
        Assert.Equal(NotificationManager.ChannelId, channel);
        // The firing time is counted from now by HoursToNext, not taken from the stored opening
        // time.
        Assert.Equal(shop.World.Services.Clock.Now.AddHours(ChallengeDates.HoursToNext), reminder.FireAt);
    }
}
