using System.Numerics;

namespace Vexholt.Gameplay.Weapons;

/// <summary>A bullet that falls as it flies: spit and lobbed shots. It tests a ray of one length and a sphere.</summary>
public sealed class BulletWithGravity : Bullet
{
    protected override void Fly(float seconds)
    {
        fallSpeed += BulletFallSpeed;
        Node.Position += Vector3.Transform(new Vector3(0, -fallSpeed * seconds, BulletSpeed * seconds), Node.Rotation);
    }

    protected override void TestPath()
    {
        if (RaycastToTarget)
        {
            if (RaycastLength == 0)
                RaycastLength = Travelled;
            RayTest(RaycastLength);
        }
        if (isBulletFly)
            SphereTest();
    }
}
