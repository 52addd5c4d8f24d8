using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>
/// The kickable sliding prop: it glides back to its lane while it moves, and for half a second after a kick it hurts
/// the crates and enemies it strikes at speed.
/// </summary>
public sealed class MovingAndDamageObjects : PropDamage
{
    /// <summary>What a strike deals, and its push.</summary>
    public const int StrikeDamage = 5;

    public const float StrikePush = 5f;

    /// <summary>Units a second it glides toward its lane.</summary>
    public const float LaneSpeed = 2f;

    /// <summary>The last hit was a kick; cleared 0.5 s after each hit.</summary>
    public bool iskicked;

    public Body? thisBody;

    public AudioClip? DamageSound;

    /// <summary>The depth lane it glides back to; written by a platform's surface volume.</summary>
    public float currentGroundPosition;

    protected override void OnCreate()
    {
        base.OnCreate();
        thisBody ??= Node.Get<Body>();
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Play(DamageSound, 1);
        Flash(0.1f);
        PushOnX(thisBody, hitPoint, addForse);
        this.iskicked = iskicked;
        StartRoutine(StopKick(), nameof(StopKick));
    }

    IEnumerator<Wait> StopKick()
    {
        yield return Wait.Seconds(0.5f);
        iskicked = false;
    }

    /// <summary>0 within 0.2 of the lane, else toward it.</summary>
    public int ZVector()
    {
        var z = Node.Position.Z;
        if (MathF.Abs(currentGroundPosition - z) <= 0.2f)
            return 0;
        return currentGroundPosition > z ? 1 : -1;
    }

    protected override void OnStep()
    {
        if (!thisBody.Exists() || thisBody.Velocity.Length() <= 0.1f)
            return;
        var p = thisBody.Node.Position;
        thisBody.MovePosition(new Vector3(p.X, p.Y, p.Z + Clock.Delta * ZVector() * LaneSpeed));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The speed it struck with: the contact reports it from before the step, when the blow has not yet slowed it.
        if (!iskicked || !thisBody.Exists() || MathF.Max(thisBody.Velocity.Length(), collision.RelativeVelocity.Length()) <= 1)
            return;
        var other = collision.Other.Node;
        if (other.Tag == Tags.WoodBox)
            other.Root.Get<IEntityInterface>()?.Wound(Node.Position, StrikeDamage, StrikePush, false);
        if (other.Tag == Tags.Enemy)
        {
            var player = MyPlayerSettings.instance.OrNull()?.player.OrNull();
            other.GetInParents<IEntityInterface>()?.Wound(player?.Node.Position ?? Node.Position, StrikeDamage, StrikePush, false);
        }
        if (other.Tag == Tags.Ground)
            Play(DamageSound, 1);
    }
}
