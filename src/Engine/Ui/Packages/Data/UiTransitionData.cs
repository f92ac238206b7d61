/*
 * Carries a transition's name, autoplay settings and timed items until
 * UiComponentBuilder.BuildTransition copies them into a live UiTransition.
 */
namespace ArenaDeck.Engine.Ui;

/// <summary>A named transition of a package component.</summary>
internal sealed class UiTransitionData
{
    public string Name { get; set; } = string.Empty;

    public bool AutoPlay { get; set; }

    public int AutoPlayTimes { get; set; } = 1;

    public float AutoPlayDelay { get; set; }

    public List<UiTransitionItemData> Items { get; set; } = new();
}
