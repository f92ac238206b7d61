/*
 * Keeps the name label in step with the fighter's nameAI, writing to it only when the text differs
 * from the last one shown.
 */
namespace ArenaDeck.Game.Fight;

/// <summary>The name over the fighter.</summary>
public sealed partial class PlayerWobblePosition
{
    /// <summary>The label showing the fighter's name.</summary>
    public FighterOverlay? textName;

    private string _shown = "";

    partial void ShowName()
    {
        // Looked up only if no label was assigned beforehand.
        textName ??= data?.GetComponent<FighterOverlay>();
        UpdateName();
    }

    partial void UpdateName()
    {
        if (textName == null || data == null || data.nameAI == _shown)
        {
            return;
        }

        _shown = data.nameAI;
        textName.SetName(_shown);
    }
}
