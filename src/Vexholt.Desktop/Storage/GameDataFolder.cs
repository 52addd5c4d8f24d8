using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Storage;

namespace Vexholt.Desktop.Storage;

/// <summary>
/// The folder the game keeps the player's data in, held for as long as the game runs so that a second copy
/// cannot write over the first one's progress.
/// </summary>
public sealed class GameDataFolder : IDisposable
{
    readonly DataFolderLock? folderLock;

    GameDataFolder(string path, DataFolderLock? folderLock, KeyValueStore store)
    {
        Path = path;
        this.folderLock = folderLock;
        Store = store;
    }

    public string Path { get; }

    public KeyValueStore Store { get; }

    /// <summary>The user's data folder for this game: under XDG_DATA_HOME or ~/.local/share on Linux.</summary>
    public static string DefaultPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = System.IO.Path.GetTempPath();
        return System.IO.Path.Combine(root, "Vexholt");
    }

    /// <summary>
    /// Takes the folder and opens the store in it. Null, with the one line to print, when another copy of the game
    /// holds the folder. A folder that cannot be written is no refusal: the game runs and the store says that
    /// progress will not be kept.
    /// </summary>
    public static GameDataFolder? Open(string? path, Log log, out string refusal)
    {
        try
        {
            path = System.IO.Path.GetFullPath(path ?? DefaultPath());
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new StartupException($"cannot use the data folder '{path}': {e.Message}");
        }
        var held = DataFolderLock.Acquire(path);
        refusal = "";
        if (held.State == DataFolderLockState.HeldElsewhere)
        {
            refusal = $"another copy of the game is already using the data folder {path}; close it first";
            return null;
        }
        if (held.State == DataFolderLockState.NotWritable)
            held.Dispose();
        return new GameDataFolder(path, held.State == DataFolderLockState.Acquired ? held : null, KeyValueStore.Open(path, log));
    }

    /// <summary>Saves what is unsaved and lets go of the folder.</summary>
    public void Dispose()
    {
        Store.Save();
        folderLock?.Dispose();
    }
}
