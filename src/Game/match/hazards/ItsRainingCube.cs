/*
 * Spawns falling cubes on a timer in FixedUpdate, one DropCube call per cube, until numcube
 * reaches maxNumCube. Each cube is scaled, given a random spin and a downward push if it has a
 * body, and parented to a MapTweener if one is found. DropCube only raises numcube, so by itself
 * this counts cubes dropped, not those still present.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Drops batches of one to four physics cubes over the arena, up to a cap (not in Sandbox).</summary>
public sealed class ItsRainingCube : Component
{
    public Transform? top;

    /// <summary>The cube template.</summary>
    public string cube = MatchTemplates.FallingCube;

    public MapTweener? map;

    public float timer;

    public float spawnRate = 0.6f;

    public int maxNumCube = 50;

    public int numcube;

    protected override void FixedUpdate()
    {
        if ((GameFollowData.Instance?.playingGameMode ?? GameMode.Survival) == GameMode.SandBox || numcube >= maxNumCube)
        {
            return;
        }

        timer += Time.FixedDeltaTime;
        if (timer < spawnRate)
        {
            return;
        }

        // One roll sizes the batch: 0 to 3 drops one cube, 4 to 6 two, 7 or 8 three, 9 four. The
        // cap is not rechecked in between, so 49 can become 53.
        var n = Runtime.Random.Range(0, 10);
        DropCube();
        if (n > 3)
        {
            DropCube();
        }

        if (n > 6)
        {
            DropCube();
        }

        if (n == 9)
        {
            DropCube();
        }

        timer = 0f;
    }

    private void DropCube()
    {
        var r = Runtime.Random;
        var x = r.Range(-10f, 10f);
        // Without a top the height falls between 7.2 and 10.8.
        var y = (top?.Position.Y ?? 12f) * r.Range(0.6f, 0.9f);
        var go = Runtime.Instantiate(cube, new Vector3(x, y, 0f), Quaternion.Identity);
        var parent = map ?? GetComponentInParent<MapTweener>();
        if (parent != null)
        {
            go.Transform.SetParent(parent.Transform);
        }

        go.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        if (go.GetComponent<Rigidbody2D>() is { } rb)
        {
            rb.AddTorque(r.Range(-100f, 100f));
            rb.AddForce(new Vector2(0f, -r.Range(0f, 20f)), ForceMode2D.Impulse);
            parent?.AddPhysicBlock(rb);
        }

        numcube++;
    }
}
