using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Tutorial;

/// <summary>
/// On the HUD's tutorial panel: the prompt that showed it last. The player's body is wider than the gap between two
/// neighbouring prompts, so he enters the next before he has left the last; only the prompt that holds the panel
/// may hide it.
/// </summary>
public sealed class TutorialPanelClaim : Component
{
    public TutorTexttrigger? Owner;

    public static TutorialPanelClaim Of(Node panel) => panel.Get<TutorialPanelClaim>() ?? panel.Add<TutorialPanelClaim>();
}
