/*
 * Turns tagged text into a flat list of items, each carrying its full style, so that a reader such
 * as TextLayout needs no knowledge of tags. Parse walks the string once with the current style in
 * local variables: an accepted tag changes those variables, and each character, sprite or line
 * break copies them into its item. TryTag only splits what is in the brackets; the switch in Parse
 * then decides whether name and value are acceptable, and a refused tag is emitted character by
 * character. The lists are refilled by each Parse, so Items and Links describe the latest text
 * only.
 */
using System.Globalization;
using System.Numerics;

namespace Vexholt.Engine.Ui;

public enum TextItemKind : byte
{
    Glyph,
    Sprite,
    LineBreak,
}

/// <summary>One character, inline sprite or line break of a parsed text, with the style in force there.</summary>
public struct TextItem
{
    public TextItemKind Kind;
    public int Codepoint;

    /// <summary>Index into the label's sprite sheet, for <see cref="TextItemKind.Sprite"/>.</summary>
    public int Sprite;

    /// <summary>Size = <see cref="SizeAbsolute"/> + <see cref="SizeFactor"/> x the label's size.</summary>
    public float SizeAbsolute;
    /// <summary>
    /// With a label size of 40: untagged text is 0 + 1 x 40 = 40, size=50% gives 0 + 0.5 x 40 = 20,
    /// size=30 gives 30 + 0 x 40 = 30, and size=+10 on untagged text gives 10 + 1 x 40 = 50.
    /// </summary>
    public float SizeFactor;

    /// <summary>
    /// When false, Color holds no choice made by the text and should not be used.
    /// </summary>
    public bool HasColor;
    public Vector4 Color;

    /// <summary>Units the baseline is raised by.</summary>
    public float VOffset;

    /// <summary>Index into <see cref="RichText.Links"/>, or -1.</summary>
    public short Link;

    public bool Bold;

    /// <summary>
    /// Can be negative, as with size=-50 on a label of 40, which gives -10; TextLayout clamps it to
    /// zero.
    /// </summary>
    public readonly float SizeFor(float baseSize) => SizeAbsolute + SizeFactor * baseSize;
}

/// <summary>
/// Text with inline tags, parsed into items. Tags: &lt;size=N&gt; (units; also N% of the label's size, or +N / -N),
/// closed by &lt;/size&gt; or running to the end when left open; &lt;voffset=N&gt; (units); &lt;color=#RRGGBB[AA]&gt;
/// or a colour name; &lt;b&gt;; &lt;sprite=N&gt; (the Nth sprite of the label's sheet); &lt;link=ID&gt;...&lt;/link&gt;.
/// Anything else in angle brackets is shown as written.
/// </summary>
public sealed class RichText
{
    readonly List<TextItem> items = [];
    readonly List<string> links = [];
    /// <summary>
    /// Outer values to return to when a tag closes. Each style has its own stack, so tags of
    /// different kinds may close in any order.
    /// </summary>
    readonly List<(float Absolute, float Factor)> sizes = [];
    readonly List<Vector4> colors = [];
    readonly List<float> voffsets = [];

    public IReadOnlyList<TextItem> Items => items;
    public IReadOnlyList<string> Links => links;

    /// <summary>The visible characters only, tags removed.</summary>
    public string PlainText()
    {
        // Sprites leave nothing behind, and tags Parse refused are still here because they became
        // glyphs.
        var chars = new System.Text.StringBuilder();
        foreach (var item in items)
            if (item.Kind == TextItemKind.Glyph)
                chars.Append(char.ConvertFromUtf32(item.Codepoint));
            else if (item.Kind == TextItemKind.LineBreak)
                chars.Append('\n');
        return chars.ToString();
    }

    public void Parse(string? text, bool richText = true)
    {
        items.Clear();
        links.Clear();
        sizes.Clear();
        colors.Clear();
        voffsets.Clear();
        text ??= "";
        var size = (Absolute: 0f, Factor: 1f);
        var hasColor = false;
        var color = Vector4.One;
        var voffset = 0f;
        short link = -1;
        // A depth, not a flag: after two opening tags, one closing tag leaves the text bold.
        var bold = 0;

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (richText && c == '<' && TryTag(text, i, out var end, out var name, out var value, out var closing))
            {
                // A known name with an unusable value, such as size=abc, fails its guard and
                // reaches the default case, so it is shown as written.
                var known = true;
                switch (name)
                {
                    case "size" when !closing && TryParseSize(value, size, out var next):
                        sizes.Add(size);
                        size = next;
                        break;
                    case "size" when closing:
                        // A closing tag with nothing open is still swallowed, and leaves the
                        // label's own size in force.
                        if (sizes.Count > 0)
                        {
                            size = sizes[^1];
                            sizes.RemoveAt(sizes.Count - 1);
                        }
                        else
                            size = (0f, 1f);
                        break;
                    case "color" when !closing && UiColor.TryParse(value, out var parsed):
                        // NaN records that no colour was in force, so closing the outermost tag
                        // goes back to none instead of to an explicit white.
                        colors.Add(hasColor ? color : new Vector4(float.NaN));
                        hasColor = true;
                        color = parsed;
                        break;
                    case "color" when closing:
                        if (colors.Count > 0)
                        {
                            var previous = colors[^1];
                            colors.RemoveAt(colors.Count - 1);
                            hasColor = !float.IsNaN(previous.X);
                            color = hasColor ? previous : Vector4.One;
                        }
                        else
                            hasColor = false;
                        break;
                    case "voffset" when !closing && TryParseOffset(value, out var offset):
                        voffsets.Add(voffset);
                        voffset = offset;
                        break;
                    case "voffset" when closing:
                        if (voffsets.Count > 0)
                        {
                            voffset = voffsets[^1];
                            voffsets.RemoveAt(voffsets.Count - 1);
                        }
                        else
                            voffset = 0;
                        break;
                    case "b" when value.Length == 0:
                        bold += closing ? (bold > 0 ? -1 : 0) : 1;
                        break;
                    case "link" when !closing && value.Length > 0:
                        // Links do not nest: a second opening tag takes over, and the next closing
                        // tag ends linking altogether. Repeating an ID adds another entry.
                        links.Add(Unquote(value).ToString());
                        link = (short)(links.Count - 1);
                        break;
                    case "link" when closing:
                        link = -1;
                        break;
                    // The index is not checked against a sheet here; TextLayout gives one beyond
                    // the sheet a square's width.
                    case "sprite" when !closing && int.TryParse(Unquote(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && index >= 0:
                        items.Add(Item(TextItemKind.Sprite, 0, index));
                        break;
                    default:
                        known = false;
                        break;
                }
                if (known)
                {
                    // The loop's own increment then steps past the closing bracket.
                    i = end;
                    continue;
                }
            }

            // Dropped so that "\r\n" yields one line break.
            if (c == '\r')
                continue;
            if (c == '\n')
            {
                // The break keeps its style because TextLayout takes the height of an empty line
                // after it from the break's size.
                items.Add(Item(TextItemKind.LineBreak, '\n', 0));
                continue;
            }
            var codepoint = (int)c;
            // A surrogate pair becomes one item, and the extra increment consumes its second half.
            // An unpaired half becomes '?', since ConvertFromUtf32 in PlainText would throw on it.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(c, text[++i]);
            else if (char.IsSurrogate(c))
                codepoint = '?';
            if (c == '\t')
                codepoint = ' ';
            items.Add(Item(TextItemKind.Glyph, codepoint, 0));
        }

        // Reads the enclosing variables at the moment of the call, so a tag must update them
        // before the next item is made.
        TextItem Item(TextItemKind kind, int codepoint, int sprite) => new()
        {
            Kind = kind,
            Codepoint = codepoint,
            Sprite = sprite,
            SizeAbsolute = size.Absolute,
            SizeFactor = size.Factor,
            HasColor = hasColor,
            Color = color,
            VOffset = voffset,
            Link = link,
            Bold = bold > 0,
        };
    }

    /// <summary>A tag that starts at <paramref name="start"/>: &lt;name&gt;, &lt;name=value&gt; or &lt;/name&gt;.</summary>
    static bool TryTag(string text, int start, out int end, out string name, out ReadOnlySpan<char> value, out bool closing)
    {
        end = text.IndexOf('>', start + 1);
        name = "";
        value = default;
        closing = false;
        // At most 199 characters may stand between the brackets.
        if (end < 0 || end - start > 200)
            return false;
        var inner = text.AsSpan(start + 1, end - start - 1);
        if (inner.Length > 0 && inner[0] == '/')
        {
            closing = true;
            inner = inner[1..];
        }
        // Only the first equals sign splits, so link=a=b has the value "a=b".
        var equals = inner.IndexOf('=');
        var nameSpan = (equals < 0 ? inner : inner[..equals]).Trim();
        if (nameSpan.Length == 0)
            return false;
        // Keeps ordinary comparisons as text: in "a < b and c > d" the would-be name "b and c"
        // contains spaces and is refused.
        foreach (var ch in nameSpan)
            if (!char.IsAsciiLetter(ch))
                return false;
        name = nameSpan.ToString().ToLowerInvariant();
        value = equals < 0 ? default : inner[(equals + 1)..].Trim();
        // A closing tag must not carry a value.
        return !closing || equals < 0;
    }

    /// <summary>
    /// The length check keeps a lone quote mark from being sliced as both ends of a pair.
    /// </summary>
    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

    static bool TryParseSize(ReadOnlySpan<char> value, (float Absolute, float Factor) current, out (float Absolute, float Factor) size)
    {
        size = current;
        value = Unquote(value);
        if (value.Length == 0)
            return false;
        if (value[^1] == '%')
        {
            // Relative to the label's size, not the current one: 50% inside 50% is still 50%, and
            // +10% means plain 10%.
            if (!TryNumber(value[..^1], out var percent) || percent < 0)
                return false;
            size = (0f, percent / 100f);
            return true;
        }
        if (!TryNumber(value, out var number))
            return false;
        if (value[0] == '+' || value[0] == '-')
        {
            // Signed numbers add to the current size, so +10 inside size=30 gives 40, and inside
            // 50% gives 10 units plus half the label's size.
            size = (current.Absolute + number, current.Factor);
            return true;
        }
        if (number < 0)
            return false;
        size = (number, 0f);
        return true;
    }

    /// <summary>
    /// The offset replaces the outer one instead of adding to it; negative values lower the
    /// baseline.
    /// </summary>
    static bool TryParseOffset(ReadOnlySpan<char> value, out float offset) => TryNumber(Unquote(value), out offset);

    /// <summary>
    /// Invariant culture makes "1.5" read alike on every machine. The finite check is needed
    /// because TryParse also accepts "NaN" and "Infinity", which would spoil every position
    /// computed from them.
    /// </summary>
    static bool TryNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
