using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Account;

/// <summary>
/// The runtime's rating prompt. Until the account layer installs its prompt the calls are only logged, so the
/// panels that ask it work the same either way.
/// </summary>
public sealed class RatingPrompt : IFrameSystem
{
    private readonly Runtime _runtime;

    private RatingPrompt(Runtime runtime) => _runtime = runtime;

    public int Order => 0;

    /// <summary>The prompt that answers; null until installed.</summary>
    public IRatingPrompt? Prompt { get; set; }

    public static RatingPrompt For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var existing = runtime.GetSystem<RatingPrompt>();
        if (existing == null)
        {
            existing = new RatingPrompt(runtime);
            runtime.AddSystem(existing);
        }

        return existing;
    }

    public void OpenGuide(GuideConfigKey key, bool FirstLevelOpen)
    {
        if (Prompt == null)
        {
            _runtime.Log.Info("RatingPrompt -> " + key + ", " + FirstLevelOpen);
            return;
        }

        Prompt.OpenGuide(key, FirstLevelOpen);
    }
}
