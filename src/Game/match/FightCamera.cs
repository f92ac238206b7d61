using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Builds the fight camera: a follower that moves and zooms the rig, and below it the kicked camera itself, so a
/// shake offsets the view without fighting the follow.
/// </summary>
public static class FightCamera
{
    public const string RigName = "FightCamera";

    public static CameraFollowPlayer Create(Runtime runtime, CameraSettings? settings = null)
    {
        settings ??= ContentShelf.For(runtime).Take(CameraSettings.Path, () => CameraSettings.Load(ContentFile.RootOf(runtime)));
        var rig = new GameObject(RigName);
        rig.Transform.Position = new Vector3(0f, 0f, -10f);
        var follow = rig.AddComponent<CameraFollowPlayer>();
        follow.baseSize = settings.baseSize;
        follow.zoomSize = settings.zoomSize;
        follow.followSpeed = settings.followSpeed;
        follow.camOthorSize = settings.baseSize;

        var view = new GameObject("View", rig.Transform);
        view.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var shake = view.AddComponent<CameraShake>();
        shake.time = settings.shakeTime;
        shake.mag = settings.shakeMagnitude;
        var camera = view.AddComponent<Camera2D>();
        camera.OrthographicSize = settings.baseSize;
        camera.BackgroundColor = Color.FromBytes(28, 32, 44);
        follow.gameCamera = camera;
        return follow;
    }
}
