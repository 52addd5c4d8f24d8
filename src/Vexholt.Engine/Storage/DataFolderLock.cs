using System.Globalization;

namespace Vexholt.Engine.Storage;

public enum DataFolderLockState
{
    Acquired,

    /// <summary>Another running copy of the game holds the folder.</summary>
    HeldElsewhere,

    /// <summary>No lock file can be made there; nothing can be saved either, so there is nothing to guard.</summary>
    NotWritable,
}

/// <summary>
/// Keeps a second copy of the game off a data folder: a lock file held open with exclusive sharing for as long as
/// the game runs. The operating system drops the hold when the process ends, however it ends, so a crash leaves
/// no stale lock. The file itself stays: removing it could let two copies each lock a different file.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly FileStream? stream;

    DataFolderLock(DataFolderLockState state, FileStream? stream, string path)
    {
        State = state;
        this.stream = stream;
        LockPath = path;
    }

    public DataFolderLockState State { get; }

    public string LockPath { get; }

    public static DataFolderLock Acquire(string folder)
    {
        var path = Path.Combine(Path.GetFullPath(folder), FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Unbuffered, so a write the disk refuses leaves nothing behind for closing to flush.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            NoteHolder(stream);
            return new DataFolderLock(DataFolderLockState.Acquired, stream, path);
        }
        catch (UnauthorizedAccessException)
        {
            return new DataFolderLock(DataFolderLockState.NotWritable, null, path);
        }
        catch (IOException) when (File.Exists(path) && CanWriteIn(folder))
        {
            return new DataFolderLock(DataFolderLockState.HeldElsewhere, null, path);
        }
        catch (IOException)
        {
            return new DataFolderLock(DataFolderLockState.NotWritable, null, path);
        }
    }

    /// <summary>
    /// Writes the holder's process id into the lock file, for a person looking at the folder. The hold is the open
    /// file, not its contents, so a full disk that refuses the few bytes leaves the lock empty but held.
    /// </summary>
    static void NoteHolder(FileStream stream)
    {
        try
        {
            stream.SetLength(0);
            var pid = Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n";
            stream.Write(System.Text.Encoding.ASCII.GetBytes(pid));
            stream.Flush();
        }
        catch (IOException)
        {
            // A full disk: the note is only for people; the hold stands.
        }
    }

    /// <summary>
    /// Whether a new file can be made beside the lock: then a lock file that would not open is held by another
    /// process, not refused by the file system.
    /// </summary>
    static bool CanWriteIn(string folder)
    {
        var probe = Path.Combine(folder, $".probe-{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}");
        try
        {
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => stream?.Dispose();
}
