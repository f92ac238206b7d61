using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>
/// A world that fills up late, as a round does with shots and sparks: a pool of small sprites is made hidden when the
/// scene loads and switched on a row at a time from <see cref="FillFrom"/> on, until far more are drawn at once than
/// ever before. The drawing allocation test measures past the warm-up, over the fill.
/// </summary>
internal static class DrawingCrowdScene
{
    public const string Name = "DrawingCrowd";

    /// <summary>Frame from which the pool is switched on, a row a frame.</summary>
    public const int FillFrom = 60;

    public const int Columns = 50;

    public const int Rows = 30;

    private const float CameraSize = 5f;

    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = new Color(0.08f, 0.09f, 0.14f);

        // Drawn from the first frame, as an arena is: only the pool is new after the warm-up.
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0f, -CameraSize + 0.2f, 1f);
        var ground = floor.AddComponent<SpriteRenderer>();
        ground.Sprite = Sprite.Rectangle("crowd-floor");
        ground.Size = new Vector2(CameraSize * 2f * 16f / 9f, 0.3f);
        ground.Color = new Color(0.35f, 0.3f, 0.25f);

        var pool = new GameObject[Columns * Rows];
        var square = Sprite.Rectangle("crowd");
        var width = CameraSize * 2f * 16f / 9f * 0.9f;
        var height = CameraSize * 2f * 0.9f;
        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Columns; col++)
            {
                var go = new GameObject("Crowd " + row + "," + col);
                go.Transform.Position = new Vector3(
                    (-width * 0.5f) + ((col + 0.5f) * width / Columns),
                    (height * 0.5f) - ((row + 0.5f) * height / Rows),
                    0f);
                var r = go.AddComponent<SpriteRenderer>();
                r.Sprite = square;
                r.Size = new Vector2(width / Columns * 0.7f);
                r.Color = new Color(0.3f + (0.7f * col / Columns), 0.4f, 1f - (0.7f * row / Rows));
                r.SortingOrder = (row + col) % 5;
                go.SetActive(false);
                pool[(row * Columns) + col] = go;
            }
        }

        new GameObject("Crowd fill").AddComponent<DrawingCrowdFill>().Pool = pool;
    }
}
