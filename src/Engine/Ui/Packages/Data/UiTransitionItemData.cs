/*
 * Carries a timed change as raw JSON values, which UiComponentBuilder.BuildTransition converts for
 * the live transition.
 */
using System.Text.Json;

namespace ArenaDeck.Engine.Ui;

/// <summary>One timed item of a package transition.</summary>
internal sealed class UiTransitionItemData
{
    public float Time { get; set; }

    public string Target { get; set; } = string.Empty;

    public UiTransitionProperty Type { get; set; }

    public JsonElement? From { get; set; }

    /// <summary>
    /// Needed in each item, whereas From may be absent and is then passed on as null.
    /// </summary>
    public JsonElement? To { get; set; }

    public float Duration { get; set; }

    public ArenaDeck.Engine.Tweening.Ease Ease { get; set; } = ArenaDeck.Engine.Tweening.Ease.OutQuad;
}
