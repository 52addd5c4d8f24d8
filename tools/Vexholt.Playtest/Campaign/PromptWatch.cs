using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Tutorial;
using Vexholt.Playtest.Campaign.Hands;
using Move = Vexholt.Gameplay.Level.Tutorial.TutorTexttrigger.TutorText;

namespace Vexholt.Playtest.Campaign;

/// <summary>
/// Watches a level's tutorial prompts as the bot plays: each one the hero stands in must show its words on the HUD's
/// panel (or, where the device's scheme has nothing to say there, keep it shut), and the move it teaches must be made
/// before the next prompt shows. A prompt that asks for a press no route step makes (a reload, a kick at a crate the
/// route shoots, a switch of guns already made) is obeyed here.
/// </summary>
sealed class PromptWatch(World world, BotHands hands)
{
    /// <summary>What a prompt taught and how it went: its words (null when it kept quiet), and whether it was obeyed; one a move.</summary>
    public sealed record Seen(Move Kind, string? Text, bool Obeyed);

    readonly List<Seen> seen = [];
    readonly List<TutorTexttrigger> prompts = [];
    readonly HashSet<TutorTexttrigger> all = [];
    TutorTexttrigger? current;
    Move currentKind;
    string? currentText;

    public IReadOnlyList<Seen> Prompts => seen;

    /// <summary>The prompts of the level the hero never stood in, by what they teach.</summary>
    public IEnumerable<Move> Missed => all.Where(p => !p.IsDestroyed && !seen.Any(s => s.Kind == p.tutorText)).Select(p => p.tutorText);

    /// <summary>After each frame of play.</summary>
    public void AfterFrame()
    {
        prompts.Clear();
        world.FindComponents(prompts);
        TutorTexttrigger? inside = null;
        foreach (var prompt in prompts)
        {
            if (prompt.IsActiveAndEnabled)
                all.Add(prompt);
            if (prompt.isPlayerInside && prompt.IsActiveAndEnabled)
                inside = prompt;
        }
        if (inside is not null && inside != current)
        {
            Close();
            current = inside;
            currentKind = inside.tutorText;
            currentText = null;
            hands.CountAfresh();
        }
        if (current is null || current.IsDestroyed)
            return;
        if (currentText is null && current.isPlayerInside && current.panel is { ActiveInHierarchy: true } && current.TextObject.OrNull()?.Text is { Length: > 0 } text)
            currentText = text;
        // Only the keyboard reloads by hand; the other schemes' words say the gun does it by itself. A gun taken up
        // before the switch prompt showed is switched again as it asks (the bot takes a loaded one up after).
        if (currentKind == Move.Reload && currentText is not null && Keyboard && !hands.Pressed.Contains(Act.Reload))
            hands.Tap(Act.Reload);
        if (currentKind == Move.Switch && currentText is not null && !hands.Pressed.Contains(Act.Cycle))
            hands.Tap(Act.Cycle);
        // The crate the kick prompt stands by is kicked, as it says, though the route would shoot it open.
        if (currentKind == Move.Box && currentText is not null && !hands.Pressed.Contains(Act.Kick))
            hands.Tap(Act.Kick);
    }

    bool Keyboard => hands.Device is Device.Keys or Device.Mouse;

    /// <summary>The level is over: the last prompt is judged too.</summary>
    public void Finish() => Close();

    void Close()
    {
        if (current is null)
            return;
        // A prompt stood in again (back down a ladder, over a ledge) is one prompt: obeyed once is enough.
        var obeyed = currentText is null || Obeyed(currentKind);
        var at = seen.FindIndex(s => s.Kind == currentKind);
        if (at < 0)
            seen.Add(new Seen(currentKind, currentText, obeyed));
        else
            seen[at] = seen[at] with { Text = seen[at].Text ?? currentText, Obeyed = seen[at].Obeyed || obeyed };
        current = null;
    }

    bool Obeyed(Move kind) => kind switch
    {
        Move.Move => hands.Pressed.Contains(Act.Left) || hands.Pressed.Contains(Act.Right),
        Move.JumpUp or Move.Lane => hands.Pressed.Contains(Act.Jump),
        Move.Fire or Move.AutoAim => hands.Pressed.Contains(Act.Fire),
        Move.Crouch => hands.Pressed.Contains(Act.Down),
        Move.Ladder => hands.Pressed.Contains(Act.Up),
        Move.JumpDwn => hands.Pressed.Contains(Act.Down) && hands.Pressed.Contains(Act.Jump),
        Move.Box or Move.lift => hands.Pressed.Contains(Act.Kick),
        Move.Switch => hands.Pressed.Contains(Act.Cycle),
        Move.Reload => !Keyboard || hands.Pressed.Contains(Act.Reload),
        _ => true,
    };
}
