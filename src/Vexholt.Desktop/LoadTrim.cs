using System.Diagnostics;
using System.Runtime;
using Vexholt.Content.Models.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Desktop.Rendering;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Desktop;

/// <summary>
/// After each scene load, once its first frames are drawn and the old scene is out of every draw list, hands back
/// what the scene before it no longer needs: the models of a location left behind, their copies on the card, the
/// managed heap's free space and the C heap's free pages. Music and combined meshes are large objects, whose heap is
/// never compacted unasked. One full collection here, while the level opens, spares one in a fight. A level's music
/// is made in the background as it opens and is often done only after the trim; its spent buffers (a track is some
/// 15 MB) would then wait in the heap for a full collection that a fight never needs, so they are collected, in the
/// background, once it is done.
/// </summary>
sealed class LoadTrim(Log log)
{
    /// <summary>Frames drawn of a new scene before the trim.</summary>
    const int FramesAfterLoad = 2;

    Scene? seen;
    int countdown = -1;
    bool awaitingMusic;

    /// <summary>Called after each frame is drawn.</summary>
    public void AfterFrame(World world, GlRenderer renderer)
    {
        if (!ReferenceEquals(world.Scenes.Active, seen))
        {
            seen = world.Scenes.Active;
            countdown = FramesAfterLoad;
            awaitingMusic = false;
            return;
        }
        if (awaitingMusic && !GameSounds.MakingMusic)
        {
            awaitingMusic = false;
            // In the background: the level is under way by now, and a blocking collection would stall a frame.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            NativeHeap.Trim();
            log.Debug($"Music of {seen?.Name} made, its spent buffers let go");
        }
        if (countdown < 0 || --countdown > 0)
            return;
        countdown = -1;
        var began = Stopwatch.GetTimestamp();
        var models = ModelCache.Sweep();
        CollectAll();
        var copies = renderer.ReleaseUnused();
        NativeHeap.Trim();
        awaitingMusic = GameSounds.MakingMusic;
        log.Debug($"After loading {seen?.Name}: {models} models and {copies} copies on the card let go, memory trimmed in {Stopwatch.GetElapsedTime(began).TotalMilliseconds:0} ms");
    }

    static void CollectAll()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        // Aggressive: the freed space goes back to the system now, not a little at a time over the next minutes.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
