/*
 * Damages a key-value store's folder in different ways, reopens it and checks the values, the
 * notice and the files left behind. Tests that need saved data start from SaveTwice, which leaves
 * 200 coins in the main file and 100 in the ".last-good" file beside it. Saves are checked by
 * opening a second store on the same folder, because that one can know only what reached the disk.
 */
using Vexholt.Engine.Storage;

namespace Vexholt.Engine.Tests.Storage;

public class StoreDamageTests
{
    /// <summary>
    /// A type of its own, because Assert.Throws matches the exact type: only the throw from the
    /// stage hook passes, not an I/O error from the save.
    /// </summary>
    sealed class Crash : Exception
    {
    }

    /// <summary>Two saves: 100 coins, then 200. Returns the store after the second.</summary>
    static KeyValueStore SaveTwice(TempFolder folder)
    {
        var store = KeyValueStore.Open(folder.Path);
        store.SetInt("coins", 100);
        Assert.True(store.Save());
        // The second save is what turns the 100 file into the last good copy, so 100 is the value
        // expected after the main file is damaged.
        store.SetInt("coins", 200);
        Assert.True(store.Save());
        return store;
    }

    [Theory]
    [InlineData((int)SaveStage.WritingTemp)]
    [InlineData((int)SaveStage.TempWritten)]
    [InlineData((int)SaveStage.OldFileKept)]
    public void ACrashInsideASaveLosesThatSaveOnly(int stageNumber)
    {
        var stage = (SaveStage)stageNumber;
        using var folder = new TempFolder();
        var store = SaveTwice(folder);
        store.SetInt("coins", 300);
        store.SetString("name", "late");
        // Stops the save at one chosen stage. What was written so far is flushed to disk first, so
        // the reopened store meets the half-done files a real crash could leave. The stream may be
        // null, hence the "?.".
        store.Disk!.OnStage = (at, stream) =>
        {
            if (at != stage)
                return;
            stream?.Flush(flushToDisk: true);
            throw new Crash();
        };

        Assert.Throws<Crash>(() => store.Save());
        var afterCrash = KeyValueStore.Open(folder.Path);

        // Both changes of the broken save must be gone together: coins is back at 200, not 300,
        // and name was never stored. A null Notice means that leftovers of a cut-short save don't
        // count as damage.
        Assert.Equal(200, afterCrash.GetInt("coins"));
        Assert.False(afterCrash.Has("name"));
        Assert.Null(afterCrash.Notice);

        // The game goes on saving normally from there.
        afterCrash.SetInt("coins", 400);
        Assert.True(afterCrash.Save());
        Assert.Equal(400, KeyValueStore.Open(folder.Path).GetInt("coins"));
    }

    [Fact]
    public void ATruncatedFileIsSetAsideAndTheLastGoodCopyIsUsed()
    {
        using var folder = new TempFolder();
        var path = SaveTwice(folder).FilePath!;
        var whole = File.ReadAllBytes(path);
        // Half the bytes leave JSON that cannot be parsed. The array is kept to prove later that
        // the file set aside holds exactly these bytes.
        var cut = whole[..(whole.Length / 2)];
        File.WriteAllBytes(path, cut);

        var store = KeyValueStore.Open(folder.Path);

        Assert.Equal(100, store.GetInt("coins"));
        Assert.Equal(StoreNoticeKind.RestoredLastGoodCopy, store.Notice?.Kind);
        Assert.True(store.KeepsProgress);
        // Assert.Single returns the one match, so this also fails if the damaged file was set
        // aside twice.
        var aside = Assert.Single(folder.Names(), n => n.Contains(".damaged-"));
        Assert.Equal(cut, File.ReadAllBytes(folder.File(aside)));

        // Saving again writes a new file; the damaged one is still there, untouched.
        store.SetInt("coins", 150);
        Assert.True(store.Save());
        Assert.Equal(150, KeyValueStore.Open(folder.Path).GetInt("coins"));
        Assert.Equal(cut, File.ReadAllBytes(folder.File(aside)));
    }

    [Fact]
    public void WhenTheLastGoodCopyIsDamagedTooBothAreKeptAsideAndTheGameStartsAfresh()
    {
        using var folder = new TempFolder();
        var store = SaveTwice(folder);
        // One file is cut-off JSON and the other no JSON at all, so neither can be loaded and each
        // must end up under its own ".damaged-" name.
        File.WriteAllText(store.FilePath!, "{\"coins\": 2");
        File.WriteAllText(store.FilePath + ".last-good", "not json");

        var fresh = KeyValueStore.Open(folder.Path);

        Assert.Empty(fresh.Keys);
        Assert.Equal(StoreNoticeKind.StartedAfresh, fresh.Notice?.Kind);
        Assert.Equal(2, folder.Names().Count(n => n.Contains(".damaged-")));
    }

    [Fact]
    public void TheNoticeReachesSubscribersAndStaysReadable()
    {
        using var folder = new TempFolder();
        var store = SaveTwice(folder);
        // An empty file counts as damage, not as a store without keys.
        File.WriteAllText(store.FilePath!, "");

        var reopened = KeyValueStore.Open(folder.Path);

        // Open has finished before a caller holds the store and can subscribe, so a notice from
        // loading has to be readable from the property.
        Assert.NotNull(reopened.Notice);
        Assert.Contains("last good copy", reopened.Notice.Message);
    }

    [Fact]
    public void AFolderThatCannotBeMadeGivesAWorkingStoreThatKeepsNothing()
    {
        using var folder = new TempFolder();
        // Root ignores permission bits, so the folder is made impossible by the file system's shape instead:
        // its parent is a plain file.
        File.WriteAllText(folder.File("plain"), "");
        var store = KeyValueStore.Open(Path.Combine(folder.File("plain"), "data"));

        store.SetInt("coins", 5);

        Assert.Equal(5, store.GetInt("coins"));
        Assert.False(store.KeepsProgress);
        Assert.Equal(StoreNoticeKind.NotKept, store.Notice?.Kind);
        // Save reports failure by returning false, not by throwing, and the change stays marked as
        // unsaved.
        Assert.False(store.Save());
        Assert.True(store.HasUnsavedChanges);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillLoadsWhatItHoldsAndOverwritesNothing()
    {
        using var folder = new TempFolder();
        var path = SaveTwice(folder).FilePath!;
        var before = File.ReadAllBytes(path);
        // The name a save writes first is taken by a folder, so no save can start.
        Directory.CreateDirectory(path + ".saving");

        var store = KeyValueStore.Open(folder.Path);
        store.SetInt("coins", 999);

        Assert.Equal(999, store.GetInt("coins"));
        Assert.False(store.Save());
        // The obstacle was there before Open, which gives NotKept; one that appears after a good
        // open gives SaveFailed, as the next test shows.
        Assert.Equal(StoreNoticeKind.NotKept, store.Notice?.Kind);
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal(200, KeyValueStore.Open(folder.Path).GetInt("coins"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatFailsLaterIsToldOnceAndRetried(bool diskFull)
    {
        using var folder = new TempFolder();
        var store = SaveTwice(folder);
        var blocker = store.FilePath + ".saving";
        if (diskFull)
        {
            // Where this device doesn't exist the disk-full case ends here and passes without
            // checking anything.
            if (!File.Exists("/dev/full"))
                return;
            // The file a save writes first leads to the device that refuses every write as a full disk does.
            File.CreateSymbolicLink(blocker, "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(blocker);
        }
        var saved = File.ReadAllBytes(store.FilePath!);
        var notices = new List<StoreNotice>();
        // Subscribed after Open and the setup saves, so the list holds only what the failing saves
        // raise.
        store.NoticeRaised += notices.Add;

        store.SetInt("coins", 300);
        Assert.False(store.Save());
        // The second failure in a row must return false again but raise no second notice.
        Assert.False(store.Save());
        Assert.Equal(StoreNoticeKind.SaveFailed, Assert.Single(notices).Kind);

        Assert.Equal(saved, File.ReadAllBytes(store.FilePath!));
        // Deleting the symbolic link removes the link, not the device it leads to.
        if (diskFull)
            File.Delete(blocker);
        else
            Directory.Delete(blocker);
        // Nothing is set again before this save, so 300 can reach the disk only if the failed
        // saves kept it pending.
        Assert.True(store.Save());
        Assert.Equal(300, KeyValueStore.Open(folder.Path).GetInt("coins"));
    }
}
