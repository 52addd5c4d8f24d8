using System.Diagnostics;
using System.Runtime;
using Vexholt.Content.Models.Kit;
using Vexholt.Desktop.Rendering;
using Vexholt.Engine.Diagnostics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Desktop;

/// <summary>
/// After each scene load, once its first frames are drawn and the old scene is out of every draw list, hands back
/// what the scene before it no longer needs: the models of a location left behind, their copies on the card, the
/// managed heap's free space and the C heap's free pages. Music and combined meshes are large objects, whose heap is
/// never compacted unasked. One full collection here, while the level opens, spares one in a fight.
/// </summary>
sealed class LoadTrim(Log log)
{
    /// <summary>Frames drawn of a new scene before the trim.</summary>
    const int FramesAfterLoad = 2;

    Scene? seen;
    int countdown = -1;

    /// <summary>Called after each frame is drawn.</summary>
    public void AfterFrame(World world, GlRenderer renderer)
    {
        if (!ReferenceEquals(world.Scenes.Active, seen))
        {
            seen = world.Scenes.Active;
            countdown = FramesAfterLoad;
            return;
        }
        if (countdown < 0 || --countdown > 0)
            return;
        countdown = -1;
        var started = Stopwatch.GetTimestamp();
        var models = ModelCache.Sweep();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        var copies = renderer.ReleaseUnused();
        NativeHeap.Trim();
        log.Debug($"After loading {seen?.Name}: {models} models and {copies} copies on the card let go, memory trimmed in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
    }
}
