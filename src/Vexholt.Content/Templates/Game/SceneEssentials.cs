using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Templates.Game;

/// <summary>
/// What every scene holds, placed first so the long-lived managers exist before anything else of the scene is
/// made: the start-up loader, the "EventSystem", a main camera (unless the scene brings its own) and the music.
/// </summary>
public static class SceneEssentials
{
    public const string LoaderObjectName = "GameSettingsLoader";

    public const string MainCameraObjectName = "Main Camera";

    public const string MusicObjectName = "LevelMusic";

    /// <summary>What the main camera paints where nothing is drawn.</summary>
    public static readonly Color Background = Color.Hex("#0E131A");

    /// <summary>Places the essentials; returns the scene's music, for a scene that starts it on demand.</summary>
    public static LevelMusic Place(World world, BackgroundClip? music, bool autoStart = true, float volume = 1f,
        AudioClip? ambientLoop = null, bool mainCamera = true)
    {
        world.CreateNode(LoaderObjectName).Add<GameSettingsLoader>(l =>
        {
            l.playerSettings = PlayerSettingsTemplate.Template;
            l.gameManager = GameManagerTemplate.Template;
            l.localizationManager = LocalizationManagerTemplate.Template;
            l.adsManager = AdsManagerTemplate.Template;
            l.soundManager = SoundManagerTemplate.Template;
        });
        world.CreateNode(GameManager.EventSystemObjectName).Add<EventSystem>();
        if (mainCamera)
        {
            var camera = world.CreateNode(MainCameraObjectName);
            camera.Tag = Tags.MainCamera;
            // Scenes without a 3D view of their own (the boot scene, the menu) show the interface's dark.
            camera.Add<Camera>(c =>
            {
                c.Clear = CameraClear.Color;
                c.ClearColor = Background;
            });
        }
        return world.CreateNode(MusicObjectName).Add<LevelMusic>(m =>
        {
            m.piece = music;
            m.EnvLoopSounds = ambientLoop;
            m.AutoStart = autoStart;
            m.volume = volume;
        });
    }
}
