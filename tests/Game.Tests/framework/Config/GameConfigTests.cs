/*
 * Feeds small JSON documents to GameConfig and ParamConfigs and checks the values chosen, the
 * defaults kept and the null returned for unreadable input.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Config;

public class GameConfigTests
{
    [Theory]
    [InlineData(true, 2, "https://b")]
    [InlineData(false, 1, "https://a")]
    public void The_test_mode_switch_picks_the_product_id_and_back_office(bool testMode, int product, string url)
    {
        var config = GameConfig.FromJson(
            "{\"IDTestMode\":" + (testMode ? "true" : "false") + ",\"productId\":1,\"testProductId\":2,\"h5TssUrl\":\"a\",\"testh5TssUrl\":\"b\"}");
        Assert.Equal((product, url), (config.ProductId, config.H5TssUrl));
    }

    [Fact]
    public void Missing_members_keep_the_class_defaults()
    {
        var config = GameConfig.FromJson("{}");
        Assert.Equal((false, "1.0.0", 1, ""), (config.IDTestMode, config.Version, config.BundleVersionCode, config.GameName));
    }

    /// <summary>
    /// The last row is valid JSON, but an array where an object is needed, so it is refused like
    /// the others.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1]")]
    public void Unreadable_parameter_documents_give_no_parameters(string json) => Assert.Null(ParamConfigs.Parse(json));

    [Fact]
    public void The_release_flag_reads_from_a_number_or_its_text()
    {
        Assert.Equal(1, ParamConfigs.Parse("{\"is_syn_release\":1}")!.is_syn_release);
        Assert.Equal(1, ParamConfigs.Parse("{\"is_syn_release\":\"1\"}")!.is_syn_release);
    }
}
