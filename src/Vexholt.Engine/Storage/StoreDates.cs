using System.Globalization;

namespace Vexholt.Engine.Storage;

/// <summary>
/// Dates in the store: the decimal text, in the invariant culture, of a date's signed 64-bit binary form
/// (100-nanosecond ticks since 1 January of year 1, with the top bit set for a local time).
/// </summary>
public static class StoreDates
{
    public static void SetDate(this KeyValueStore store, string key, DateTime value) =>
        store.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored date, or <paramref name="defaultValue"/> when absent or not a date.</summary>
    public static DateTime GetDate(this KeyValueStore store, string key, DateTime defaultValue = default)
    {
        if (!long.TryParse(store.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var binary))
            return defaultValue;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }
}
