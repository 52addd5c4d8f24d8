/*
 * Checks the sound settings, the music of a scene and the floating hit numbers in a running
 * GameWorld. Stored volumes go to the mixer in decibels, while SoundManager plays through its own
 * sources and is made anew for a scene. LevelMusic starts the scene's piece on the music source,
 * at once or when a late clip is ready. Timed behaviour is checked by running frames between two
 * readings, so a check without frames in between means that the change has to be immediate.
 */
using System.Numerics;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Game;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Game;

public class SoundAndFeedbackTests
{
    static float Level(GameWorld game, string parameter)
    {
        Assert.True(game.World.Audio.Mixer.TryGetParameter(parameter, out var decibels));
        return decibels;
    }

    /// <summary>
    /// Decibels are 20 times the base-10 logarithm of the volume: 0.5 gives -6.02 and 1 gives 0.
    /// The stored music volume of 0 has no finite logarithm, so it becomes negative infinity, which
    /// is silence.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -6.02f)]
    [InlineData(1f, 0f)]
    public void StoredVolumesReachTheMixerInDecibels(float volume, float decibels)
    {
        var store = KeyValueStore.InMemory();
        store.SetFloat(StoreKeys.SfxVolume, volume);
        store.SetFloat(StoreKeys.BackgroundVolume, 0f);
        var game = new GameWorld(store);

        Assert.Equal(decibels, Level(game, AudioMixer.SfxVolume), 2);
        Assert.Equal(float.NegativeInfinity, Level(game, AudioMixer.BackgroundVolume));
    }

    [Fact]
    public void WithNoStoredMusicVolumeTheScenesMusicSetsIt()
    {
        var game = new GameWorld(firstScene: SceneNames.LevelSelect);
        // The scene has no music but still gives a volume, and with nothing stored that volume
        // counts: 0.8 is -1.94 decibels.
        game.World.Scenes.Register(new SceneDefinition("Quiet", w => SceneEssentials.Place(w, music: null, volume: 0.8f)));
        game.Load("Quiet");

        Assert.Equal(-1.94f, Level(game, AudioMixer.BackgroundVolume), 2);
    }

    [Fact]
    public void EachSceneHasItsOwnSoundPlayerWithThreeSources()
    {
        var game = new GameWorld();
        var first = SoundManager.instance!;
        Assert.Equal(3, first.audioSourse.Length);
        Assert.True(first.audioSourse[SoundManager.LoopSource].Loop);

        game.Load(SceneNames.LevelSelect);
        Assert.NotSame(first, SoundManager.instance);
        // The old reference is not null in C#, so its component has to be asked whether it still
        // exists. Code that keeps a SoundManager across a scene change holds a dead one.
        Assert.False(first.Exists());
        SoundManager.instance!.PlayOneShot(GameSounds.UiClick, 1);
        Assert.True(SoundManager.instance.IsOneShotPlaying);
    }

    [Fact]
    public void MusicOnDemandStartsOnceAndAFadeBehindALivingPlayerSilencesItAtOnce()
    {
        var game = new GameWorld();
        game.Load("Level_1");
        var music = game.World.Find(SceneEssentials.MusicObjectName)!.Get<LevelMusic>()!;
        music.music = GameSounds.UiBack;
        var source = SoundManager.instance!.audioSourse[SoundManager.MusicSource];

        music.StartBackgroundMusic();
        Assert.True(source.IsPlaying);
        // Stopping the source by hand makes a second start visible: it would be playing again
        // after the next call.
        source.Stop();
        music.StartBackgroundMusic();
        Assert.False(source.IsPlaying);

        source.Volume = 1;
        // No frame runs between this call and the check, so with a living player the volume must
        // drop within the call itself.
        SoundManager.instance.FadeMusic();
        Assert.Equal(0, source.Volume);
    }

    [Fact]
    public async Task MusicMadeLateLeavesTheSceneSilentThenFadesInToItsVolume()
    {
        // The clip's maker waits at this gate, so the piece cannot be ready before the test opens
        // it, however fast the machine is.
        using var gate = new ManualResetEventSlim();
        var piece = new BackgroundClip("late", () =>
        {
            gate.Wait();
            return new AudioClip("late", new float[96000], 2);
        });
        var game = new GameWorld(firstScene: SceneNames.LevelSelect);
        game.World.Scenes.Register(new SceneDefinition("Late", w => SceneEssentials.Place(w, piece, volume: 0.8f)));
        game.Load("Late");
        var music = game.World.Find(SceneEssentials.MusicObjectName)!.Get<LevelMusic>()!;
        var source = SoundManager.instance!.audioSourse[SoundManager.MusicSource];

        // The usual start delay has passed by a second here, but without a clip the source has to
        // stay silent.
        game.RunSeconds(music.startDelay + 1f);
        Assert.False(source.IsPlaying);

        gate.Set();
        // Waits for the finished clip itself, then gives the music two frames to notice it and
        // start.
        await piece.Request();
        game.RunFrames(2);
        Assert.True(source.IsPlaying);
        // 0.4 is half of the scene's 0.8, so the piece has to start low and rise. The full volume
        // is due after the fade time, with 0.2 seconds to spare.
        Assert.InRange(source.Volume, 0f, 0.4f);
        game.RunSeconds(music.lateFadeSeconds + 0.2f);
        Assert.Equal(0.8f, source.Volume, 3);
        Assert.Equal("late", source.Clip?.Name);
    }

    [Fact]
    public void AFadeBehindADeadPlayerSinksTheMusicOverTime()
    {
        var game = new GameWorld();
        game.Load("Level_1");
        var source = SoundManager.instance!.audioSourse[SoundManager.MusicSource];
        source.Volume = 1;
        // A dead player selects the slow fade. About 0.6 is left after one second, so it loses
        // some 0.4 a second and reaches 0 after about 2.5, well within the three seconds run here.
        game.Player!.isDead = true;

        SoundManager.instance.FadeMusic();
        game.RunSeconds(1f);
        Assert.InRange(source.Volume, 0.55f, 0.65f);
        game.RunSeconds(2f);
        Assert.Equal(0, source.Volume);
    }

    [Fact]
    public void AFloatingNumberDriftsAwayFromTheHitAndGoesBackToThePoolAfterASecond()
    {
        var game = new GameWorld();
        game.Load("Level_1");
        var template = HpPopUpTemplate.Template;
        var node = game.World.Pool.Spawn(template, new Vector3(0, 2, 2));
        var number = node.Get<hpPopUp>()!;

        // A zero spread places the number exactly on the hit, so the drift can be measured: 0.25
        // after 25 frames is 0.01 a frame. With -1 it moves towards positive x.
        number.SetStart(4, -1, Vector3.Zero);
        Assert.Equal("4", number.textLabel!.Text);
        game.RunSeconds(25 * GameWorld.Frame);
        Assert.Equal(0.25f, node.Position.X, 3);
        Assert.True(node.ActiveSelf);
        game.RunSeconds(25 * GameWorld.Frame);
        Assert.Equal(0.5f, node.Position.X, 3);
        Assert.False(node.ActiveSelf);

        var again = game.World.Pool.Spawn(template, new Vector3(0, 2, 2));
        // The pool hands out the same node again, so SetStart has to put right whatever the last
        // use left behind.
        Assert.Same(node, again);
        number.SetStart(9, 1, new Vector3(0.5f, 0.1f, 0.2f));
        // The third argument is the largest offset on each axis: 0.5 around x = 0, and 0.1 around
        // y = 2.
        Assert.InRange(node.Position.X, -0.5f, 0.5f);
        Assert.InRange(node.Position.Y, 1.9f, 2.1f);
    }
}
