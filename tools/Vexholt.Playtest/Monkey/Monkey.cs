using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Monkey;

/// <summary>
/// Random play as script lines, made one at a time from what the game shows after the last one: clicks on the buttons
/// that can be clicked now, keys, mouse and gamepad buttons held for a moment, pointer moves and stick pushes, pauses.
/// Between two lines it checks the game: no figure of the hero gone to NaN, no negative balance, and no screen that
/// has kept the game still for <see cref="StuckSeconds"/> whatever was pressed. Every line made is kept, so a run that
/// fails can be repeated as a script.
/// </summary>
sealed class Monkey(IPlaytestGame game, ulong seed, float seconds)
{
    /// <summary>Game-clock seconds (frames of real length) with nothing changing, on a screen with no button, that count as stuck.</summary>
    public const float StuckSeconds = 90;

    /// <summary>Keys and buttons a player may hold: the game's controls, and the menu keys.</summary>
    static readonly string[] Held =
    [
        "A", "D", "D", "D", "W", "S", "Space", "Space", "E", "Q", "R", "G", "Tab", "1", "2", "3", "Return", "Escape",
        "MouseLeft", "MouseLeft", "MouseRight", "PadA", "PadB", "PadX", "PadY", "PadStart", "PadLT", "PadRT", "PadUp", "PadDown",
        "PadLeft", "PadRight",
    ];

    /// <summary>On the map, the chance an action opens a level or challenge at random, as a click on its hexagon does.</summary>
    const double LoadChance = 0.05;

    readonly Random random = new((int)(seed % int.MaxValue));
    readonly List<string> lines = [];
    readonly HashSet<string> scenes = [];
    string progress = "";
    float stillSince;

    /// <summary>Every line made so far, in order.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The scenes the run has been in.</summary>
    public IReadOnlyCollection<string> Scenes => scenes;

    /// <summary>Why the run stopped early, or null while it has not.</summary>
    public string? Failure { get; private set; }

    World World => game.World;

    float Played => World.Clock.Frame * game.FrameSeconds;

    /// <summary>The run's lines, each made after the one before has been played, until time is up or a check fails.</summary>
    public IEnumerable<ScriptCommand> Commands()
    {
        while (Played < seconds && (Failure = Check()) is null)
            foreach (var line in Next())
            {
                lines.Add(line);
                var command = ScriptParser.Parse([line])[0];
                yield return command with { Line = lines.Count };
            }
    }

    /// <summary>One action as one to three lines.</summary>
    IEnumerable<string> Next()
    {
        var buttons = ScreenReader.Clickable(World);
        var playing = Of(MyPlayerSettings.instance?.player) is not null && World.Clock.TimeScale > 0;
        var roll = random.NextDouble();
        // Menus and paused screens are left by their buttons; in play the run plays rather than pausing all the time.
        var clickChance = buttons.Count == 0 ? 0 : playing ? 0.08 : 0.55;
        if (World.Scenes.Active.Name == SceneNames.LevelSelect && !World.Scenes.IsLoading && random.NextDouble() < LoadChance)
        {
            var levels = Enumerable.Range(0, World.Scenes.Count).Select(World.Scenes.NameAt).Where(n => n.StartsWith("Level_", StringComparison.Ordinal)).ToList();
            yield return "load " + levels[random.Next(levels.Count)];
        }
        else if (roll < clickChance)
        {
            // Where the button is now, pressed as a player's pointer would: should it go in the next frame, the press
            // lands on what takes its place.
            var at = ScreenReader.ClickPoint(World, buttons[random.Next(buttons.Count)]);
            yield return FormattableString.Invariant($"point {MathF.Round(at.X)} {MathF.Round(at.Y)}");
            yield return "press MouseLeft";
            yield return Wait(0.2, 1.2);
        }
        else if (roll < clickChance + 0.12)
        {
            yield return FormattableString.Invariant($"point {random.Next(Math.Max(1, World.Display.PixelWidth))} {random.Next(Math.Max(1, World.Display.PixelHeight))}");
        }
        else if (roll < clickChance + 0.2)
        {
            var left = random.Next(2) == 0 ? "left" : "right";
            yield return FormattableString.Invariant($"stick {left} {Axis()} {Axis()}");
            yield return Wait(0.2, 1.5);
            yield return $"stick {left} 0 0";
        }
        else if (roll < clickChance + 0.3)
        {
            yield return Wait(0.1, 2.5);
        }
        else
        {
            var control = Held[random.Next(Held.Length)];
            yield return "hold " + control;
            yield return Wait(0.05, 1.8);
            yield return "release " + control;
        }
    }

    /// <summary>Null while all is well; otherwise what is wrong, in words.</summary>
    string? Check()
    {
        var scene = World.Scenes.Active.Name;
        scenes.Add(scene);
        var player = Of(MyPlayerSettings.instance?.player);
        if (player is not null)
        {
            var at = player.Node.Position;
            if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z))
                return $"the hero's position is {at} in {scene}";
            if (!float.IsFinite(player.Healf) || !float.IsFinite(player.Armor))
                return $"the hero's health or armour is not a number ({player.Healf}, {player.Armor}) in {scene}";
        }
        if (World.Store.GetInt(StoreKeys.PlayerCoins) is < 0 and var coins)
            return $"the stored balance is {coins}";
        if (Of(MyPlayerSettings.instance)?.PlayerCoins is < 0 and var held)
            return $"the balance held is {held}";
        return Stuck(scene, player);
    }

    /// <summary>
    /// The screen is stuck when the scene, the clock's scale, the buttons offered and the hero's place have all stayed
    /// the same for <see cref="StuckSeconds"/> while no button is offered: nothing the run pressed changed anything.
    /// </summary>
    string? Stuck(string scene, Player? player)
    {
        var buttons = ScreenReader.Clickable(World);
        var place = player is null ? "" : FormattableString.Invariant($"{MathF.Round(player.Node.Position.X)},{MathF.Round(player.Node.Position.Y)},{player.isDead}");
        var now = $"{scene}|{World.Clock.TimeScale}|{string.Join(",", buttons)}|{place}|{World.Scenes.IsLoading}";
        if (now != progress || buttons.Count > 0)
        {
            progress = now;
            stillSince = Played;
            return null;
        }
        return Played - stillSince > StuckSeconds
            ? FormattableString.Invariant($"{scene} has stayed the same for {StuckSeconds:0} s with no button to press (time scale {World.Clock.TimeScale})")
            : null;
    }

    string Wait(double min, double max) => "wait " + (min + random.NextDouble() * (max - min)).ToString("0.00", CultureInfo.InvariantCulture);

    string Axis() => (random.NextDouble() * 2 - 1).ToString("0.00", CultureInfo.InvariantCulture);

    T? Of<T>(T? component) where T : Component => component.Exists() && component.World == World ? component : null;
}
