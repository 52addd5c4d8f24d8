using Vexholt.Engine.Storage;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign;

enum StepKind
{
    /// <summary>Run toward x = <see cref="RouteStep.Number"/> until past it; the run goes on into the next step.</summary>
    To,
    Left,
    Right,
    Stop,

    /// <summary>Space for <see cref="RouteStep.Number"/> seconds, the run kept.</summary>
    Jump,

    /// <summary>Keep what is held for <see cref="RouteStep.Number"/> seconds.</summary>
    Wait,

    /// <summary>Keep what is held until the steam jet nearest x = <see cref="RouteStep.Number"/> ends a burst: its pause begins.</summary>
    WaitJet,

    /// <summary>
    /// Keep what is held until a moving platform within a unit of x = <see cref="RouteStep.Number"/> has its top within
    /// a step's travel of <see cref="RouteStep.Height"/>.
    /// </summary>
    WaitPlatform,

    /// <summary>
    /// Stand and, once on his floor, if the nearest lift is away from it, turn to its nearest call switch, kick it (again,
    /// when the lift does not set off toward him) and wait for the lift to come; a lift already at his floor is left as it is.
    /// </summary>
    CallLift,

    /// <summary>Walk over the coins lying about the hero, nearest first, for at most <see cref="RouteStep.Number"/> seconds.</summary>
    Collect,

    /// <summary>Stand and hold down for <see cref="RouteStep.Number"/> seconds.</summary>
    Crouch,

    /// <summary>Stand and hold up for <see cref="RouteStep.Number"/> seconds: up a ladder.</summary>
    Climb,

    /// <summary>Down and jump: through the platform to the lane below.</summary>
    Drop,

    /// <summary>Hold <see cref="RouteStep.Control"/> for <see cref="RouteStep.Number"/> seconds, the run kept.</summary>
    Key,

    /// <summary>Stand and hold fire for <see cref="RouteStep.Number"/> seconds, turned to the nearest alien.</summary>
    Fire,

    /// <summary>Stand and hold fire, turned to the nearest alien, until none is alive near the hero.</summary>
    FireUntilClear,

    /// <summary>Stand and fire at the nearest alien, as <see cref="FireUntilClear"/>, until the level's wave room is won.</summary>
    FireUntilDone,

    /// <summary>Like <see cref="To"/>, with fire held all the way: barrels, crates and barricades on the run.</summary>
    ToFiring,

    /// <summary>A revive point at x = <see cref="RouteStep.Number"/>: after a death the route resumes here.</summary>
    Revive,

    /// <summary>Stand until the symbol floor's display names <see cref="RouteStep.Text"/> afresh.</summary>
    WaitSymbol,

    /// <summary>
    /// Stand until a moving platform over x = <see cref="RouteStep.Number"/> comes to the height <see cref="RouteStep.Height"/>
    /// and rests there: it is first let go past that height, so it has just arrived.
    /// </summary>
    Board,

    /// <summary>Run right until the level is complete.</summary>
    Finish,
}

/// <summary>
/// One line of a route: what to do, its figure (x or seconds), for <c>key</c> the control, for <c>wait symbol</c> the
/// symbol, for <c>board</c> the height.
/// </summary>
sealed record RouteStep(int Line, StepKind Kind, float Number = 0, Control? Control = null, string? Text = null, float Height = 0);

/// <summary>
/// How the campaign's bot gets through one level: a data file beside the bot, one step a line, read top to bottom.
/// The bot acts only through input; between steps it fights what comes in reach and revives where the route says.
/// <code>
/// equip PlayerCoins 500   # before the steps: a store key for `campaign --only`, on top of the plan's equipment
///                         # for the level (CampaignPlan.Loadout: its guns, rounds and coins), so name no guns here
/// revive -4               # a revive point at this x: after a death the route resumes from the nearest one
/// to 12.5                 # run toward this x until past it; the run goes on into the next step
/// to 12.5 firing          # the same with fire held all the way
/// left / right / stop     # run that way, or stand
/// jump [SECONDS]          # Space, 0.1 s unless said, the run kept: a running jump
/// wait SECONDS            # keep what is held
/// wait symbol NAME        # stand until the symbol floor's display turns to NAME ("sun"), as a player watches it
/// wait jet X              # keep what is held until the jet at this x ends a burst (its lamp goes out)
/// wait platform X Y       # keep what is held until a moving platform at this x has its top at height Y
/// call lift               # stand; if the nearest lift is away from this floor, kick its switch and wait for it
/// collect [SECONDS]       # walk over the coins lying near, nearest first (3 s unless said)
/// crouch SECONDS          # stand and hold down (S)
/// climb SECONDS           # stand and hold up (W): a ladder
/// drop                    # down and jump: through the platform to the lane below
/// fire SECONDS            # stand and hold fire, turned to the nearest alien
/// fire until clear        # stand and hold fire until no alien is alive near the hero
/// fire until done         # stand and fight until the level's wave room has seen its three waves out
/// board X Y               # stand until a moving platform over x = X has just come to rest with its top at y = Y
/// key NAME SECONDS        # any key, mouse or pad button held, the run kept ("key E 0.3": a kick)
/// finish                  # run right until the level is complete
/// </code>
/// </summary>
sealed record Route(string Scene, IReadOnlyList<(string Key, StoreValue Value)> Equipment, IReadOnlyList<RouteStep> Steps)
{
    /// <summary>Seconds a jump holds Space unless the route says.</summary>
    public const float JumpSeconds = 0.1f;

    /// <summary>Seconds a <c>collect</c> goes after coins unless the route says.</summary>
    public const float CollectSeconds = 3f;

    /// <summary>Reads a route; throws a <see cref="ScriptLineError"/> naming the first bad line.</summary>
    public static Route Parse(string scene, IReadOnlyList<string> lines)
    {
        var equipment = new List<(string, StoreValue)>();
        var steps = new List<RouteStep>();
        for (var i = 0; i < lines.Count; i++)
        {
            var text = ScriptTokens.StripComment(lines[i]);
            if (text.Length == 0)
                continue;
            try
            {
                var words = ScriptTokens.Split(text);
                if (words[0] == "equip")
                {
                    if (steps.Count > 0)
                        throw new ScriptError("equip lines come before the steps");
                    // The words lose their quotes, so a value written in quotes is made a JSON string again.
                    var json = words.Count != 3 ? "" : text.EndsWith('"') ? System.Text.Json.JsonSerializer.Serialize(words[2]) : words[2];
                    if (!StoreJson.TryParseValue(json, out var value))
                        throw new ScriptError("expected: equip KEY VALUE, the value in JSON: 500, 0.8, true, \"text\"");
                    equipment.Add((words[1], value));
                    continue;
                }
                steps.Add(Step(i + 1, words));
            }
            catch (ScriptError e)
            {
                throw new ScriptLineError(i + 1, text, e.Message);
            }
        }
        if (steps.Count == 0 || steps[^1].Kind != StepKind.Finish)
            throw new ScriptLineError(lines.Count, "", "a route ends with finish");
        return new Route(scene, equipment, steps);
    }

    static RouteStep Step(int line, List<string> words)
    {
        var args = words.Count - 1;
        switch (words[0])
        {
            case "to":
                Expect(args == 1 || (args == 2 && words[2] == "firing"), "to X [firing]");
                return new(line, args == 2 ? StepKind.ToFiring : StepKind.To, Number(words[1]));
            case "fire" when args == 2 && words[1] == "until" && words[2] == "clear":
                return new(line, StepKind.FireUntilClear);
            case "fire" when args == 2 && words[1] == "until" && words[2] == "done":
                return new(line, StepKind.FireUntilDone);
            case "fire": Expect(args == 1 && words[1] != "until", "fire SECONDS, fire until clear or fire until done"); return new(line, StepKind.Fire, Seconds(words[1]));
            case "revive": Expect(args == 1, "revive X"); return new(line, StepKind.Revive, Number(words[1]));
            case "left": Expect(args == 0, "left"); return new(line, StepKind.Left);
            case "right": Expect(args == 0, "right"); return new(line, StepKind.Right);
            case "stop": Expect(args == 0, "stop"); return new(line, StepKind.Stop);
            case "drop": Expect(args == 0, "drop"); return new(line, StepKind.Drop);
            case "finish": Expect(args == 0, "finish"); return new(line, StepKind.Finish);
            case "board": Expect(args == 2, "board X Y"); return new(line, StepKind.Board, Number(words[1]), Height: Number(words[2]));
            case "jump": Expect(args <= 1, "jump [SECONDS]"); return new(line, StepKind.Jump, args == 1 ? Seconds(words[1]) : JumpSeconds);
            case "wait" when args == 2 && words[1] == "symbol":
                return new(line, StepKind.WaitSymbol, Text: words[2]);
            case "wait" when args == 3 && words[1] == "platform":
                return new(line, StepKind.WaitPlatform, Number(words[2]), Height: Number(words[3]));
            case "wait" when args == 2 && words[1] == "jet":
                return new(line, StepKind.WaitJet, Number(words[2]));
            case "wait": Expect(args == 1, "wait SECONDS, wait symbol NAME, wait jet X or wait platform X Y"); return new(line, StepKind.Wait, Seconds(words[1]));
            case "call" when args == 1 && words[1] == "lift": return new(line, StepKind.CallLift);
            case "collect": Expect(args <= 1, "collect [SECONDS]"); return new(line, StepKind.Collect, args == 1 ? Seconds(words[1]) : CollectSeconds);
            case "crouch": Expect(args == 1, "crouch SECONDS"); return new(line, StepKind.Crouch, Seconds(words[1]));
            case "climb": Expect(args == 1, "climb SECONDS"); return new(line, StepKind.Climb, Seconds(words[1]));
            case "key":
                Expect(args == 2, "key NAME SECONDS");
                if (!Scripts.Control.TryParse(words[1], out var control))
                    throw new ScriptError($"'{words[1]}' is not an SDL key name, a mouse button or a pad button");
                return new(line, StepKind.Key, Seconds(words[2]), control);
            default:
                throw new ScriptError($"unknown step '{words[0]}'");
        }
    }

    static void Expect(bool ok, string usage)
    {
        if (!ok)
            throw new ScriptError($"expected: {usage}");
    }

    static float Number(string word)
    {
        if (!float.TryParse(word, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw new ScriptError($"'{word}' is not a number");
        return value;
    }

    static float Seconds(string word)
    {
        var seconds = Number(word);
        if (seconds is < 0 or > 600)
            throw new ScriptError($"'{word}' is not a time from 0 to 600 seconds");
        return seconds;
    }
}
