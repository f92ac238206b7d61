using System.Globalization;
using System.Text.Json.Nodes;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.sdk;

/// <summary>A fluent builder for an analytics event sent over the bridge's "track" key.</summary>
public sealed class SdkTrack
{
    public const string EbKey1 = "eb_key1";
    public const string EbKey2 = "eb_key2";
    public const string EVENT_NAME = "eventName";

    private readonly int _src;
    private readonly string _name;
    private readonly OrderedDictionary<string, string> _dictionary = new();

    public SdkTrack(int src, string name)
    {
        _src = src;
        _name = name;
    }

    /// <summary>Adds an entry; an empty key is ignored, a missing value removes the key, a key already present is refused.</summary>
    public SdkTrack Put(string? key, string? value)
    {
        if (string.IsNullOrEmpty(key))
        {
            return this;
        }

        if (value == null)
        {
            _dictionary.Remove(key);
            return this;
        }

        if (!_dictionary.TryAdd(key, value))
        {
            throw new ArgumentException("The event already holds the key " + key, nameof(key));
        }

        return this;
    }

    public SdkTrack Put(string? key, int value) => Put(key, value.ToString(CultureInfo.InvariantCulture));

    public SdkTrack Put(string? key, long value) => Put(key, value.ToString(CultureInfo.InvariantCulture));

    public SdkTrack Put(string? key, bool value) => Put(key, value ? "True" : "False");

    public SdkTrack Put(IDictionary<string, string>? map)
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

    public SdkTrack Put1(string? value) => Put(EbKey1, value);

    public SdkTrack Put1(int value) => Put(EbKey1, value);

    public SdkTrack Put2(string? value) => Put(EbKey2, value);

    public SdkTrack Put2(int value) => Put(EbKey2, value);

    public SdkTrack Put12(string? value1, string? value2) => PutIfPresent(EbKey1, value1).PutIfPresent(EbKey2, value2);

    public SdkTrack Put12(int value1, int value2) => Put1(value1).Put2(value2);

    public SdkTrack Put12(string? value1, int value2) => PutIfPresent(EbKey1, value1).Put2(value2);

    public SdkTrack Put12(int value1, string? value2) => Put1(value1).PutIfPresent(EbKey2, value2);

    /// <summary>Sends the event: "eventName" first, then the entries in the order they were put.</summary>
    public void Commit()
    {
        var json = new JsonObject { [EVENT_NAME] = _name };
        foreach (var (key, value) in _dictionary)
        {
            json[key] = value;
        }

        Mgr.Do(SdkConst.TRACK, _src, false, json.ToJsonString());
    }

    public static SdkTrack Track512(string name, string? value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track512(string name, int value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track512(string name, string? value1, int value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track512(string name, int value1, int value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, string? value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, int value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, string? value1, int value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, int value1, int value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static void Track512Commit(string name, string? value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        Track512(name, value1, value2, keyValues).Commit();

    public static void Track512Commit(string name, int value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        Track512(name, value1, value2, keyValues).Commit();

    public static void Track512Commit(string name, string? value1, int value2, IDictionary<string, string>? keyValues = null) =>
        Track512(name, value1, value2, keyValues).Commit();

    public static void Track512Commit(string name, int value1, int value2, IDictionary<string, string>? keyValues = null) =>
        Track512(name, value1, value2, keyValues).Commit();

    public static void Track513Commit(string name, string? value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        Track513(name, value1, value2, keyValues).Commit();

    public static void Track513Commit(string name, int value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        Track513(name, value1, value2, keyValues).Commit();

    public static void Track513Commit(string name, string? value1, int value2, IDictionary<string, string>? keyValues = null) =>
        Track513(name, value1, value2, keyValues).Commit();

    public static void Track513Commit(string name, int value1, int value2, IDictionary<string, string>? keyValues = null) =>
        Track513(name, value1, value2, keyValues).Commit();

    private SdkTrack PutIfPresent(string key, string? value) => value == null ? this : Put(key, value);
}
