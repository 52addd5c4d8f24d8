/*
 * Checks that a clip made in the background is made once per holding, and that a failed making
 * surfaces when the clip is asked for. A gate keeps the maker waiting so the state in between can
 * be observed.
 */
using Vexholt.Engine.Audio;

namespace Vexholt.Engine.Tests.Audio;

public class BackgroundClipTests
{
    static AudioClip Tone(string name) => new(name, new float[480], 1);

    [Fact]
    public async Task AClipIsMadeOnceWhileHeldAndAnewAfterItIsLetGo()
    {
        var makes = 0;
        using var gate = new ManualResetEventSlim();
        var piece = new BackgroundClip("piece", () =>
        {
            gate.Wait();
            return Tone($"take {Interlocked.Increment(ref makes)}");
        });
        Assert.False(piece.IsHeld);
        Assert.False(piece.IsMaking);

        var first = piece.Request();
        // A second request joins the making already under way instead of starting another.
        Assert.Same(first, piece.Request());
        Assert.Null(piece.Ready);
        Assert.True(piece.IsMaking);
        // The gate must open before Clip is read, since Clip waits for the maker. It stays open
        // for the second making.
        gate.Set();
        Assert.Equal("take 1", piece.Clip.Name);
        Assert.Same(await first, piece.Ready);
        Assert.False(piece.IsMaking);

        piece.Release();
        Assert.False(piece.IsHeld);
        Assert.Null(piece.Ready);
        // Reading Clip starts a making by itself when nothing is held.
        Assert.Equal("take 2", piece.Clip.Name);
        Assert.Equal(2, makes);
    }

    [Fact]
    public void AClipWhoseMakingFailsIsNeverReady()
    {
        var piece = new BackgroundClip("broken", () => throw new InvalidOperationException("no notes"));
        var making = piece.Request();
        // Clip rethrows the maker's own exception, not an AggregateException around it.
        Assert.Throws<InvalidOperationException>(() => piece.Clip);
        Assert.True(making.IsFaulted);
        Assert.Null(piece.Ready);
    }
}
