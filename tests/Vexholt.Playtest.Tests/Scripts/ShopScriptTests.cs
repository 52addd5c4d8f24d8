/*
 * Plays the repository's shop script from end to end on a headless game and checks the JSON it
 * prints. The script's store lines are written to a temporary data folder first, and the game is
 * then started on that folder. Its output is collected in memory and read once the game is
 * disposed.
 */
using System.Text;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Storage;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Tests.Scripts;

public class ShopScriptTests
{
    /// <summary>The shop's playtest, on the real game: it buys and wears a gun and shoes, and the store says so.</summary>
    [Fact]
    public void TheShopScriptBuysAndEquipsAndTheStoreHoldsIt()
    {
        var folder = Directory.CreateTempSubdirectory("vexholt-shop-play-").FullName;
        try
        {
            using var output = new MemoryStream();
            var commands = ScriptParser.Parse(File.ReadAllLines(Script()));
            // The store lines seed the store before the game starts, as the tool does.
            var store = KeyValueStore.Open(folder, new Log());
            foreach (var seed in commands.OfType<StoreCommand>())
                store.Set(seed.Key, seed.Value);
            // The seeds must be on disk before the game is built, because the folder is all that
            // the two share.
            Assert.True(store.Save());
            using (var game = new HeadlessGame(new PlaytestOptions { DataDirectory = folder }, new Log()))
            {
                var runner = new ScriptRunner(game, new JsonResults(output));
                runner.Run(commands);
                // Shows the failing script line and its message in the test report instead of a
                // bare false.
                Assert.True(runner.Failure is null, runner.Failure is { } f ? f.Line + ": " + f.Message : "");
            }
            var printed = Encoding.UTF8.GetString(output.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // Each entry must equal a whole printed line, but order is not checked. PlayerCoins is
            // expected at both 700 and 400, so the script has to print the balance more than once.
            foreach (var line in (string[])[
                         """{"key":"PlayerCoins","value":700}""",
                         """{"key":"bought_AK47","value":true}""",
                         """{"key":"Equiped_AK47","value":true}""",
                         """{"key":"PrimaryWeaponsLastEquiped","value":"AK47"}""",
                         """{"key":"PlayerCoins","value":400}""",
                         """{"key":"Equiped_HighTops","value":true}""",
                         """{"key":"Equiped_HighTops_Red","value":true}"""])
                Assert.Contains(line, printed);
        }
        finally
        {
            // Runs after a failed assertion too; by then the inner using block has disposed the
            // game.
            Directory.Delete(folder, recursive: true);
        }
    }

    static string Script()
    {
        // Climbs from the test binaries to the first folder holding the solution file, so the
        // script is found whatever the build output's depth.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vexholt.slnx")))
                return Path.Combine(dir.FullName, "tests", "playtests", "shop.play");
        throw new FileNotFoundException("The repository's root was not found above the tests.");
    }
}
