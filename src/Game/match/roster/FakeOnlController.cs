/*
 * Supplies the computer fighters' names and emoji pictures. Awake fills whichever list is still
 * empty from the match's own content, then draws the first batch of names, which NameRandom hands
 * out one by one.
 */
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>Display names for the computer fighters, drawn three at a time without repeats, and the emoji pictures.</summary>
public sealed class FakeOnlController : SingletonMonoBehavior<FakeOnlController>
{
    public bool needDontDestroy;

    public List<string> nameOfAI = new();

    public List<Sprite> emoji = new();

    private NameQueue? _queue;

    public List<Sprite> Emoji
    {
        get => emoji;
        set => emoji = value;
    }

    public List<int> nameInGame => Queue.nameInGame;

    public int randomIndex => Queue.randomIndex;

    /// <summary>
    /// Built on first use around the nameOfAI list itself, so names Awake adds later are still
    /// seen; assigning a different list afterwards would not reach the queue.
    /// </summary>
    private NameQueue Queue => _queue ??= new NameQueue(nameOfAI, Runtime.Random);

    public void GetRandomeName() => Queue.GetRandomeName();

    public string NameRandom() => Queue.NameRandom();

    protected override void Awake()
    {
        base.Awake();
        if (!GameObject.IsAlive)
        {
            return;
        }

        if (nameOfAI.Count == 0)
        {
            nameOfAI.AddRange(MatchContent.Names);
        }

        if (emoji.Count == 0)
        {
            emoji.AddRange(MatchArt.Emoji);
        }

        if (needDontDestroy)
        {
            GameObject.DontDestroyOnLoad();
        }

        GetRandomeName();
    }
}
