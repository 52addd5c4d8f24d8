/*
 * Checks the banner that tells the player the store cannot keep progress, by breaking real paths
 * in the temp folder and running a whole game on them. One test opens a store that can never be
 * written and follows the banner through scene loads until it expires. The other blocks and
 * unblocks saving during play to see when a failure is announced. Both read the banner from the
 * live world, so frames must run after a failed save before the text is checked.
 */
using Vexholt.Content.Screens;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Game;

public class StoreNoticeTests
{
    static StoreNoticeBanner? Banner(GameWorld game) => game.World.Find(StoreNoticeTemplate.Name)?.Get<StoreNoticeBanner>();

    /// <summary>
    /// Null stands for a missing node, a missing component or a missing text alike, so a non-null
    /// result proves that all three are there.
    /// </summary>
    static string? Shown(GameWorld game) => Banner(game)?.text?.Text;

    [Fact]
    public void AFolderThatCannotBeWrittenIsToldOnScreenInThePlayersLanguageAndTheGameGoesOn()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vexholt-test-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(folder, "");
        try
        {
            // The data folder's parent is a plain file: nothing can be made there, whoever runs the test.
            var store = KeyValueStore.Open(Path.Combine(folder, "data"));
            // The unwritable store still hands values back to the running game: language 1 set
            // here is what makes the banner Russian below.
            store.SetInt(StoreKeys.Language, 1);
            var game = new GameWorld(store);
            game.RunFrames(2);

            Assert.Equal(Banner(game)?.Translated("StoreNotKeptText"), Shown(game));
            Assert.Contains("прогресс", Shown(game));

            game.Load(SceneNames.LevelSelect);
            Assert.NotNull(Shown(game));
            game.Load("Level_2");
            Assert.Equal("Level_2", game.Scene);
            Assert.NotNull(game.Player);
            // The cast drops any part frame, so five spare frames carry the run past the end of
            // the banner's time.
            game.RunFrames((int)(StoreNoticeBanner.ShowSeconds / GameWorld.Frame) + 5);
            Assert.Null(game.World.Find(StoreNoticeTemplate.Name));
        }
        finally
        {
            File.Delete(folder);
        }
    }

    [Fact]
    public void ASaveThatFailsInPlayIsToldOnceAndAgainAfterItRecovers()
    {
        var folder = Directory.CreateTempSubdirectory("vexholt-test-").FullName;
        try
        {
            var store = KeyValueStore.Open(folder);
            var game = new GameWorld(store);
            game.Load("Level_2");
            Assert.Null(game.World.Find(StoreNoticeTemplate.Name));

            // The name a save writes first is taken, as a full disk or a lost folder would refuse it.
            var blocker = Directory.CreateDirectory(store.FilePath + ".saving");
            store.SetInt(StoreKeys.PlayerCoins, 5);
            Assert.False(store.Save());
            game.RunFrames(1);
            Assert.Equal(Banner(game)?.Translated("StoreSaveFailedText"), Shown(game));
            Assert.Contains("disk", Shown(game));

            game.RunFrames((int)(StoreNoticeBanner.ShowSeconds / GameWorld.Frame) + 5);
            // The first banner has expired by now, so finding none after this second failure shows
            // that a repeated failure stays silent.
            Assert.False(store.Save());
            game.RunFrames(1);
            Assert.Null(game.World.Find(StoreNoticeTemplate.Name));

            blocker.Delete();
            // A save that succeeds rearms the notice; without it the next failure would be as
            // silent as the last one.
            Assert.True(store.Save());
            blocker.Create();
            store.SetInt(StoreKeys.PlayerCoins, 6);
            Assert.False(store.Save());
            game.RunFrames(1);
            Assert.NotNull(Shown(game));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
