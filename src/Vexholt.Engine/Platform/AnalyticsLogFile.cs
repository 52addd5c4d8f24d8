using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Vexholt.Engine.Diagnostics;

namespace Vexholt.Engine.Platform;

/// <summary>
/// Analytics kept on the player's own machine: one JSON object a line,
/// <c>{"time":"2026-01-05T12:00:00.000Z","kind":"design","name":"Application.Quit","fields":{}}</c>.
/// The file never grows past <see cref="MaxBytes"/>: when a line would pass it, the file becomes the one older
/// copy (replacing the copy before) and a new file starts, so the two together stay under twice the bound.
/// A folder that cannot be written loses the lines, with one warning; the game goes on.
/// </summary>
public sealed class AnalyticsLogFile
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Bytes one file may hold before it is turned over; about ten thousand events.</summary>
    public const long DefaultMaxBytes = 1 << 20;

    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Log log;
    readonly Lock gate = new();
    bool warned;

    public AnalyticsLogFile(string folder, Log log, long maxBytes = DefaultMaxBytes)
    {
        this.log = log;
        MaxBytes = maxBytes;
        FilePath = Path.Combine(Path.GetFullPath(folder), FileName);
        OlderPath = FilePath + ".1";
    }

    public string FilePath { get; }
    public string OlderPath { get; }
    public long MaxBytes { get; }

    public void Append(AnalyticsRecord record, DateTime utc)
    {
        var line = Format(record, utc);
        lock (gate)
        {
            try
            {
                var size = File.Exists(FilePath) ? new FileInfo(FilePath).Length : 0;
                if (size > 0 && size + line.Length > MaxBytes)
                    File.Move(FilePath, OlderPath, overwrite: true);
                // A single line longer than the bound is dropped rather than kept as an oversized file.
                if (line.Length > MaxBytes)
                    return;
                using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
                stream.Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!warned)
                {
                    warned = true;
                    log.Warning($"Analytics are not kept: {e.Message}");
                }
            }
        }
    }

    public static byte[] Format(AnalyticsRecord record, DateTime utc)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteString("time", utc.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteString("kind", record.Kind);
            writer.WriteString("name", record.Name);
            writer.WriteStartObject("fields");
            foreach (var field in record.Fields)
            {
                if (field.Text is { } text)
                    writer.WriteString(field.Name, text);
                else
                    writer.WriteNumber(field.Name, field.Number);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
