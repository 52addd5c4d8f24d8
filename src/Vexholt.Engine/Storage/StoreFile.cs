using System.Globalization;
using System.Text.Json;
using Vexholt.Engine.Diagnostics;

namespace Vexholt.Engine.Storage;

/// <summary>
/// The store on disk: <see cref="FileName"/> in the data folder and, beside it, the last good copy.
/// A save writes a temporary file, flushes it to the disk, moves the current file to the last good copy and
/// renames the temporary file into place, so a crash at any point leaves the previous save readable.
/// A file that cannot be read is renamed aside, never overwritten.
/// </summary>
sealed class StoreFile
{
    public const string FileName = "store.json";

    readonly Log log;

    public StoreFile(string folder, Log log)
    {
        this.log = log;
        Folder = Path.GetFullPath(folder);
        MainPath = Path.Combine(Folder, FileName);
        BackupPath = MainPath + ".last-good";
        TempPath = MainPath + ".saving";
    }

    public string Folder { get; }
    public string MainPath { get; }
    public string BackupPath { get; }
    public string TempPath { get; }

    /// <summary>Keys of the file read that held nothing the store can keep (a number too large, a list); they were left out.</summary>
    public List<string> Skipped { get; } = [];

    /// <summary>Tests throw from here to cut a save off where a crash would.</summary>
    internal Action<SaveStage, FileStream?>? OnStage { get; set; }

    /// <summary>Creates the folder and checks that files can be made in it.</summary>
    public bool TryPrepareFolder(out string reason)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            using (new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
            }
            File.Delete(TempPath);
            reason = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return false;
        }
    }

    public sealed record LoadResult(Dictionary<string, StoreValue> Values, StoreNotice? Notice, bool MustNotWrite);

    public LoadResult Load()
    {
        string? setAside = null;
        var mustNotWrite = false;

        if (TryRead(MainPath, out var values, out var failure))
            return new LoadResult(values, null, false);
        if (failure is not null)
        {
            log.Warning($"The store file {MainPath} cannot be read: {failure}");
            setAside = SetAside(MainPath);
            mustNotWrite |= setAside is null;
        }

        if (TryRead(BackupPath, out values, out var backupFailure))
        {
            if (failure is null)
            {
                // A save was cut off between its two renames: the copy it kept is the last save that completed.
                log.Warning($"The store was restored from {BackupPath}: the last save did not finish.");
                return new LoadResult(values, null, false);
            }
            return new LoadResult(values, Damaged(setAside, restored: true), mustNotWrite);
        }
        if (backupFailure is not null)
        {
            log.Warning($"The last good copy {BackupPath} cannot be read either: {backupFailure}");
            var backupSetAside = SetAside(BackupPath);
            mustNotWrite |= backupSetAside is null;
            setAside ??= backupSetAside;
        }

        var notice = failure is null && backupFailure is null ? null : Damaged(setAside, restored: false);
        return new LoadResult(new Dictionary<string, StoreValue>(StringComparer.Ordinal), notice, mustNotWrite);
    }

    static StoreNotice Damaged(string? setAside, bool restored)
    {
        var where = setAside is null ? "It was left where it is" : $"It was kept as {Path.GetFileName(setAside)}";
        return restored
            ? new StoreNotice(StoreNoticeKind.RestoredLastGoodCopy,
                $"Your saved progress could not be read. {where}, and the last good copy was loaded.")
            : new StoreNotice(StoreNoticeKind.StartedAfresh,
                $"Your saved progress could not be read. {where}, and the game starts afresh.");
    }

    /// <summary>False with no failure when the file does not exist.</summary>
    bool TryRead(string path, out Dictionary<string, StoreValue> values, out string? failure)
    {
        values = null!;
        failure = null;
        if (!File.Exists(path))
            return false;
        try
        {
            var skipped = new List<string>();
            values = StoreJson.Read(File.ReadAllBytes(path), skipped);
            Skipped.AddRange(skipped);
            if (skipped.Count > 0)
                log.Warning($"{path}: skipped members that hold no store value: {string.Join(", ", skipped)}");
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return false;
        }
    }

    /// <summary>Renames a damaged file to a name no other file has; null when it cannot be moved.</summary>
    string? SetAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var target = Path.Combine(Folder,
                $"{Path.GetFileName(path)}.damaged-{stamp}{(attempt == 0 ? "" : "-" + attempt.ToString(CultureInfo.InvariantCulture))}");
            if (File.Exists(target))
                continue;
            try
            {
                File.Move(path, target, overwrite: false);
                log.Warning($"Set the unreadable {path} aside as {target}.");
                return target;
            }
            catch (IOException) when (File.Exists(target))
            {
                // Taken in the meantime: try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"Could not set {path} aside: {e.Message}. It is left untouched and nothing will be saved over it.");
                return null;
            }
        }
        return null;
    }

    /// <summary>Writes a complete new file in place of the old one. Throws on IO failures; the old file then stays.</summary>
    public void Write(byte[] contents)
    {
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var half = contents.Length / 2;
            stream.Write(contents, 0, half);
            OnStage?.Invoke(SaveStage.WritingTemp, stream);
            stream.Write(contents, half, contents.Length - half);
            stream.Flush(flushToDisk: true);
        }
        OnStage?.Invoke(SaveStage.TempWritten, null);
        if (File.Exists(MainPath))
            File.Move(MainPath, BackupPath, overwrite: true);
        OnStage?.Invoke(SaveStage.OldFileKept, null);
        File.Move(TempPath, MainPath, overwrite: true);
    }
}
