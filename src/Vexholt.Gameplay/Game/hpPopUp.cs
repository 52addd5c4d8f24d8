using System.Numerics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// A floating number over a body that was hit or healed: taken from the pool, it jumps to a random spot near where
/// it was placed, drifts sideways away from the side it was hit from, and goes back to the pool after a second.
/// Its label is text standing in the world, facing the camera.
/// </summary>
public sealed class hpPopUp : Component
{
    /// <summary>Game seconds a number shows.</summary>
    public const float ShowSeconds = 1f;

    /// <summary>Units the number drifts in each physics step.</summary>
    public const float DriftPerStep = 0.01f;

    public WorldText? textLabel;

    /// <summary>The sign of the hit's side: a positive side drifts toward -x, a negative one toward +x, 0 stays.</summary>
    public int direction;

    /// <summary>Sets a whole number up that was just taken from the pool; written straight into the label, with no string made.</summary>
    public void SetStart(int value, int direction, Vector3 randomRange)
    {
        if (textLabel.Exists())
            textLabel.SetNumber(value);
        Place(direction, randomRange);
    }

    /// <summary>Sets a number up that was just taken from the pool.</summary>
    public void SetStart(string text, int direction, Vector3 randomRange)
    {
        if (textLabel.Exists())
            textLabel.Text = text;
        Place(direction, randomRange);
    }

    void Place(int direction, Vector3 randomRange)
    {
        this.direction = direction;
        var random = World.Random;
        Node.LocalPosition += new Vector3(
            random.Range(-randomRange.X, randomRange.X),
            random.Range(-randomRange.Y, randomRange.Y),
            random.Range(-randomRange.Z, randomRange.Z));
        StopRoutines(nameof(ReturnLater));
        StartRoutine(ReturnLater(), nameof(ReturnLater));
    }

    IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        World.Pool.Despawn(Node);
    }

    protected override void OnStep()
    {
        if (direction != 0)
            Node.LocalPosition += new Vector3(direction > 0 ? -DriftPerStep : DriftPerStep, 0, 0);
    }
}
