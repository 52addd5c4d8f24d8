/*
 * Builds one HTML page from the list GalleryOutput gathered while the sections ran, so Write has
 * to come after the last of them. It walks that list once, in the order the files were recorded,
 * and starts a heading whenever the section or the folder changes. Links stay relative to the
 * gallery's folder, so the folder can be moved as a whole.
 */
using System.Net;
using System.Text;

namespace Vexholt.Playtest.Gallery;

/// <summary>index.html in the gallery's folder: every picture under its section, with its caption, and a player for every sound.</summary>
static class GalleryIndex
{
    public static void Write(GalleryOutput output)
    {
        var html = new StringBuilder();
        html.Append("<!doctype html>\n<meta charset=\"utf-8\">\n<title>Vexholt gallery</title>\n<style>")
            .Append("body{background:#15191f;color:#e8ecf0;font:14px sans-serif;margin:24px}")
            .Append("h2{margin-top:32px}h3{margin:18px 0 6px;color:#ffb53d}")
            .Append("figure{display:inline-block;margin:0 12px 12px 0;vertical-align:top}")
            .Append("img{max-width:420px;border:1px solid #334150}figcaption{max-width:420px;color:#9fadbc}")
            .Append("</style>\n<h1>Vexholt gallery</h1>\n");
        // Null equals no name, so the first file gets both headings. Files of one section and
        // folder must be recorded next to each other, or their heading appears again.
        string? section = null, group = null;
        foreach (var (name, file, caption) in output.Files)
        {
            if (name != section)
            {
                html.Append("<h2>").Append(Encode(name)).Append("</h2>\n");
                section = name;
                group = null;
            }
            // For scenes/NAME/1-VIEW.png this gives scenes/NAME. GetDirectoryName returns
            // backslashes on Windows, hence the second replacement after the one in
            // GalleryOutput.Wrote.
            var folder = Path.GetDirectoryName(file)?.Replace('\\', '/') ?? "";
            if (folder != group)
            {
                html.Append("<h3>").Append(Encode(folder)).Append("</h3>\n");
                group = folder;
            }
            var link = Encode(file);
            var text = Encode(caption.Length > 0 ? caption : Path.GetFileName(file));
            if (file.EndsWith(".wav", StringComparison.Ordinal))
                html.Append($"<figure><audio controls src=\"{link}\"></audio><figcaption>{text}</figcaption></figure>\n");
            else
                html.Append($"<figure><a href=\"{link}\"><img src=\"{link}\" loading=\"lazy\"></a><figcaption>{Encode(Path.GetFileName(file))}: {text}</figcaption></figure>\n");
        }
        File.WriteAllText(Path.Combine(output.Folder, "index.html"), html.ToString());
    }

    static string Encode(string text) => WebUtility.HtmlEncode(text);
}
