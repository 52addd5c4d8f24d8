/*
 * Plays a level with simulated fingers and a simulated mouse and checks that the on-screen
 * controls steer the hero, fire, aim, resize and pulse as the stored settings ask. A callback
 * writes the store before the level is built, because the control scheme is chosen from it: 0
 * shows the move stick, 1 the d-pad, 2 and 3 no touch control. Each finger has a number that ties
 * its Down, Move and Up together. Input is seen when frames run, so a test runs some after each
 * press before it reads the player, PlayerInputControls or the controls.
 */
using System.Numerics;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Tests.Ui;

[Collection(SingletonWorlds.Name)]
public class TouchControlsTests
{
    /// <summary>
    /// These are the names by which the tests find the nodes, so the literal ones must match the
    /// names in the scene exactly.
    /// </summary>
    const string Right = DpadButton.RightObjectName;
    const string Down = "Touch Button ControlDown";
    const string Left = "Touch Button ControlLeft";
    const string Fire = JoystickFireButton.ObjectName;
    const string Jump = JoystickButton.JumpObjectName;
    const string Kick = JoystickButton.KickObjectName;
    const string Grenade = JoystickGranadeButton.ObjectName;
    const string Stick = "MoveStick";
    const string AimStick = "ManualAimStick";

    /// <summary>
    /// The action buttons appear under both touch schemes. The sticks and arrows are left out
    /// because they depend on the scheme or the aiming setting.
    /// </summary>
    static readonly string[] Buttons = [Fire, Jump, Kick, Grenade];

    [Fact]
    public void FingersOnTheDpadRunJumpTurnAndCrouchTheHero()
    {
        var level = new TouchLevel(s => s.SetInt(StoreKeys.Controls, 1), onLoaded: TouchLevel.WithoutPrompts);
        Assert.True(level.Shows(Right) && level.Shows(Down));
        Assert.False(level.Shows(Stick));
        Assert.All(Buttons, b => Assert.True(level.Shows(b), b));

        var start = level.X;
        level.Down(1, level.PixelOf(Right));
        level.Run(45);
        Assert.True(level.X > start + 1.5f, $"ran from {start} to {level.X}");
        Assert.Equal(1, level.Player.aimDirection);

        // A second finger taps jump while the first still runs.
        level.Down(2, level.PixelOf(Jump));
        level.Run();
        // The tap lasts one frame, and the jump gets up to 20 more to lift the hero off the
        // ground.
        level.Up(2, level.PixelOf(Jump));
        Assert.True(level.RunUntil(() => !level.Player.isGrounded, 20), "the tap did not jump");
        // The running finger is lifted in mid-air. After the landing, 20 frames let the hero come
        // to rest, and two positions 20 frames apart must then agree to two decimals.
        level.Up(1, level.PixelOf(Right));
        Assert.True(level.RunUntil(() => level.Player.isGrounded, 120));
        level.Run(20);
        var stopped = level.X;
        level.Run(20);
        Assert.Equal(stopped, level.X, 2);

        // The touch crouch outlasts the finger, until the hero moves sideways.
        level.Down(3, level.PixelOf(Down));
        level.Run(20);
        Assert.True(level.Crouched);
        level.Up(3, level.PixelOf(Down));
        level.Run(30);
        Assert.True(level.Crouched, "the touch crouch ended with the finger");
        // Pressing left both ends the crouch and turns the hero, while the finger that started the
        // crouch is long gone.
        level.Down(4, level.PixelOf(Left));
        level.Run(20);
        Assert.False(level.Crouched);
        Assert.Equal(-1, level.Player.aimDirection);
        level.Up(4, level.PixelOf(Left));
        level.Run(5);
        Assert.False(level.Player.playerSatDown!.MobileSatDownPressed);
    }

    [Fact]
    public void TheMoveStickDragsTheHeroItsTouchIsTheCrouchFlagAndThePanelSwitchesToTheDpad()
    {
        var level = new TouchLevel(s => s.SetInt(StoreKeys.Controls, 0));
        Assert.True(level.Shows(Stick));
        Assert.False(level.Shows(Right));

        var start = level.X;
        var centre = level.PixelOf(Stick);
        // A touch at the very centre gives no direction: it sets the crouch flag, but the hero
        // stays where he is.
        level.Down(1, centre);
        level.Run(2);
        Assert.True(level.Player.playerSatDown!.MobileSatDownPressed);
        Assert.Equal(start, level.X, 2);
        // Dragging 160 pixels to the right makes him run. The flag came with the touch, so the
        // test also checks that a sideways push does not put him in a crouch.
        level.Move(1, centre + new Vector2(160, 0));
        level.Run(45);
        Assert.True(level.X > start + 1.5f, $"ran from {start} to {level.X}");
        Assert.False(level.Crouched, "a sideways push is no crouch");
        level.Up(1, centre + new Vector2(160, 0));
        level.Run(2);
        Assert.False(level.Player.playerSatDown.MobileSatDownPressed);
        // Lifting the finger must also centre the pad's stick, or the hero would go on running.
        Assert.Equal(Vector2.Zero, level.World.Input.Pad.LeftStick);

        // The HUD's control button opens the scheme panel; its d-pad toggle is the scheme, stored at once.
        level.World.Find(GameUICanvas.ObjectName)!.Get<GameUICanvas>()!.ControlPanel();
        level.Run();
        var panel = level.World.FindComponent<ControlPanel>()!;
        Assert.True(panel.StickTogle!.IsOn);
        // Press and release fall in different frames, so the toggle sees a whole click.
        level.Down(5, level.PixelOf("DpadTogle"));
        level.Run();
        level.Up(5, level.PixelOf("DpadTogle"));
        level.Run(2);
        // The choice must reach both the running game and the store, with no Save in between.
        Assert.Equal(1, GameManager.instance!.ContolsType);
        Assert.Equal(1, level.Store.GetInt(StoreKeys.Controls));
        Assert.False(panel.StickTogle.IsOn);
        Assert.True(level.Shows(Right));
        Assert.False(level.Shows(Stick));
    }

    [Fact]
    public void AMousePressWorksTheControlsAsOneFingerAndNeverFiresOnItsOwn()
    {
        var level = new TouchLevel(s => s.SetInt(StoreKeys.Controls, 1), onLoaded: TouchLevel.WithoutPrompts);
        var settings = MyPlayerSettings.instance!;

        // A press on the open level is no shot while a touch scheme is on.
        var fired = false;
        level.MouseDown(new Vector2(640, 300));
        for (var i = 0; i < 40; i++)
        {
            level.Run();
            // Collects over all 40 frames, so a shot in any one of them is caught even if it has
            // ended by the last.
            fired |= settings.GunIsShoots || PlayerInputControls.isShootPressed;
        }
        level.MouseUp();
        level.Run(10);
        Assert.False(fired);
        Assert.True(level.World.Input.CursorVisible);

        level.MouseDown(level.PixelOf(Fire));
        // The shot follows the press by some frames, so the test waits up to 60 for it instead of
        // checking at once.
        Assert.True(level.RunUntil(() => settings.GunIsShoots, 60), "the mouse on the fire button did not fire");
        level.MouseUp();
        level.Run(10);
        Assert.False(PlayerInputControls.isShootPressed);

        var start = level.X;
        level.MouseDown(level.PixelOf(Right));
        level.Run(45);
        level.MouseUp();
        Assert.True(level.X > start + 1.5f, $"ran from {start} to {level.X}");
    }

    [Fact]
    public void TheAimStickOverFireFiresWhenTouchedAimsWhenPushedFarAndKeepsTheThumbOffTheOtherButtons()
    {
        // Manual aiming on top of the d-pad scheme is what places the aim stick over the fire
        // button.
        var level = new TouchLevel(s =>
        {
            s.SetInt(StoreKeys.Controls, 1);
            s.SetInt(StoreKeys.ManualAiming, 1);
        });
        Assert.True(level.Shows(AimStick));
        var aim = level.Control<OnScreenStick>(AimStick);
        var fire = level.Control<OnScreenButton>(Fire);
        var jump = level.Control<OnScreenButton>(Jump);
        var centre = level.PixelOf(AimStick);

        level.Down(1, centre + new Vector2(20, 0));
        level.Run(3);
        Assert.True(PlayerInputControls.isShootPressed);
        Assert.False(PlayerInputControls.ShootStickOutDeadZone, "a touch near the middle only fires");

        // Pushed past most of its range it aims, up and ahead; the fire button gives way to the stick's ring.
        var range = aim.KnobRange * level.World.Ui.ScreenSize.Y / 1080f * 1.2f;
        // Screen y grows downwards, so the negative part is up. The push is about 1.03 ranges
        // long, at some 47 degrees above straight ahead; that is 0.26 of a half turn, inside the
        // bounds checked below.
        level.Move(1, centre + new Vector2(range * 0.7f, -range * 0.75f));
        level.Run(3);
        Assert.True(PlayerInputControls.ShootStickOutDeadZone);
        Assert.True(PlayerInputControls.isShootPressed);
        Assert.InRange(PlayerInputControls.ShootStickAngle, 0.2f, 0.3f);
        // While aiming, the jump button ignores touches, so a thumb sliding off the stick cannot
        // set off a jump.
        Assert.True(jump.IgnoreTouches);
        Assert.Equal(0, fire.Picture!.Node.Get<WidgetGroup>()!.Alpha);
        Assert.Equal(1, aim.Ring!.Color.W);

        // Held, it keeps aiming until nearly centred.
        level.Move(1, centre + new Vector2(range * 0.3f, 0));
        level.Run(2);
        Assert.True(PlayerInputControls.ShootStickOutDeadZone);
        level.Up(1, centre);
        level.Run(3);
        Assert.False(PlayerInputControls.isShootPressed || PlayerInputControls.ShootStickOutDeadZone);
        Assert.False(jump.IgnoreTouches);
        Assert.Equal(1, fire.Picture.Node.Get<WidgetGroup>()!.Alpha);
    }

    /// <summary>
    /// The size is divided by the scale, so a larger scale means smaller controls: 0.8 gives 1.25
    /// and a fire button of 224 × 1.25 = 280. With none stored, the window's shape decides: 4:3
    /// takes 1.2, about 187, and 16:9 takes 0.9, about 249.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1280, 720, 1.25f)]
    [InlineData(null, 1024, 768, 1 / 1.2f)]
    [InlineData(null, 1280, 720, 1 / 0.9f)]
    public void ControlsTakeTheStoredScaleOrTheScreenShapesOne(float? stored, int width, int height, float factor)
    {
        var level = new TouchLevel(s =>
        {
            s.SetInt(StoreKeys.Controls, 0);
            // A null leaves the key out of the store altogether, which is what hands the choice to
            // the screen's shape.
            if (stored is { } scale)
                s.SetFloat(StoreKeys.ControlScale, scale);
        }, width, height);
        Assert.Equal(224 * factor, level.Control<OnScreenButton>(Fire).ButtonSize.X, 2);
        Assert.Equal(300 * factor, level.Control<OnScreenStick>(Stick).RingSize.X, 2);
        // The knob's travel grows with the ring, so a push keeps its proportion at any size.
        Assert.Equal(104 * factor, level.Control<OnScreenStick>(Stick).KnobRange, 2);
    }

    [Fact]
    public void TheSettingsSaveResizesTheLevelsControlsAtOnce()
    {
        var level = new TouchLevel(s => s.SetInt(StoreKeys.Controls, 0));
        GameManager.instance!.OpenSettingsPanel();
        level.Run(5);
        var settings = GameManager.instance.settingsPanel!;
        // The slider's value is the scale negated. Saving -0.8 stores 0.8, and the fire button
        // becomes 224 / 0.8 = 280 in the level already running, without a reload.
        settings.ControlScaleSlider!.Value = -0.8f;
        settings.SaveButtonClick();
        level.Run(2);
        Assert.Equal(0.8f, level.Store.GetFloat(StoreKeys.ControlScale));
        Assert.Equal(224 / 0.8f, level.Control<OnScreenButton>(Fire).ButtonSize.X, 2);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGamepadAndKeyboardSchemesShowNoControl(int scheme)
    {
        var level = new TouchLevel(s => s.SetInt(StoreKeys.Controls, scheme));
        Assert.False(level.World.Ui.TouchPad.Enabled);
        // The aim stick and the d-pad are looked for too, so a control left over from another
        // scheme is found.
        foreach (var name in (string[])[.. Buttons, Stick, Right, AimStick])
            Assert.False(level.Shows(name), name);
        Assert.Null(level.World.Find("ControlButton"));
    }

    [Fact]
    public void OnAPhoneTheFirstLevelsPromptsBringTheButtonsAndTheirPulsesEndWithTheMoveAsked()
    {
        var setUp = 0;
        // No scheme is stored here; being a phone must be enough to choose the d-pad. The handler
        // is added as the level loads, and the count must be exactly one.
        var level = new TouchLevel(phone: true, onLoaded: w => w.Ui.TouchPad.SetUpFinished += () => setUp++);
        Assert.Equal(1, setUp);
        Assert.Equal(1, GameManager.instance!.ContolsType);
        Assert.True(level.Shows(Right));
        // The arrows are there from the start, but each action button waits for its prompt.
        Assert.All(Buttons, b => Assert.False(level.Shows(b), b));

        // Walking into the level's jump prompt brings the jump button, pulsing; the others wait for their own.
        level.Down(2, level.PixelOf(Right));
        Assert.True(level.RunUntil(() => level.X > 2.5f));
        level.Up(2, level.PixelOf(Right));
        Assert.True(level.RunUntil(() => level.Shows(Jump), 30));
        Assert.True(level.Control<JoystickButton>(Jump).TutorAnimationStarted);
        Assert.False(level.Shows(Fire));

        var fire = level.Control<JoystickFireButton>(Fire);
        ITutorButtonAnimation prompt = fire;
        // The prompt is raised by hand, which spares walking to the place in the level that asks
        // for a shot.
        prompt.StartBlinkAnimation();
        level.Run(10);
        Assert.True(level.Shows(Fire));
        var picture = level.World.Find(Fire)!.FindChild("Button")!;
        // Gathers the distinct scales over 20 frames, rounded to three decimals. A still button
        // yields one, so more than five shows real movement.
        var scales = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            level.Run();
            scales.Add(MathF.Round(picture.LocalScale.X, 3));
        }
        Assert.True(scales.Count > 5, "the button did not pulse");

        // A press ends the pulse where it is; the gun's shot ends the next one with the button back at rest.
        level.Down(1, level.PixelOf(Fire));
        level.Run();
        Assert.False(fire.TutorAnimationStarted);
        // The finger is still down, so the pulse starts afresh under a held button. This time the
        // shot has to end it and bring the picture back to scale 1.
        prompt.StartBlinkAnimation();
        Assert.True(level.RunUntil(() => MyPlayerSettings.instance!.GunIsShoots, 60));
        level.Run(2);
        Assert.False(fire.TutorAnimationStarted);
        Assert.Equal(1, picture.LocalScale.X, 3);
        level.Up(1, level.PixelOf(Fire));

        // A jump prompt left unanswered is cancelled when the player walks out of it: the button keeps still, at rest.
        var jump = level.Control<JoystickButton>(Jump);
        jump.StartBlinkAnimation();
        // Gives the pulse time to move the button, so that the scale of 1 checked below comes from
        // the cancel.
        level.Run(17);
        jump.CanselBlinkAnimation();
        level.Run(5);
        Assert.True(level.Shows(Jump));
        Assert.Equal(1, level.World.Find(Jump)!.FindChild("Button")!.LocalScale.X, 3);
        // No prompt has asked for a kick, so its button is still hidden at the end.
        Assert.False(level.Shows(Kick));
    }
}
