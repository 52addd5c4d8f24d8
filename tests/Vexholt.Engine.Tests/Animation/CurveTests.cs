using Vexholt.Engine.Animation;

namespace Vexholt.Engine.Tests.Animation;

public class CurveTests
{
    [Fact]
    public void CurvesEvaluateBetweenKeysAndClampOrLoopOutside()
    {
        var line = Curve.Linear(0, 0, 2, 4);
        foreach (var (t, v) in new[] { (-1f, 0f), (0.5f, 1f), (1f, 2f), (2f, 4f), (5f, 4f) })
            Assert.Equal(v, line.Evaluate(t), 4);

        line.Wrap = CurveWrap.Loop;
        Assert.Equal(1f, line.Evaluate(2.5f), 4);
        Assert.Equal(3f, line.Evaluate(-0.5f), 4);

        // Flat tangents ease in and out: slow near the ends, half way at the middle.
        var ease = Curve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 4);
        Assert.True(ease.Evaluate(0.1f) < 0.1f);
    }

    [Fact]
    public void AddingKeysKeepsThemInOrderAndTheLastKeyIsTheLatest()
    {
        var curve = new Curve();
        Assert.Equal(0, curve.Evaluate(3));
        curve.AddKey(1, 5);
        Assert.Equal(5, curve.Evaluate(-10));
        curve.AddKey(3, 7);
        curve.AddKey(2, 9);
        Assert.Equal([1f, 2f, 3f], curve.Keys.Select(k => k.Time));
        Assert.Equal(new CurveKey(3, 7), curve.LastKey with { InTangent = 0, OutTangent = 0 });
        Assert.Equal(9, curve.Evaluate(2), 4);
        Assert.Equal(2, curve.Duration);

        // A key at an existing time replaces it.
        curve.AddKey(new CurveKey(2, 1));
        Assert.Equal(3, curve.Count);
        Assert.Equal(1, curve.Evaluate(2), 4);
    }
}
