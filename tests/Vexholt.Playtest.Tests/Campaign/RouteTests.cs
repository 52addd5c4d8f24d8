/*
 * Checks how route text is parsed, how the campaign plan equips a level, and that the shipped
 * route files agree with both. The parsing tests hand Route.Parse a scene name and an array of
 * lines, then compare the steps and equipment, or the ScriptLineError thrown. The plan tests turn
 * CampaignPlan.Loadout into a dictionary and look its keys up by name. The shipped-route tests go
 * through the *.route files in RouteFiles.Folder, so a route added there is tested with no change
 * here. No game is started.
 */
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
            "equip PrimaryWeaponsLastEquiped \"Shotgun\"",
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
        // Keys come back without their quotes, so a quoted and a bare name read alike.
        Assert.Equal(["PlayerCoins", "Equiped_Shotgun", "PrimaryWeaponsLastEquiped"], route.Equipment.Select(e => e.Key));
        Assert.Equal(Vexholt.Engine.Storage.StoreValue.Of("Shotgun"), route.Equipment[2].Value);
        // Each step is compared as kind, number and source line. A bare "jump" or "collect" takes
        // its default from Route, while steps that have no number, such as "fire until clear" and
        // "finish", carry 0.
        Assert.Equal(
            [(StepKind.Revive, -4f, 5), (StepKind.To, 12.5f, 6), (StepKind.Jump, Route.JumpSeconds, 7), (StepKind.Jump, 0.3f, 8),
             (StepKind.Key, 0.2f, 9), (StepKind.Crouch, 2.8f, 10), (StepKind.FireUntilClear, 0f, 11), (StepKind.Fire, 12f, 12),
             (StepKind.ToFiring, 30f, 13), (StepKind.FireUntilDone, 0f, 14), (StepKind.WaitJet, 41.5f, 15),
             (StepKind.Collect, Route.CollectSeconds, 16),
             (StepKind.WaitPlatform, 16f, 17), (StepKind.Finish, 0f, 18)],
            route.Steps.Select(s => (s.Kind, s.Number, s.Line)));
        // Index 4 is the key step, after revive, to and the two jumps. The quotes let a control's
        // name hold a space.
        Assert.Equal("Left Shift", route.Steps[4].Control!.Value.Name);
        // Second from the end is "wait platform 16 4.4": its X goes to Number, checked above, and
        // its Y to Height.
        Assert.Equal(4.4f, route.Steps[^2].Height);
    }

    /// <summary>
    /// In each row a bar separates the route's lines, then come the line to be blamed and a piece
    /// of the message. A missing finish is blamed on the last line, so "to 5|jump" gives 2.
    /// </summary>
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
    [InlineData("wait|finish", 1, "wait SECONDS, wait symbol NAME, wait jet X or wait platform X Y")]
    public void ABadRouteIsRefusedNamingItsLine(string text, int line, string says)
    {
        // Assert.Throws takes this exact exception type only, so a plain format error escaping the
        // parser fails the test.
        var error = Assert.Throws<ScriptLineError>(() => Route.Parse("Level_9", text.Split('|')));
        Assert.Equal(line, error.Line);
        Assert.Contains(says, error.Message);
    }

    [Theory]
    // level, the guns bought before it, the ones worn
    [InlineData("Level_2", "AK47", "AK47")]
    [InlineData("Level_6", "AK47 M249", "AK47 M249")]
    [InlineData("Level_12", "AK47 M249 AK12 MiniGun", "AK12 MiniGun")]
    [InlineData("Level_25", "AK47 M249 AK12 MiniGun SCAR LaserBluster LaserGun PlasmaGun", "PlasmaGun LaserBluster")]
    public void TheEquipmentOfALevelIsThePlansGunsWornWithRoundsAndCoins(string scene, string bought, string worn)
    {
        // ToDictionary throws on a repeated key, so a loadout that sets a key twice fails here.
        var store = CampaignPlan.Loadout(scene).ToDictionary(e => e.Key, e => e.Value);
        string[] guns = ["AK47", "M249", "AK12", "MiniGun", "SCAR", "LaserBluster", "LaserGun", "PlasmaGun"];
        // Filtering keeps the order of the guns array, so the bought column must follow that
        // order. The worn guns are sorted on both sides and may be listed in either order.
        Assert.Equal(bought.Split(' '), guns.Where(g => store.ContainsKey("bought_" + g)));
        Assert.Equal(worn.Split(' ').Order(), guns.Where(g => store.ContainsKey("Equiped_" + g)).Order());
        var level = CampaignPlan.Number(scene);
        // For Level_6 the store must hold Level_5isComplete as true and have no Level_6isComplete
        // at all.
        Assert.True(store[$"Level_{level - 1}isComplete"].AsBool);
        Assert.False(store.ContainsKey($"{scene}isComplete"));
        Assert.True(store["PlayerCoins"].AsInt > 0);
        // There must be exactly as many ammo stocks at or above LowStock as guns worn: one for
        // Level_2, two for Level_12. Two worn guns living off a single stock would fail.
        Assert.Equal(worn.Split(' ').Length, store.Count(e => e.Key.EndsWith("Ammo", StringComparison.Ordinal) && e.Value.AsInt >= CampaignPlan.LowStock));
        // The first level has nothing before it, so its loadout is empty.
        Assert.Empty(CampaignPlan.Loadout("Level_1"));
    }

    /// <summary>The guns of a level come from the plan: a route's own keys name none but as the plan has them there.</summary>
    [Fact]
    public void NoShippedRouteGivesAGunThePlanDoesNot()
    {
        foreach (var file in Directory.GetFiles(RouteFiles.Folder, "*.route"))
        {
            var route = RouteFiles.Load(Path.GetFileNameWithoutExtension(file));
            // A gun key passes only if the plan has the same key with an equal value; other keys,
            // such as coins, are left to the route.
            var plan = CampaignPlan.Loadout(route.Scene).ToDictionary(e => e.Key, e => e.Value);
            foreach (var (key, value) in route.Equipment)
                Assert.False(NamesAGun(key) && (!plan.TryGetValue(key, out var planned) || planned != value),
                    $"{route.Scene}.route sets {key} to {value}, which the campaign's plan does not have there: leave the guns to the plan");
        }
        // These two checks test the filter itself: if it matched nothing, the loop above would
        // pass without checking a single key. Equiped_HighTops shows that the prefix alone does
        // not make a key a gun's.
        Assert.True(NamesAGun("Equiped_SCAR") && NamesAGun("bought_M249") && NamesAGun("SecondaryWeaponsLastEquiped"));
        Assert.False(NamesAGun("PlayerCoins") || NamesAGun("Equiped_HighTops"));
    }

    static bool NamesAGun(string key) =>
        key is "PrimaryWeaponsLastEquiped" or "SecondaryWeaponsLastEquiped"
        || Guns.Any(g => key == "bought_" + g || key == "Equiped_" + g);

    /// <summary>
    /// A gun absent from this list is not recognised by NamesAGun, and a route could then set it
    /// unnoticed, so a new gun has to be added here.
    /// </summary>
    static readonly string[] Guns =
        ["AK47", "MP5", "M4A1", "AK12", "SCAR", "LaserGun", "PlasmaGun", "M249", "Helios9", "MiniGun", "LaserBluster", "VolcanoX", "MiniGunPlasma"];

    [Fact]
    public void EveryShippedRouteReads()
    {
        var files = Directory.GetFiles(RouteFiles.Folder, "*.route");
        // Without this an empty folder would pass, as the loop would have nothing to load.
        Assert.NotEmpty(files);
        foreach (var file in files)
            Assert.NotEmpty(RouteFiles.Load(Path.GetFileNameWithoutExtension(file)).Steps);
    }
}
