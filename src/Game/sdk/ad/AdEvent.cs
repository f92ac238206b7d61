using System.Globalization;
using System.Text.Json.Nodes;

namespace ArenaDeck.Game.sdk.ad;

/// <summary>The key/value payload sent with an ad request; insertion order is kept in its JSON form.</summary>
public sealed class AdEvent
{
    public const string ExtKey1 = "ext_key1";
    public const string ExtKey2 = "ext_key2";

    private readonly OrderedDictionary<string, string?> _dictionary = new();

    public int Count => _dictionary.Count;

    /// <summary>Adds an entry; an empty key is ignored, a key already present is refused.</summary>
    public AdEvent Put(string? key, string? value)
    {
        if (string.IsNullOrEmpty(key))
        {
            return this;
        }

        if (!_dictionary.TryAdd(key, value))
        {
            throw new ArgumentException("The ad event already holds the key " + key, nameof(key));
        }

        return this;
    }

    public AdEvent Put(string? key, int value) => Put(key, value.ToString(CultureInfo.InvariantCulture));

    public AdEvent Put(string? key, long value) => Put(key, value.ToString(CultureInfo.InvariantCulture));

    public AdEvent Put(string? key, bool value) => Put(key, value ? "True" : "False");

    public AdEvent Put(IDictionary<string, string>? map)
    {
        if (map != null)
        {
            foreach (var pair in map)
            {
                Put(pair.Key, pair.Value);
            }
        }

        return this;
    }

    public AdEvent Put1(string? value) => Put(ExtKey1, value);

    public AdEvent Put1(int value) => Put(ExtKey1, value);

    public AdEvent Put2(string? value) => Put(ExtKey2, value);

    public AdEvent Put2(int value) => Put(ExtKey2, value);

    public AdEvent Put12(string? value1, string? value2) => PutIfPresent(ExtKey1, value1).PutIfPresent(ExtKey2, value2);

    public AdEvent Put12(int value1, int value2) => Put1(value1).Put2(value2);

    public AdEvent Put12(string? value1, int value2) => PutIfPresent(ExtKey1, value1).Put2(value2);

    public AdEvent Put12(int value1, string? value2) => Put1(value1).PutIfPresent(ExtKey2, value2);

    public JsonObject ToJson()
    {
        var json = new JsonObject();
        foreach (var (key, value) in _dictionary)
        {
            json[key] = value;
        }

        return json;
    }

    public override string ToString() => ToJson().ToJsonString();

    /// <summary>
    /// A placement adds its name to the event it sends; it works on a copy so the caller's event can go with a
    /// second request too.
    /// </summary>
    internal AdEvent Copy()
    {
        var copy = new AdEvent();
        foreach (var (key, value) in _dictionary)
        {
            copy._dictionary.Add(key, value);
        }

        return copy;
    }

    private AdEvent PutIfPresent(string key, string? value) => value == null ? this : Put(key, value);
}
