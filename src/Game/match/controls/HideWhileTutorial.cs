using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>Objects the tutorial hides, for the scene's tutorial wiring.</summary>
public sealed class HideWhileTutorial : Component
{
    public GameObject[] objectsToHide = [];

    public void HideObjectForTutorial()
    {
        foreach (var go in objectsToHide)
        {
            go.SetActive(false);
        }
    }
}
