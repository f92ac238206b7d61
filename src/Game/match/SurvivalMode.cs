namespace ArenaDeck.Game.Match;

/// <summary>The Survival point keeper: points per enemy death against a target that grows with the match level.</summary>
public sealed class SurvivalMode
{
    private readonly Func<int> _matchLevel;
    private float _currentLevelPoint;

    /// <param name="matchLevel">Reads the current match level (the progress store in a match).</param>
    public SurvivalMode(float startPoint, float killReward, float assistReward, Func<int> matchLevel)
    {
        this.startPoint = startPoint;
        this.killReward = killReward;
        this.assistReward = assistReward;
        _matchLevel = matchLevel;
    }

    public float startPoint { get; }

    public float killReward { get; }

    public float assistReward { get; }

    /// <summary>Raised with the points and the target whenever the points are set.</summary>
    public event Action<float, float>? OnLevelPointChange;

    public float CurrentLevelPoint
    {
        get => _currentLevelPoint;
        set
        {
            _currentLevelPoint = value;
            OnLevelPointChange?.Invoke(value, GetLevelTarget());
        }
    }

    /// <summary>The start point times 1.1 to the power of the match level minus one, in single precision.</summary>
    public float GetLevelTarget() => startPoint * MathF.Pow(1.1f, _matchLevel() - 1);

    public bool IsCompleted() => _currentLevelPoint >= GetLevelTarget();

    /// <summary>An enemy died: the kill reward when the human killed it, the assist reward otherwise.</summary>
    public void EnemyDie(bool kill) => CurrentLevelPoint += kill ? killReward : assistReward;
}
