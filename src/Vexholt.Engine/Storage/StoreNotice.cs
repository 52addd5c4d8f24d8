namespace Vexholt.Engine.Storage;

public enum StoreNoticeKind
{
    /// <summary>The file could not be read; it was set aside and the copy kept by the save before was loaded.</summary>
    RestoredLastGoodCopy,

    /// <summary>Neither the file nor its last good copy could be read; both were set aside and the game starts afresh.</summary>
    StartedAfresh,

    /// <summary>The data folder cannot be written: the game runs, but nothing it stores outlives it.</summary>
    NotKept,

    /// <summary>A save failed (disk full, folder gone); the values are kept in memory and the next save tries again.</summary>
    SaveFailed,
}

/// <summary>Something about the player's saved progress that the game should tell the player.</summary>
public sealed record StoreNotice(StoreNoticeKind Kind, string Message);
