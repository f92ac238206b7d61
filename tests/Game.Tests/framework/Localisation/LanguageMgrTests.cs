/*
 * Exercises LanguageMgr against a small language table and UI package written into the test's own
 * content folder. The recording bridge supplies the device language, which the first read of
 * curLanguageKey turns into the current one. Later assignments to that property translate the
 * observed fields, switch the font and notify listeners. Tests that need a settled starting
 * language therefore read the property once before they act.
 */
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Sdk;

namespace ArenaDeck.Game.Tests.Framework.Localisation;

public sealed class LanguageMgrTests : IDisposable
{
    /// <summary>
    /// The order en, ar, fr, de is the order in which the languages are stepped through. The key
    /// hello#greeting serves two keys with one row, and hint has no German entry, so rows and
    /// columns cannot be changed without checking the tests.
    /// </summary>
    private const string Table = """
        [
          { "textKey": "languageName", "en": "English", "ar": "العربية", "fr": "Français", "de": "Deutsch" },
          { "textKey": "textFont", "en": "", "ar": "", "fr": "Serif", "de": "Serif" },
          { "textKey": "hello#greeting", "en": "Hello", "ar": "مرحبا", "fr": "Bonjour", "de": "" },
          { "textKey": "Panel.box.caption", "en": "Caption", "ar": "عنوان", "fr": "Légende", "de": "Titel" },
          { "textKey": "trailing.", "en": "Dot", "ar": "نقطة", "fr": "Point", "de": "Punkt" },
          { "textKey": "hint", "en": "Type here", "ar": "اكتب", "fr": "Tapez ici" }
        ]
        """;

    /// <summary>
    /// The caption's text, raw, is no key, so only its path Panel.box.caption can translate it. The
    /// text "trailing." also contains a dot but is a key itself, and "not a key" must stay as it
    /// is.
    /// </summary>
    private const string Package = """
        {
          "name": "LangUi",
          "components": [
            { "name": "Box", "size": [100, 40], "children": [ { "type": "text", "name": "caption", "text": "raw" } ] },
            { "name": "Panel", "size": [300, 200], "children": [
                { "type": "text", "name": "a", "text": "hello" },
                { "type": "text", "name": "b", "text": "greeting" },
                { "type": "text", "name": "c", "text": "trailing." },
                { "type": "text", "name": "d", "text": "not a key" },
                { "type": "input", "name": "e", "prompt": "hint" },
                { "type": "component", "name": "box", "src": "Box" } ] }
          ]
        }
        """;

    private readonly FrameworkFixture _fx = new(root =>
    {
        FrameworkFixture.Write(root, "language_config.json", Table);
        FrameworkFixture.Write(root, "lattice/LangUi.json", Package);
    });

    private readonly RecordingBridge _bridge = new() { StringAnswer = "en" };

    public LanguageMgrTests()
    {
        Mgr.Install(_fx.Runtime, _bridge);
        // Both switches are static and one test turns IsLog off, so they are set again before each
        // test.
        Game.Framework.Util.IsLog = true;
        SdkTest.NeedLog = true;
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Keys_joined_by_a_hash_and_dotted_keys_observe_their_fields()
    {
        var panel = Build();
        LanguageMgr.AddObserver(panel);

        // Fields a and b show the same word because their keys share one row; the last entry is
        // the nested caption.
        Assert.Equal(new[] { "Hello", "Hello", "Dot", "not a key", "Caption" }, Texts(panel));
        Assert.Equal("Type here", ((UiTextInput)panel.GetChild("e")!).PromptText);

        LanguageMgr.curLanguageKey = "fr";
        Assert.Equal(new[] { "Bonjour", "Bonjour", "Point", "not a key", "Légende" }, Texts(panel));
    }

    [Fact]
    public void An_empty_or_missing_translation_leaves_the_text_and_a_missing_one_is_tried_again_later()
    {
        var panel = Build();
        LanguageMgr.AddObserver(panel);
        // The fields already hold English when German is chosen, so unchanged English text means
        // that no translation was applied. French then changes the prompt, which shows that the
        // input is still observed after the miss.
        LanguageMgr.curLanguageKey = "de";
        Assert.Equal("Hello", panel.GetChild("a")!.Text);
        Assert.Equal("Type here", ((UiTextInput)panel.GetChild("e")!).PromptText);
        LanguageMgr.curLanguageKey = "fr";
        Assert.Equal("Tapez ici", ((UiTextInput)panel.GetChild("e")!).PromptText);
    }

    [Fact]
    public void A_capitalised_device_language_that_is_supported_is_chosen_stored_and_may_be_right_to_left()
    {
        // The bridge is already installed, so this takes effect only because the device language
        // is asked for at first use.
        _bridge.StringAnswer = "AR";
        Assert.Equal("ar", LanguageMgr.curLanguageKey);
        Assert.True(LanguageMgr.IsRTLText);
        Assert.Equal("ar", PlayerPrefsMgr.GetString("LanguageMgr_languageKey"));
        // The runtime is still running here, so the choice must reach the disk without waiting for
        // shutdown.
        Assert.True(File.Exists(_fx.PrefsPath));
        Assert.True(_fx.Log.Contains("LanguagePresenter->GameLanguage First Set --> ar, Type=Device"));

        var field = new UiTextField();
        LanguageMgr.Instance.SetText(field, "hello");
        // SetText both translates and aligns: a right-to-left language puts the field on the
        // right.
        Assert.Equal(("مرحبا", UiAlign.Right), (field.Text, field.Align));
    }

    [Fact]
    public void An_unsupported_device_language_falls_back_to_english()
    {
        _bridge.StringAnswer = "ja";
        Assert.Equal("en", LanguageMgr.curLanguageKey);
        Assert.True(_fx.Log.Contains("Type=Default"));
        Assert.Equal("English", LanguageMgr.curLanguageName);
    }

    [Fact]
    public void Setting_the_same_or_an_unsupported_language_emits_nothing()
    {
        // Settles the language on en before the listener is added, so that changes counts only the
        // assignments below.
        _ = LanguageMgr.curLanguageKey;
        var changes = 0;
        LanguageMgr.Instance.listener.OnLanguageChange(this, () => changes++);

        LanguageMgr.curLanguageKey = "en";
        LanguageMgr.curLanguageKey = "xx";
        Assert.Equal(0, changes);
        Assert.True(_fx.Log.Contains("GameLanguage This language is not supported: xx"));

        LanguageMgr.curLanguageKey = "fr";
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_missing_key_reads_as_itself_with_a_warning()
    {
        _ = LanguageMgr.curLanguageKey;
        // The warning is expected even with logging switched off. Its text contains full-width
        // commas, which must match exactly.
        Game.Framework.Util.IsLog = false;
        Assert.Equal("nope", LanguageMgr.GetLanguageText("nope"));
        Assert.True(_fx.Log.Contains("warn: The given key was not present in the dictionary.，key=nope，_languageKey=en"));
        Assert.Equal("Hello", LanguageMgr.GetLanguageText("greeting"));
        Assert.False(LanguageMgr.Instance.GetTextByKey("  ", out _));
    }

    [Fact]
    public void Languages_that_share_a_font_keep_it_and_the_others_return_to_the_first_default()
    {
        var ui = _fx.Runtime.Ui;
        // Set before the first language read, since this is the font to return to. French and
        // German both use Serif, and the step from German to English must give Sans, so the second
        // Serif may not replace the remembered default.
        ui.DefaultFont = "Sans";
        _ = LanguageMgr.curLanguageKey;
        LanguageMgr.curLanguageKey = "fr";
        Assert.Equal("Serif", ui.DefaultFont);
        LanguageMgr.curLanguageKey = "de";
        Assert.Equal("Serif", ui.DefaultFont);
        LanguageMgr.curLanguageKey = "en";
        Assert.Equal("Sans", ui.DefaultFont);
    }

    [Fact]
    public void Stepping_through_the_languages_wraps_around_in_table_order()
    {
        _ = LanguageMgr.curLanguageKey;
        var seen = new List<string>();
        // Four steps for four languages: starting at en, the last one wraps round to en.
        for (var i = 0; i < 4; i++)
        {
            LanguageMgr.SwitchLanguage_Test();
            seen.Add(LanguageMgr.curLanguageKey);
        }

        Assert.Equal(new[] { "ar", "fr", "de", "en" }, seen);
    }

    [Fact]
    public void Disposed_objects_leave_the_registry()
    {
        var panel = Build();
        LanguageMgr.AddObserver(panel);
        // Taken before disposal, to show that the registry did hold entries and the final 0 is not
        // trivial.
        var observed = LanguageMgr.Instance.ObservedCount;
        panel.Dispose();
        // The count is read after a language change, so the test accepts entries being dropped
        // either at disposal or during the change.
        LanguageMgr.curLanguageKey = "fr";
        Assert.True(observed > 0);
        Assert.Equal(0, LanguageMgr.Instance.ObservedCount);
    }

    /// <summary>
    /// The order is a, b, c, d and then the caption, which is fetched by path because it sits
    /// inside box.
    /// </summary>
    private static string?[] Texts(UiComponent panel) =>
        new[] { "a", "b", "c", "d" }.Select(n => panel.GetChild(n)!.Text).Append(panel.GetChildByPath("box.caption")!.Text).ToArray();

    /// <summary>
    /// The package has to be loaded before CreateObject can build from it. Every call creates a
    /// separate panel.
    /// </summary>
    private UiComponent Build()
    {
        LoadManager.AddLtcPackage("LangUi");
        var panel = (UiComponent)_fx.Runtime.Ui.Packages.CreateObject("LangUi", "Panel")!;
        // The dotted key Panel.box.caption starts with this name.
        panel.Name = "Panel";
        return panel;
    }
}
