/*
 * Checks how keys, mouse, pad and touch become the player's input. Most results are static fields
 * of PlayerInputControls, shared by every rig, so a test posts input and runs at least one frame
 * to have them written before it reads them. Stick tests set the pad directly and look at dead
 * zones and signs, the weapon tests build a three-slot panel through a helper, and the last test
 * drives frames of a sixtieth of a second to catch a tap that falls between physics steps.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Ui;
using Vexholt.Gameplay.Weapons;
using In = Vexholt.Gameplay.Players.PlayerInputControls;

namespace Vexholt.Gameplay.Tests.Players;

public class InputTests
{
    /// <summary>
    /// Names starting with "pad" are pad buttons, joined by a plus when held together; the others
    /// are keys. Fire held with Y or B must give fire alone.
    /// </summary>
    public static TheoryData<string, string> Bindings => new()
    {
        { "Space", nameof(In.isJumpPressed) },
        { "RightShift", nameof(In.isJumpPressed) },
        { "G", nameof(In.isGrenadeThrowPressed) },
        { "E", nameof(In.isKickPressed) },
        { "R", nameof(In.isReloadGunPressed) },
        { "Enter", nameof(In.isShootPressed) },
        { "KeypadEnter", nameof(In.isShootPressed) },
        { "pad A", nameof(In.isJumpPressed) },
        { "pad B", nameof(In.isGrenadeThrowPressed) },
        { "pad Y", nameof(In.isKickPressed) },
        { "pad X", nameof(In.isShootPressed) },
        { "pad RightTrigger", nameof(In.isShootPressed) },
        { "pad X+Y", nameof(In.isShootPressed) },
        { "pad X+B", nameof(In.isShootPressed) },
    };

    /// <summary>
    /// The full set is compared for each input, so a binding that sets a second flag fails as well.
    /// </summary>
    static readonly string[] Flags =
    [
        nameof(In.isJumpPressed), nameof(In.isGrenadeThrowPressed), nameof(In.isKickPressed),
        nameof(In.isReloadGunPressed), nameof(In.isShootPressed),
    ];

    /// <summary>
    /// Reads a public static field by name; a name that is no such field throws rather than
    /// counting as false.
    /// </summary>
    static bool Flag(string name) => (bool)typeof(In).GetField(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(Bindings))]
    public void EachInputSetsItsFlagAndFireOnThePadBlocksKickAndGrenade(string input, string flag)
    {
        var rig = new PlayerRig();
        // The first four characters are cut off and the rest split, so "pad X+Y" presses X and
        // then Y before the frame runs.
        if (input.StartsWith("pad "))
            foreach (var button in input[4..].Split('+'))
                rig.Pad(Enum.Parse<GamepadButton>(button), true);
        else
            rig.Key(Enum.Parse<Key>(input), true);
        rig.Frames(1);
        foreach (var name in Flags)
            Assert.True(Flag(name) == (name == flag), $"{name} after {input}");
    }

    [Fact]
    public void WithTouchControlsOnTheMouseNeverAimsOrFires()
    {
        var rig = new PlayerRig();
        // An enabled touch pad must keep the mouse out, however long its button is held.
        rig.World.Ui.TouchPad.Enabled = true;
        rig.World.Input.PostMouseButton(MouseButton.Left, true);
        rig.Frames(3);
        Assert.False(In.AimAndShootWithMouse);
        Assert.False(In.isShootPressed || In.isTakeAimPressed);

        // Without them the mouse takes over the frame after a button is held, and gives it up after both are let go.
        rig.World.Ui.TouchPad.Enabled = false;
        rig.Frames(1);
        Assert.True(In.AimAndShootWithMouse);
        // One frame makes the mouse the aiming device and only the next turns its button into fire
        // and aim.
        rig.Frames(1);
        Assert.True(In.isShootPressed && In.isTakeAimPressed);
        rig.World.Input.PostMouseButton(MouseButton.Left, false);
        rig.Frames(2);
        Assert.False(In.AimAndShootWithMouse);
    }

    /// <summary>
    /// The threshold is exclusive: 0.3 gives 0 and 0.31 gives 1. In the last case the stick points
    /// left while D asks for right, and left wins.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, 0, 0)]
    [InlineData(0.31f, 0, 0, 1)]
    [InlineData(-0.31f, 0, 0, -1)]
    [InlineData(-0.5f, 0, 1, -1)]
    public void HorizontalInputCountsPastThreeTenthsAndTheLeftSideWins(float padX, float padY, float keys, int expected)
    {
        var rig = new PlayerRig();
        rig.World.Input.Pad.SetScreenStick(PadStick.Left, new Vector2(padX, padY));
        if (keys > 0)
            rig.Key(Key.D, true);
        rig.Frames(1);
        Assert.Equal(expected, rig.Player.playerInputControls!.InputHorizontalValue());
    }

    /// <summary>
    /// At 0.5, 0.5 the stick is past the horizontal threshold but not the vertical one, so the
    /// player walks without also crouching or looking up.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.81f, 1)]
    [InlineData(-0.81f, -1)]
    public void VerticalInputNeedsEightTenthsSoADiagonalOnlyWalks(float padY, int expected)
    {
        var rig = new PlayerRig();
        rig.World.Input.Pad.SetScreenStick(PadStick.Left, new Vector2(0.5f, padY));
        rig.Frames(1);
        Assert.Equal(expected, rig.Player.playerInputControls!.InputVerticalValue());
        Assert.Equal(1, rig.Player.playerInputControls.InputHorizontalValue());
    }

    /// <summary>
    /// The angle is a share of a half turn: a y of 1 gives 0, straight sideways 0.5 and a y of -1
    /// gives 1. The side is the sign of x, and 0 when the stick is upright.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1f, 0)]
    [InlineData(1, 0, 0.5f, 1)]
    [InlineData(-1, 0, 0.5f, -1)]
    [InlineData(0, 1, 0f, 0)]
    public void TheAimStickGivesItsAngleFromStraightUpAndItsSide(float x, float y, float angle, int side)
    {
        var rig = new PlayerRig();
        rig.World.Input.Pad.SetScreenStick(PadStick.Right, new Vector2(x, y));
        rig.Frames(1);
        Assert.Equal(angle, In.ShootStickAngle, 3);
        Assert.Equal(side, In.ShootStickDirection);
        // All cases push the stick fully, so each must leave the dead zone and count as taking
        // aim.
        Assert.True(In.ShootStickOutDeadZone);
        Assert.True(In.isTakeAimPressed);
    }

    /// <summary>
    /// The search starts after the selected slot, skips empty ones and wraps round. From B in
    /// "A,B," it passes the empty third slot and returns 0; a lone gun finds itself, and a name not
    /// on the panel gives -1.
    /// </summary>
    [Theory]
    [InlineData("A,B,", "A", 1)]
    [InlineData("A,B,", "B", 0)]
    [InlineData("A,,C", "A", 2)]
    [InlineData("A,,", "A", 0)]
    [InlineData("A,B,C", "B", 2)]
    [InlineData("A,B,C", "C", 0)]
    [InlineData("A,B,C", "X", -1)]
    public void TheWeaponCycleTakesTheNextSlotThatHoldsAGun(string slots, string selected, int expected)
    {
        var rig = new PlayerRig();
        // The text always splits into three parts, empty ones included; the gun held stays A, as
        // NextSlot is told the selected name separately.
        var panel = WeaponPanel(rig, slots.Split(','), "A");
        Assert.Equal(expected, In.NextSlot(panel.weaponPanelButtons, selected));
    }

    [Theory]
    [InlineData(false, "B")]
    [InlineData(true, "A")]
    public void TheCycleKeyTakesUpTheNextGunButADeadPlayerCyclesNothing(bool dead, string expected)
    {
        var rig = new PlayerRig();
        WeaponPanel(rig, ["A", "B", ""], "A");
        // A real killing blow is used, so the key is tested against the state that death leaves
        // behind.
        if (dead)
            rig.Player.Wound(rig.Position, 1000, 0, false);
        rig.Key(Key.Q, true);
        rig.Frames(2);
        Assert.Equal(expected, rig.Weapons.currentGunName);
    }

    [Fact]
    public void EscapeAndThePadsStartInOneFramePauseOnce()
    {
        var rig = new PlayerRig();
        rig.Key(Key.Escape, true);
        rig.Pad(GamepadButton.Start, true);
        // Both stay held for three frames: one log line shows that they neither cancel each other
        // nor repeat.
        rig.Frames(3);
        Assert.Single(rig.Log.Lines, l => l.Message.StartsWith("Escape="));
    }

    [Fact]
    public void ATapShorterThanAFrameJumpsWhateverTheFramesPhase()
    {
        // At 60 frames a second one frame in six runs no step; a tap read in the frame before it must still reach a step.
        var rig = new PlayerRig();
        rig.Settle();
        for (var phase = 0; phase < 6; phase++)
        {
            // These extra frames shift the press against the physics steps, so over the six rounds
            // it falls at different points of their shared cycle.
            for (var i = 0; i < phase; i++)
                rig.World.RunFrame(1f / 60);
            var floor = rig.Position.Y;
            var peak = floor;
            // Press and release are both posted before a frame runs, so the key is never seen as
            // held at the end of a frame.
            rig.Key(Key.Space, true);
            rig.Key(Key.Space, false);
            // Forty frames are two thirds of a second; the highest point is kept because the body
            // may already be falling by the end.
            for (var i = 0; i < 40; i++)
            {
                rig.World.RunFrame(1f / 60);
                peak = MathF.Max(peak, rig.Position.Y);
            }
            Assert.True(peak > floor + 0.5f, $"phase {phase}: the tap did not jump (rose {peak - floor:0.00})");
            // The player has to be back on the ground and at rest, or the next round would start
            // from a wrong floor height.
            rig.Settle();
            rig.Frames(30);
        }

        // A tap while time is stopped ends with its frame: it does not jump when time goes on.
        var before = rig.Position.Y;
        rig.World.Clock.TimeScale = 0;
        rig.Key(Key.Space, true);
        rig.Key(Key.Space, false);
        // Frames go by without steps, which is where a remembered tap could linger until time
        // resumes.
        for (var i = 0; i < 3; i++)
            rig.World.RunFrame(1f / 60);
        rig.World.Clock.TimeScale = 1;
        for (var i = 0; i < 40; i++)
            rig.World.RunFrame(1f / 60);
        Assert.Equal(before, rig.Position.Y, 2);
    }

    /// <summary>
    /// Builds a panel of three buttons, one for each slot, and puts the named gun in the player's
    /// hands. An empty name makes a button without a gun.
    /// </summary>
    static SelectWeaponPanel WeaponPanel(PlayerRig rig, string[] slots, string selected)
    {
        var panel = rig.World.CreateNode("WeaponsPanel").Add<SelectWeaponPanel>();
        for (var i = 0; i < 3; i++)
        {
            // A copy for each round, as the lambda would otherwise share the loop variable, which
            // moves on.
            var slot = i;
            if (slots[slot].Length > 0)
                rig.Weapons.GunsList.Add(new WeaponInfo { name = slots[slot], MagazineCapacity = 10 });
            panel.weaponPanelButtons.Add(panel.Node.AddChild("Button" + i).Add<WeaponPanelButton>(b =>
            {
                b.WeaponName = slots[slot];
                b.weaponType = (WeaponPanelButton.WeaponType)slot;
                b.selectWeaponPanel = panel;
            }));
        }
        rig.Weapons.selectWeaponPanel = panel;
        // The guns are listed and the panel is attached before a gun is chosen by name; the panel
        // is refreshed last, so it shows the final choice.
        rig.Weapons.SetGun(selected);
        panel.UpdatePanel();
        return panel;
    }
}
