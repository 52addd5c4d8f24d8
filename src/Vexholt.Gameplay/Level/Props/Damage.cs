using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Loot;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>
/// A breakable crate: each hit takes its damage off <see cref="Strength"/>, shows the rest as a floating number,
/// flashes and throws the crate away from the hit; the first hit that brings it to 0 or below breaks it into its
/// debris, drops its loot and removes it 2 s later.
/// </summary>
public sealed class Damage : PropDamage
{
    /// <summary>Mass of the crate while a hit throws it, and while it stands.</summary>
    public const float HitMass = 200f;

    public const float StandingMass = 10000f;

    /// <summary>Remaining strength; not clamped, it goes below zero.</summary>
    public int Strength = 1;

    /// <summary>While set, bullets glance once off the crate's solid collider; cleared when the crate breaks.</summary>
    public bool recoshet;

    public Body? thisBody;

    /// <summary>The loot: a pickup, or a coin when <see cref="LootCount"/> is 2 or more.</summary>
    public Template? LootObject;

    /// <summary>Coins to spread; below 2 a single pickup drops.</summary>
    public int LootCount = 1;

    /// <summary>The debris, inactive until the crate breaks.</summary>
    public Node? DestructedObject;

    /// <summary>The object carrying the crate's health collider; switched off when it breaks, so later shots pass.</summary>
    public Node? healf;

    public BoxCollider? thisBoxCollider;

    public bool spawnLoot;

    public bool isBody;

    /// <summary>The break has started; it starts at most once.</summary>
    public bool routineStarted;

    public AudioClip? WoundSound;

    public AudioClip? BreakSound;

    public Template? hpPopUp;

    public Node? hpPopUpSpawnPosition;

    public Vector3 hpRandomPosition = new(0.5f, 0.1f, 0.2f);

    public bool isHpSpawn;

    protected override void OnCreate()
    {
        base.OnCreate();
        spawnLoot = LootObject is not null;
        isHpSpawn = hpPopUp is not null;
        thisBoxCollider ??= Node.Get<BoxCollider>();
        isBody = thisBody.Exists();
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Strength -= damage;
        if (isHpSpawn)
            HpSpawn(Strength);
        if (Strength <= 0)
        {
            recoshet = false;
            healf.OrNull()?.SetActive(false);
            if (!routineStarted)
            {
                routineStarted = true;
                StartRoutine(DestroyRoutine(), nameof(DestroyRoutine));
            }
            else
                StartRoutine(SetMaterial(), nameof(SetMaterial));
        }
        else
        {
            Play(WoundSound, 1);
            StartRoutine(SetMaterial(), nameof(SetMaterial));
        }
        if (isBody)
            PushOnX(thisBody, hitPoint, addForse);
    }

    public void HpSpawn(int hp)
    {
        if (hpPopUp is null || !hpPopUpSpawnPosition.Exists())
            return;
        World.Pool.Spawn(hpPopUp, hpPopUpSpawnPosition.Position, Quaternion.Identity).Get<hpPopUp>()
            ?.SetStart(hp, PlayerDirection(), hpRandomPosition);
    }

    /// <summary>Routine: the flash, light enough to be thrown while it lasts.</summary>
    public IEnumerator<Wait> SetMaterial()
    {
        SetLook(DamageSader);
        SetMass(HitMass);
        yield return Wait.Seconds(0.1f);
        SetLook(DefaultSader);
        SetMass(StandingMass);
    }

    /// <summary>Routine: the break into debris, the loot, and the crate's removal.</summary>
    public IEnumerator<Wait> DestroyRoutine()
    {
        Play(BreakSound, 0.6f);
        SetLook(DamageSader);
        SetMass(HitMass);
        yield return Wait.Seconds(0.2f);

        if (thisBoxCollider.Exists())
            thisBoxCollider.Enabled = false;
        if (thisRenderer.Exists())
            thisRenderer.Enabled = false;
        DestructedObject.OrNull()?.SetActive(true);

        if (spawnLoot)
        {
            var at = Node.Position;
            if (LootCount >= 2)
            {
                for (var i = 0; i < LootCount; i++)
                {
                    var spot = at + new Vector3(World.Random.Range(-0.5f, 0.5f), World.Random.Range(0.5f, 1f), 0);
                    var coin = World.Pool.Spawn(LootObject!, spot, Quaternion.Identity);
                    coin.Get<Gcoin>()?.SetAliveSpread(at.Z, at.X, at.Y, coin.Position.X, coin.Position.Y);
                    yield return Wait.Step;
                }
            }
            else
                World.Pool.Spawn(LootObject!, at, Quaternion.Identity).Get<IlootCollect>()?.SetAlive(at.Z);
        }

        yield return Wait.Seconds(2f);
        Node.Destroy();
    }

    void SetMass(float mass)
    {
        if (isBody && thisBody.Exists())
            thisBody.Mass = mass;
    }
}
