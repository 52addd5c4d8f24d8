using Vexholt.Engine.Diagnostics;

namespace Vexholt.Engine.Storage;

/// <summary>
/// The player's saved settings and progress: ints, floats, strings and bools by key. A getter's default is
/// returned only for a key that is absent (or holds another kind); <see cref="Has"/> tells the two apart.
/// Changes live in memory until <see cref="Save"/>, which writes one readable JSON file atomically and keeps the
/// last good copy. Whatever goes wrong with the disk, the store keeps working in memory and says so in
/// <see cref="Notice"/>; it never throws for a file problem. Safe to call from any thread.
/// </summary>
public sealed class KeyValueStore
{
    readonly Dictionary<string, StoreValue> values;
    readonly StoreFile? file;
    readonly Log log;
    readonly Lock gate = new();
    bool dirty;
    readonly bool canWrite;
    bool saveFailureTold;

    KeyValueStore(Dictionary<string, StoreValue> values, StoreFile? file, bool canWrite, Log log)
    {
        this.values = values;
        this.file = file;
        this.canWrite = canWrite;
        this.log = log;
    }

    /// <summary>A store that keeps nothing on disk; for tests and tools.</summary>
    public static KeyValueStore InMemory(Log? log = null) =>
        new(new Dictionary<string, StoreValue>(StringComparer.Ordinal), null, canWrite: true, log ?? new Log());

    /// <summary>
    /// Opens the store in a data folder, creating the folder when missing. An unreadable file is set aside and
    /// the last good copy loaded; a folder that cannot be written gives a store that works but keeps nothing.
    /// </summary>
    public static KeyValueStore Open(string folder, Log? log = null)
    {
        log ??= new Log();
        var file = new StoreFile(folder, log);
        var writable = file.TryPrepareFolder(out var reason);
        var loaded = file.Load();
        var store = new KeyValueStore(loaded.Values, file, writable && !loaded.MustNotWrite, log);
        if (loaded.Notice is { } damaged)
            store.Tell(damaged);
        if (!writable)
        {
            log.Warning($"The data folder {file.Folder} cannot be written ({reason}); progress will not be kept.");
            store.Tell(new StoreNotice(StoreNoticeKind.NotKept,
                "The game cannot write to its data folder, so progress will not be kept."));
        }
        else if (loaded.MustNotWrite)
        {
            store.Tell(new StoreNotice(StoreNoticeKind.NotKept,
                "Your saved progress could not be read or moved aside, so it is left untouched and progress will not be kept."));
        }
        return store;
    }

    /// <summary>For tests that cut a save off.</summary>
    internal StoreFile? Disk => file;

    /// <summary>The file the store lives in; null for an in-memory store.</summary>
    public string? FilePath => file?.MainPath;

    /// <summary>Keys of the file opened that held no value the store can keep, and so were left out.</summary>
    public IReadOnlyList<string> SkippedOnOpen => file?.Skipped ?? [];

    /// <summary>False when saving cannot reach the disk: the game should say that progress will not be kept.</summary>
    public bool KeepsProgress => file is not null && canWrite;

    /// <summary>The latest message for the player about the saved progress, or null when all is well.</summary>
    public StoreNotice? Notice { get; private set; }

    /// <summary>Raised with each new notice; a game that subscribes late reads <see cref="Notice"/>.</summary>
    public event Action<StoreNotice>? NoticeRaised;

    /// <summary>Saves that wrote the values out (to disk, or nowhere for an in-memory store).</summary>
    public int SaveCount { get; private set; }

    /// <summary>Set since the last save.</summary>
    public bool HasUnsavedChanges
    {
        get
        {
            lock (gate)
                return dirty;
        }
    }

    // ---- reading

    public bool Has(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    /// <summary>The value with its kind, or null when the key is absent.</summary>
    public StoreValue? Get(string key)
    {
        lock (gate)
            return values.TryGetValue(key, out var value) ? value : null;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        Get(key) is { Kind: StoreValueKind.Int } v ? v.AsInt : defaultValue;

    /// <summary>A stored int reads as a float too; nothing else does.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        Get(key) is { Kind: StoreValueKind.Float or StoreValueKind.Int } v ? v.AsFloat : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Get(key) is { Kind: StoreValueKind.String } v ? v.AsString : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) =>
        Get(key) is { Kind: StoreValueKind.Bool } v ? v.AsBool : defaultValue;

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate)
                return [.. values.Keys];
        }
    }

    // ---- writing

    public void SetInt(string key, int value) => Set(key, StoreValue.Of(value));

    /// <summary>NaN and infinities cannot be kept; they are refused with an error in the log.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            log.Error($"Store key '{key}': the float {value} cannot be stored; the key keeps its old value.");
            return;
        }
        Set(key, StoreValue.Of(value));
    }

    public void SetString(string key, string value) => Set(key, StoreValue.Of(value));

    public void SetBool(string key, bool value) => Set(key, StoreValue.Of(value));

    public void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old == value)
                return;
            values[key] = value;
            dirty = true;
        }
    }

    public void Delete(string key)
    {
        lock (gate)
            dirty |= values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            dirty |= values.Count > 0;
            values.Clear();
        }
    }

    // ---- saving

    /// <summary>
    /// Writes the values out when anything changed. True when they are kept (or unchanged); false when they could
    /// not be written, in which case they stay in memory and the next save tries again.
    /// </summary>
    public bool Save()
    {
        lock (gate)
        {
            if (!dirty)
                return true;
            if (file is null)
            {
                dirty = false;
                SaveCount++;
                return true;
            }
            if (!canWrite)
                return false;
            var contents = StoreJson.Write(values);
            try
            {
                file.Write(contents);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!saveFailureTold)
                {
                    saveFailureTold = true;
                    log.Error($"Saving the store to {file.MainPath} failed: {e.Message}");
                    Tell(new StoreNotice(StoreNoticeKind.SaveFailed,
                        "Your progress could not be saved just now. The game will try again."));
                }
                return false;
            }
            dirty = false;
            SaveCount++;
            saveFailureTold = false;
        }
        return true;
    }

    void Tell(StoreNotice notice)
    {
        Notice = notice;
        NoticeRaised?.Invoke(notice);
    }
}
