using ArenaDeck.Engine.Core;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>Switches the crowd's pool on a row a frame, from the scene's fill frame on.</summary>
internal sealed class DrawingCrowdFill : Component
{
    private int _frames;

    public GameObject[] Pool { get; set; } = [];

    protected override void Update()
    {
        var row = ++_frames - DrawingCrowdScene.FillFrom;
        if (row < 0 || row >= DrawingCrowdScene.Rows)
        {
            return;
        }

        for (var col = 0; col < DrawingCrowdScene.Columns; col++)
        {
            Pool[(row * DrawingCrowdScene.Columns) + col].SetActive(true);
        }
    }
}
