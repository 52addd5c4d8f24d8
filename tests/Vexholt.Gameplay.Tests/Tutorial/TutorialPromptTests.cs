using System.Globalization;
using System.Numerics;
using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Screens;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Tutorial;
using Vexholt.Gameplay.Tests.Game;
using Vexholt.Gameplay.Ui;
using Move = Vexholt.Gameplay.Level.Tutorial.TutorTexttrigger.TutorText;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Tests.Tutorial;

/// <summary>
/// Prompt volumes on the real HUD, side by side along x in one lane, with a stand-in for the player's body carried
/// from one to the next: Move 0..4, Ladder 4..8, AutoAim 8..12, Fire 12..16 (once); the weapons panel is away over -6..0.
/// </summary>
[Collection(Ui.SingletonWorlds.Name)]
public class TutorialPromptTests
{
    const string Scene = "Level_4";
    const float Lane = 2, Floor = 1;

    sealed class Fixture
    {
        public readonly GameWorld Game;
        public Node Body = null!;

        public Fixture(Action<GameWorld>? before = null, int width = 1280, int height = 720)
        {
            Game = new GameWorld(app: new Engine.Platform.SettableAppFacts { ScreenSize = new(width, height) });
            Game.World.Scenes.Register(new SceneDefinition(Scene, Build));
            before?.Invoke(Game);
            Game.Load(Scene);
        }

        void Build(World world)
        {
            SceneEssentials.Place(world, music: null);
            var level = new LevelBuilder(world);
            level.Hud();
            level.WeaponsPanelAway(-6, 0, Lane, Floor);
            level.Prompt(Move.Move, 0, 4, Lane, Floor);
            level.Prompt(Move.Ladder, 4, 8, Lane, Floor);
            level.Prompt(Move.AutoAim, 8, 12, Lane, Floor);
            level.Prompt(Move.Fire, 12, 16, Lane, Floor, once: true);
            Body = world.CreateNode("PlayerBody", new Vector3(-3, Floor, Lane));
            Body.Tag = Tags.Player;
            Body.Add<Body>(b => b.IsKinematic = true);
            Body.Add<CapsuleCollider>(c =>
            {
                c.Radius = 0.3f;
                c.Height = 1.8f;
                c.Center = new Vector3(0, 0.9f, 0);
            });
        }

        public GameUICanvas Hud => Game.World.Find(GameUICanvas.ObjectName)!.Get<GameUICanvas>()!;
        public LocalizationManager Texts => Game.Texts;

        public void To(float x)
        {
            Body.Position = new Vector3(x, Floor, Lane);
            Game.RunFrames(2);
        }

        /// <summary>What the player reads: the panel's text, or null while the panel is hidden.</summary>
        public string? Shown(bool touch = false)
        {
            var (panel, label) = touch ? (Hud.MobileTutorialPanel!, Hud.MobileTutorialPanelText!) : (Hud.TutorialPanel!, Hud.TutorialPanelText!);
            return panel.ActiveSelf ? label.Text : null;
        }
    }

    [Fact]
    public void KeysAreTaughtAlongTheWayAndTheNextPromptKeepsThePanelTheLastOneLeaves()
    {
        var f = new Fixture();
        Assert.True(f.Game.Game.GamepadNoDetect());
        Assert.Null(f.Shown());

        f.To(2);
        Assert.Equal(f.Texts.tutorKeyboardMoveText, f.Shown());
        Assert.False(f.Hud.MobileTutorialPanel!.ActiveSelf);

        // The body is wider than the seam: it is in the ladder prompt before it has left the move prompt.
        f.To(4.1f);
        f.To(6);
        Assert.Equal(f.Texts.tutorKeyboardLadderText, f.Shown());

        // The language changes while the prompt is read: it reads again in the new language.
        f.Game.Game.GameLanguage = "Ru";
        f.Texts.getTranslatedText();
        SettingsPanel.RaiseTranslate();
        Assert.Equal("Лезьте клавишами W и S", f.Shown());

        f.To(10);
        Assert.Equal(f.Texts.tutorKeyboardAutoAimText, f.Shown());

        // A prompt given once goes a second after the player has left it; the others stay.
        f.To(14);
        Assert.Equal(f.Texts.tutorKeyboardFireText, f.Shown());
        f.To(20);
        Assert.Null(f.Shown());
        Assert.NotNull(f.Game.World.Find("Prompt Fire 12"));
        f.Game.RunSeconds(TutorTexttrigger.DeleteDelay + 0.1f);
        Assert.Null(f.Game.World.Find("Prompt Fire 12"));
        Assert.NotNull(f.Game.World.Find("Prompt Move 0"));
    }

    [Fact]
    public void AGamepadPlayerReadsThePadsWordsAndNoAutoAimPrompt()
    {
        var f = new Fixture();
        f.Game.Game.ContolsType = 2;
        f.Game.Game.GamepadDetected = true;
        f.To(2);
        Assert.Equal(f.Texts.tutorMoveText, f.Shown());
        f.To(10);
        Assert.Null(f.Shown());
        f.To(14);
        Assert.Equal(f.Texts.tutorFireText, f.Shown());
        // The keys taken up while reading: the prompt speaks of them at once.
        f.Game.Game.ContolsType = 3;
        f.Game.RunFrames(1);
        Assert.Equal(f.Texts.tutorKeyboardFireText, f.Shown());
    }

    [Fact]
    public void APlayerWhoPushesAGamepadsStickIsToldOfThePadAtOnce()
    {
        var f = new Fixture();
        f.To(2);
        Assert.Equal(f.Texts.tutorKeyboardMoveText, f.Shown());
        var input = f.Game.World.Input;
        input.PostGamepadAdded(7, "pad");
        input.PostGamepadAxis(7, Engine.Input.GamepadAxis.LeftX, 0.6f);
        f.Game.RunFrames(2);
        Assert.Equal(f.Texts.tutorMoveText, f.Shown());
    }

    [Fact]
    public void TouchArrowsAlternateTheLadderWordsAndBlinkTheMoveArrow()
    {
        var f = new Fixture(g =>
        {
            g.App.IsMobile = true;
            g.Game.ContolsType = 1;
        });
        Assert.True(f.Game.World.Ui.TouchPad.Enabled);
        // The level's own d-pad arrow, placed with the HUD.
        var arrow = f.Game.World.Find(PromptText.DpadRight)!.Get<DpadButton>()!;

        f.To(2);
        Assert.Null(f.Shown());
        Assert.Equal(Upper(f.Texts.tutorMobileMoveDpadText), f.Shown(touch: true));
        Assert.True(arrow.TutorAnimationStarted);

        f.To(6);
        Assert.False(arrow.TutorAnimationStarted);
        var first = Upper(f.Texts.tutorMobileLadderDpadText);
        var second = Upper(f.Texts.tutorMobileLadderDpadText2);
        Assert.Equal(first, f.Shown(touch: true));
        f.Game.RunSeconds(TutorTexttrigger.AlternateSeconds);
        Assert.Equal(second, f.Shown(touch: true));
        f.Game.RunSeconds(TutorTexttrigger.AlternateSeconds);
        Assert.Equal(first, f.Shown(touch: true));
        Assert.False(arrow.TutorAnimationStarted);

        // Auto-aim asks only about keys, and a phone's touch play is not keys.
        f.To(10);
        Assert.Null(f.Shown(touch: true));
    }

    [Fact]
    public void OnANarrowScreenTheTouchLabelIsBoldHoweverManyPromptsTheLevelHolds()
    {
        // Four prompts each setting the style once: a flip per prompt would leave it plain.
        var f = new Fixture(g => g.Game.ContolsType = 0, width: 1024, height: 768);
        var label = f.Hud.MobileTutorialPanelText!;
        Assert.True(label.Bold);
        Assert.Equal(33, label.FontSize);
        f.To(2);
        Assert.Equal(f.Texts.tutorMobileMoveText, f.Shown(touch: true));
    }

    [Fact]
    public void TheWeaponsPanelIsAwayAtTheStartAndBackOnceThePlayerLeavesItsVolume()
    {
        var f = new Fixture();
        var panel = Widget.Of(f.Hud.WeaponsPanel!);
        Assert.Equal(ShowHideWeaponPanelTrigger.AwayOffset, panel.Offset);
        f.To(2);
        Assert.NotEqual(ShowHideWeaponPanelTrigger.AwayOffset, panel.Offset);
        f.To(-3);
        Assert.Equal(ShowHideWeaponPanelTrigger.AwayOffset, panel.Offset);
    }

    [Fact]
    public void WithTutorialsSwitchedOffNothingIsPromptedAndTheWeaponsPanelStaysInPlace()
    {
        var f = new Fixture(g => g.Game.developerSettings!.ShowTutorial = false);
        var panel = Widget.Of(f.Hud.WeaponsPanel!);
        var placed = panel.Offset;
        Assert.NotEqual(ShowHideWeaponPanelTrigger.AwayOffset, placed);
        f.To(2);
        Assert.Null(f.Shown());
        f.To(-3);
        Assert.Equal(placed, panel.Offset);
        Assert.Null(f.Shown());
    }

    static string Upper(string? text) => text!.ToUpper(CultureInfo.InvariantCulture);
}
