using System.Text.Json.Nodes;

namespace ArenaDeck.Game.sdk.ad;

/// <summary>The key/value payload sent with an ad request; insertion order is kept in its JSON form.</summary>
public sealed class AdEvent : KeyValuePayload<AdEvent>
{
    public const string ExtKey1 = "ext_key1";
    public const string ExtKey2 = "ext_key2";

    private protected override string Key1 => ExtKey1;

    private protected override string Key2 => ExtKey2;

    /// <summary>Adds an entry (a missing value is kept as JSON null); an empty key is ignored, a key already present is refused.</summary>
    public override AdEvent Put(string? key, string? value) => string.IsNullOrEmpty(key) ? this : Add(key, value);

    public JsonObject ToJson() => AppendTo(new JsonObject());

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
}
