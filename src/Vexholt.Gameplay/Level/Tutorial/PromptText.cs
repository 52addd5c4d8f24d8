/*
 * Picks the wording and the blinking control for one tutorial move. For settles the auto-aim
 * prompt first, then hands the move to the table of the active scheme: Touch builds a whole
 * PromptText, while Keyboard and Gamepad return a bare string that For wraps with no second text
 * and no blink. A move that a table lacks ends with a null First, which hides the panel. The
 * strings are read from the LocalizationManager during the call, so a value already built keeps
 * its old wording if the texts change later.
 */
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Tutorial;

/// <summary>
/// What a prompt shows: one text, or two that take turns; and the on-screen control that blinks with it. A null
/// <see cref="First"/> hides the panel.
/// </summary>
public readonly record struct PromptText(string? First, string? Second = null, string? Blink = null, bool BlinkMoveStick = false)
{
    /// <summary>Names of the touch controls whose parent carries the blink.</summary>
    public const string DpadRight = "Touch Button ControlRight", Fire = "Touch ButtonX Fire", Jump = "Touch ButtonA Jump",
        Kick = "Touch ButtonY Kick", Grenade = "Touch ButtonB Grenade";

    /// <summary>
    /// Equal by value to what For builds when Keyboard or Gamepad returns null, since a record
    /// struct compares its members and the other three keep their defaults.
    /// </summary>
    public static readonly PromptText Hidden = new(null);

    public bool Alternates => Second is not null;

    /// <summary>
    /// The wording of each move in each scheme. <paramref name="dpad"/> is the touch scheme with arrows rather than a
    /// stick. The auto-aim prompt asks only whether keys are in use, since touch play aims by itself.
    /// </summary>
    public static PromptText For(TutorTexttrigger.TutorText move, PromptScheme scheme, bool dpad, bool keyboard, LocalizationManager t)
    {
        // Has to come before the switch: none of the three tables has an AutoAim arm, so the
        // prompt would otherwise stay hidden. It goes by keyboard and not by scheme, so Touch with
        // keyboard true still shows the keyboard text.
        if (move == TutorTexttrigger.TutorText.AutoAim)
            return keyboard ? new(t.tutorKeyboardAutoAimText) : Hidden;
        // Any scheme other than Touch and Keyboard takes the gamepad wording; dpad matters to the
        // touch table alone.
        return scheme switch
        {
            PromptScheme.Touch => Touch(move, dpad, t),
            PromptScheme.Keyboard => new(Keyboard(move, t)),
            _ => new(Gamepad(move, t)),
        };
    }

    /// <summary>
    /// Blink and BlinkMoveStick are never set together. Move with dpad true blinks DpadRight; with
    /// dpad false it leaves Blink null and sets BlinkMoveStick. The moves with two alternating
    /// texts, JumpDwn and Ladder, blink nothing.
    /// </summary>
    static PromptText Touch(TutorTexttrigger.TutorText move, bool dpad, LocalizationManager t) => move switch
    {
        TutorTexttrigger.TutorText.Move => dpad ? new(t.tutorMobileMoveDpadText, Blink: DpadRight) : new(t.tutorMobileMoveText, BlinkMoveStick: true),
        TutorTexttrigger.TutorText.Fire => new(t.tutorMobileFireText, Blink: Fire),
        TutorTexttrigger.TutorText.JumpUp => new(t.tutorMobileJumpUpText, Blink: Jump),
        TutorTexttrigger.TutorText.Box => new(t.tutorMobileBoxText, Blink: Kick),
        TutorTexttrigger.TutorText.JumpDwn => dpad
            ? new(t.tutorMobileJumpDpadDwnText, t.tutorMobileJumpDpadDwnText2)
            : new(t.tutorMobileJumpDwnText, t.tutorMobileJumpDwnText2),
        TutorTexttrigger.TutorText.Ladder => dpad
            ? new(t.tutorMobileLadderDpadText, t.tutorMobileLadderDpadText2)
            : new(t.tutorMobileLadderText, t.tutorMobileLadderText2),
        TutorTexttrigger.TutorText.Stars => new(t.tutorMobileStarText),
        TutorTexttrigger.TutorText.Grenade => new(t.tutorMobileGrenadeText, Blink: Grenade),
        TutorTexttrigger.TutorText.lift => new(t.tutorMobileLiftText, Blink: Kick),
        TutorTexttrigger.TutorText.Crouch => new(dpad ? t.tutorMobileCrouchDpadText : t.tutorMobileCrouchText),
        TutorTexttrigger.TutorText.Lane => new(t.tutorMobileLaneText, Blink: Jump),
        TutorTexttrigger.TutorText.Reload => new(t.tutorMobileReloadText),
        TutorTexttrigger.TutorText.Switch => new(t.tutorMobileSwitchText),
        _ => Hidden,
    };

    /// <summary>
    /// A new TutorText value needs an arm here, in Touch and in Gamepad. Without one the default
    /// arm hides the prompt in that scheme, with no error to show for it.
    /// </summary>
    static string? Keyboard(TutorTexttrigger.TutorText move, LocalizationManager t) => move switch
    {
        TutorTexttrigger.TutorText.Move => t.tutorKeyboardMoveText,
        TutorTexttrigger.TutorText.Fire => t.tutorKeyboardFireText,
        TutorTexttrigger.TutorText.JumpUp => t.tutorKeyboardJumpUpText,
        TutorTexttrigger.TutorText.Box => t.tutorKeyboardBoxText,
        TutorTexttrigger.TutorText.JumpDwn => t.tutorKeyboardJumpDwnText,
        TutorTexttrigger.TutorText.Ladder => t.tutorKeyboardLadderText,
        TutorTexttrigger.TutorText.Stars => t.tutorKeyboardStarText,
        TutorTexttrigger.TutorText.Grenade => t.tutorKeyboardGrenadeText,
        TutorTexttrigger.TutorText.lift => t.tutorKeyboardLiftText,
        TutorTexttrigger.TutorText.Crouch => t.tutorKeyboardCrouchText,
        TutorTexttrigger.TutorText.Lane => t.tutorKeyboardLaneText,
        TutorTexttrigger.TutorText.Reload => t.tutorKeyboardReloadText,
        TutorTexttrigger.TutorText.Switch => t.tutorKeyboardSwitchText,
        _ => null,
    };

    /// <summary>
    /// Also serves as the fallback table, so its arms should cover the same moves as Keyboard.
    /// </summary>
    static string? Gamepad(TutorTexttrigger.TutorText move, LocalizationManager t) => move switch
    {
        TutorTexttrigger.TutorText.Move => t.tutorMoveText,
        TutorTexttrigger.TutorText.Fire => t.tutorFireText,
        TutorTexttrigger.TutorText.JumpUp => t.tutorJumpUpText,
        TutorTexttrigger.TutorText.Box => t.tutorBoxText,
        TutorTexttrigger.TutorText.JumpDwn => t.tutorJumpDwnText,
        TutorTexttrigger.TutorText.Ladder => t.tutorLadderText,
        TutorTexttrigger.TutorText.Stars => t.tutorStarText,
        TutorTexttrigger.TutorText.Grenade => t.tutorGrenadeText,
        TutorTexttrigger.TutorText.lift => t.tutorLiftText,
        TutorTexttrigger.TutorText.Crouch => t.tutorCrouchText,
        TutorTexttrigger.TutorText.Lane => t.tutorLaneText,
        TutorTexttrigger.TutorText.Reload => t.tutorReloadText,
        TutorTexttrigger.TutorText.Switch => t.tutorSwitchText,
        _ => null,
    };
}
