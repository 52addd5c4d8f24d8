using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// Switches for developing the game, on the game manager's object. Outside developer mode they are forced to the
/// release values when made, whatever the template says.
/// </summary>
public sealed class DeveloperSettings : Component
{
    /// <summary>Shows the development label and opens the next daily challenge after a minute instead of hours.</summary>
    public bool isDeveloperMode;

    /// <summary>Spawn triggers, wave rooms and challenges ignore the player.</summary>
    public bool hideEnemyes;

    /// <summary>A player who has not completed the first level goes from the menu straight into it.</summary>
    public bool StartGameOnFirstLevel = true;

    /// <summary>The tutorial prompts react.</summary>
    public bool ShowTutorial = true;

    /// <summary>Wipes every stored key once, in developer mode only.</summary>
    public bool DeleteStoredData;

    protected override void OnCreate()
    {
        if (!isDeveloperMode)
        {
            ShowTutorial = true;
            StartGameOnFirstLevel = true;
            hideEnemyes = false;
            DeleteStoredData = false;
            return;
        }
        if (DeleteStoredData)
        {
            World.Store.DeleteAll();
            World.Log.Warning("Developer settings: every stored key was deleted.");
            DeleteStoredData = false;
        }
    }
}
