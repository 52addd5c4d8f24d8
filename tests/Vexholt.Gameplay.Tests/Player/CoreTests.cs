/*
 * Exercises a player built in a small world by PlayerRig: the gate that stops it, its set-up at
 * creation, its exchange of values with the store, the choice of gun pivot, the cursor rule and
 * the hand-over between pad and mouse. Each test makes its own rig, posts input or sets state,
 * runs frames and then asserts, since posted input only takes effect when a frame runs.
 * SetCutscene.IsCutScenePlay is static and outlives a rig, so the test that sets it also clears
 * it. A separate class measures the memory a running player allocates.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Tests.Players;

public class CoreTests
{
    /// <summary>
    /// Each case switches on one reason alone, so every reason has to close the gate by itself.
    /// </summary>
    [Theory]
    [InlineData("dead")]
    [InlineData("cut-scene")]
    [InlineData("not a level")]
    [InlineData("level complete")]
    public void TheGateFreezesThePlayerShowsTheCursorAndForgetsTheShot(string why)
    {
        var rig = new PlayerRig();
        rig.Settle();
        // The cursor is hidden and, below, the shot flag set beforehand, so that both asserts can
        // only pass if the gate changed them.
        rig.World.Input.CursorVisible = false;
        switch (why)
        {
            case "dead": rig.Player.isDead = true; break;
            case "cut-scene": SetCutscene.IsCutScenePlay = true; break;
            case "not a level": rig.Game.isGameScene = false; break;
            case "level complete": rig.Player.isLevelComplete = true; break;
        }
        rig.Settings.GunIsShoots = true;
        var x = rig.Position.X;
        rig.Key(Key.D, true);
        // D is held for twenty frames, ample time for a player that still listened to leave its x
        // position.
        rig.Frames(20);

        Assert.Equal(x, rig.Position.X, 3);
        Assert.False(rig.Machine.ReadBool(Anim.Parameters.Move));
        Assert.True(rig.World.Input.CursorVisible);
        Assert.False(rig.Settings.GunIsShoots);
        // Only a finished level is also checked for the pose: the player must stand in the aiming
        // idle state.
        if (why == "level complete")
            Assert.True(rig.BaseState.Is(Anim.States.IdleTargetAimGun));
        // Left set, this static flag would freeze the players of later tests too.
        SetCutscene.IsCutScenePlay = false;
    }

    [Fact]
    public void AtCreationThePlayerTakesItsMaximaRegistersAndSetsUpItsParts()
    {
        // Health and armour get different numbers, so a mix-up of the two maxima would show in the
        // tuple below.
        var rig = new PlayerRig(health: 120, armor: 40);
        var p = rig.Player;
        Assert.Same(p, rig.Settings.player);
        Assert.Same(p.Node, rig.Settings.playerRoot);
        Assert.Equal((120, 40), (p.Healf, p.Armor));
        Assert.False(rig.Game.CuerentLevelComplete);
        Assert.NotNull(p.playerInputControls);
        Assert.NotNull(p.playerArmor);
        Assert.NotNull(p.playerRevive);
        Assert.NotNull(p.playerGroundCheck);
        // The target starts out as the aim marker itself, which exists but stays inactive until
        // something shows it.
        Assert.Same(p.AimSprite, p.Target);
        Assert.False(p.AimSprite!.ActiveSelf);
        // A reload layer with any weight would blend its pose over the idle one from the start.
        Assert.Equal(0, rig.Machine.LayerWeight(Anim.Layers.Reload));
        Assert.True(rig.BaseState.Is(Anim.States.IdleTargetAimGun));
        Assert.Equal("120", rig.Hud.PlayerHealthTextUI!.Text);
        // The revive point is set at creation, so there is a place to come back to before any
        // checkpoint is reached.
        Assert.Equal(new Vector3(0, 0.05f, PlayerRig.Lane), rig.Settings.revivePointPosition);
    }

    [Fact]
    public void ThePreviewInTheMenuStandsAtEase()
    {
        // Outside a level the same creation picks the idle state without aiming and leaves the
        // revive point at zero.
        var rig = new PlayerRig(inLevel: false);
        Assert.True(rig.BaseState.Is(Anim.States.IdleGun));
        Assert.Equal(Vector3.Zero, rig.Settings.revivePointPosition);
    }

    [Fact]
    public void TheStoreGetsTheMaximaOnTheFirstRunAndAStoredArmourBelowTheTemplatesIsRaised()
    {
        var rig = new PlayerRig(health: 100, armor: 30);
        var store = rig.World.Store;
        // Making the rig has already written to the store: no coins, and the two maxima passed in.
        Assert.Equal(0, store.GetInt(StoreKeys.PlayerCoins));
        Assert.Equal(100, store.GetInt(StoreKeys.PlayerHealth));
        Assert.Equal(30, store.GetInt(StoreKeys.PlayerArmor));

        // Stored health of 60 is below the maximum of 100 and is taken as it is, while stored
        // armour of 10 is below the template's 30 and comes back as 30.
        store.SetInt(StoreKeys.PlayerHealth, 60);
        store.SetInt(StoreKeys.PlayerArmor, 10);
        store.SetInt(StoreKeys.PlayerCoins, 250);
        // Taken after the writes above, so that a higher count later proves that GetStoreValues
        // itself saved the raised armour.
        var saves = store.SaveCount;
        // The settings go back to the template's values first; health can then only become 60 by
        // being read from the store.
        rig.Settings.PlayerHealth = 100;
        rig.Settings.PlayerArmor = 30;
        rig.Settings.GetStoreValues();
        Assert.Equal((250, 60, 30), (rig.Settings.PlayerCoins, rig.Settings.PlayerHealth, rig.Settings.PlayerArmor));
        Assert.Equal(30, store.GetInt(StoreKeys.PlayerArmor));
        Assert.True(store.SaveCount > saves);
    }

    [Fact]
    public void ALightGunKeepsAValidPivotButNeverOneThatIsGoneOrAnEarlierPlayers()
    {
        var rig = new PlayerRig();
        var first = rig.Player;
        Assert.Same(first.GunRotateCenter, rig.Settings.currentGunRotateCenter);

        // A new player with a light gun while the pivot is the old one's, then gone altogether.
        var second = rig.Spawn(new Vector3(4, 0.05f, PlayerRig.Lane));
        // Spawning alone moves the pivot on, although the first player still exists and its pivot
        // is still valid.
        Assert.Same(second.GunRotateCenter, rig.Settings.currentGunRotateCenter);
        first.Node.Destroy();
        // A frame runs so the destruction has gone through before the dead player's pivot is put
        // back as the current one.
        rig.Frames(1);
        rig.Settings.currentGunRotateCenter = first.GunRotateCenter;
        rig.Settings.SetPlayer1Settings(second.Node, second, second.thisAnimation);
        Assert.Same(second.GunRotateCenter, rig.Settings.currentGunRotateCenter);

        // Its own crouch pivot is kept; a heavy gun takes the heavy pivot.
        rig.Settings.currentGunRotateCenter = second.SatDownGunRotateCenter;
        rig.Settings.SetPlayer1Settings(second.Node, second, second.thisAnimation);
        Assert.Same(second.SatDownGunRotateCenter, rig.Settings.currentGunRotateCenter);
        // Weight type 2 stands for the heavy gun here; the crouch pivot that was kept a moment ago
        // is now replaced.
        second.GunWeightType = 2;
        rig.Settings.SetPlayer1Settings(second.Node, second, second.thisAnimation);
        Assert.Same(second.HevyGunRotateCenter, rig.Settings.currentGunRotateCenter);
    }

    [Fact]
    public void TheCursorHidesWhileTheMouseAimsAndShowsWheneverTimeIsStopped()
    {
        var rig = new PlayerRig();
        rig.World.Input.PostMouseMove(new Vector2(640, 360));
        rig.Frames(2);
        Assert.False(rig.World.Input.CursorVisible);

        // Paused: no step runs the rule, yet the cursor shows for the pause menu, and hides again on resuming.
        rig.World.Clock.TimeScale = 0;
        rig.Frames(1);
        Assert.True(rig.World.Input.CursorVisible);
        // With time stopped the pointer counts as over the interface, though it has not moved
        // since it was aiming.
        Assert.True(Gameplay.Players.Player.IsPointerOverUIObject(rig.World));
        rig.World.Clock.TimeScale = 1;
        rig.Frames(1);
        Assert.False(rig.World.Input.CursorVisible);

        // Outside the window, or over the interface, the cursor shows.
        rig.World.Input.PostMouseMove(new Vector2(1300, 360));
        rig.Frames(1);
        Assert.True(rig.World.Input.CursorVisible);
        var button = rig.Hud.Node.AddChild("PauseButton");
        // The widget is made large enough to lie under the pointer at 640, 360; the image gives it
        // something to hit.
        button.Add<Widget>(w => w.Size = new Vector2(400, 400));
        button.Add<Image>();
        rig.World.Input.PostMouseMove(new Vector2(640, 360));
        rig.Frames(2);
        Assert.True(rig.World.Input.CursorVisible);

        // With a gamepad it hides on a pad button and comes back when the mouse moves.
        button.Destroy();
        rig.Game.ContolsType = 2;
        rig.Pad(GamepadButton.A, true);
        rig.Frames(2);
        Assert.False(rig.World.Input.CursorVisible);
        // The pad button is let go before the mouse moves, so only the mouse speaks in the next
        // frame.
        rig.Pad(GamepadButton.A, false);
        rig.World.Input.PostMouseMove(new Vector2(600, 300));
        rig.Frames(1);
        Assert.True(rig.World.Input.CursorVisible);
    }

    [Fact]
    public void ThePadTakesOverFromTheMouseOnDesktopAndTheMouseTakesItBack()
    {
        // Control type 2 is the pad and 3 the mouse with keyboard; a single frame with a button
        // held is enough to switch.
        var rig = new PlayerRig();
        rig.Pad(GamepadButton.X, true);
        rig.Frames(1);
        Assert.Equal(2, rig.Game.ContolsType);
        // Without this release both devices would be active in the same frame and the result would
        // rest on which is read last.
        rig.Pad(GamepadButton.X, false);
        rig.World.Input.PostMouseButton(MouseButton.Left, true);
        rig.Frames(1);
        Assert.Equal(3, rig.Game.ContolsType);
    }
}

/// <summary>
/// Guards the frame loop against garbage, which would build up in play and cost pauses when it is
/// collected.
/// </summary>
public class PlayerAllocationTests
{
    [Fact]
    public void ARunningPlayerAllocatesNothingPerFrame()
    {
        var rig = new PlayerRig();
        rig.Settle();
        rig.World.Input.PostMouseMove(new Vector2(640, 360));
        rig.Key(Key.D, true);
        rig.Key(Key.Enter, true);
        // Sixty frames of running and firing come first, so one-time costs such as compiling
        // methods and growing lists are paid before the count starts.
        rig.Frames(60);
        // The counter covers the current thread only, so tests running in parallel cannot disturb
        // it, and neither would work moved to another thread be seen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
