using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Storage;

namespace Vexholt.Playtest.Crash;

/// <summary>
/// <c>crash --times N</c>: the game's store is saved over and over by a child process, which is killed outright at a
/// random moment, N times. After each kill the store must open with no notice of damage and hold at least the last
/// save the child reported done: only the save in progress may be lost. One JSON line a kill,
/// <c>{"kill","afterMs","confirmed","found","ok"}</c>; exit 0 only when every kill kept its saves.
/// </summary>
static class CrashCommand
{
    /// <summary>The figure every save raises by one.</summary>
    public const string Counter = "CrashCounter";

    /// <summary>Keys written with each save, so that a save takes long enough to be cut in the middle.</summary>
    const int Ballast = 400;

    /// <summary>How long the child may run before it is killed, milliseconds: from inside its start to many saves in.</summary>
    const int ShortestMs = 30, LongestMs = 900;

    public static int Run(string folder, int times, ulong seed, JsonResults results)
    {
        var random = new Random((int)(seed % int.MaxValue));
        var failures = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            var afterMs = random.Next(ShortestMs, LongestMs);
            var confirmed = KillDuringSaves(folder, afterMs);
            var store = KeyValueStore.Open(folder, new Log());
            var found = store.GetInt(Counter, -1);
            var damaged = store.Notice?.Message;
            var ok = damaged is null && found >= confirmed;
            failures += ok ? 0 : 1;
            results.Write(json =>
            {
                json.WriteNumber("kill", kill);
                json.WriteNumber("afterMs", afterMs);
                json.WriteNumber("confirmed", confirmed);
                json.WriteNumber("found", found);
                json.WriteBoolean("ok", ok);
                if (damaged is not null)
                    json.WriteString("notice", damaged);
            });
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Starts the saving child, kills it after <paramref name="afterMs"/>, and returns the last save it reported done (-1 for none).</summary>
    static int KillDuringSaves(string folder, int afterMs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run by the dotnet host, the child needs the tool's own assembly before its arguments.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in (string[])["crash", "--child", folder])
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        var confirmed = -1;
        var reader = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
                if (int.TryParse(line, NumberStyles.Integer, CultureInfo.InvariantCulture, out var done))
                    Volatile.Write(ref confirmed, done);
        });
        Thread.Sleep(afterMs);
        try
        {
            child.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It ended on its own first.
        }
        child.WaitForExit();
        reader.Wait();
        return Volatile.Read(ref confirmed);
    }

    /// <summary>The child: saves the store again and again, writing each finished save's figure on a line of its own.</summary>
    public static int Child(string folder)
    {
        var store = KeyValueStore.Open(folder, new Log());
        var next = store.GetInt(Counter, -1) + 1;
        var output = Console.Out;
        while (true)
        {
            store.SetInt(Counter, next);
            for (var i = 0; i < Ballast; i++)
                store.SetString("CrashBallast" + i.ToString(CultureInfo.InvariantCulture), new string((char)('a' + (next + i) % 26), 24));
            if (!store.Save())
                return 1;
            output.WriteLine(next.ToString(CultureInfo.InvariantCulture));
            output.Flush();
            next++;
        }
    }
}
