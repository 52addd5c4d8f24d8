using Vexholt.Gameplay.Level.Tutorial;
using Move = Vexholt.Gameplay.Level.Tutorial.TutorTexttrigger.TutorText;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>Height of a prompt volume above the floor it stands on, units: a jump inside it stays inside.</summary>
    public const float PromptHeight = 3.2f;

    /// <summary>Depth of a prompt volume, units: one lane's floor, so a prompt on a deck is not read from the lane in front.</summary>
    public const float PromptDepth = 2.4f;

    /// <summary>
    /// A prompt volume from <paramref name="from"/> to <paramref name="to"/> over the floor at <paramref name="floor"/>
    /// in the lane, <paramref name="height"/> tall: standing in it, the player is told how to make <paramref name="move"/>. A prompt given
    /// <paramref name="once"/> is gone after the player has left it.
    /// </summary>
    public TutorTexttrigger Prompt(Move move, float from, float to, float lane, float floor, bool once = false, float height = PromptHeight, string? name = null)
    {
        var node = Volume(name ?? $"Prompt {move} {from:0.#}", new Vector3((from + to) / 2, floor + height / 2, lane),
            new Vector3(to - from, height, PromptDepth));
        return node.Add<TutorTexttrigger>(t =>
        {
            t.tutorText = move;
            t.deleteWhenExit = once;
        });
    }

    /// <summary>Keeps the HUD's weapons panel off screen from the start while the player is between the two x.</summary>
    public ShowHideWeaponPanelTrigger WeaponsPanelAway(float from, float to, float lane, float floor)
    {
        var node = Volume($"WeaponsPanelAway {from:0.#}", new Vector3((from + to) / 2, floor + PromptHeight / 2, lane),
            new Vector3(to - from, PromptHeight * 2, PromptDepth));
        return node.Add<ShowHideWeaponPanelTrigger>(t => t.hideOnStart = true);
    }
}
