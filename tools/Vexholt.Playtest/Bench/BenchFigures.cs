using System.Text.Json;
using Vexholt.Engine.Diagnostics;

namespace Vexholt.Playtest.Bench;

/// <summary>
/// What one measured fight cost: step times in milliseconds (mean and 99th percentile), bytes allocated a frame,
/// first- and second-generation (full) collections in the run, draw calls a frame (scene, shadows and interface), frames a second
/// unpaced, the scene's load and the game's start in milliseconds, and the process's resident memory in MB. Of the draw
/// calls, those of the shadow map, the triangles drawn and the processor time a frame, to tell where the drawing goes; and,
/// where the system tells it, the step's own processor time (stepCpuMsMean), which leaves out the moments its thread
/// waited for a core, so that runs on a busy machine can still be compared.
/// </summary>
sealed record BenchFigures(string Location, string Scene, int Aliens, double StepMsMean, double StepMsP99, double BytesPerFrame,
    int Gen0, int Gen2, double DrawCalls, double Fps, double LoadMs, double StartMs, double ResidentMb)
{
    public double ShadowDrawCalls { get; init; }

    /// <summary>Where the measured steps' time went.</summary>
    public StepProfile? Profile { get; init; }

    /// <summary>Component kinds whose OnStep is listed by cost.</summary>
    const int DearestKinds = 8;

    public double Triangles { get; init; }

    /// <summary>
    /// Processor time of every thread of the process a frame, in milliseconds: the step, the drawing and the software
    /// driver's own threads. Unlike the frame rate it hardly moves when other work shares the machine.
    /// </summary>
    public double CpuMsPerFrame { get; init; }

    /// <summary>Of the resident memory, the managed heap's MB after the last collection; the rest is the runtime, code and drivers.</summary>
    public double HeapMb { get; init; }

    /// <summary>The worst of each figure over the lines: the highest cost, the lowest frame rate.</summary>
    public static BenchFigures Worst(IReadOnlyList<BenchFigures> lines)
    {
        var worst = lines[0];
        foreach (var l in lines)
            worst = worst with
            {
                Aliens = Math.Min(worst.Aliens, l.Aliens),
                StepMsMean = Math.Max(worst.StepMsMean, l.StepMsMean),
                StepMsP99 = Math.Max(worst.StepMsP99, l.StepMsP99),
                BytesPerFrame = Math.Max(worst.BytesPerFrame, l.BytesPerFrame),
                Gen0 = Math.Max(worst.Gen0, l.Gen0),
                Gen2 = Math.Max(worst.Gen2, l.Gen2),
                DrawCalls = Math.Max(worst.DrawCalls, l.DrawCalls),
                Fps = Math.Min(worst.Fps, l.Fps),
                LoadMs = Math.Max(worst.LoadMs, l.LoadMs),
                StartMs = Math.Max(worst.StartMs, l.StartMs),
                ResidentMb = Math.Max(worst.ResidentMb, l.ResidentMb),
            };
        return worst;
    }

    public void Write(Utf8JsonWriter json)
    {
        json.WriteString("location", Location);
        json.WriteString("scene", Scene);
        json.WriteNumber("aliens", Aliens);
        WriteFigures(json);
        json.WriteNumber("shadowDrawCalls", Math.Round(ShadowDrawCalls, 1));
        json.WriteNumber("triangles", Math.Round(Triangles));
        json.WriteNumber("cpuMsPerFrame", Math.Round(CpuMsPerFrame, 2));
        json.WriteNumber("heapMb", Math.Round(HeapMb, 1));
        if (Profile is not { } profile)
            return;
        if (profile.MeanCpuMs is { } cpuMs)
            json.WriteNumber("stepCpuMsMean", Math.Round(cpuMs, 4));
        json.WriteStartObject("stepPhasesMs");
        foreach (var phase in Enum.GetValues<StepPhase>())
            json.WriteNumber(phase.ToString(), Math.Round(profile.MeanMs(phase), 4));
        json.WriteEndObject();
        json.WriteStartObject("stepPhasesBytes");
        foreach (var phase in Enum.GetValues<StepPhase>())
            json.WriteNumber(phase.ToString(), Math.Round(profile.MeanBytes(phase)));
        json.WriteEndObject();
        json.WriteStartObject("dearestOnStepMs");
        foreach (var (kind, ms) in profile.DearestKinds(DearestKinds))
            json.WriteNumber(kind, Math.Round(ms, 4));
        json.WriteEndObject();
    }

    public void WriteFigures(Utf8JsonWriter json)
    {
        json.WriteNumber("stepMsMean", Math.Round(StepMsMean, 4));
        json.WriteNumber("stepMsP99", Math.Round(StepMsP99, 4));
        json.WriteNumber("bytesPerFrame", Math.Round(BytesPerFrame));
        json.WriteNumber("gen0", Gen0);
        json.WriteNumber("gen2", Gen2);
        json.WriteNumber("drawCalls", Math.Round(DrawCalls, 1));
        json.WriteNumber("fps", Math.Round(Fps, 1));
        json.WriteNumber("loadMs", Math.Round(LoadMs, 1));
        json.WriteNumber("startMs", Math.Round(StartMs, 1));
        json.WriteNumber("residentMb", Math.Round(ResidentMb, 1));
    }
}
