using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>Scrolls a row of platforms sideways at one speed; a platform that reaches the edge reappears at the other.</summary>
public sealed class MapPlatformMovingPro : Component
{
    public GameObject[] platformtomove = [];

    public int side = 1;

    public float xMaxPos = 28f;

    public float speed = 3f;

    /// <summary>Where a platform at or past the edge goes: the opposite edge, height kept.</summary>
    public static Vector3 Wrap(Vector3 position, int side, float xMaxPos) =>
        MathF.Abs(position.X) >= xMaxPos ? new Vector3(-side * xMaxPos, position.Y, 0f) : position;

    protected override void Start()
    {
        side = Runtime.Random.Range(0, 2) == 0 ? 1 : -1;
        if (platformtomove.Length > 0)
        {
            var last = platformtomove[^1].Transform;
            last.Position = new Vector3(-side * xMaxPos, last.Position.Y, 0f);
        }
    }

    protected override void Update()
    {
        var step = side * speed * Time.FrameDeltaTime;
        foreach (var p in platformtomove)
        {
            if (!p.IsAlive)
            {
                continue;
            }

            var t = p.Transform;
            t.Position = Wrap(t.Position + new Vector3(step, 0f, 0f), side, xMaxPos);
        }
    }
}
