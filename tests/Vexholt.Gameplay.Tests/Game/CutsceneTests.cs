/*
 * Drives the first level's intro frame by frame and checks what it does to time, cameras, hero,
 * input and stored progress. The level tests build an Intro, which loads the level into a new
 * World, then use RunUntil to reach a state and Run to let a change take effect before asserting.
 * The camera and wide-screen tests build a bare World holding only the nodes they need.
 * SetCutscene's flags and the managers' instances are static, so they are shared between worlds;
 * the collection attribute keeps xUnit from running these tests in parallel with others of the
 * same collection.
 */
using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Content.Levels.Intro;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Input;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Camera;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Tests.Game;

/// <summary>
/// The intro of the first level in the real level with the game's managers and hero: both passes, the skip by each
/// device, and what must not outlive it (a level left during it, a focus lost and found, a short press).
/// </summary>
[Collection(Ui.SingletonWorlds.Name)]
public class CutsceneTests
{
    /// <summary>The first level with a fresh store, and a plain scene to leave it for.</summary>
    sealed class Intro
    {
        public readonly RecordingAnalytics Analytics = new();
        public readonly World World;

        public Intro(float frame = GameWorld.Frame)
        {
            // Frame has to be set before the Run call below, which advances the world by it.
            Frame = frame;
            // One recorder receives both analytics and events, so Steps finds a progression line
            // whichever of the two carried it.
            World = new World(new WorldOptions { Services = new Engine.Platform.Services { Analytics = Analytics, Events = Analytics } });
            World.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
            World.Display.Update(1280, 720, false);
            World.Scenes.Register(Level_1.Definition);
            // A scene with the essentials and no cut-scene, registered up front so that a test can
            // leave the intro by loading it by name.
            World.Scenes.Register(new SceneDefinition("Elsewhere", w => SceneEssentials.Place(w, music: null)));
            World.Scenes.Load(Level_1.Name);
            Run(2);
            Controller = World.FindComponent<SetCutscene>()!;
            Assert.NotNull(Controller);
        }

        public readonly float Frame;
        public readonly SetCutscene Controller;

        /// <summary>
        /// Looked up through the static settings on each read, so it follows whichever player is
        /// registered at that moment rather than the one present at construction.
        /// </summary>
        public Player Player => MyPlayerSettings.instance!.player!;
        public TimelinePlayer Director => Controller.director!;
        public float TimeScale => World.Clock.TimeScale;

        public void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
                World.RunFrame(Frame);
        }

        /// <summary>Runs until <paramref name="done"/>, at most <paramref name="limit"/> frames; false when it never came.</summary>
        public bool RunUntil(Func<bool> done, int limit = 3000)
        {
            for (var i = 0; i < limit; i++)
            {
                // The condition is asked before each frame, so a state that already holds costs no
                // frame and the world stops at the first frame boundary where it is true.
                if (done())
                    return true;
                World.RunFrame(Frame);
            }
            // Asks once more because the last frame of the loop may be the one that brought the
            // state about.
            return done();
        }

        /// <summary>
        /// Normal speed alone does not identify the real pass, since the level also runs at 1 once
        /// the intro is over; the played flag and the running timeline narrow it down.
        /// </summary>
        public bool InRealPass => Controller.CutScene1_Played && TimeScale == 1 && Director.IsPlaying;

        public void Press(Key key)
        {
            World.Input.PostKey(key, true);
            // A frame runs while the key is down and another after its release, so the game sees
            // two separate states; a press therefore costs two frames.
            Run(1);
            World.Input.PostKey(key, false);
            Run(1);
        }

        /// <summary>Whether the cut-scene has given the level back: the flag down, the hero shown, the game's camera drawing.</summary>
        public bool LevelIsBack =>
            !SetCutscene.IsCutScenePlay && Player.thisAnimation!.Node.ActiveInHierarchy && GameCamera.Registered(World)!.camera!.Enabled;

        public List<string> Steps() => [.. Analytics.Lines.Where(l => l.Contains(CutSceneSteps.Progression, StringComparison.Ordinal))];
    }

    /// <summary>
    /// Follows one uninterrupted showing from load to hand-over. The order matters: each block
    /// starts from the state in which the previous one left the world.
    /// </summary>
    [Fact]
    public void TheFastPassThenTheRealPassPlayToTheEndAndGiveTheLevelBack()
    {
        var intro = new Intro();
        // The HUD and the cast are fetched now and kept, because the controller that leads to the
        // cast is gone by the time they are checked at the end.
        var hud = GameManager.instance!.gameUICanvas!;
        var cast = intro.Controller.CutsceneGroup!;
        Assert.True(SetCutscene.IsCutScenePlay);
        Assert.False(intro.Player.thisAnimation!.Node.ActiveInHierarchy);
        Assert.False(hud.PauseButtonObject!.ActiveInHierarchy);
        Assert.False(GameCamera.Registered(intro.World)!.camera!.Enabled);

        // The fast pass: ten times speed behind the loading overlay, whose bar follows the timeline.
        Assert.True(intro.RunUntil(() => intro.TimeScale == SetCutscene.FastPassScale));
        // Kept in a local so that the same overlay can be asked in the real pass whether it still
        // exists.
        var overlay = intro.Controller.blackScreen!;
        Assert.True(overlay.Node.ActiveInHierarchy);
        intro.Run(30);
        // Thirty frames of 0.02 s are 0.6 s, or about 6 s of timeline at ten times speed, so the
        // bar must have left its start without reaching its end.
        Assert.InRange(overlay.SliderLoading!.Value, 1, 99);
        Assert.True(SetCutscene.isCaching);

        // The real pass: from 1.5 s at normal speed, the overlay gone, the fast pass stored as done.
        Assert.True(intro.RunUntil(() => intro.InRealPass));
        Assert.False(overlay.Exists());
        // RunUntil stops at the first frame of the real pass, so the time may be only slightly
        // past the start; 0.2 s allows for ten frames.
        Assert.InRange(intro.Director.Time, SetCutscene.RealPassStart, SetCutscene.RealPassStart + 0.2);
        Assert.Equal(1, intro.World.Store.GetInt(StoreKeys.CutScene1Played));
        Assert.False(SetCutscene.isCaching);
        Assert.True(intro.Controller.timelineAudio!.IsPlaying);

        // Its subtitles, in the language of the moment.
        var subtitles = intro.World.FindComponent<CutSceneCanvas>()!;
        Assert.True(intro.RunUntil(() => subtitles.SubtitleKey == IntroCutscene.LineKeys[1]));
        // The key has changed; one more frame lets the label take the text that belongs to it.
        intro.Run(1);
        var english = subtitles.subtitles!.Text;
        Assert.StartsWith("Ranger", english);
        GameManager.instance!.SetLanguage("Ru");
        // The same line stays on screen while the language changes, so a different text after a
        // single frame shows that it is translated live and not only when a line begins.
        intro.Run(1);
        Assert.NotEqual(english, subtitles.subtitles.Text);
        Assert.Contains("застава", subtitles.subtitles.Text);
        // Back to English, so the rest of the showing runs in the language it began with.
        GameManager.instance!.SetLanguage("En");

        // The hero waits however he is pushed; the end gives him back, with the HUD and the music.
        intro.World.Input.PostKey(Key.D, true);
        intro.Run(20);
        // The D key is down and stays down for the rest of the test. Here it must not move the
        // hero from x = -6; after the hand-over the same held key has to carry him past -5.9.
        Assert.Equal(-6, intro.Player.Node.Position.X, 2);
        Assert.True(intro.RunUntil(() => intro.LevelIsBack));
        // The level is handed back before the controller disappears, so its removal gets a
        // separate wait of up to 100 frames, or 2 s.
        Assert.True(intro.RunUntil(() => !intro.Controller.Exists(), limit: 100));
        Assert.True(hud.PauseButtonObject.ActiveInHierarchy);
        Assert.False(cast.ActiveSelf);
        // The level's music is made in the background and plays once it is ready, however long the making took.
        _ = intro.World.FindComponent<LevelMusic>()?.piece?.Clip;
        Assert.True(intro.RunUntil(() => SoundManager.instance!.audioSourse[SoundManager.MusicSource].IsPlaying, limit: 200));
        intro.Run(30);
        Assert.True(intro.Player.Node.Position.X > -5.9f);
        // Keeps what follows the last equals sign of each line, so one ending in "=End" gives
        // "End". The whole list is compared, so a missing, repeated or reordered step fails.
        Assert.Equal(["Caching Start", "Start", "End"], intro.Steps().Select(l => l[(l.LastIndexOf('=') + 1)..]).ToList());
    }

    [Fact]
    public void TheHeroOfTheIntroWearsWhatThePlayerWears()
    {
        var intro = new Intro();
        var copy = intro.World.FindComponent<CutScenePlayer>()!;
        // Maps each part's name to whether it is switched on. ToDictionary throws on a repeated
        // name, so the player's part names have to be unique.
        var worn = intro.Player.playerClothesObjectsList.Where(p => p.Exists()).ToDictionary(p => p.Name, p => p.ActiveSelf);
        var parts = copy.playerClothesObjectsList.Where(p => p.Exists() && !p.IsDestroyed).ToList();
        // Without this an empty list would let the loop below pass with nothing compared.
        Assert.NotEmpty(parts);
        foreach (var part in parts)
            Assert.True(worn.TryGetValue(part.Name, out var on) && on == part.ActiveSelf, $"{part.Name} is not as the player wears it");

        // The player takes a part off: dressed again, the copy drops it too.
        var taken = intro.Player.playerClothesObjectsList.First(p => p.Exists() && p.ActiveSelf);
        taken.SetActive(false);
        copy.GetClothesEquip();
        intro.Run(1);
        // Entries that no longer exist are passed over, so the list may still hold the dropped
        // part's slot as long as the object itself is gone.
        Assert.DoesNotContain(copy.playerClothesObjectsList, p => p.Exists() && p.Name == taken.Name);
    }

    /// <summary>
    /// Three cameras stand at x = 0, 4 and 8, and only the first starts active. Since their places
    /// differ, the operator's position shows which one it follows and how far a blend has come.
    /// </summary>
    [Fact]
    public void ASetOfCamerasSwitchedOnRisesAboveTheShotAndBlendsInAndSwitchedOffDropsBack()
    {
        var world = new World();
        VirtualCamera Camera(string name, float x, bool active)
        {
            var node = world.CreateNode(name, new Vector3(x, 0, 0));
            var camera = node.Add<VirtualCamera>(c => c.BlendIn = 0.5f);
            node.SetActive(active);
            return camera;
        }
        var shot = Camera("shot", 0, true);
        var near = Camera("near", 4, false);
        var far = Camera("far", 8, false);
        var set = world.CreateNode("set").Add<CutsceneCameraSettings>(s =>
        {
            s.CutSceneObjects.AddRange([near.Node, far.Node]);
            s.virtualCameras.AddRange([near, far]);
        });
        var operatorNode = world.CreateNode("eye");
        var op = operatorNode.Add<CameraOperator>();
        world.RunFrame(GameWorld.Frame);
        Assert.Same(shot, op.LiveCamera);

        set.SetEnable(true);
        world.RunFrame(GameWorld.Frame);
        // Priorities rise in list order, 11 then 12, so the last camera of the set outranks both
        // its neighbour and the shot.
        Assert.Equal([11, 12], new[] { near.Priority, far.Priority });
        Assert.Same(far, op.LiveCamera);
        Assert.True(op.IsBlending);
        // One frame is 0.02 s of a 0.5 s blend, so the eye must have left x = 0 and still be short
        // of x = 8.
        Assert.InRange(operatorNode.Position.X, 0.01f, 7.9f);

        set.SetEnable(false);
        world.RunFrame(GameWorld.Frame);
        Assert.Equal([10, 10], new[] { near.Priority, far.Priority });
        Assert.False(far.Node.ActiveSelf);
        // The shot was never switched off, so it wins again as soon as the set has dropped back.
        Assert.Same(shot, op.LiveCamera);
    }

    /// <summary>
    /// At a height of 720 the three aspects give widths of 1296, 1440 and 1584. The subtitles are
    /// lowered somewhere above 1.8 and by 2.0, while the bars still show at 2.0 and are gone by
    /// 2.2.
    /// </summary>
    [Theory]
    [InlineData(1.8f, false, true)]
    [InlineData(2.0f, true, true)]
    [InlineData(2.2f, true, false)]
    public void WideScreensLowerTheSubtitlesAndWiderOnesDropTheBars(float aspect, bool lowered, bool bars)
    {
        var world = new World();
        world.Display.Update((int)MathF.Round(720 * aspect), 720, false);
        var root = world.CreateNode("canvas");
        root.Add<Canvas>();
        var block = root.AddChild("Subtitles");
        // The offset is read from the block around the label, because that is what the canvas
        // moves; the label itself is only handed over as the subtitles.
        var placed = Widget.Of(block);
        placed.Offset = new Vector2(0, 80);
        var line = block.AddChild("Line").Add<Label>();
        var letterbox = root.AddChild("Letterbox");
        root.Add<CutSceneCanvas>(c =>
        {
            c.subtitles = line;
            c.Letterbox = letterbox;
        });
        world.RunFrame(GameWorld.Frame);
        Assert.Equal(lowered ? CutSceneCanvas.WideSubtitleOffset : new Vector2(0, 80), placed.Offset);
        Assert.Equal(bars, letterbox.ActiveSelf);
    }

    public static TheoryData<string> SkipDevices => ["Space", "Enter", "pad A", "click"];

    [Theory]
    [MemberData(nameof(SkipDevices))]
    public void EachDeviceSkipsOnceTheButtonShowsAndNotBefore(string device)
    {
        var intro = new Intro();
        Assert.True(intro.RunUntil(() => intro.InRealPass));
        void Skip()
        {
            // Each name in SkipDevices is matched here as text. A name without a case, such as
            // "click", runs the mouse branch.
            switch (device)
            {
                case "Space": intro.Press(Key.Space); break;
                case "Enter": intro.Press(Key.Enter); break;
                case "pad A":
                    intro.World.Input.PostGamepadAdded(1, "pad");
                    intro.World.Input.PostGamepadButton(1, GamepadButton.A, true);
                    intro.Run(1);
                    intro.World.Input.PostGamepadButton(1, GamepadButton.A, false);
                    intro.Run(1);
                    break;
                default:
                    var button = intro.Controller.ScipButton!;
                    // A hidden button gives no place to click, so the mouse posts nothing on the
                    // early attempt.
                    if (!button.Node.ActiveInHierarchy)
                        break;
                    var rect = button.Node.Get<Widget>()!.ScreenRect;
                    // The widget's rectangle counts y from the bottom and the mouse from the top,
                    // so y is flipped: on a screen 720 high, a centre at 100 is posted as 620.
                    var pixel = new Vector2(rect.Center.X, intro.World.Ui.ScreenSize.Y - rect.Center.Y);
                    intro.World.Input.PostMouseMove(pixel);
                    intro.Run(1);
                    intro.World.Input.PostMouseButton(MouseButton.Left, true);
                    intro.Run(1);
                    intro.World.Input.PostMouseButton(MouseButton.Left, false);
                    intro.Run(1);
                    break;
            }
        }

        // Before the button shows, nothing skips.
        intro.Run(50);
        Skip();
        intro.Run(2);
        Assert.True(SetCutscene.IsCutScenePlay);
        Assert.False(intro.Controller.ScipButton!.Node.ActiveInHierarchy);

        Assert.True(intro.RunUntil(() => intro.Controller.CanSkip));
        // Noted before the skip only for the failure message, since the timeline moves on or ends
        // afterwards.
        var before = intro.Director.Time;
        Skip();
        intro.Run(2);
        Assert.True(intro.LevelIsBack, $"{device} did not skip at {before:0.0} s");
        // A skipped intro has to report the same closing step as one watched to its end.
        Assert.Contains(intro.Steps(), l => l.EndsWith("=End", StringComparison.Ordinal));
    }

    /// <summary>
    /// With 1/144 s frames and 0.02 s steps, a step falls due about every 2.9 frames, so input read
    /// only in steps could miss a press this short.
    /// </summary>
    [Fact]
    public void APressShorterThanAFrameBetweenStepsStillSkips()
    {
        // At 144 frames a second most frames run no step; the press comes and goes within one of them.
        var intro = new Intro(frame: 1 / 144f);
        // The limit counts frames, and these are about a third as long as usual: 20000 of them are
        // some 139 s, where the default 3000 would be only 21 s.
        Assert.True(intro.RunUntil(() => intro.Controller.CanSkip, limit: 20000));
        intro.World.Input.PostKey(Key.Space, true);
        // Both events are posted before the same frame, unlike Press, which runs a frame between
        // them.
        intro.World.Input.PostKey(Key.Space, false);
        // Six frames are about 0.042 s, enough for two steps to act on the press.
        intro.Run(6);
        Assert.True(intro.LevelIsBack);
    }

    [Fact]
    public void RegainingTheFocusGivesBackTheTimeScaleItFoundAndLeavesThePauseMenuPaused()
    {
        var intro = new Intro();
        var focus = intro.World.Input;

        // In the fast pass the focus comes back to ten times speed, and the pass goes on.
        Assert.True(intro.RunUntil(() => intro.TimeScale == SetCutscene.FastPassScale));
        focus.PostFocus(false);
        intro.Run(1);
        Assert.Equal(0, intro.TimeScale);
        var held = intro.Director.Time;
        intro.Run(20);
        // Exact equality is meant: with time stopped the timeline may not creep at all over 20
        // frames.
        Assert.Equal(held, intro.Director.Time);
        focus.PostFocus(true);
        intro.Run(1);
        Assert.Equal(SetCutscene.FastPassScale, intro.TimeScale);

        // In the real pass, under the pause menu: time stays stopped when the focus comes back.
        Assert.True(intro.RunUntil(() => intro.InRealPass));
        GameManager.instance!.SetPause();
        Assert.True(intro.RunUntil(() => intro.TimeScale == 0, limit: 200));
        focus.PostFocus(false);
        intro.Run(2);
        focus.PostFocus(true);
        intro.Run(10);
        // The focus was lost at a scale of 0, so 0 is what has to come back; returning to 1 would
        // run the game beneath the open menu.
        Assert.Equal(0, intro.TimeScale);
        Assert.True(GameManager.instance.isPaused);
    }

    /// <summary>
    /// Leaves once from each pass, because they hold different things: the fast pass has a raised
    /// time scale and the caching flag, the real pass only the playing flag.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringTheCutSceneHoldsNothingBackInTheNextScene(bool inRealPass)
    {
        var intro = new Intro();
        Assert.True(intro.RunUntil(() => inRealPass ? intro.InRealPass : intro.TimeScale == SetCutscene.FastPassScale));
        intro.World.Scenes.Load("Elsewhere");
        intro.Run(2);
        Assert.Equal("Elsewhere", intro.World.Scenes.Active.Name);
        // These flags are static and do not go away with the level, so leaving it has to clear
        // them.
        Assert.False(SetCutscene.IsCutScenePlay);
        Assert.False(SetCutscene.isCaching);
        Assert.Equal(1, intro.TimeScale);
    }

    [Fact]
    public void OncePlayedTheLevelStartsWithoutItAndAFlagLeftInAnAbandonedWorldHoldsNothing()
    {
        var first = new Intro();
        Assert.True(first.RunUntil(() => first.InRealPass));
        Assert.True(SetCutscene.IsCutScenePlay);

        // A second game, started while the first lies abandoned mid-scene, from a store that has seen the intro.
        var world = new World();
        // Stored before the level loads, so that the key is already there when the scene is built.
        world.Store.SetInt(StoreKeys.CutScene1Played, 1);
        world.Scenes.Register(Level_1.Definition);
        world.Scenes.Load(Level_1.Name);
        world.RunFrame(GameWorld.Frame);
        Assert.Null(world.FindComponent<SetCutscene>());
        // The first world set this flag and never finished, yet it must not count for the second
        // game.
        Assert.False(SetCutscene.IsCutScenePlay);
    }
}
