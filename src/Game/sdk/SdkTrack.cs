/*
 * Collects the name and key-value entries of one analytics event and sends them to the bridge as a
 * single JSON string. A Track512 or Track513 factory creates the event, puts the two standard
 * values and then the optional extra entries; nothing leaves until Commit calls Mgr.Do. The Commit
 * variants do both in one call. Storage and the JSON entries come from the KeyValuePayload base
 * class, to which this class supplies its two key names and its own rules for Put.
 */
using System.Text.Json.Nodes;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.sdk;

/// <summary>A fluent builder for an analytics event sent over the bridge's "track" key.</summary>
public sealed class SdkTrack : KeyValuePayload<SdkTrack>
{
    public const string EbKey1 = "eb_key1";
    public const string EbKey2 = "eb_key2";
    public const string EVENT_NAME = "eventName";

    /// <summary>
    /// Travels beside the JSON as the verb's intValue and is not written as a member by Commit.
    /// </summary>
    private readonly int _src;
    private readonly string _name;

    public SdkTrack(int src, string name)
    {
        _src = src;
        _name = name;
    }

    private protected override string Key1 => EbKey1;

    private protected override string Key2 => EbKey2;

    /// <summary>Adds an entry; an empty key is ignored, a missing value removes the key, a key already present is refused.</summary>
    public override SdkTrack Put(string? key, string? value)
    {
        // Checked before the value, so a null or empty key reaches neither the removal nor Add.
        if (string.IsNullOrEmpty(key))
        {
            return this;
        }

        // Only null removes; an empty string is stored like other text.
        if (value == null)
        {
            _dictionary.Remove(key);
            return this;
        }

        // To replace a value, remove it first: Put("a", "1"), Put("a", null), Put("a", "2") ends
        // with "2", while without the middle call the last one is refused.
        return Add(key, value);
    }

    /// <summary>Sends the event: "eventName" first, then the entries in the order they were put.</summary>
    public void Commit()
    {
        // For source 512 and name "open" this calls Do with "track", 512 and JSON that begins with
        // "eventName":"open". The name is in the object before AppendTo runs, which keeps it
        // first. Nothing marks the event as sent, so a second Commit sends again.
        Mgr.Do(SdkConst.TRACK, _src, false, AppendTo(new JsonObject { [EVENT_NAME] = _name }).ToJsonString());
    }

    /// <summary>
    /// Only builds the event; the caller may put more entries and must call Commit. The four
    /// overloads accept text or an int in either position, and a literal null selects the text
    /// version.
    /// </summary>
    public static SdkTrack Track512(string name, string? value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track512(string name, int value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track512(string name, string? value1, int value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track512(string name, int value1, int value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    /// <summary>
    /// Differs from Track512 only in the source number, 513, handed to the constructor.
    /// </summary>
    public static SdkTrack Track513(string name, string? value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, int value1, string? value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, string? value1, int value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, int value1, int value2, IDictionary<string, string>? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    /// <summary>
    /// Builds and sends at once and returns nothing, so entries must be complete in keyValues. The
    /// argument types select the matching Track512 overload.
    /// </summary>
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
}
