using System.Numerics;
using System.Text.Json;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Playtest.Game;

namespace Vexholt.Playtest.Scripts;

/// <summary>
/// Runs a parsed script against the game, line by line. A line that fails is reported with its number and ends
/// the script; the game is then quit normally all the same.
/// </summary>
sealed class ScriptRunner
{
    /// <summary>Real seconds an <c>until</c> or a <c>load</c> waits before it gives up.</summary>
    public float GiveUpSeconds { get; init; } = 120;

    IPlaytestGame game;
    readonly JsonResults results;
    (Component? Owner, Exception Exception)? thrown;

    public ScriptRunner(IPlaytestGame game, JsonResults results)
    {
        this.game = game;
        this.results = results;
        Watch(game);
    }

    /// <summary>Starts the game anew on the same data folder, for <c>restart</c>; a script cannot restart without it.</summary>
    public Func<IPlaytestGame>? Restart { get; init; }

    /// <summary>The game running now: after a <c>restart</c>, the new one.</summary>
    public IPlaytestGame Game => game;

    /// <summary>Exceptions logged by the games this script has restarted away from.</summary>
    public int EarlierFailures { get; private set; }

    // The world logs a callback that throws and goes on; a playtest takes the first one as the running line's failure.
    void Watch(IPlaytestGame watched) => watched.World.CallbackFailed += (owner, e) => thrown ??= (owner, e);

    /// <summary>Quits the game as a player does (it saves), and starts it again as a player would.</summary>
    void RestartGame()
    {
        if (Restart is null)
            throw new ScriptError("this game cannot be restarted");
        game.Quit();
        EarlierFailures += game.World.FailureCount;
        game.Dispose();
        game = Restart();
        Watch(game);
    }

    /// <summary>The line that failed, or null when every line went well.</summary>
    public ScriptLineError? Failure { get; private set; }

    public void Run(IEnumerable<ScriptCommand> commands)
    {
        foreach (var command in commands)
        {
            try
            {
                Run(command);
            }
            catch (ScriptError e)
            {
                Failure = new ScriptLineError(command.Line, command.Source, e.Message);
                return;
            }
            catch (Exception e)
            {
                // Past the world's own guard: the frame itself broke.
                Failure = new ScriptLineError(command.Line, command.Source, $"the game broke: {e}");
                return;
            }
            if (thrown is { } failure)
            {
                Failure = new ScriptLineError(command.Line, command.Source,
                    $"the game threw {failure.Exception.GetType().Name} in {failure.Owner?.ToString() ?? "a callback"}: {failure.Exception.Message}");
                return;
            }
        }
    }

    void Run(ScriptCommand command)
    {
        switch (command)
        {
            case StoreCommand:
                // Seeded before the game started.
                break;
            case WaitCommand wait:
                RunSeconds(wait.Seconds);
                break;
            case UntilSceneCommand until:
                RunUntil(() => IsLoaded(until.Scene), () => $"scene {until.Scene} was not loaded within {GiveUpSeconds:0} s (it is {Describe()})");
                ShowLoaded();
                break;
            case UntilTextCommand until:
                RunUntil(() => ScreenReader.Shows(game.World, until.Label), () => $"no label read \"{until.Label}\" within {GiveUpSeconds:0} s (shown: {ShownTexts()})");
                break;
            case UntilStateCommand until:
                RunUntil(() => until.Expectation.Check(State()) is null,
                    () => $"the state did not come to {until.Expectation} within {GiveUpSeconds:0} s ({until.Expectation.Check(State())})");
                break;
            case ExpectStateCommand expect:
                if (expect.Expectation.Check(State()) is { } stateFound)
                    throw new ScriptError($"expected {expect.Expectation}, but {stateFound}");
                break;
            case ExpectStoreCommand expect:
                if (expect.Expectation.Check(Stored(expect.Key)) is { } storeFound)
                    throw new ScriptError($"expected {expect.Expectation}, but {storeFound}");
                break;
            case ExpectTextCommand expect:
                if (ScreenReader.Shows(game.World, expect.Label) != expect.Shown)
                    throw new ScriptError(expect.Shown
                        ? $"no label reads \"{expect.Label}\" (shown: {ShownTexts()})"
                        : $"a label reads \"{expect.Label}\"");
                break;
            case LoadCommand load:
                if (!game.World.Scenes.Has(load.Scene))
                    throw new ScriptError($"the game has no scene named '{load.Scene}'");
                game.World.Scenes.Load(load.Scene);
                RunUntil(() => IsLoaded(load.Scene), () => $"scene {load.Scene} did not finish loading within {GiveUpSeconds:0} s");
                ShowLoaded();
                break;
            case ControlCommand control:
                if (control.Action != ControlAction.Release)
                    game.Post(control.Control, true);
                if (control.Action != ControlAction.Hold)
                    game.Post(control.Control, false);
                break;
            case StickCommand stick:
                game.PostStick(stick.Left, stick.Value);
                break;
            case PointCommand point:
                game.PostPointer(Resolve(point.At));
                break;
            case TouchCommand touch:
                game.PostFinger(touch.Finger, FingerChange.Touch, Resolve(touch.At));
                break;
            case LiftCommand lift:
                game.PostFinger(lift.Finger, FingerChange.Lift, default);
                break;
            case ClickCommand click:
                Click(click.Node);
                break;
            case ClockCommand clock:
                if (clock.To is { } to)
                    game.World.Services.Clock.Set(to);
                else
                    game.World.Services.Clock.Advance(clock.By);
                break;
            case HitCommand hit:
                Hits.Strike(game.World, hit.Node, hit.Damage, hit.Push);
                break;
            case RestartCommand:
                RestartGame();
                break;
            case ShotCommand shot:
                game.SaveShot(shot.Path);
                break;
            case PrintCommand print:
                Print(print);
                break;
            default:
                throw new ScriptError($"'{command.Source}' cannot be run");
        }
    }

    void Print(PrintCommand print)
    {
        switch (print.What)
        {
            case PrintWhat.State:
                results.Write(json => StateReport.Write(json, game.World));
                break;
            case PrintWhat.Store:
                var value = game.World.Store.Get(print.Key!);
                results.Write(json =>
                {
                    json.WriteString("key", print.Key);
                    json.WritePropertyName("value");
                    if (value is { } v)
                        StoreJson.WriteValue(json, v);
                    else
                        json.WriteNullValue();
                });
                break;
            case PrintWhat.Texts:
                var texts = ScreenReader.Texts(game.World);
                results.Write(json => WriteList(json, "texts", texts));
                break;
            case PrintWhat.Buttons:
                var buttons = ScreenReader.Clickable(game.World);
                results.Write(json => WriteList(json, "buttons", buttons));
                break;
        }
    }

    /// <summary>What <c>print state</c> would show now.</summary>
    JsonElement State() => Json(json => StateReport.Write(json, game.World));

    /// <summary><c>{"value": ...}</c> for a store key, null when absent.</summary>
    JsonElement Stored(string key) => Json(json =>
    {
        json.WritePropertyName("value");
        if (game.World.Store.Get(key) is { } value)
            StoreJson.WriteValue(json, value);
        else
            json.WriteNullValue();
    });

    static JsonElement Json(Action<Utf8JsonWriter> fill)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            fill(json);
            json.WriteEndObject();
        }
        using var document = JsonDocument.Parse(buffer.ToArray());
        return document.RootElement.Clone();
    }

    static void WriteList(Utf8JsonWriter json, string name, List<string> items)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
            json.WriteStringValue(item);
        json.WriteEndArray();
    }

    /// <summary>The pixel of a pointer target: as given, or the middle of its node as a press reaches it, moved.</summary>
    Vector2 Resolve(PointerTarget at) =>
        at.Node is null ? at.Pixel : ScreenReader.ClickPoint(game.World, at.Node) + at.Pixel;

    /// <summary>
    /// A mouse click as a player makes one: the pointer moves to the middle of the node, then the left button goes
    /// down and, a frame later, up, each through the input layer. The node is sought again after the move, since
    /// hovering may change what lies there.
    /// </summary>
    void Click(string name)
    {
        game.PostPointer(ScreenReader.ClickPoint(game.World, name));
        game.RunFrame();
        var at = ScreenReader.ClickPoint(game.World, name);
        game.PostPointer(at);
        game.Post(LeftButton, true);
        game.RunFrame();
        game.Post(LeftButton, false);
        game.RunFrame();
    }

    static readonly Control LeftButton = Control.TryParse("MouseLeft", out var button) ? button : throw new InvalidOperationException("no left mouse button");

    string ShownTexts()
    {
        var texts = ScreenReader.Texts(game.World);
        const int shown = 12;
        var list = string.Join(", ", texts.Take(shown).Select(t => $"\"{t}\""));
        return texts.Count == 0 ? "none" : texts.Count > shown ? $"{list} and {texts.Count - shown} more" : list;
    }

    /// <summary>
    /// A scene is switched to at the end of a frame; one more frame lays it out and draws it, so the next line
    /// finds it as a player first sees it, ready to click.
    /// </summary>
    void ShowLoaded() => game.RunFrame();

    bool IsLoaded(string scene) => game.World.Scenes.Active.Name == scene && !game.World.Scenes.IsLoading;

    string Describe() => game.World.Scenes.Active.Name is { Length: > 0 } name ? name : "none";

    void RunSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / game.FrameSeconds - 1e-4f);
        for (var i = 0; i < frames; i++)
            game.RunFrame();
    }

    /// <summary>Runs frames until <paramref name="done"/>; the failure is worded when it happens, from what shows then.</summary>
    void RunUntil(Func<bool> done, Func<string> failure)
    {
        var limit = (int)MathF.Ceiling(GiveUpSeconds / game.FrameSeconds);
        for (var i = 0; !done(); i++)
        {
            if (i >= limit)
                throw new ScriptError(failure());
            game.RunFrame();
        }
    }

    /// <summary>The closing line: how the run went.</summary>
    public void WriteSummary(int lines, int failures, string? dataDirectory)
    {
        results.Write(json =>
        {
            json.WriteBoolean("done", true);
            json.WriteBoolean("ok", Failure is null && failures == 0);
            json.WriteNumber("lines", lines);
            json.WriteNumber("frames", game.World.Clock.Frame);
            json.WriteNumber("failures", failures);
            if (dataDirectory is not null)
                json.WriteString("dataDir", dataDirectory);
        });
    }

    public static void WriteError(JsonResults results, ScriptLineError error) => results.Write(json =>
    {
        json.WriteNumber("line", error.Line);
        json.WriteString("command", error.Text);
        json.WriteString("error", error.Message);
    });
}
