using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign;

/// <summary>
/// The campaign as a player meets it: from the title through the hexagon map into every level there is, one after
/// another, each played by its route; or, with <c>--only</c>, one level loaded from the map with the route's typical
/// equipment. Menus are worked by pointer clicks and keys through the input layer, as a player's would be.
/// </summary>
sealed class CampaignRun(IPlaytestGame game, JsonResults results, BotHands hands)
{
    /// <summary>Pictures of each level's play, when asked for.</summary>
    public CampaignShots? Shots { get; init; }

    /// <summary>Real seconds a menu may take to lead on before the campaign gives up.</summary>
    const float MenuSeconds = 60;

    World World => game.World;

    /// <summary>The levels of the game in order: Level_1, Level_2 ... as far as they are registered.</summary>
    /// <summary>Past this number no level is looked for.</summary>
    const int MostLevels = 99;

    public static List<string> Levels(World world)
    {
        var levels = new List<string>();
        for (var n = 1; n <= MostLevels; n++)
            if (world.Scenes.Has(SceneNames.Level(n)))
                levels.Add(SceneNames.Level(n));
        return levels;
    }

    /// <summary>Whether <paramref name="scene"/> is named as a level of the campaign is, "Level_" and its number.</summary>
    public static bool IsLevelName(string scene) =>
        scene.StartsWith("Level_", StringComparison.Ordinal) && int.TryParse(scene.AsSpan(6), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var n) && scene == SceneNames.Level(n);

    /// <summary>The daily challenges in order: Level_Chalenge_1 ... as far as they are registered.</summary>
    public static List<string> Challenges(World world)
    {
        var challenges = new List<string>();
        for (var n = 1; world.Scenes.Has(ChallengeScene(n)); n++)
            challenges.Add(ChallengeScene(n));
        return challenges;
    }

    public static string ChallengeScene(int n) => "Level_Chalenge_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Plays every level in order, or only the one given; true when all were completed.</summary>
    public bool Play(IReadOnlyList<Route> routes, bool only, string? withoutRoute = null)
    {
        foreach (var route in routes)
        {
            var before = Coins;
            var result = only ? PlayOnly(route) : PlayFromMap(route);
            result = result with { Coins = Coins, Earned = Coins - before };
            var last = result.Completed && !only && IsLastLevel(route.Scene);
            if (last && TheEnd() is { } unfinished)
                result = result with { Completed = false, Why = unfinished };
            if (result.Completed && !only && CampaignPlan.Number(route.Scene) is var number and > 0)
            {
                var visit = new ShopBot(game, hands).Visit(number);
                result = result with { Bought = visit.Bought, Spent = visit.Spent };
                if (visit.Why is { } why)
                    result = result with { Completed = false, Why = $"in the shop after the level: {why}" };
            }
            Write(result);
            if (!result.Completed)
                return false;
            if (!only && DueChallenge() is { } challenge)
            {
                Write(challenge);
                if (!challenge.Completed)
                    return false;
            }
            if (last)
                results.Write(json => json.WriteBoolean("allLevelsComplete", true));
        }
        if (withoutRoute is not null)
        {
            Write(new LevelResult(withoutRoute, false, 0, 0, 0, $"there is no route for {withoutRoute} ({withoutRoute}.route beside the bot)"));
            return false;
        }
        return true;
    }

    /// <summary>The daily challenges' routes, for a run from the map to play each as it opens.</summary>
    public IReadOnlyList<Route> ChallengeRoutes { get; init; } = [];

    /// <summary>
    /// After a level of a run from the map: the first daily challenge not yet won, when it is open, played from the
    /// map as a player takes the day's challenge between levels. One still counting down is waited for by moving the
    /// wall clock on to its opening, so the seven fall one a level from the level that opens the first. Null when
    /// none is due.
    /// </summary>
    LevelResult? DueChallenge()
    {
        if (ChallengeRoutes.FirstOrDefault(r => !World.Store.GetBool(StoreKeys.IsComplete(r.Scene))) is not { } route
            || !World.Store.GetBool(StoreKeys.IsOpen(route.Scene)))
            return null;
        if (LevelManager.instance.OrNull()?.ChalengeOpensIn(route.Scene) is { } wait && wait > TimeSpan.Zero)
        {
            World.Services.Clock.Advance(wait + TimeSpan.FromMinutes(1));
            // A map already showing takes a moment to stop its hexagon's countdown.
            for (var i = 0; i < Frames(3) && Tile(route.Scene)?.chalengeTimer.OrNull() is { Enabled: true }; i++)
                game.RunFrame();
        }
        var before = Coins;
        var result = PlayFromMap(route);
        if (result.Completed && string.IsNullOrEmpty(result.Time))
            result = result with { Completed = false, Why = "the challenge was completed with no time stored: it never started" };
        return result with { Coins = Coins, Earned = Coins - before };
    }

    /// <summary>The balance the player holds now.</summary>
    int Coins => MyPlayerSettings.instance.OrNull() is { } settings && settings.World == World ? settings.PlayerCoins : World.Store.GetInt(StoreKeys.PlayerCoins);

    /// <summary>Whether a scene is the campaign's last level: its completion is the end of the game.</summary>
    static bool IsLastLevel(string scene) => LevelManager.instance.OrNull() is { LastLevelName: { Length: > 0 } last } && last == scene;

    /// <summary>Real seconds the all-levels-complete panel may take to show on the map after the last level.</summary>
    const float EndPanelSeconds = 15;

    /// <summary>
    /// After the last level, back on the map: the all-levels-complete panel must show with its words and its focused
    /// button, and close by its OK; the map must then take clicks again. Null when it did, else what went wrong.
    /// </summary>
    string? TheEnd()
    {
        AllLevelComplete? panel = null;
        for (var i = 0; i < Frames(EndPanelSeconds) && (panel = World.FindComponent<AllLevelComplete>()) is null; i++)
            game.RunFrame();
        if (panel is null)
            return $"the all-levels-complete panel did not show within {EndPanelSeconds:0} s of the map";
        // A few frames for the panel to write its words.
        for (var i = 0; i < 5; i++)
            game.RunFrame();
        if (string.IsNullOrWhiteSpace(panel.RateText.OrNull()?.Text))
            return "the all-levels-complete panel showed no words";
        if (World.Ui.Focused != panel.rateButton)
            return $"the all-levels-complete panel did not focus its button, but {World.Ui.Focused?.Name ?? "nothing"}";
        if (!TryClickButton("CloseButton2"))
            return "the all-levels-complete panel had no OK button to click";
        for (var i = 0; i < Frames(3) && World.FindComponent<AllLevelComplete>() is not null; i++)
            game.RunFrame();
        if (World.FindComponent<AllLevelComplete>() is not null)
            return "the all-levels-complete panel did not close by its OK";
        if (GameManager.instance.OrNull() is { showAllLevelEndPanelCanvas: true })
            return "the all-levels-complete panel closed but is still due";
        return null;
    }

    /// <summary>
    /// The daily challenges one after another from the map, as a player who has just opened the first one meets
    /// them: each played by its route and won inside its time; then the next one's hexagon must count down, its
    /// click must show the locked dialog, and it must open once the wall clock has moved on 12 hours.
    /// </summary>
    public bool PlayChallenges(IReadOnlyList<Route> routes)
    {
        for (var i = 0; i < routes.Count; i++)
        {
            var route = routes[i];
            var result = PlayFromMap(route);
            if (result.Completed && string.IsNullOrEmpty(result.Time))
                result = result with { Completed = false, Why = "the challenge was completed with no time stored: it never started" };
            if (result.Completed && i + 1 < routes.Count && NextOpensAfterItsWait(routes[i + 1].Scene) is { } shut)
                result = result with { Completed = false, Why = shut };
            Write(result);
            if (!result.Completed)
                return false;
        }
        return true;
    }

    /// <summary>Null when the next challenge counted down on the map, told so when clicked, and opened 12 hours on.</summary>
    string? NextOpensAfterItsWait(string scene)
    {
        if (UntilScene(SceneNames.LevelSelect) is { } late)
            return late;
        // A moment for the map to show its tiles.
        for (var i = 0; i < Frames(1.5f); i++)
            game.RunFrame();
        if (Tile(scene) is not { } tile || tile.chalengeTimer.OrNull() is not { Enabled: true })
            return $"{scene} did not count down on the map after the challenge before it";
        var countdown = tile.ChalengeTimer.OrNull()?.Text ?? "";
        if (!countdown.StartsWith("11:59", StringComparison.Ordinal) && countdown != "12:00:00")
            return $"{scene} counted down from {countdown}, not from 12 hours";

        // Its hexagon, clicked, tells how long it stays shut, and leads nowhere.
        for (var i = 0; i < Frames(15) && World.FindComponent<ChalengeLockedPanel>() is null; i++)
        {
            if (i % 30 == 0 && !TowardTheMap())
                OpenTile(scene);
            game.RunFrame();
        }
        if (World.FindComponent<ChalengeLockedPanel>() is not { } dialog)
            return $"a click on {scene} while it counted down showed no dialog";
        if (IsLoaded(scene))
            return $"{scene} was played while it counted down";
        // A few frames for the dialog to write its first text.
        for (var i = 0; i < 5; i++)
            game.RunFrame();
        var told = dialog.text.OrNull()?.Text ?? "";
        if (!told.Contains(tile.ChalengeTimer.OrNull()?.Text ?? "?", StringComparison.Ordinal))
            return $"the locked dialog read \"{told}\", not the countdown";
        TryClickButton("OkButton");
        for (var i = 0; i < Frames(2) && World.FindComponent<ChalengeLockedPanel>() is not null; i++)
            game.RunFrame();

        game.World.Services.Clock.Advance(TimeSpan.FromHours(ChallengeDates.HoursToNext));
        for (var i = 0; i < Frames(3) && tile.chalengeTimer.OrNull() is { Enabled: true }; i++)
            game.RunFrame();
        return tile.chalengeTimer.OrNull() is { Enabled: true } ? $"{scene} was still shut 12 hours on" : null;
    }

    LevelResult PlayOnly(Route route)
    {
        if (UntilScene(SceneNames.LevelSelect) is { } late)
            return Failed(route, late);
        World.Scenes.Load(route.Scene);
        return UntilScene(route.Scene) is { } failed ? Failed(route, failed) : Played(route);
    }

    LevelResult PlayFromMap(Route route)
    {
        if (OpenFromMap(route.Scene) is { } why)
            return Failed(route, why);
        return Played(route);
    }

    LevelResult Played(Route route)
    {
        // A frame for the level's hero to take his place before the first key.
        game.RunFrame();
        if (SkipCutscene() is { } unskipped)
            return Failed(route, unskipped);
        var result = new LevelBot(game, route, hands) { Shots = Shots }.Play();
        if (result.Completed && LeaveResults() is { } stuck)
            return result with { Completed = false, Why = stuck };
        return result;
    }

    /// <summary>A level that opens with its cut-scene: skipped by the device, as a player would, once the skip button shows.</summary>
    string? SkipCutscene()
    {
        var limit = Frames(MenuSeconds);
        for (var i = 0; i < limit; i++)
        {
            if (World.FindComponent<SetCutscene>() is not { } intro || intro.HasEnded)
                return null;
            if (intro.CanSkip && i % 10 == 0)
                hands.Skip();
            game.RunFrame();
        }
        return $"the cut-scene of {World.Scenes.Active.Name} could not be skipped within {MenuSeconds:0} s";
    }

    /// <summary>
    /// From wherever the menus are to the level: the title's Play; after a level the shop, which the map's tab
    /// leaves; then the level's hexagon on the map.
    /// </summary>
    string? OpenFromMap(string scene)
    {
        var limit = Frames(MenuSeconds);
        for (var i = 0; i < limit; i++)
        {
            if (IsLoaded(scene))
                return null;
            if (IsLoaded(SceneNames.LevelSelect) && i % 30 == 0)
            {
                if (TowardTheMap())
                    continue;
                OpenTile(scene);
            }
            game.RunFrame();
        }
        return $"the map did not lead to {scene} within {MenuSeconds:0} s (the game is in {World.Scenes.Active.Name})";
    }

    /// <summary>One click on the way from the title or the shop to the map's hexagons; false when there is none to make.</summary>
    bool TowardTheMap()
    {
        if (TryClickButton("StartGameButton"))
            return true;
        // A challenge's hexagon clicked in the moment before its countdown ended tells how long it stays shut.
        if (World.FindComponent<ChalengeLockedPanel>() is not null && TryClickButton("OkButton"))
            return true;
        // Leaving the shop with a choice not worn asks to buy it: the bot keeps what it wears.
        if (HexButtonRaycast.Of(World)?.Idle() == true && TryClickButton("CanselButton"))
            return true;
        // An offer after a level (a gun to try, free coins) is declined.
        if (HexButtonRaycast.Of(World)?.Idle() == true && TryClickButton("NoThanksButton"))
            return true;
        return HexButtonRaycast.Of(World)?.Idle() == true && TryClickButton("Level_SelectButton");
    }

    /// <summary>A click on the level's hexagon where it shows; when it is off screen but selected, Return.</summary>
    void OpenTile(string scene)
    {
        if (Tile(scene) is not { } tile)
            return;
        var size = World.Ui.ScreenSize;
        if (World.Ui.WorldToScreen?.Invoke(tile.Node.Position) is { } up && up.X > 0 && up.Y > 0 && up.X < size.X && up.Y < size.Y)
        {
            hands.PressAt(new Vector2(up.X, size.Y - up.Y), tile.Node);
            return;
        }
        if (World.Ui.Focused == tile.Node)
        {
            if (hands.Device is Device.Keys or Device.Mouse)
            {
                game.Post(Return, true);
                game.Post(Return, false);
            }
            else
                hands.PressAt(default, tile.Node);
        }
    }

    HexButton? Tile(string scene)
    {
        if (LevelManager.instance.OrNull() is not { } levels)
            return null;
        string? number = null;
        foreach (var level in levels.LevelsInfo)
            if (level.SceneName == scene)
                number = level.LevelNumber;
        var tiles = new List<HexButton>();
        World.FindComponents(tiles);
        foreach (var tile in tiles)
            if (tile.Level == number && tile.isOpen)
                return tile;
        return null;
    }

    /// <summary>After the gate: Continue when the results offer it, else the results lead back to the map by themselves.</summary>
    string? LeaveResults()
    {
        var limit = Frames(MenuSeconds);
        for (var i = 0; i < limit; i++)
        {
            if (IsLoaded(SceneNames.LevelSelect))
                return null;
            if (i % 30 == 0)
                TryClickButton("ContinueButton");
            game.RunFrame();
        }
        return $"the results did not lead back to the map within {MenuSeconds:0} s";
    }

    string? UntilScene(string scene)
    {
        var limit = Frames(MenuSeconds);
        for (var i = 0; i < limit; i++)
        {
            if (IsLoaded(scene))
                return null;
            game.RunFrame();
        }
        return $"{scene} was not loaded within {MenuSeconds:0} s (the game is in {World.Scenes.Active.Name})";
    }

    /// <summary>A press on the named button by the device, when it shows.</summary>
    bool TryClickButton(string name) => hands.Press(name);

    bool IsLoaded(string scene) => World.Scenes.Active.Name == scene && !World.Scenes.IsLoading;

    int Frames(float seconds) => (int)MathF.Ceiling(seconds / game.FrameSeconds);

    static LevelResult Failed(Route route, string why) => new(route.Scene, false, 0, 0, 0, why);

    void Write(LevelResult result) => results.Write(json =>
    {
        json.WriteString("scene", result.Scene);
        json.WriteBoolean("completed", result.Completed);
        json.WriteNumber("stars", result.Stars);
        json.WriteNumber("deaths", result.Deaths);
        json.WriteNumber("seconds", result.Seconds);
        if (result.Coins is { } coins)
        {
            json.WriteNumber("coins", coins);
            json.WriteNumber("earned", result.Earned ?? 0);
        }
        if (result.Bought is { } bought)
        {
            json.WriteStartArray("bought");
            foreach (var item in bought)
                json.WriteStringValue(item);
            json.WriteEndArray();
            json.WriteNumber("spent", result.Spent);
        }
        if (result.Time is { } time)
            json.WriteString("time", time);
        if (result.Prompts is { } prompts)
        {
            json.WriteStartArray("prompts");
            foreach (var prompt in prompts)
            {
                json.WriteStartObject();
                json.WriteString("teaches", prompt.Kind.ToString());
                json.WriteString("text", prompt.Text);
                json.WriteBoolean("obeyed", prompt.Obeyed);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        if (result.Why is { } why)
            json.WriteString("why", why);
    });

    static readonly Control Return = Control.TryParse("Return", out var r) ? r : default;
}

/// <summary>The routes beside the bot: Campaign/Routes/SCENE.route in the tool's folder.</summary>
static class RouteFiles
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Campaign", "Routes");

    public static bool Exists(string scene) => File.Exists(Path.Combine(Folder, scene + ".route"));

    /// <summary>The scene's route; throws a <see cref="ScriptLineError"/> for a bad line, or a <see cref="ScriptError"/> for no file.</summary>
    public static Route Load(string scene)
    {
        var path = Path.Combine(Folder, scene + ".route");
        if (!File.Exists(path))
            throw new ScriptError($"there is no route for {scene} ({scene}.route beside the bot)");
        return Route.Parse(scene, File.ReadAllLines(path));
    }

    /// <summary>
    /// Writes a level's equipment into the data folder before the game opens it: for a regular level what the
    /// campaign's plan has the player hold at its start, then the route's own <c>equip</c> lines on top.
    /// </summary>
    public static void Equip(string folder, IEnumerable<Route> routes, Engine.Diagnostics.Log log)
    {
        var store = KeyValueStore.Open(folder, log);
        foreach (var route in routes)
            foreach (var (key, value) in CampaignPlan.Loadout(route.Scene).Concat(route.Equipment))
                store.Set(key, value);
        store.Save();
    }
}
