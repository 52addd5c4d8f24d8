namespace Vexholt.Playtest.Gallery;

/// <summary>
/// The gallery's folder and its report: one JSON line per file written (<c>{"section","file"}</c>, the path relative
/// to the folder) and per section that failed (<c>{"section","error"}</c>). It remembers every picture for the index.
/// </summary>
sealed class GalleryOutput(string folder, JsonResults results)
{
    readonly List<(string Section, string File, string Caption)> files = [];

    public string Folder { get; } = Path.GetFullPath(folder);

    public int Failures { get; private set; }

    public IReadOnlyList<(string Section, string File, string Caption)> Files => files;

    /// <summary>The full path for a file of a section, its folder made.</summary>
    public string PathFor(string relative)
    {
        var path = Path.Combine(Folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public void Wrote(string section, string relative, string caption = "")
    {
        files.Add((section, relative.Replace('\\', '/'), caption));
        results.Write(json =>
        {
            json.WriteString("section", section);
            json.WriteString("file", relative.Replace('\\', '/'));
        });
    }

    public void Failed(string section, string error)
    {
        Failures++;
        Console.Error.WriteLine($"playtest: gallery {section}: {error}");
        results.Write(json =>
        {
            json.WriteString("section", section);
            json.WriteString("error", error);
        });
    }

    public void WriteSummary() => results.Write(json =>
    {
        json.WriteBoolean("done", true);
        json.WriteBoolean("ok", Failures == 0);
        json.WriteNumber("files", files.Count);
        json.WriteNumber("failures", Failures);
        json.WriteString("folder", Folder);
    });
}
