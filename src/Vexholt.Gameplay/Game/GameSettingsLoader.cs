using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Services;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// In every scene: makes each long-lived manager that does not exist yet, in a fixed order. Making one runs its
/// creation at once, so each is complete before the next is made: the localization writes the game manager's
/// language, and the advertising front reads the game manager. A template left unset skips its manager.
/// </summary>
public sealed class GameSettingsLoader : Component
{
    public Template? playerSettings;

    public Template? gameManager;

    public Template? localizationManager;

    public Template? adsManager;

    /// <summary>The sound player, made anew in every scene since it goes with its scene.</summary>
    public Template? soundManager;

    protected override void OnCreate()
    {
        // The run's first scene: nothing has read the store yet, so what it holds that cannot be used is mended first.
        var mended = !Singletons.IsLive(MyPlayerSettings.instance, World)
            ? StoreRanges.MendAll(World.Store, World.Log) + World.Store.SkippedOnOpen.Count
            : 0;
        CreateMissing(playerSettings, MyPlayerSettings.instance);
        CreateMissing(gameManager, GameManager.instance);
        if (mended > 0)
            GameManager.instance.OrNull()?.TellStoreMended();
        CreateMissing(localizationManager, LocalizationManager.instance);
        CreateMissing(adsManager, AdsManager.instance);
        CreateMissing(soundManager, SoundManager.instance);
    }

    void CreateMissing<T>(Template? template, T? instance) where T : Component
    {
        if (template is not null && !Singletons.IsLive(instance, World))
            World.Create(template);
    }
}
