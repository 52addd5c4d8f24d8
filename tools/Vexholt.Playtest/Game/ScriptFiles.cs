namespace Vexholt.Playtest.Game;

static class ScriptFiles
{
    /// <summary>Makes the folder a file named by a script goes into.</summary>
    public static void PrepareFolder(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
    }
}
