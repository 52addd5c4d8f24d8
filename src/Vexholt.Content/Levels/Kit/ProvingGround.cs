namespace Vexholt.Content.Levels.Kit;

/// <summary>
/// Lets a proving scene be played as a level: the game plays only the scenes its level list names, so a proving
/// scene adds itself to the list, off the map (no hexagon shows it) and counted as done, so it never holds back
/// the campaign's completion.
/// </summary>
public static class ProvingGround
{
    public static void Register(World world, string scene, string location)
    {
        if (LevelManager.instance.OrNull() is not { } levels || levels.World != world || levels.IsLevel(scene))
            return;
        levels.LevelsInfo.Add(new LevelPanelStruct
        {
            LevelNumber = scene,
            SceneName = scene,
            LocationFullName = location,
            isOpen = true,
            isComplete = true,
        });
    }
}
