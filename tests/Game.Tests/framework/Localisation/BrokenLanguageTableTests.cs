using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Sdk;

namespace ArenaDeck.Game.Tests.Framework.Localisation;

/// <summary>A language table that is there but broken stops the start with the content error naming it, rather than
/// a game that shows its text keys.</summary>
public sealed class BrokenLanguageTableTests
{
    [Theory]
    [InlineData("[ { \"textKey\": \"hello\", ")]
    [InlineData("{ \"textKey\": \"hello\" }")]
    [InlineData("[ null ]")]
    [InlineData("[ { \"textKey\": 3 } ]")]
    public void A_broken_table_is_a_content_error_naming_the_file(string table)
    {
        using var fx = new FrameworkFixture(root => FrameworkFixture.Write(root, "language_config.json", table));
        Mgr.Install(fx.Runtime, new RecordingBridge { StringAnswer = "en" });

        var e = Assert.Throws<ContentException>(() => LanguageMgr.GetLanguageText("hello"));

        Assert.StartsWith("language_config.json: ", e.Message, StringComparison.Ordinal);
    }
}
