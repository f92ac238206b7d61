namespace ArenaDeck.Game.Framework;

public sealed partial class LanguageMgr
{
    public enum EventType
    {
        OnLanguageChange = 0,
    }

    /// <summary>The language change dispatcher.</summary>
    public sealed class Listener : SEventDispatch<EventType>
    {
        public void OnLanguageChange(object objKey, Action callback) => Add(objKey, EventType.OnLanguageChange, callback);
    }

    /// <summary>An observed object's table row and the language last applied to it.</summary>
    public sealed class ConfigItem
    {
        public string currentKey = string.Empty;
        public Dictionary<string, string> config = new();
    }
}
