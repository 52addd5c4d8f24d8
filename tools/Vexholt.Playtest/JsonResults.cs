using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vexholt.Playtest;

/// <summary>Results on standard output, one JSON object a line, each flushed as it is written.</summary>
sealed class JsonResults(Stream output)
{
    static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Write(Action<Utf8JsonWriter> fill)
    {
        using (var writer = new Utf8JsonWriter(output, Options))
        {
            writer.WriteStartObject();
            fill(writer);
            writer.WriteEndObject();
        }
        output.WriteByte((byte)'\n');
        output.Flush();
    }
}
