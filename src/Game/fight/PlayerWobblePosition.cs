using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A wobbling spring follower for the fighter's visual and name label. It steps a fixed 0.03 s per frame, not
/// the combat clock, so the visual settles on the body even while the fight stands still.
/// </summary>
public sealed partial class PlayerWobblePosition : Component
{
    private const float Step = 0.03f;

    public Vector3 physicsPos;

    public float drag = 15f;

    public float spring = 1000f;

    public float multiplier = 1f;

    /// <summary>Seconds of velocity to lead by.</summary>
    public float prediction;

    public Vector3 velocity;

    public BaseCharacter? data;

    // A revive enables the fighter again, maybe at another spawn point: the visual starts there, not where it fell.
    protected override void OnEnable()
    {
        physicsPos = Transform.Position;
        velocity = Vector3.Zero;
    }

    protected override void Start()
    {
        physicsPos = Transform.Position;
        data = GetComponentInParent<BaseCharacter>();
        ShowName();
    }

    protected override void Update()
    {
        if (data == null)
        {
            return;
        }

        var target = data.Transform.Position;
        if (prediction > 0f)
        {
            target += new Vector3(data.playerVel.velocity * prediction, 0f);
        }

        velocity += (target - physicsPos) * Step * spring;
        velocity -= velocity * drag * Step;
        physicsPos += velocity * multiplier * Step;
        Transform.Position = physicsPos;
        UpdateName();
    }

    partial void ShowName();

    partial void UpdateName();
}
