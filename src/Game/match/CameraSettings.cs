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

    /// <summary>Reads and checks the file: sizes positive, speeds and the kick zero or more, all finite.</summary>
    public static CameraSettings Load(string contentRoot)
    {
        var s = ArenaDeck.Game.Framework.ContentFile.Load<CameraSettings>(contentRoot, Path);
        Require(float.IsFinite(s.baseSize) && s.baseSize > 0f && float.IsFinite(s.zoomSize) && s.zoomSize > 0f, "baseSize and zoomSize must be positive.");
        Require(float.IsFinite(s.followSpeed) && s.followSpeed >= 0f, "followSpeed must be zero or more.");
        Require(float.IsFinite(s.shakeTime) && s.shakeTime >= 0f && float.IsFinite(s.shakeMagnitude) && s.shakeMagnitude >= 0f, "shakeTime and shakeMagnitude must be zero or more.");
        return s;
    }

    private static void Require(bool ok, string rule)
    {
        if (!ok)
        {
            throw ContentException.In(Path, rule);
        }
    }
}
