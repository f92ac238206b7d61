using ArenaDeck.Engine.Randomness;

namespace ArenaDeck.Game.Match;

/// <summary>A queue of distinct name indexes for the computer fighters, three drawn at a time.</summary>
public sealed class NameQueue
{
    /// <summary>Name of a fighter when the list is empty.</summary>
    public const string FallbackName = "Brindle";

    private readonly IRandom _random;

    public NameQueue(IReadOnlyList<string> names, IRandom random)
    {
        nameOfAI = names;
        _random = random;
    }

    public IReadOnlyList<string> nameOfAI { get; }

    /// <summary>Drawn name indexes, oldest first.</summary>
    public List<int> nameInGame { get; } = new();

    /// <summary>The index drawn last.</summary>
    public int randomIndex { get; private set; }

    /// <summary>Queues up to three more indexes that are not queued yet; stops early when none is left.</summary>
    public void GetRandomeName()
    {
        var appended = 0;
        while (appended < 3 && nameInGame.Count < nameOfAI.Count)
        {
            var i = _random.Range(0, nameOfAI.Count);
            if (nameInGame.Contains(i))
            {
                continue;
            }

            nameInGame.Add(i);
            randomIndex = i;
            appended++;
        }
    }

    /// <summary>The name at the head of the queue, which is removed; an empty queue draws any name rather than failing.</summary>
    public string NameRandom()
    {
        if (nameInGame.Count == 0)
        {
            return nameOfAI.Count > 0 ? nameOfAI[_random.Range(0, nameOfAI.Count)] : FallbackName;
        }

        var head = nameInGame[0];
        nameInGame.RemoveAt(0);
        return nameOfAI[head];
    }
}
