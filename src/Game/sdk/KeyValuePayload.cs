using System.Globalization;
using System.Text.Json.Nodes;

namespace ArenaDeck.Game.sdk;

/// <summary>
/// An ordered string map filled fluently, as ad events and tracking events are: a key can be put once, numbers
/// as decimal text, booleans as "True" or "False", and two slot keys of the payload's own.
/// </summary>
public abstract class KeyValuePayload<TSelf>
    where TSelf : KeyValuePayload<TSelf>
{
    private protected readonly OrderedDictionary<string, string?> _dictionary = new();

    public int Count => _dictionary.Count;

    /// <summary>The first and second slot keys.</summary>
    private protected abstract string Key1 { get; }

    private protected abstract string Key2 { get; }

    private TSelf Self => (TSelf)this;

    /// <summary>Adds an entry; an empty key is ignored, a key already present is refused.</summary>
    public abstract TSelf Put(string? key, string? value);

    public TSelf Put(string? key, int value) => Put(key, value.ToString(CultureInfo.InvariantCulture));

    public TSelf Put(string? key, long value) => Put(key, value.ToString(CultureInfo.InvariantCulture));

    public TSelf Put(string? key, bool value) => Put(key, value ? "True" : "False");

    public TSelf Put(IDictionary<string, string>? map)
    {
        if (map != null)
        {
            foreach (var pair in map)
            {
                Put(pair.Key, pair.Value);
            }
        }

        return Self;
    }

    public TSelf Put1(string? value) => Put(Key1, value);

    public TSelf Put1(int value) => Put(Key1, value);

    public TSelf Put2(string? value) => Put(Key2, value);

    public TSelf Put2(int value) => Put(Key2, value);

    /// <summary>Both slots; a missing text is skipped, a number is always put.</summary>
    public TSelf Put12(string? value1, string? value2) => PutIfPresent(Key1, value1).PutIfPresent(Key2, value2);

    public TSelf Put12(int value1, int value2) => Put1(value1).Put2(value2);

    public TSelf Put12(string? value1, int value2) => PutIfPresent(Key1, value1).Put2(value2);

    public TSelf Put12(int value1, string? value2) => Put1(value1).PutIfPresent(Key2, value2);

    /// <summary>Adds the entry, or refuses a key that is already present.</summary>
    private protected TSelf Add(string key, string? value)
    {
        if (!_dictionary.TryAdd(key, value))
        {
            throw new ArgumentException("The payload already holds the key " + key, nameof(key));
        }

        return Self;
    }

    /// <summary>Every entry as a JSON string member, in the order put.</summary>
    private protected JsonObject AppendTo(JsonObject json)
    {
        foreach (var (key, value) in _dictionary)
        {
            json[key] = value;
        }

        return json;
    }

    private TSelf PutIfPresent(string key, string? value) => value == null ? Self : Put(key, value);
}
