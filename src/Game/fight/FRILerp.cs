using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Frame-rate independent smoothing: the blend 1 - e^(-speed x combat frame delta) converges at the same rate at
/// any frame rate and stands still while the combat clock is stopped.
/// </summary>
public static class FRILerp
{
    public static float Blend(float speed) => 1f - MathF.Exp(-speed * TimeHandler.deltaTime);

    public static Vector3 Lerp(Vector3 from, Vector3 target, float speed) =>
        from + ((target - from) * Math.Clamp(Blend(speed), 0f, 1f));

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 target, float speed) =>
        from + ((target - from) * Blend(speed));

    public static float Lerp(float from, float target, float speed) =>
        from + ((target - from) * Math.Clamp(Blend(speed), 0f, 1f));

    public static float LerpUnclamped(float from, float target, float speed) =>
        from + ((target - from) * Blend(speed));

    public static Quaternion Lerp(Quaternion from, Quaternion target, float speed) =>
        Quaternion.Lerp(from, target, Math.Clamp(Blend(speed), 0f, 1f));

    public static Quaternion LerpUnclamped(Quaternion from, Quaternion target, float speed) =>
        Quaternion.Lerp(from, target, Blend(speed));

    public static Vector3 Slerp(Vector3 from, Vector3 target, float speed) =>
        VectorMath.Slerp(from, target, Math.Clamp(Blend(speed), 0f, 1f));

    public static Vector3 SlerpUnclamped(Vector3 from, Vector3 target, float speed) =>
        VectorMath.Slerp(from, target, Blend(speed));
}
