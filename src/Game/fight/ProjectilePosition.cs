using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>One simulated lob: 40 steps of an arc from the muzzle, keeping the point closest to the target.</summary>
public sealed class ProjectilePosition
{
    public const int Steps = 40;

    public Vector3 aimDir;

    public List<Vector3> positions = new(Steps);

    public Vector3 bestResult;

    public float bestDistance = 9999f;

    public float shootForce;

    public float gravity;

    public ProjectilePosition(Vector3 dir, float force, float gravity) => Reset(dir, force, gravity);

    /// <summary>Reuses the object for another candidate.</summary>
    public void Reset(Vector3 dir, float force, float gravity)
    {
        aimDir = VectorMath.Normalized(dir);
        shootForce = force;
        this.gravity = gravity;
        bestDistance = 9999f;
        bestResult = Vector3.Zero;
        positions.Clear();
    }

    /// <summary>The arc's time step is the combat frame delta, so the search's reach follows the frame rate.</summary>
    public void GenerateAllPositionsAndGetBestResult(Vector3 aimer, Vector3 target)
    {
        var p = aimer;
        var v = aimDir * shootForce;
        var dt = TimeHandler.deltaTime;
        for (var i = 0; i < Steps; i++)
        {
            v += new Vector3(0f, -1f, 0f) * gravity * dt;
            p += v * dt;
            var d = Vector3.Distance(p, target);
            if (d < bestDistance)
            {
                bestDistance = d;
                bestResult = p;
            }

            positions.Add(p);
        }
    }
}
