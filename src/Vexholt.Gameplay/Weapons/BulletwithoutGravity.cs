namespace Vexholt.Gameplay.Weapons;

/// <summary>A bullet that flies straight: lasers, rounds, bolts.</summary>
public sealed class BulletwithoutGravity : Bullet
{
    protected override void Fly(float seconds) => Node.Position += Node.Forward * (BulletSpeed * seconds);

    protected override void TestPath()
    {
        if (RaycastToTarget)
            RayTest(Travelled);
        else
            SphereTest();
    }
}
