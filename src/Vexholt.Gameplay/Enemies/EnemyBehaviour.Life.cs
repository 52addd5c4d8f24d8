using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Enemies;

public partial class EnemyBehaviour
{
    /// <summary>Once per pooled copy: the defaults every reset goes back to, and the enemy's plain helpers.</summary>
    protected override void OnCreate()
    {
        thisNode ??= Node;
        defaultLayerMask = Node.Layer;
        defaultHealf = Healf;
        currentGroundPosition = (thisBody.OrNull()?.Node ?? Node).Position.Z;

        isHaveVisorTrigger = enemyVisorTrigger.Exists();
        if (ObstaclesChecking.Exists() && ObstaclesChecking.Get<IObstaclesChecking>() is { } probes)
        {
            iObstaclesChecking = probes;
            isCheckObstaclesEnable = true;
        }
        enemyWound = new EnemyWound(this) { WoundOverheatLimit = WoundOverheatLimit };
        if (isCanMove)
            enemyMove = new EnemyMove(thisBody, thisNode, thisAnimation);
        CreateFlight();
        enemyTurn = new EnemyTurn(thisNode);

        (modelRoot ?? Node).GetAllInChildren(bodyRenderers, includeInactive: true);
        objectRenderer ??= bodyRenderers.Count > 0 ? bodyRenderers[0] : null;
        defaultMaterials = new Engine.Graphics.Material[bodyRenderers.Count][];
        for (var i = 0; i < bodyRenderers.Count; i++)
            defaultMaterials[i] = bodyRenderers[i].SharedMaterials;

        GunRotateCenter ??= thisNode;
        if (sphereCollider.Exists())
            defaultSphereColliderRadius = sphereCollider.Radius;
        if (HealfCollider.Exists())
            HealfColliderDefaultPosition = HealfCollider.LocalPosition;
        isHaveRagdoll = enemyRagdollToggle.Exists();
    }

    /// <summary>
    /// The spawn reset every alien's <c>SetAlive</c> ends with: counted alive on the scene, facing the player, at
    /// full health with its normal look, and unseen for one step so it never shows at its old place.
    /// </summary>
    public void SetAliveBehaviour(EnemySpawner? spawner)
    {
        GameManager.EnemysCountOnScene += 1;
        ResetForLife(spawner);
    }

    /// <summary>
    /// The spawn reset without the live count: for an alien placed in the level itself, which no spawn counts.
    /// </summary>
    public void ResetForLife(EnemySpawner? spawner)
    {
        if (isHaveVisorTrigger)
            enemyVisorTrigger!.PlayerDetected = false;
        enemySpawner = spawner;
        isKicked = false;

        thisNode.Rotation = Rotations.Yaw(GetRotation());

        currentGroundPosition = BodyPosition.Z;
        Node.Layer = defaultLayerMask;

        RestoreMaterials();
        flashFreeAt = 0;

        isCanStartAttak = false;
        isCanStartAttakRoutineStarted = false;
        isDead = false;
        Healf = defaultHealf;

        if (thisAnimation.Exists())
        {
            thisAnimation.Enabled = true;
            thisAnimation.Play("idle", 0, 0);
        }

        if (HealfCollider.Exists())
        {
            HealfCollider.SetActive(true);
            HealfCollider.LocalPosition = HealfColliderDefaultPosition;
        }

        faceDirection = GetFaceDirection();
        if (shadowProjector.Exists() && !shadowProjector.ActiveSelf)
            shadowProjector.SetActive(true);

        StartRoutine(Rendererdelay(), nameof(Rendererdelay));
    }

    /// <summary>Where the body is: the main body's node, or the enemy's own.</summary>
    public Vector3 BodyPosition => (thisBody.OrNull()?.Node ?? thisNode).Position;

    /// <summary>The player character of the scene, if any.</summary>
    protected static Player? ThePlayer => MyPlayerSettings.instance.OrNull()?.player.OrNull();

    /// <summary>
    /// On screen: the mesh is seen by a camera and the health collider lies within the picture, edges included. The
    /// hit box goes to layer "Healf" while on screen and back to "Default" off it, so searches by layer find it only
    /// then. A dead enemy is never on screen and keeps its layers.
    /// </summary>
    public bool isVisible()
    {
        if (isDead || !HealfCollider.Exists())
            return false;
        var projected = ScreenPoint.Project(World, HealfCollider.Position, out var point, out var screen);
        WorldToScreenPoint = point;
        var seen = objectRenderer.Exists() && objectRenderer.IsVisible && projected &&
                   point.X >= 0 && point.X <= screen.X && point.Y >= 0 && point.Y <= screen.Y;
        if (seen)
        {
            if (HealfCollider.Layer != Layers.Healf)
                HealfCollider.Layer = Layers.Healf;
            return true;
        }
        if (HealfCollider.Layer == Layers.Healf)
            HealfCollider.Layer = Layers.Default;
        return false;
    }

    /// <summary>The mesh is hidden for one physics step.</summary>
    IEnumerator<Wait> Rendererdelay()
    {
        SetRenderersOn(false);
        yield return Wait.Step;
        SetRenderersOn(true);
    }

    protected void SetRenderersOn(bool on)
    {
        foreach (var r in bodyRenderers)
            if (r.Exists())
                r.Enabled = on;
    }

    /// <summary>The yaw that faces the player: left when the player's x is less than the body's.</summary>
    public float GetRotation() =>
        ThePlayer is { } player && player.Node.Position.X < BodyPosition.X ? LeftDirrection : RightDirrection;

    // ---- the flash

    void RestoreMaterials()
    {
        for (var i = 0; i < bodyRenderers.Count; i++)
            if (bodyRenderers[i].Exists())
                bodyRenderers[i].SharedMaterials = defaultMaterials[i];
    }

    /// <summary>Routine: the whole body in the flash material for <paramref name="time"/> seconds.</summary>
    public IEnumerator<Wait> SetDamageMaterial(float time)
    {
        if (DamageSader is not null)
        {
            for (var i = 0; i < bodyRenderers.Count; i++)
                if (bodyRenderers[i].Exists())
                    bodyRenderers[i].SharedMaterials = Flashed(ref flashedWhole, i, bodyRenderers[i].SharedMaterials.Length, -1, bodyRenderers[i].SharedMaterials);
        }
        yield return Wait.Seconds(time);
        RestoreMaterials();
    }

    /// <summary>
    /// Routine: one material slot in the flash material. Slots are counted over the body's renderers in order, so
    /// on a body of single-material parts slot n is its n-th part.
    /// </summary>
    public IEnumerator<Wait> SetDamageMaterials(int materialNum, float time)
    {
        if (DamageSader is not null)
        {
            var first = 0;
            for (var i = 0; i < bodyRenderers.Count; i++)
            {
                var slots = defaultMaterials[i].Length;
                if (materialNum >= first && materialNum < first + slots && bodyRenderers[i].Exists())
                    bodyRenderers[i].SharedMaterials = Flashed(ref flashedSlot, i, slots, materialNum - first, defaultMaterials[i]);
                first += slots;
            }
        }
        yield return Wait.Seconds(time);
        RestoreMaterials();
    }

    /// <summary>
    /// The flashed materials of renderer <paramref name="renderer"/>, kept in <paramref name="kept"/> and made again only
    /// when what they would hold changed, so that hits in a fight allocate no arrays.
    /// </summary>
    /// <remarks>
    /// Blended parts (the glow cards round eyes, crystals and guns) keep their own material: the solid flash on a
    /// card shows as a white square beside the body.
    /// </remarks>
    Engine.Graphics.Material[] Flashed(ref Engine.Graphics.Material[]?[] kept, int renderer, int count, int onlySlot, Engine.Graphics.Material[] normal)
    {
        if (kept.Length != bodyRenderers.Count)
            kept = new Engine.Graphics.Material[]?[bodyRenderers.Count];
        var list = kept[renderer];
        var same = list is not null && list.Length == count;
        for (var i = 0; same && i < count; i++)
            same = list![i] == FlashedSlot(i, onlySlot, normal);
        if (same)
            return list!;
        list = new Engine.Graphics.Material[count];
        for (var i = 0; i < count; i++)
            list[i] = FlashedSlot(i, onlySlot, normal);
        return kept[renderer] = list;
    }

    Engine.Graphics.Material FlashedSlot(int i, int onlySlot, Engine.Graphics.Material[] normal) =>
        (onlySlot < 0 || i == onlySlot) && !(i < normal.Length && normal[i].Transparent) ? DamageSader! : normal[i];

    /// <summary>Each renderer's materials with every slot flashed, and with one slot flashed; made at a first flash.</summary>
    Engine.Graphics.Material[]?[] flashedWhole = [], flashedSlot = [];

    /// <summary>
    /// The flash of the standard hit, for the given seconds. A hit while the body is flashed, or resting after a
    /// flash, shows nothing new, so a fast gun makes the body flicker instead of holding it white.
    /// </summary>
    protected void Flash(float time)
    {
        if (TakeFlash(time))
            StartRoutine(SetDamageMaterial(time), nameof(SetDamageMaterial));
    }

    /// <summary>The hit flash of one material slot (see <see cref="SetDamageMaterials"/>), held back as <see cref="Flash"/> is.</summary>
    protected void FlashSlot(int materialNum, float time)
    {
        if (TakeFlash(time))
            StartRoutine(SetDamageMaterials(materialNum, time), nameof(SetDamageMaterials));
    }

    /// <summary>Whether a hit flash of <paramref name="time"/> seconds may start now; if so, the rest after it begins.</summary>
    bool TakeFlash(float time)
    {
        if (Clock.Now < flashFreeAt)
            return false;
        flashFreeAt = Clock.Now + time + FlashRest;
        return true;
    }

    /// <summary>
    /// Seconds a body shows its own colours after a hit flash before the next hit may flash it: under steady fire
    /// it is white for under a third of the time, and every hit of a pistol fired as fast as it goes (0.32 s) still
    /// flashes.
    /// </summary>
    public float FlashRest = 0.2f;

    /// <summary>Game time from which the next hit may flash the body.</summary>
    float flashFreeAt;

    // ---- health numbers

    /// <summary>A floating number with the health after the hit; a kick counts it down instead.</summary>
    public void HpSpawn(int hp, bool kicked)
    {
        if (kicked)
            HpSpawnKick(hp);
        else
            SpawnNumber(hp);
    }

    public void HpSpawnKick(int hp) =>
        StartRoutine(hpSpawnMult(hp, ThePlayer?.kickDamage ?? 0), nameof(hpSpawnMult));

    /// <summary>Routine: the numbers run from hp + damage - 1 down to hp, one each 0.1 s, never below 0.</summary>
    public IEnumerator<Wait> hpSpawnMult(int health, int damage)
    {
        var counter = health + damage;
        for (var i = 0; i < damage && counter > 0; i++)
        {
            counter--;
            SpawnNumber(counter);
            yield return Wait.Seconds(0.1f);
        }
    }

    void SpawnNumber(int value)
    {
        if (hpPopUp is null || !hpPopUpSpawnPosition.Exists())
            return;
        var number = World.Pool.Spawn(hpPopUp, hpPopUpSpawnPosition.Position, Quaternion.Identity);
        number.Get<hpPopUp>()?.SetStart(value, faceDirection, hpRandomPosition);
    }

    // ---- the common hit

    /// <summary>
    /// The standard hit reaction most aliens use: flash, aim pull, wound effect and sound, then health and number;
    /// death at 0 or below; otherwise idle cleared, pushed away from the hit, sight widened, "wound" played and the
    /// overheat counted. Returns whether the enemy is still alive after it.
    /// </summary>
    protected bool StandardWound(Vector3 hitPoint, int damage, float addForse, bool kicked)
    {
        Flash(0.08f);
        if (HealfCollider.Exists())
            AutoAim.LastAimId = AutoAim.IdOf(HealfCollider);
        var effect = SpawnWoundEffect();
        PlaySound(WoundSound, World.Random.Range(0.7f, 1f));
        isKicked = kicked;

        if (isDead)
        {
            HideHitBoxAfterDeath(damage);
            return false;
        }

        Healf -= damage;
        HpSpawn(Healf, isKicked);
        if (Healf <= 0)
        {
            ((IEntityInterface)this).Death(hitPoint, damage, addForse);
            return false;
        }

        setIdle = false;
        Push(hitPoint, addForse, effect);
        AfterHit(hitPoint);
        return true;
    }

    /// <summary>A dead body stops catching bullets once a hit above 10 lands on it.</summary>
    protected void HideHitBoxAfterDeath(int damage)
    {
        if (damage > 10 && HealfCollider.Exists())
            HealfCollider.SetActive(false);
    }

    protected Node? SpawnWoundEffect() =>
        SimpleWoundParticle is not null && HealfCollider.Exists()
            ? World.Pool.Spawn(SimpleWoundParticle, HealfCollider.Position, HealfCollider.Rotation)
            : null;

    /// <summary>An impulse of <paramref name="addForse"/> along x away from the hit; the wound effect rides on the body.</summary>
    protected void Push(Vector3 hitPoint, float addForse, Node? effect, bool push = true)
    {
        if (addForse <= 0)
            return;
        if (push && thisBody.Exists())
            thisBody.AddImpulse(new Vector3(hitPoint.X > BodyPosition.X ? -addForse : addForse, 0, 0));
        effect?.SetParent(thisBody.OrNull()?.Node ?? thisNode);
    }

    /// <summary>Sight widened, "wound" played, the overheat counted and, for a hit from the front, the back-off window opened.</summary>
    protected void AfterHit(Vector3 hitPoint)
    {
        if (isHaveVisorTrigger)
            enemyVisorTrigger!.ChangeColliderSize();
        thisAnimation.OrNull()?.Trigger("wound");
        enemyWound.WoundDamageCounter();
        if (IslookingAt(hitPoint.X))
            enemyWound.SetRandomOverheatTime();
    }

    protected void PlaySound(Engine.Audio.AudioClip? clip, float volume)
    {
        if (clip is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(clip, volume);
    }
}
