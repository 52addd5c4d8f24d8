/*
 * Checks the analytics log by appending records to a temporary folder and reading the files back
 * as text. The tests cover the exact form of a line, the size bound across the current and the
 * older file, and a folder that cannot be created. A fixed time is passed to each append, so the
 * output depends on the records alone.
 */
using System.Text.Json;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Tests.Storage;

namespace Vexholt.Engine.Tests.Platform;

public class AnalyticsLogFileTests
{
    static readonly DateTime At = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void EachCallIsOneJsonLineWithItsFields()
    {
        using var folder = new TempFolder();
        var file = new AnalyticsLogFile(folder.Path, new Log());

        file.Append(AnalyticsRecord.Progression(ProgressionStatus.Complete, "inside Level 1", "OnSceneLoaded"), At);
        // A string value stays quoted even when it holds digits, while a number is written bare:
        // "4" against 3.
        file.Append(AnalyticsRecord.Event("level_complete", [EventParameter.Of("level_index", "4"), EventParameter.Of("step", 3)]), At);
        file.Append(AnalyticsRecord.Ad(AdAction.FailedShow, AdKind.Rewarded, "local", "GetAmmoPanel_Level_4", AdFailure.Offline), At);

        Assert.Equal(
        [
            """{"time":"2026-01-05T12:00:00.000Z","kind":"progression","name":"complete","fields":{"first":"inside Level 1","second":"OnSceneLoaded"}}""",
            """{"time":"2026-01-05T12:00:00.000Z","kind":"event","name":"level_complete","fields":{"level_index":"4","step":3}}""",
            """{"time":"2026-01-05T12:00:00.000Z","kind":"ad","name":"failedShow","fields":{"kind":"rewarded","network":"local","placement":"GetAmmoPanel_Level_4","failure":"offline"}}""",
        ], File.ReadAllLines(file.FilePath));
    }

    [Fact]
    public void TheFilesStayWithinTheirBoundAndKeepTheNewestLines()
    {
        using var folder = new TempFolder();
        var file = new AnalyticsLogFile(folder.Path, new Log(), maxBytes: 1000);

        for (var i = 0; i < 200; i++)
            file.Append(AnalyticsRecord.Event("tick", [EventParameter.Of("n", i)]), At);

        // The bound holds for each file by itself, so together they may take up to twice as much.
        Assert.InRange(new FileInfo(file.FilePath).Length, 1, 1000);
        Assert.InRange(new FileInfo(file.OlderPath).Length, 1, 1000);
        // The older file is read first, which puts the lines back in the order they were written.
        var lines = File.ReadAllLines(file.OlderPath).Concat(File.ReadAllLines(file.FilePath)).ToList();
        var numbers = lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("fields").GetProperty("n").GetInt32()).ToList();
        Assert.Equal(199, numbers[^1]);
        // The numbers that remain must follow on without a gap, also across the two files, so
        // lines may be lost only from the oldest end.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLosesTheLinesWithOneWarning()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("plain"), "");
        var sink = new MemoryLogSink();
        var log = new Log();
        log.AddSink(sink);
        // The parent of this folder is a plain file, so the folder cannot be created.
        var file = new AnalyticsLogFile(Path.Combine(folder.File("plain"), "data"), log);

        file.Append(AnalyticsRecord.Design("a"), At);
        file.Append(AnalyticsRecord.Design("b"), At);

        // Both appends fail without throwing, and the second adds no further warning.
        Assert.Single(sink.Lines, l => l.Level == LogLevel.Warning);
    }
}
