using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>Transform shortcuts; <see cref="tempVector3"/> holds the last numbers written.</summary>
public static class TransformExtension
{
    private static readonly RuntimeValue<Vector3> LastWritten = new();

    /// <summary>The last numbers written on the current runtime.</summary>
    public static Vector3 tempVector3 { get => LastWritten.Value; set => LastWritten.Value = value; }

    public static void SetEulerAngles(this Transform transform, float x, float y, float z)
    {
        tempVector3 = new Vector3(x, y, z);
        transform.EulerAngles = tempVector3;
    }

    /// <summary>Keeps the current x and y angles.</summary>
    public static void SetEulerAnglesZAxis(this Transform transform, float z)
    {
        var e = transform.EulerAngles;
        tempVector3 = new Vector3(e.X, e.Y, z);
        transform.EulerAngles = tempVector3;
    }

    public static void SetLocalScale(this Transform transform, float x, float y, float z)
    {
        tempVector3 = new Vector3(x, y, z);
        transform.LocalScale = tempVector3;
    }
}
