using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Game;
using Vexholt.Playtest.Campaign.Hands;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Dialogs;

/// <summary>
/// <c>dialogs --device mouse|pad|touch</c>: every dialog of <see cref="DialogCases"/> opened and left by that device
/// alone (a pointer or a finger on its buttons, a pad's focus walked there and A, B to go back). One line a dialog,
/// <c>{"dialog","device","ok"}</c> with "why" when it failed; exit 0 only when all were opened and left and the game
/// logged no exception.
/// </summary>
static class DialogsCommand
{
    /// <summary>Real seconds a button or a dialog may take to show, or to go.</summary>
    const float ShowSeconds = 15;

    public static int Run(PlaytestOptions options, Device device, JsonResults results, Log log)
    {
        if (device == Device.Touch)
            options = options with { Mobile = true };
        using (DataFolderLock.Acquire(options.DataDirectory!))
        {
            var store = KeyValueStore.Open(options.DataDirectory!, log);
            foreach (var (key, value) in DialogCases.Store)
                store.Set(key, value);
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
            var run = new Round(game, hands);
            var all = true;
            foreach (var dialog in DialogCases.All)
            {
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
    sealed class Round(IPlaytestGame game, BotHands hands)
    {
        Engine.Scenes.World World => game.World;

        /// <summary>Null when the dialog was opened and left; else what went wrong.</summary>
        public string? Try(DialogCase dialog)
        {
            if (dialog.Level is { } level && Load(level) is { } notLoaded)
                return notLoaded;
            foreach (var step in dialog.Before)
                if (!Until(() => PressBy(step, null)))
                    return $"{step} could not be pressed on the way (shown: {Shown()})";
            if (!Until(() => hands.Shows(dialog.Ready)))
                return $"{dialog.Ready} did not show before the dialog (shown: {Shown()})";
            if (dialog.Open is { } open && !Until(() => PressBy(open, dialog.PadOpen)))
                return $"{open} could not be pressed (shown: {Shown()})";
            if (!Until(() => hands.Shows(dialog.Shows)))
                return $"the dialog did not open: no {dialog.Shows} (shown: {Shown()})";
            // Pressed again while the dialog stays, as a player does: the pause menu lets no press close it in
            // its first second, so the one that opened it cannot.
            var pressed = true;
            bool Closed()
            {
                if (!hands.Shows(dialog.Shows))
                    return true;
                pressed = Leave(dialog);
                return false;
            }
            if (!Until(Closed))
                return pressed
                    ? $"the dialog did not close by {(hands is PadHands ? "the pad's B" : dialog.Leave)} (shown: {Shown()})"
                    : $"{dialog.Leave} could not be pressed (shown: {Shown()})";
            if (!Until(() => hands.Shows(dialog.After)))
                return $"{dialog.After} did not show after the dialog closed (shown: {Shown()})";
            if (dialog.Resumes && !Until(() => World.Clock.TimeScale > 0))
                return "the game stayed stopped after the dialog closed";
            return null;
        }

        /// <summary>The pad's B, or a press on the leave button; false when that button cannot be pressed.</summary>
        bool Leave(DialogCase dialog)
        {
            if (hands is PadHands pad)
            {
                pad.Back();
                return true;
            }
            return !hands.Shows(dialog.Shows) || hands.Press(dialog.Leave);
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
            if (!Until(() => World.Scenes.Active.Name == SceneNames.LevelSelect && !World.Scenes.IsLoading))
                return "the menu did not show";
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
            for (var i = 0; i < Frames(ShowSeconds); i++)
            {
                if (i % 15 == 0 && done())
                    return true;
                game.RunFrame();
            }
            return done();
        }

        string Shown() => string.Join(", ", ScreenReader.Clickable(World));

        int Frames(float seconds) => (int)MathF.Ceiling(seconds / game.FrameSeconds);
    }
}
