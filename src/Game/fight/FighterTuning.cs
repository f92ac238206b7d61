using System.Numerics;
using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Fight;

/// <summary>The fighter template's tuning numbers and rig geometry, read from content/fight/fighter.json.</summary>
public sealed class FighterTuning
{
    public BodySettings body = new();

    public GravitySettings gravity = new();

    public JumpSettings jump = new();

    public MovementSettings movement = new();

    public LegSettings legs = new();

    public ArmSettings arms = new();

    public WobbleSettings wobble = new();

    public LookSettings look = new();

    public HealthSettings health = new();

    /// <summary>The body: mass, collider and record values.</summary>
    public sealed class BodySettings
    {
        public float mass = 100f;

        /// <summary>Width and height of the body collider (a rounded box); its height sets the push-out radius.</summary>
        public float[] colliderSize = [0.8f, 1.8f];

        public float colliderEdgeRadius = 0.1f;

        public float bounceTreshold = 1f;

        public float sinceGroundedMultiplierWhenWallGrab = 0.2f;

        public int jumps = 1;

        [JsonIgnore]
        public Vector2 ColliderSize => new(colliderSize[0], colliderSize[1]);
    }

    /// <summary>The extra gravity that grows with air time.</summary>
    public sealed class GravitySettings
    {
        public float gravityForce = 20f;

        public float exponent = 1f;
    }

    public sealed class JumpSettings
    {
        public float upForce = 1200f;

        public float sideForce = 1f;
    }

    public sealed class MovementSettings
    {
        public float force = 2400f;

        public float airControl = 0.3f;

        public float extraDrag = 60f;

        public float extraAngularDrag;
    }

    /// <summary>The ground spring and the stepping legs.</summary>
    public sealed class LegSettings
    {
        public float force = 30f;

        public float drag = 5f;

        /// <summary>Ray origins of the ground spring, relative to the body.</summary>
        public float[][] castPoints = [[-0.2f, -0.7f], [0.2f, -0.7f]];

        public CurveKeys animationCurve = new(0f, 1.5f, 0.5f, 0f);

        public CurveKeys wobbleCurve = new(0f, 0f, 1f, 0f);

        public CurveKeys forceCurve = new(0f, 0f, 1f, 0f);

        public float stepSpeed = 4f;

        public float prediction = 6f;

        public CurveKeys upCurve = new(0f, 0f, 0.5f, 0.25f, 1f, 0f);

        public CurveKeys forwardCurve = new(0f, 0f, 1f, 1f);

        /// <summary>Hip of the right leg relative to the body (the left one mirrors it).</summary>
        public float[] hip = [0.1f, -0.3f];

        /// <summary>Foot of the right leg at rest.</summary>
        public float[] foot = [0.14f, -1.02f];

        public float upperLength = 0.39f;

        public float lowerLength = 0.39f;

        public float width = 0.12f;
    }

    public sealed class ArmSettings
    {
        /// <summary>Shoulder of the right arm relative to the visual's centre.</summary>
        public float[] shoulder = [0.13f, 0.32f];

        /// <summary>Rest point of the right hand.</summary>
        public float[] rest = [0.32f, -0.2f];

        public float upperLength = 0.32f;

        public float lowerLength = 0.32f;

        public float width = 0.1f;
    }

    /// <summary>The spring follower of the visual.</summary>
    public sealed class WobbleSettings
    {
        public float spring = 1000f;

        public float drag = 15f;

        public float prediction;
    }

    /// <summary>Sizes of the drawn figure.</summary>
    public sealed class LookSettings
    {
        public float headRadius = 0.4f;

        public float headY = 0.8f;

        public float[] chest = [0.34f, 0.62f];

        public float chestY = 0.12f;

        public float[] pelvis = [0.3f, 0.2f];

        public float pelvisY = -0.24f;

        public float overlayHeight = 1.45f;
    }

    public sealed class HealthSettings
    {
        public float respawnTime = 2.3f;

        public float regeneration;
    }

    public static Vector2 V(float[] pair) => new(pair[0], pair[1]);
}
