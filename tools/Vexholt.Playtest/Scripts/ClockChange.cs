/*
 * Turns the text of a clock change into either a relative span or an absolute UTC time. Parse
 * picks the form by the leading sign and hands signed text to ParseSpan, which consumes amount and
 * unit pairs from left to right. Text that fits neither form ends in a ScriptError.
 */
using System.Globalization;

namespace Vexholt.Playtest.Scripts;

/// <summary>
/// The argument of <c>clock</c>: a signed change in days, hours, minutes and seconds ("+12h", "-30m",
/// "+1d6h", "+90s", "+1.5h"), or an absolute time in ISO 8601 ("2026-03-01T21:00:00Z"; without a zone it is UTC).
/// </summary>
static class ClockChange
{
    /// <summary>
    /// When To is null, By is the change; otherwise To holds the time and By is zero.
    /// </summary>
    public static (TimeSpan By, DateTime? To) Parse(string text)
    {
        if (text.Length > 1 && (text[0] == '+' || text[0] == '-'))
            return (ParseSpan(text), null);
        // An explicit offset is converted, so 21:00+02:00 becomes 19:00 UTC.
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var at))
            return (TimeSpan.Zero, DateTime.SpecifyKind(at, DateTimeKind.Utc));
        throw new ScriptError($"'{text}' is neither a change like +12h nor a time like 2026-03-01T21:00:00Z");
    }

    static TimeSpan ParseSpan(string text)
    {
        var sign = text[0] == '-' ? -1 : 1;
        var total = TimeSpan.Zero;
        var rest = text.AsSpan(1);
        if (rest.IsEmpty)
            throw new ScriptError($"'{text}' has no amount");
        while (!rest.IsEmpty)
        {
            var length = 0;
            while (length < rest.Length && (char.IsAsciiDigit(rest[length]) || rest[length] == '.'))
                length++;
            // Rejects "+h" (no amount) and "+5" (no unit), and so keeps rest[length] below within
            // range.
            if (length == 0 || length == rest.Length)
                throw new ScriptError($"'{text}' needs a unit after each amount: d, h, m or s");
            if (!double.TryParse(rest[..length], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount))
                throw new ScriptError($"'{rest[..length]}' is not a number");
            // Units may repeat or come in any order, since each adds to the total: "+1d6h" gives
            // 24 + 6 = 30 hours.
            total += rest[length] switch
            {
                'd' => TimeSpan.FromDays(amount),
                'h' => TimeSpan.FromHours(amount),
                'm' => TimeSpan.FromMinutes(amount),
                's' => TimeSpan.FromSeconds(amount),
                _ => throw new ScriptError($"'{rest[length]}' is not a unit: use d, h, m or s"),
            };
            rest = rest[(length + 1)..];
        }
        // The one leading sign covers the whole sum, so "-1d6h" is minus 30 hours.
        return sign * total;
    }
}
