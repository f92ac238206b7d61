using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Fight;

/// <summary>The emoji bubble over the fighter and its intro glide.</summary>
public partial class BaseCharacter
{
    /// <summary>The bubble object over the head.</summary>
    public GameObject? emoji;

    /// <summary>The emoji shown in the bubble, -1 when none.</summary>
    public int emojiId = -1;

    /// <summary>Easing of the bubble's growth over its 3 seconds.</summary>
    public CurveKeys curve = new(0f, 0f, 0.15f, 1f, 0.85f, 1f, 1f, 0f);

    /// <summary>Length of the position glide of <see cref="MovePlayer"/>, seconds.</summary>
    public float moveDuration = 1f;

    private const string GrowEmojiCall = "GrowEmoji";

    private Action? _growEmoji;
    private float _emojiTime;
    private Routine? _moveTween;

    public bool IsMoving => _moveTween is { IsDone: false };

    public void SetEmoji(int id)
    {
        CancelInvoke(GrowEmojiCall);
        emojiId = id;
        if (emoji == null)
        {
            return;
        }

        emoji.Transform.LocalScale = Vector3.Zero;
        emoji.SetActive(true);

        // A delayed call every frame rather than a fresh routine, its action made on waking: a bubble shown
        // mid-round allocates nothing.
        _growEmoji ??= GrowEmoji;
        _emojiTime = 0f;
        emoji.Transform.LocalScale = Vector3.One * curve.Evaluate(0f);
        InvokeRepeating(GrowEmojiCall, _growEmoji, 0f, 0f);
    }

    public void EndEmoji()
    {
        if (emoji != null)
        {
            emoji.SetActive(false);
            emoji.Transform.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Glides the fighter to a point (the roster's intro move).</summary>
    public void MovePlayer(Vector3 targetPosition)
    {
        _moveTween?.Stop();
        _moveTween = StartRoutine(Glide(Transform.Position, targetPosition));
    }

    // One frame of the bubble's growth over its 3 seconds; at the end it hides.
    private void GrowEmoji()
    {
        const float duration = 3f;
        _emojiTime += Time.DeltaTime;
        if (_emojiTime < duration && emoji != null)
        {
            emoji.Transform.LocalScale = Vector3.One * curve.Evaluate(_emojiTime / duration);
            return;
        }

        CancelInvoke(GrowEmojiCall);
        EndEmoji();
    }

    private IEnumerator Glide(Vector3 from, Vector3 to)
    {
        var t = 0f;
        while (t < moveDuration)
        {
            var k = t / moveDuration;
            Transform.Position = Vector3.Lerp(from, to, 1f - ((1f - k) * (1f - k)));
            yield return null;
            t += Time.DeltaTime;
        }

        Transform.Position = to;
    }
}
