using System.Text.Json;

namespace Vexholt.Playtest.Bench;

/// <summary>
/// Level loads one after another: how many, their mean and slowest in milliseconds, and the resident MB after them,
/// the managed heap's share after its last collection among them.
/// </summary>
sealed record LoadSoak(int Loads, double LoadMsMean, double LoadMsMax, double ResidentMb, double HeapMb)
{
    public void Write(Utf8JsonWriter json)
    {
        json.WriteNumber("loads", Loads);
        json.WriteNumber("loadMsMean", Math.Round(LoadMsMean, 1));
        json.WriteNumber("loadMsMax", Math.Round(LoadMsMax, 1));
        json.WriteNumber("residentMb", Math.Round(ResidentMb, 1));
        json.WriteNumber("heapMb", Math.Round(HeapMb, 1));
    }
}
