namespace Vexholt.Engine.Diagnostics;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go: the console, a file, a test's list.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// The engine's log. Debug lines are dropped unless <see cref="Verbose"/> is on; warnings and errors always reach the sinks.
/// </summary>
public sealed class Log
{
    readonly List<ILogSink> sinks = [];

    public bool Verbose { get; set; }

    public int ErrorCount { get; private set; }

    public void AddSink(ILogSink sink)
    {
        lock (sinks)
            sinks.Add(sink);
    }

    public void Debug(string message)
    {
        if (Verbose)
            Write(LogLevel.Debug, message);
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message)
    {
        ErrorCount++;
        Write(LogLevel.Error, message);
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug && !Verbose)
            return;
        lock (sinks)
            foreach (var sink in sinks)
                sink.Write(level, message);
    }
}

/// <summary>Keeps lines in memory; for tests.</summary>
public sealed class MemoryLogSink : ILogSink
{
    readonly List<(LogLevel Level, string Message)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => lines;

    public void Write(LogLevel level, string message)
    {
        lock (lines)
            lines.Add((level, message));
    }
}

/// <summary>Writes to standard error, with the level in front.</summary>
public sealed class ConsoleLogSink(LogLevel minimum = LogLevel.Debug) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level >= minimum)
            Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
    }
}
