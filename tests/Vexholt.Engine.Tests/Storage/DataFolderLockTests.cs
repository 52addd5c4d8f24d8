using Vexholt.Engine.Storage;

namespace Vexholt.Engine.Tests.Storage;

public class DataFolderLockTests
{
    [Fact]
    public void ASecondHolderIsRefusedUntilTheFirstLetsGo()
    {
        using var folder = new TempFolder();

        using (var first = DataFolderLock.Acquire(folder.Path))
        {
            Assert.Equal(DataFolderLockState.Acquired, first.State);
            using var second = DataFolderLock.Acquire(folder.Path);
            Assert.Equal(DataFolderLockState.HeldElsewhere, second.State);
        }

        using var third = DataFolderLock.Acquire(folder.Path);
        Assert.Equal(DataFolderLockState.Acquired, third.State);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNotWritableRatherThanHeld()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("plain"), "");

        using var held = DataFolderLock.Acquire(Path.Combine(folder.File("plain"), "data"));

        Assert.Equal(DataFolderLockState.NotWritable, held.State);
    }

    [Fact]
    public void AFullDiskStillGivesAHeldLock()
    {
        if (!File.Exists("/dev/full"))
            return;
        using var folder = new TempFolder();
        // Every write to this device fails as on a full disk, while opening and locking it succeed.
        File.CreateSymbolicLink(folder.File(DataFolderLock.FileName), "/dev/full");

        using (var first = DataFolderLock.Acquire(folder.Path))
        {
            Assert.Equal(DataFolderLockState.Acquired, first.State);
            using var second = DataFolderLock.Acquire(folder.Path);
            Assert.Equal(DataFolderLockState.HeldElsewhere, second.State);
        }
    }
}
