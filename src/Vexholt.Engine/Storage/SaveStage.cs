namespace Vexholt.Engine.Storage;

/// <summary>Points inside a save where a crash may strike; tests stop a save at each of them.</summary>
enum SaveStage
{
    /// <summary>Half of the new file has reached the temporary file.</summary>
    WritingTemp,

    /// <summary>The temporary file is complete and on disk; nothing was renamed yet.</summary>
    TempWritten,

    /// <summary>The old file became the last good copy; the new one is not in its place yet.</summary>
    OldFileKept,
}
