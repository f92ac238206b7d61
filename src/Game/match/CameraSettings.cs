namespace ArenaDeck.Game.Match;

/// <summary>The fight camera's sizes, follow speed and kick, read from content/fight/camera.json.</summary>
public sealed class CameraSettings
{
    public const string Path = "fight/camera.json";

    public float baseSize = 10f;

    public float zoomSize = 3f;

    public float followSpeed = 10f;

    public float shakeTime = 0.2f;

    public float shakeMagnitude = 0.01f;
}
