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
}
