/*
 * Checks that a curve gives the right values between, at and beyond its keys, and that keys added
 * out of order end up sorted by time. Each test builds its own curve, so neither depends on the
 * other.
 */
using Vexholt.Engine.Animation;

namespace Vexholt.Engine.Tests.Animation;

public class CurveTests
{
    [Fact]
    public void CurvesEvaluateBetweenKeysAndClampOrLoopOutside()
    {
        var line = Curve.Linear(0, 0, 2, 4);
        foreach (var (t, v) in new[] { (-1f, 0f), (0.5f, 1f), (1f, 2f), (2f, 4f), (5f, 4f) })
            Assert.Equal(v, line.ValueAt(t), 4);

        line.Wrap = CurveWrap.Loop;
        // The keys span 0 to 2 with a slope of 2, so looping brings 2.5 back to 0.5, value 1, and
        // -0.5 round to 1.5, value 3.
        Assert.Equal(1f, line.ValueAt(2.5f), 4);
        Assert.Equal(3f, line.ValueAt(-0.5f), 4);

        // Flat tangents ease in and out: slow near the ends, half way at the middle.
        var ease = Curve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, ease.ValueAt(0.5f), 4);
        Assert.True(ease.ValueAt(0.1f) < 0.1f);
    }

    [Fact]
    public void AddingKeysKeepsThemInOrderAndTheLastKeyIsTheLatest()
    {
        var curve = new Curve();
        Assert.Equal(0, curve.ValueAt(3));
        curve.Add(1, 5);
        Assert.Equal(5, curve.ValueAt(-10));
        curve.Add(3, 7);
        curve.Add(2, 9);
        Assert.Equal([1f, 2f, 3f], curve.Keys.Select(k => k.Time));
        // Zeroing both tangents keeps whatever slopes the added key was given out of the
        // comparison.
        Assert.Equal(new CurveKey(3, 7), curve.Last with { InTangent = 0, OutTangent = 0 });
        Assert.Equal(9, curve.ValueAt(2), 4);
        // Duration runs from the first key to the last, 3 - 1 = 2, not from time zero.
        Assert.Equal(2, curve.Duration);

        // A key at an existing time replaces it.
        curve.Add(new CurveKey(2, 1));
        Assert.Equal(3, curve.Count);
        Assert.Equal(1, curve.ValueAt(2), 4);
    }
}
