/*
 * Plays the power plant's proving ground to check what its turrets, terminal and shock fence do to
 * the hero. Each test loads a fresh ProvingRun, moves him with RunTo or held keys, and compares
 * turret state, hit box and health before and after. Turrets hands out the turrets in the order he
 * meets them, and SmallHitBox tells which of his two colliders is in use.
 */
using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Input;
using Vexholt.Engine.Physics;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Gameplay.Tests.Hazards;

/// <summary>The power plant's proving ground played by the hero: its turrets, the terminal and the shock fence.</summary>
public class TurretTests
{
    static turel[] Turrets(ProvingRun run)
    {
        // The turrets are gathered root by root and sorted by x, so index 0 is the one the hero
        // reaches first, whatever order the scene holds them in.
        var list = new List<turel>();
        foreach (var root in run.World.Roots)
            root.GetAllInChildren(list);
        return [.. list.OrderBy(t => t.Node.Position.X)];
    }

    /// <summary>
    /// True only when the one collider is off and the other on; both on, or both off, counts as
    /// false.
    /// </summary>
    static bool SmallHitBox(ProvingRun run) => run.Player is { healfCollider.Enabled: false, SmallhealfCollider.Enabled: true };

    [Fact]
    public void InItsZoneTheTurretSwapsTheHitBoxLocksOnAndShootsTheHeroWhoStandsUnderIt()
    {
        var run = new ProvingRun(Proving_Plant.Name);
        var first = Turrets(run)[0];
        Assert.False(SmallHitBox(run));
        run.RunTo(9);
        Assert.True(first.Activated);
        Assert.True(SmallHitBox(run));
        // Health and armour are added together, so a hit shows whichever of the two it is taken
        // from.
        var health = run.Player.Healf + run.Player.Armor;
        run.Seconds(6);
        Assert.True(first.Shots > 0, "the turret never fired");
        Assert.True(run.Player.Healf + run.Player.Armor < health, "its bolts never hurt the hero");
        // Sliding to line up with him, within its rail.
        Assert.InRange(first.Node.Position.X, 6, 24);
        Assert.InRange(MathF.Abs(first.Node.Position.X - run.Player.Node.Position.X), 0, 2);
    }

    [Fact]
    public void AKickAtTheTerminalShutsBothTurretsDownGivesTheHitBoxBackAndBlowsItUpOnce()
    {
        var run = new ProvingRun(Proving_Plant.Name);
        var turrets = Turrets(run);
        var desk = run.World.FindComponent<terminal>()!;
        run.RunTo(26.6f);
        Assert.True(turrets[0].Activated);
        // E is held on even passes and let go on odd ones, so each kick is a new press. The loop
        // ends as soon as the terminal breaks, or after 40 passes, when the next assertion fails.
        for (var i = 0; i < 40 && !desk.isDestroed; i++)
            run.Hold(6, i % 2 == 0 ? [Key.E] : []);
        Assert.True(desk.isDestroed, "the kick never reached the terminal");
        run.Seconds(0.1f);
        // The three states are joined by "or" and negated, so activation, trigger and laser must
        // all be off on both turrets.
        Assert.All(turrets, t => Assert.False(t.Activated || t.trigger!.Enabled || t.Laser!.ActiveSelf));
        Assert.False(SmallHitBox(run));
        Assert.True(desk.keyboard!.IsKinematic);
        // The keyboard is still kinematic 0.1 s after the break and must be released to physics by
        // about 1.3 s.
        run.Seconds(1.2f);
        Assert.False(desk.keyboard.IsKinematic);
        Assert.Same(desk.NoiseEcranMat, desk.RendererEcran!.SharedMaterial);

        // Further on, past the second turret's rail: it never wakes again.
        run.RunTo(40);
        Assert.False(turrets[1].Activated);
    }

    [Fact]
    public void AHeroWhoDiesUnderATurretAndRevivesIsLetGoAndHasHisOwnHitBox()
    {
        var run = new ProvingRun(Proving_Plant.Name);
        var first = Turrets(run)[0];
        run.RunTo(9);
        Assert.True(first.Activated);
        run.Player.Wound(run.Player.Node.Position, 10000, 0, false);
        Assert.True(run.Player.isDead);
        run.Seconds(8);
        Assert.False(run.Player.isDead);
        Assert.True(run.Player.Node.Position.X < 2, "revived inside the zone");
        Assert.False(first.Activated);
        Assert.False(SmallHitBox(run));
        // And the way on is open: in again, the turret wakes again.
        run.RunTo(9);
        Assert.True(first.Activated);
    }

    [Fact]
    public void AnIdleTurretLeavesTheLevelsLoopAlone()
    {
        var run = new ProvingRun(Proving_Plant.Name);
        var loop = SoundManager.instance!.audioSourse[SoundManager.LoopSource];
        // A loop is started on the shared loop source first; a turret that touched that source
        // while idle would leave it silent.
        SoundManager.instance.PlayLoopShot(new AudioClip("ambient", new float[96000], 1), 0.5f);
        run.Seconds(1);
        Assert.True(loop.IsPlaying);
        Assert.All(Turrets(run), t => Assert.False(t.Activated));
    }

    [Fact]
    public void TheShockFenceBitesTheHeroWhoRunsIntoItAndThrowsHimBack()
    {
        var run = new ProvingRun(Proving_Plant.Name);
        // Past the turrets, shut down first so only the fence can hurt.
        foreach (var t in Turrets(run))
            t.deactivate();
        run.RunTo(49);
        var health = run.Player.Healf + run.Player.Armor;
        run.Seconds(1.2f, Key.D);
        // At least 30 must be gone from health and armour together, and the next check keeps him
        // short of x 52.
        Assert.True(run.Player.Healf + run.Player.Armor <= health - 30, $"health {health} to {run.Player.Healf + run.Player.Armor} at {run.Player.Node.Position.X}");
        Assert.True(run.Player.Node.Position.X < 52);
        // Jumping it is the way on.
        run.Hold(30);
        run.RunTo(49.5f);
        // Jump and run are held together for the take-off, then D alone carries him over the
        // fence.
        run.Hold(8, Key.D, Key.Space);
        run.Seconds(1.2f, Key.D);
        Assert.True(run.Player.Node.Position.X > 52.5f, $"stuck at {run.Player.Node.Position.X}");
    }
}
