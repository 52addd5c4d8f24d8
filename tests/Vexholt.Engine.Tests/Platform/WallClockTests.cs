using Vexholt.Engine.Platform;

namespace Vexholt.Engine.Tests.Platform;

public class WallClockTests
{
    static readonly TimeZoneInfo Moscow = TimeZoneInfo.CreateCustomTimeZone("test+3", TimeSpan.FromHours(3), "test+3", "test+3");

    [Fact]
    public void AFixedClockStandsStillUntilMovedAndGivesLocalTimeInItsZone()
    {
        var clock = WallClock.Fixed(new DateTime(2026, 3, 1, 18, 0, 0, DateTimeKind.Utc), Moscow);

        Assert.Equal(new DateTime(2026, 3, 1, 21, 0, 0), clock.Now);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);

        clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(new DateTime(2026, 3, 2, 9, 0, 0), clock.Now);
        Assert.Equal(new DateTime(2026, 3, 2, 6, 0, 0, DateTimeKind.Utc), clock.UtcNow);

        clock.Set(new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc), clock.UtcNow);
    }

    [Fact]
    public void TheSystemClockFollowsRealTimePlusItsOffset()
    {
        var clock = WallClock.System();

        clock.Advance(TimeSpan.FromDays(1));
        var ahead = clock.UtcNow - DateTime.UtcNow;

        Assert.InRange(ahead, TimeSpan.FromHours(23), TimeSpan.FromHours(25));
    }
}
