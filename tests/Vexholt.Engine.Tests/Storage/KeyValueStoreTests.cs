using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Storage;

namespace Vexholt.Engine.Tests.Storage;

public class KeyValueStoreTests
{
    public static TheoryData<string, object> Values => new()
    {
        { "zero", 0 },
        { "coins", 500 },
        { "lowest", int.MinValue },
        { "highest", int.MaxValue },
        { "tenth", 0.1f },
        { "third", 1f / 3f },
        { "whole float", 1f },
        { "negative zero", -0f },
        { "tiniest", float.Epsilon },
        { "largest", float.MaxValue },
        { "big", 1e20f },
        { "past 2^24", 16777217f },
        { "empty", "" },
        { "cyrillic", "Привет, \"мир\"\n\tand ∞ × 2" },
        { "yes", true },
        { "no", false },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void EveryKindComesBackExactlyAfterASaveAndAReopen(string key, object value)
    {
        using var folder = new TempFolder();
        var store = KeyValueStore.Open(folder.Path);
        Set(store, key, value);
        Assert.True(store.Save());

        var reopened = KeyValueStore.Open(folder.Path);

        Assert.Null(reopened.Notice);
        var read = reopened.Get(key);
        Assert.NotNull(read);
        switch (value)
        {
            case int i:
                Assert.Equal(StoreValueKind.Int, read.Value.Kind);
                Assert.Equal(i, reopened.GetInt(key, 12345));
                break;
            case float f:
                Assert.Equal(StoreValueKind.Float, read.Value.Kind);
                Assert.Equal(BitConverter.SingleToInt32Bits(f), BitConverter.SingleToInt32Bits(reopened.GetFloat(key, 12345f)));
                break;
            case string s:
                Assert.Equal(s, reopened.GetString(key, "default"));
                break;
            case bool b:
                Assert.Equal(b, reopened.GetBool(key, !b));
                break;
        }
    }

    static void Set(KeyValueStore store, string key, object value)
    {
        switch (value)
        {
            case int i: store.SetInt(key, i); break;
            case float f: store.SetFloat(key, f); break;
            case string s: store.SetString(key, s); break;
            case bool b: store.SetBool(key, b); break;
        }
    }

    [Fact]
    public void AbsentIsToldApartFromAStoredDefault()
    {
        var store = KeyValueStore.InMemory();

        Assert.False(store.Has("rate"));
        Assert.Equal(7, store.GetInt("rate", 7));

        store.SetInt("rate", 0);
        Assert.True(store.Has("rate"));
        Assert.Equal(0, store.GetInt("rate", 7));

        // Another kind reads as absent, except that an int reads as a float too.
        Assert.Equal("x", store.GetString("rate", "x"));
        Assert.False(store.GetBool("rate"));
        Assert.Equal(0f, store.GetFloat("rate", 3f));

        store.Delete("rate");
        Assert.False(store.Has("rate"));
        Assert.Equal(7, store.GetInt("rate", 7));

        store.SetString("a", "1");
        store.SetBool("b", false);
        store.DeleteAll();
        Assert.Empty(store.Keys);
    }

    [Fact]
    public void NonFiniteFloatsAreRefusedAndTheOldValueStays()
    {
        var sink = new MemoryLogSink();
        var log = new Log();
        log.AddSink(sink);
        var store = KeyValueStore.InMemory(log);
        store.SetFloat("volume", 0.5f);

        store.SetFloat("volume", float.NaN);
        store.SetFloat("volume", float.PositiveInfinity);

        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.Equal(2, log.ErrorCount);
    }

    [Fact]
    public void TheFileIsOneReadableJsonObjectAndHandWrittenValuesReadByTheirForm()
    {
        using var folder = new TempFolder();
        var store = KeyValueStore.Open(folder.Path);
        store.SetInt("PlayerCoins", 500);
        store.SetFloat("sfxVolume", 1f);
        store.SetBool("Level_1isComplete", true);
        store.SetString("language", "Ru");
        store.Save();

        Assert.Equal(
            "{\n  \"Level_1isComplete\": true,\n  \"PlayerCoins\": 500,\n  \"language\": \"Ru\",\n  \"sfxVolume\": 1.0\n}\n",
            File.ReadAllText(store.FilePath!));

        File.WriteAllText(store.FilePath!, """{ "a": 3, "b": 2.5, "c": 1e3, "d": "x", "e": false, "f": null, "g": [1], "h": 9999999999 }""");
        var edited = KeyValueStore.Open(folder.Path);

        Assert.Null(edited.Notice);
        Assert.Equal(StoreValueKind.Int, edited.Get("a")?.Kind);
        Assert.Equal(2.5f, edited.GetFloat("b"));
        Assert.Equal(StoreValueKind.Float, edited.Get("c")?.Kind);
        Assert.Equal("x", edited.GetString("d"));
        Assert.False(edited.GetBool("e", true));
        Assert.False(edited.Has("f"));
        Assert.False(edited.Has("g"));
        Assert.False(edited.Has("h"));
    }

    [Fact]
    public void DatesKeepTheirInstantAndKindAsInvariantText()
    {
        var store = KeyValueStore.InMemory();
        var utc = new DateTime(2026, 3, 1, 21, 0, 0, DateTimeKind.Utc);
        var local = new DateTime(2026, 3, 1, 21, 0, 0, DateTimeKind.Local);

        store.SetDate("utc", utc);
        store.SetDate("local", local);

        Assert.Equal(utc.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), store.GetString("utc"));
        Assert.Equal(utc, store.GetDate("utc"));
        Assert.Equal(DateTimeKind.Utc, store.GetDate("utc").Kind);
        Assert.Equal(local, store.GetDate("local"));
        Assert.Equal(DateTimeKind.Local, store.GetDate("local").Kind);

        var fallback = new DateTime(2000, 1, 1);
        store.SetString("bad", "soon");
        Assert.Equal(fallback, store.GetDate("bad", fallback));
        Assert.Equal(fallback, store.GetDate("missing", fallback));
    }
}
