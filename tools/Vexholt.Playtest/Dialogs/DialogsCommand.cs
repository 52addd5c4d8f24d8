using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Playtest.Campaign;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Dialogs;

/// <summary>
/// <c>dialogs --device mouse|pad|touch</c>: every dialog of <see cref="DialogCases"/> opened and left by that device
/// alone (a pointer or a finger on its buttons, a pad's focus walked there and A, B to go back). One line a dialog,
/// <c>{"dialog","device","ok"}</c> with "why" when it failed, or <c>{"dialog","device","skipped"}</c> for a dialog
/// that the game's rules give the device no way to; exit 0 only when all the others were opened and left and the game
/// logged no exception. With <c>--shots DIR</c>, a picture of each open dialog: <c>DIR/DEVICE-DIALOG.png</c>.
/// </summary>
static class DialogsCommand
{
    /// <summary>Real seconds a button or a dialog may take to show, or to go.</summary>
    const float ShowSeconds = 15;

    public static int Run(PlaytestOptions options, Device device, string? shots, JsonResults results, Log log)
    {
        if (device == Device.Touch)
            options = options with { Mobile = true };
        using (DataFolderLock.Acquire(options.DataDirectory!))
        {
            var store = KeyValueStore.Open(options.DataDirectory!, log);
            foreach (var (key, value) in DialogCases.Store)
                store.Set(key, value);
            // Counting down: opened a few hours from now, by the system's clock that the game's wall clock follows.
            store.SetDate(DialogCases.LockedChallengeKey, DateTime.UtcNow.AddHours(6));
            store.Save();
        }
        IPlaytestGame game;
        try
        {
            game = PlaytestGames.Start(options, log);
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine($"playtest: the game did not start: {e.Message}");
            return 1;
        }
        using (game)
        {
            var hands = BotHands.For(device, game);
            var run = new Round(game, hands, shots);
            var all = true;
            foreach (var dialog in DialogCases.All)
            {
                if (dialog.NotBy is { } notBy && notBy.Device == device)
                {
                    results.Write(json =>
                    {
                        json.WriteString("dialog", dialog.Name);
                        json.WriteString("device", device.Name());
                        json.WriteString("skipped", notBy.Why);
                    });
                    continue;
                }
                var why = run.Try(dialog);
                all &= why is null;
                results.Write(json =>
                {
                    json.WriteString("dialog", dialog.Name);
                    json.WriteString("device", device.Name());
                    json.WriteBoolean("ok", why is null);
                    if (why is not null)
                        json.WriteString("why", why);
                });
                if (why is not null)
                    break;
            }
            game.Quit();
            var failures = game.World.FailureCount;
            if (failures > 0)
                Console.Error.WriteLine($"playtest: the game logged {failures} exception{(failures == 1 ? "" : "s")}");
            return all && failures == 0 ? 0 : 1;
        }
    }

    /// <summary>One round through the dialogs by one device, in one running game.</summary>
    sealed class Round(IPlaytestGame game, BotHands hands, string? shots)
    {
        Engine.Scenes.World World => game.World;

        /// <summary>Real seconds the dialog under way may take; a dialog that waits long (a death) says so.</summary>
        float patience = ShowSeconds;

        /// <summary>Null when the dialog was opened and left; else what went wrong.</summary>
        public string? Try(DialogCase dialog)
        {
            patience = ShowSeconds;
            if (dialog.Level is { } level && Load(level) is { } notLoaded)
                return notLoaded;
            if (dialog.PlayedThrough && PlayThrough() is { } unfinished)
                return unfinished;
            foreach (var step in dialog.Before)
                if (!Until(() => PressBy(step, null)))
                    return $"{step} could not be pressed on the way (shown: {Shown()})";
            if (!Until(() => hands.Shows(dialog.Ready)))
                return $"{dialog.Ready} did not show before the dialog (shown: {Shown()})";
            for (var i = 0; i < dialog.Presses; i++)
                if (dialog.Open is { } open && !Until(() => PressBy(open, dialog.PadOpen)))
                    return $"{open} could not be pressed (press {i + 1} of {dialog.Presses}; shown: {Shown()})";
            if (dialog.OpenTile is { } scene && !Until(() => PressTile(scene)))
                return $"the map's hexagon of {scene} could not be pressed (shown: {Shown()})";
            patience = dialog.Patience;
            if (dialog.WalkTo is { } x && WalkTo(x, dialog) is { } notThere)
                return notThere;
            if (dialog.Hold is { } act)
                hands.Hold(act);
            var opened = Until(() =>
            {
                if (IsOpen(dialog))
                    return true;
                foreach (var other in dialog.Dismiss)
                    if (hands.Shows(other))
                    {
                        hands.ReleaseAll();
                        hands.Press(other);
                        if (dialog.Hold is { } held)
                            hands.Hold(held);
                    }
                return false;
            });
            hands.ReleaseAll();
            if (!opened)
            {
                if (shots is not null)
                    game.SaveShot(Path.Combine(shots, $"{hands.Device.Name()}-{dialog.Name}-not-open.png"));
                return $"the dialog did not open: no {dialog.Shows} (shown: {Shown()})";
            }
            // A moment for it to finish opening, then its picture.
            for (var i = 0; i < Frames(0.6f); i++)
                game.RunFrame();
            if (shots is not null)
                game.SaveShot(Path.Combine(shots, $"{hands.Device.Name()}-{dialog.Name}.png"));
            // Pressed again while the dialog stays, as a player does: the pause menu lets no press close it in
            // its first second, so the one that opened it cannot.
            var pressed = true;
            bool Closed()
            {
                if (!IsOpen(dialog))
                    return true;
                if (dialog.Leave is not null)
                    pressed = Leave(dialog);
                return false;
            }
            if (!Until(Closed))
                return pressed
                    ? $"the dialog did not close {(dialog.Leave is null ? "by itself" : $"by {LeaveName(dialog)}")} (shown: {Shown()})"
                    : $"{dialog.Leave} could not be pressed (shown: {Shown()})";
            patience = ShowSeconds;
            if (!Until(() => hands.Shows(dialog.After)))
                return $"{dialog.After} did not show after the dialog closed (shown: {Shown()})";
            if (dialog.Resumes && !Until(() => World.Clock.TimeScale > 0))
                return "the game stayed stopped after the dialog closed";
            return null;
        }

        /// <summary>Whether the dialog shows: its own button can be pressed, or its panel shows.</summary>
        bool IsOpen(DialogCase dialog) => dialog.ShowsPanel ? World.Find(dialog.Shows) is not null : hands.Shows(dialog.Shows);

        /// <summary>The pad's B, or a press on the leave button; false when that button cannot be pressed.</summary>
        bool Leave(DialogCase dialog)
        {
            if (hands is PadHands pad && !dialog.PadPressesLeave)
            {
                pad.Back();
                return true;
            }
            return !hands.Shows(dialog.Shows) || hands.Press(dialog.Leave!);
        }

        string LeaveName(DialogCase dialog) => hands is PadHands && !dialog.PadPressesLeave ? "the pad's B" : dialog.Leave!;

        /// <summary>Walks the hero right to <paramref name="x"/> and lets go; an offer on the way is declined.</summary>
        string? WalkTo(float x, DialogCase dialog)
        {
            hands.Hold(Act.Right);
            var best = float.MinValue;
            var since = 0;
            var there = Until(() =>
            {
                if (Hero.Of(World) is { isDead: false } hero && hero.Node.Position.X >= x)
                    return true;
                // Something in the way (a crate): a running jump, as a player would try.
                if (Hero.Of(World) is { } stuck && stuck.Node.Position.X > best + 0.3f)
                {
                    best = stuck.Node.Position.X;
                    since = 0;
                }
                else if (++since % 6 == 0)
                    hands.Tap(Act.Jump);
                foreach (var other in dialog.Dismiss)
                    if (hands.Shows(other))
                    {
                        hands.ReleaseAll();
                        hands.Press(other);
                        hands.Hold(Act.Right);
                    }
                return false;
            });
            hands.ReleaseAll();
            return there ? null : $"the hero did not get to x {x} (at {Hero.Of(World)?.Node.Position.X.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) ?? "none"})";
        }

        /// <summary>The map's hexagon of a scene pressed by the device; false while it is not there to press.</summary>
        bool PressTile(string scene)
        {
            if (LevelManager.instance.OrNull()?.LevelsInfo.Find(l => l.SceneName == scene) is not { } level)
                return false;
            var tiles = new List<HexButton>();
            World.FindComponents(tiles);
            if (tiles.Find(t => t.Level == level.LevelNumber) is not { } tile)
                return false;
            var size = World.Ui.ScreenSize;
            if (World.Ui.WorldToScreen?.Invoke(tile.Node.Position) is not { } up || up.X <= 0 || up.Y <= 0 || up.X >= size.X || up.Y >= size.Y)
                return false;
            return hands.PressAt(new System.Numerics.Vector2(up.X, size.Y - up.Y), tile.Node);
        }

        /// <summary>The level played through by its route, by the device, up to the screen that ends it.</summary>
        string? PlayThrough()
        {
            var scene = World.Scenes.Active.Name;
            var result = new LevelBot(game, RouteFiles.Load(scene), hands).Play();
            return result.Completed ? null : $"{scene} was not played through: {result.Why}";
        }

        /// <summary>A press by the device; a pad presses <paramref name="padButton"/> (or Start for pause) instead of walking to it.</summary>
        bool PressBy(string name, string? padButton)
        {
            if (hands is PadHands && (padButton ?? (name == "PauseButton" ? "PadStart" : null)) is { } button)
            {
                var control = Control.TryParse(button, out var c) ? c : throw new InvalidOperationException($"no pad button {button}");
                game.Post(control, true);
                game.RunFrame();
                game.Post(control, false);
                game.RunFrame();
                return true;
            }
            return hands.Press(name);
        }

        string? Load(string level)
        {
            // From the map, or from the level before, as its restart would.
            if (!Until(() => !World.Scenes.IsLoading && (World.Scenes.Active.Name == SceneNames.LevelSelect || GameManager.instance.OrNull() is { isGameScene: true })))
                return "neither the menu nor a level showed";
            World.Scenes.Load(level);
            if (!Until(() => World.Scenes.Active.Name == level && !World.Scenes.IsLoading))
                return $"{level} did not load";
            game.RunFrame();
            for (var i = 0; i < Frames(60); i++)
            {
                if (World.FindComponent<SetCutscene>() is not { } intro || intro.HasEnded)
                    return null;
                if (intro.CanSkip && i % 10 == 0)
                    hands.Skip();
                game.RunFrame();
            }
            return "the cut-scene could not be skipped";
        }

        bool Until(Func<bool> done)
        {
            for (var i = 0; i < Frames(patience); i++)
            {
                if (i % 15 == 0 && done())
                    return true;
                hands.BeforeFrame();
                game.RunFrame();
            }
            return done();
        }

        string Shown() => string.Join(", ", ScreenReader.Clickable(World)) + $"; focus: {World.Ui.Focused?.Name ?? "none"}" + Links();

        string Links()
        {
            if (World.Ui.Focused?.Get<Engine.Ui.Focusable>() is not { } f)
                return "";
            static string N(Engine.Ui.Focusable? x) => x is null ? "-" : $"{x.Node.Name}({x.IsActiveAndEnabled},{x.Node.ActiveInHierarchy})";
            return $" {f.Navigation} u={N(f.Up)} d={N(f.Down)} l={N(f.Left)} r={N(f.Right)}";
        }

        int Frames(float seconds) => (int)MathF.Ceiling(seconds / game.FrameSeconds);
    }
}
