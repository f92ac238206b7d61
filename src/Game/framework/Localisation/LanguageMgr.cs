using System.Text.Json;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// Localises UI trees from the language table "language_config": chooses the language (stored choice, else the
/// device's when supported, else "en"), applies it to every observed text, switches the default font and
/// announces changes.
/// </summary>
public sealed partial class LanguageMgr
{
    public const string TAG = "LanguagePresenter";
    public const char Spilit = '#';
    public const string TextFont = "textFont";
    public const string LanguageName = "languageName";
    public const string TextKey = "textKey";
    public const string SaveKey = "LanguageMgr_languageKey";
    public const string DefaultLanguageKey = "en";
    public const string TableName = "language_config";

    // One manager per runtime: its language, table and observers live and die with that runtime's UI.
    private static readonly RuntimeSlot<LanguageMgr> Managers = new();

    private readonly Dictionary<string, string> _supportTypes = new(StringComparer.Ordinal);
    private string _languageKey = string.Empty;
    private UiComponent? _languageTestBtn;
    private UiComponent? m_scene;

    private readonly Dictionary<string, Dictionary<string, string>> _languageConfigDict = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> _textKeyList = new(StringComparer.Ordinal);
    private readonly Dictionary<UiObject, ConfigItem> _observerDict = new(ReferenceEqualityComparer.Instance);
    private bool _hadInit;

    public static LanguageMgr Instance => Managers.GetOrAdd<LanguageMgr>();

    /// <summary>The supported languages: code and display name, in table order.</summary>
    public static Dictionary<string, string> supportTypes => Instance._supportTypes;

    public string InitDefaultFont { get; private set; } = string.Empty;

    public Listener listener { get; } = new();

    /// <summary>The current language; reading it chooses and stores one when none (or an unsupported one) is stored.</summary>
    public static string curLanguageKey
    {
        get
        {
            var self = Instance;
            self.CheckInit();
            if (!string.IsNullOrWhiteSpace(self._languageKey) && self._supportTypes.ContainsKey(self._languageKey))
            {
                return self._languageKey;
            }

            var device = (SPlayer.Platform.SystemLanguageCode ?? string.Empty).ToLowerInvariant();
            var fromDevice = self._supportTypes.ContainsKey(device);
            var code = fromDevice ? device : DefaultLanguageKey;
            self.Store(code);
            self.OnLanguageChanged();
            Util.LogDebug(TAG, "GameLanguage First Set --> " + code, "Type=" + (fromDevice ? "Device" : "Default"));
            return code;
        }

        set
        {
            var self = Instance;
            self.CheckInit();
            if (value == self._languageKey)
            {
                return;
            }

            if (value == null || !self._supportTypes.ContainsKey(value))
            {
                Util.LogError(TAG, "GameLanguage This language is not supported: " + value);
                return;
            }

            Util.LogDebug(TAG, "GameLanguage change --> " + value);
            self.Store(value);
            self.OnLanguageChanged();
        }
    }

    public static string curLanguageName => supportTypes.GetValueOrDefault(curLanguageKey, string.Empty);

    public static bool IsRTLText => curLanguageKey.ToLowerInvariant().Contains("ar", StringComparison.Ordinal);

    /// <summary>The translation of a key in the current language, when its row has one.</summary>
    public bool GetTextByKey(string? textKey, out string? result)
    {
        result = null;
        if (string.IsNullOrWhiteSpace(textKey))
        {
            return false;
        }

        CheckInit();
        var language = curLanguageKey;
        if (_languageConfigDict.TryGetValue(textKey, out var row) &&
            row.TryGetValue(TextKey, out var keys) && keys.Contains(textKey, StringComparison.Ordinal) &&
            row.TryGetValue(language, out var text))
        {
            result = text;
            return true;
        }

        return false;
    }

    /// <summary>Sets the field to the translation of the key (or the key itself); left-aligned fields turn right for right-to-left languages.</summary>
    public void SetText(UiTextField textField, string? textKey)
    {
        textField.Text = GetTextByKey(textKey, out var text) ? text : textKey ?? string.Empty;
        if (textField.Align == UiAlign.Left && IsRTLText)
        {
            textField.Align = UiAlign.Right;
        }
    }

    /// <summary>The key's text in the current language; the key itself (and a warning) when there is none.</summary>
    public static string GetLanguageText(string key)
    {
        var self = Instance;
        self.CheckInit();
        if (key != null && self._languageConfigDict.TryGetValue(key, out var row) && row.TryGetValue(self._languageKey, out var text))
        {
            return text;
        }

        // A missing translation is a content fault worth seeing in every build, so this warning ignores the log switch.
        FrameworkLog.Warn("The given key was not present in the dictionary." + "，key=" + key + "，_languageKey=" + self._languageKey);
        return key ?? string.Empty;
    }

    /// <summary>Moves to the supported language after the current one, wrapping to the first.</summary>
    public static void SwitchLanguage_Test()
    {
        var codes = supportTypes.Keys.ToList();
        if (codes.Count == 0)
        {
            return;
        }

        var index = codes.IndexOf(curLanguageKey);
        curLanguageKey = codes[(index + 1) % codes.Count];
    }

    private void CheckInit()
    {
        if (_hadInit)
        {
            return;
        }

        _hadInit = true;
        InitDefaultFont = FrameworkRuntime.Ui.DefaultFont;
        _languageKey = PlayerPrefsMgr.GetString(SaveKey, string.Empty);
        LoadTable();
    }

    private void LoadTable()
    {
        List<Dictionary<string, string>>? rows;
        try
        {
            rows = SJsonMeta.Load<List<Dictionary<string, string>>>(TableName);
        }
        catch (JsonException e)
        {
            // A missing table means English only; a table that is there but broken is a fault of the installation.
            throw ContentException.In(TableName + ".json", e.Message, e);
        }

        if (rows != null && rows.Contains(null!))
        {
            throw ContentException.In(TableName + ".json", "holds a row that is null; every row is an object of texts.");
        }

        foreach (var row in rows ?? new List<Dictionary<string, string>>())
        {
            if (!row.TryGetValue(TextKey, out var keys) || string.IsNullOrWhiteSpace(keys))
            {
                continue;
            }

            foreach (var key in keys.Split(Spilit))
            {
                if (IsDottedKey(key))
                {
                    var component = key[..key.IndexOf('.', StringComparison.Ordinal)];
                    if (!_textKeyList.TryGetValue(component, out var list))
                    {
                        list = new List<string>();
                        _textKeyList[component] = list;
                    }

                    list.Add(key);
                }

                _languageConfigDict[key] = row;
            }
        }

        if (_languageConfigDict.TryGetValue(LanguageName, out var names))
        {
            foreach (var (code, name) in names)
            {
                if (code != TextKey)
                {
                    supportTypes[code] = name;
                }
            }
        }
        else if (_languageConfigDict.Count > 0)
        {
            FrameworkLog.Error("LoadLanguageConfigError:" + LanguageName + ", missing");
        }

        if (supportTypes.Count == 0)
        {
            supportTypes[DefaultLanguageKey] = "English";
        }

        if (Util.IsLog)
        {
            foreach (var (key, row) in _languageConfigDict)
            {
                if (key == TextFont)
                {
                    continue;
                }

                foreach (var code in supportTypes.Keys)
                {
                    if (!row.ContainsKey(code))
                    {
                        FrameworkLog.Error("LoadLanguageConfigError:" + key + ", miss:" + code);
                    }
                }
            }
        }
    }

    private static bool IsDottedKey(string key)
    {
        var dot = key.IndexOf('.', StringComparison.Ordinal);
        return dot >= 0 && dot < key.Length - 1;
    }

    private void Store(string code)
    {
        _languageKey = code;
        PlayerPrefsMgr.SetString(SaveKey, code);
        PlayerPrefsMgr.Save();
    }

    private void OnLanguageChanged()
    {
        RefreshDefaultFont();
        RefreshText();
        listener.EmitEvent(EventType.OnLanguageChange);
    }
}
