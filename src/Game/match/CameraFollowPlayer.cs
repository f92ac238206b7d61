using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Keeps the fight camera on a target (by default a point at the arena's middle) and zooms it smoothly. It runs on
/// the engine's frame delta, not the combat clock, so the camera keeps moving while the match is paused.
/// </summary>
public sealed class CameraFollowPlayer : Component
{
    public Camera2D? gameCamera;

    /// <summary>A second camera that copies the fight camera's size.</summary>
    public Camera2D? renderCamera;

    public Transform? target;

    public Transform? midScreenTarget;

    public float camOthorSize = 10f;

    public float baseSize = 10f;

    public float zoomSize = 3f;

    public float followSpeed = 10f;

    public Vector3 targetPosition;

    public void StartFollow(Transform t)
    {
        target = t;
        camOthorSize = zoomSize;
    }

    public void StopFollow()
    {
        target = midScreenTarget;
        camOthorSize = baseSize;
    }

    protected override void Start()
    {
        midScreenTarget = new GameObject("camfollowmain").Transform;
        midScreenTarget.Position = Vector3.Zero;
        target ??= midScreenTarget;
        camOthorSize = baseSize;
        gameCamera ??= GetComponentInChildren<Camera2D>();
    }

    protected override void LateUpdate()
    {
        if (target == null || !target.GameObject.IsAlive)
        {
            return;
        }

        targetPosition = target.Position + new Vector3(0f, 0f, -10f);
        var k = Math.Clamp(followSpeed * Time.DeltaTime, 0f, 1f);
        Transform.Position += (targetPosition - Transform.Position) * k;
        if (gameCamera != null)
        {
            gameCamera.OrthographicSize += (camOthorSize - gameCamera.OrthographicSize) * k;
            if (renderCamera != null)
            {
                renderCamera.OrthographicSize = gameCamera.OrthographicSize;
            }
        }
    }
}
