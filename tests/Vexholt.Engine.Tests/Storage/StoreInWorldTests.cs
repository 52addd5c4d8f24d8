/*
 * Checks that a World writes its store to disk at the right moments: on a scene load and on each
 * host save reason. A second store opened on the same folder shows what was written. A World given
 * no store gets one that lives in memory.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;

namespace Vexholt.Engine.Tests.Storage;

public class StoreInWorldTests
{
    [Fact]
    public void ASceneLoadSavesWhatThePreviousSceneChanged()
    {
        using var folder = new TempFolder();
        var world = new World(new WorldOptions { Store = KeyValueStore.Open(folder.Path) });
        // No stored value here is -1, so it would show that the handler never ran.
        var seenOnLoad = -1;
        world.Scenes.Register(new SceneDefinition("Menu", _ => { }));
        world.Scenes.Register(new SceneDefinition("Level_1", _ => { }));
        world.Scenes.Load("Menu");
        world.RunFrame(0.02f);

        world.Store.SetInt("PlayerCoins", 40);
        // Reads the disk from inside the load, so 40 is seen only if the save came before Loaded
        // was raised.
        world.Scenes.Loaded += _ => seenOnLoad = KeyValueStore.Open(folder.Path).GetInt("PlayerCoins");
        world.Scenes.Load("Level_1");
        world.RunFrame(0.02f);

        Assert.Equal(40, seenOnLoad);
        Assert.False(world.Store.HasUnsavedChanges);
    }

    [Theory]
    [InlineData(SaveReason.FocusLost)]
    [InlineData(SaveReason.Quit)]
    [InlineData(SaveReason.WindowClosed)]
    [InlineData(SaveReason.Terminated)]
    public void EveryHostSaveReachesTheDisk(SaveReason reason)
    {
        using var folder = new TempFolder();
        var world = new World(new WorldOptions { Store = KeyValueStore.Open(folder.Path) });
        world.Store.SetFloat("sfxVolume", 0.25f);

        world.Save(reason);

        Assert.Equal(0.25f, KeyValueStore.Open(folder.Path).GetFloat("sfxVolume"));
    }

    [Fact]
    public void AWorldWithoutAStoreGetsAnInMemoryOne()
    {
        var world = new World();

        world.Store.SetBool("x", true);

        Assert.Null(world.Store.FilePath);
        // With no file to write, Save still counts as a success, unlike a store whose folder is
        // unusable.
        Assert.True(world.Store.Save());
    }
}
