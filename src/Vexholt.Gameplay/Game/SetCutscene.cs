using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>The intro cut-scene of the first level.</summary>
public sealed class SetCutscene : Component
{
    /// <summary>The cut-scene plays: the player, the aliens and the HUD wait.</summary>
    public static bool IsCutScenePlay;
}
