using Vexholt.Playtest.Campaign;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Tests.Campaign;

public class RouteTests
{
    [Fact]
    public void ARouteReadsItsEquipmentAndStepsInOrder()
    {
        var route = Route.Parse("Level_9",
        [
            "# a comment",
            "equip PlayerCoins 500",
            "equip \"Equiped_Shotgun\" true",
            "revive -4",
            "to 12.5   # run",
            "jump",
            "jump 0.3",
            "key \"Left Shift\" 0.2",
            "crouch 2.8",
            "fire until clear",
            "fire 12",
            "to 30 firing",
            "fire until done",
            "wait jet 41.5",
            "collect",
            "wait platform 16 4.4",
            "finish",
        ]);
        Assert.Equal(["PlayerCoins", "Equiped_Shotgun"], route.Equipment.Select(e => e.Key));
        Assert.Equal(
            [(StepKind.Revive, -4f, 4), (StepKind.To, 12.5f, 5), (StepKind.Jump, Route.JumpSeconds, 6), (StepKind.Jump, 0.3f, 7),
             (StepKind.Key, 0.2f, 8), (StepKind.Crouch, 2.8f, 9), (StepKind.FireUntilClear, 0f, 10), (StepKind.Fire, 12f, 11),
             (StepKind.ToFiring, 30f, 12), (StepKind.FireUntilDone, 0f, 13), (StepKind.WaitJet, 41.5f, 14),
             (StepKind.Collect, Route.CollectSeconds, 15),
             (StepKind.WaitPlatform, 16f, 16), (StepKind.Finish, 0f, 17)],
            route.Steps.Select(s => (s.Kind, s.Number, s.Line)));
        Assert.Equal("Left Shift", route.Steps[4].Control!.Value.Name);
        Assert.Equal(4.4f, route.Steps[^2].Height);
    }

    [Theory]
    [InlineData("to 5|fly 3|finish", 2, "unknown step 'fly'")]
    [InlineData("to|finish", 1, "to X")]
    [InlineData("to 5|wait -1|finish", 2, "0 to 600 seconds")]
    [InlineData("to 5|equip PlayerCoins 5|finish", 2, "equip lines come before")]
    [InlineData("equip PlayerCoins lots|finish", 1, "equip KEY VALUE")]
    [InlineData("key Nokey 1|finish", 1, "'Nokey' is not")]
    [InlineData("to 5|jump", 2, "ends with finish")]
    [InlineData("fire until|finish", 1, "fire SECONDS, fire until clear or fire until done")]
    [InlineData("to 5 walking|finish", 1, "to X [firing]")]
    [InlineData("wait|finish", 1, "wait SECONDS, wait jet X or wait platform X Y")]
    public void ABadRouteIsRefusedNamingItsLine(string text, int line, string says)
    {
        var error = Assert.Throws<ScriptLineError>(() => Route.Parse("Level_9", text.Split('|')));
        Assert.Equal(line, error.Line);
        Assert.Contains(says, error.Message);
    }

    [Fact]
    public void EveryShippedRouteReads()
    {
        var files = Directory.GetFiles(RouteFiles.Folder, "*.route");
        Assert.NotEmpty(files);
        foreach (var file in files)
            Assert.NotEmpty(RouteFiles.Load(Path.GetFileNameWithoutExtension(file)).Steps);
    }
}
