using Vexholt.Content.Levels;
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Weapons;

namespace Vexholt.Content;

/// <summary>Everything the game is made of, handed to a world. The first scene registered is the one the game opens with.</summary>
public static class GameContent
{
    public const string BootScene = Levels.BootScene.Name;

    /// <summary>
    /// Starts making on the thread pool what the first scenes need and is slow to make: the weapon catalogue, which
    /// the boot scene's first frame fills, beside the sound effects, which its managers take; then the music. A host
    /// calls it before it opens its window, so that this work goes on beside the window's and the driver's start.
    /// </summary>
    public static Task PrepareInBackground() => Task.WhenAll(WeaponCatalogue.PrepareInBackground(), GameSounds.PrepareInBackground());

    public static void Register(World world)
    {
        Theme.Install(world);
        world.Scenes.Register(Levels.BootScene.Definition);
        world.Scenes.Register(LevelSelect.Definition);
        world.Scenes.Register(Level_1.Definition);
        world.Scenes.Register(Level_2.Definition);
        world.Scenes.Register(Level_3.Definition);
        world.Scenes.Register(Showcase.Definition);
        world.Scenes.Register(Effects.EffectsGallery.Definition);
        world.Scenes.Register(Effects.EffectsGallery.Slow);
        world.Scenes.Register(Effects.EffectsGallery.Stills);
        world.Scenes.Register(CombatArena.Definition);
        world.Scenes.Register(BossArena.Definition);
        world.Scenes.Register(Proving_Town.Definition);
        world.Scenes.Register(Proving_Plant.Definition);
        world.Scenes.Register(Proving_Snow.Definition);
        world.Scenes.Register(Proving_Temple.Definition);
        world.Scenes.Register(Level_4.Definition);
        world.Scenes.Register(Level_5.Definition);
        world.Scenes.Register(Level_6.Definition);
        world.Scenes.Register(Level_7.Definition);
        world.Scenes.Register(Level_8.Definition);
        world.Scenes.Register(Level_9.Definition);
        world.Scenes.Register(Level_10.Definition);
        world.Scenes.Register(Level_11.Definition);
        world.Scenes.Register(Level_12.Definition);
        world.Scenes.Register(Level_13.Definition);
        world.Scenes.Register(Level_14.Definition);
        world.Scenes.Register(Level_15.Definition);
        world.Scenes.Register(Level_16.Definition);
        world.Scenes.Register(Level_17.Definition);
        world.Scenes.Register(Level_18.Definition);
        world.Scenes.Register(Level_19.Definition);
        world.Scenes.Register(Level_20.Definition);
        world.Scenes.Register(Level_21.Definition);
        world.Scenes.Register(Level_22.Definition);
        world.Scenes.Register(Level_23.Definition);
        world.Scenes.Register(Level_24.Definition);
        world.Scenes.Register(Level_25.Definition);
        world.Scenes.Register(ObjectsArena.Definition);
        world.Scenes.Register(Level_Chalenge_1.Definition);
        world.Scenes.Register(Level_Chalenge_2.Definition);
        world.Scenes.Register(Level_Chalenge_3.Definition);
        world.Scenes.Register(Level_Chalenge_4.Definition);
        world.Scenes.Register(Level_Chalenge_5.Definition);
        world.Scenes.Register(Level_Chalenge_6.Definition);
        world.Scenes.Register(Level_Chalenge_7.Definition);
    }
}
