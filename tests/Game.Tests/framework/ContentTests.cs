/*
 * Checks the content delivered with the game instead of test data: the common UI package, the
 * language table and the configuration files. Each test loads through the same loaders the
 * framework offers and fails when an entry is missing or malformed, so editing content can break
 * it without a code change.
 */
using System.Text.Json;
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.Tests.Framework;

public sealed class ContentTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void The_common_package_builds_the_toast_and_the_request_overlay()
    {
        var package = LoadManager.AddLtcPackage(TipsConst.UiPkg);
        Assert.NotNull(package);
        // The type argument makes the package create a BigTips, not a plain component.
        var toast = _fx.Runtime.Ui.Packages.CreateObjectFromURL(TipsConst.TipsPath, typeof(BigTips));
        Assert.IsType<BigTips>(toast);
        Assert.NotNull(toast!.GetChild("title"));
        Assert.Equal(TipsConst.UiName, toast.NodeName);
        var overlay = _fx.Runtime.Ui.Packages.CreateObject("Common", "请求中提示") as UiComponent;
        Assert.NotNull(overlay);
        // The title still holds its text key, and the next test demands a translation for that
        // key.
        Assert.Equal("RequestingTips", overlay!.GetChild("title")!.Text);
    }

    [Fact]
    public void The_language_table_names_its_languages_and_translates_every_result_code_in_each()
    {
        var rows = SJsonMeta.Load<List<Dictionary<string, string>>>(LanguageMgr.TableName)!;
        var names = rows.Single(r => r["textKey"] == "languageName");
        // Apart from textKey, each column of the languageName row is a language code, so a new
        // column is checked as well.
        var codes = names.Keys.Where(k => k != "textKey").ToList();
        Assert.Contains("en", codes);
        Assert.True(codes.Count >= 2);

        var keys = Enum.GetNames<ResultCode>().Append("RequestingTips");
        foreach (var key in keys)
        {
            // One row may serve several keys joined with '#'. SingleOrDefault throws when two rows
            // claim the same key, so duplicates fail too.
            var row = rows.SingleOrDefault(r => r["textKey"].Split('#').Contains(key));
            Assert.True(row != null, "no row for " + key);
            foreach (var code in codes)
            {
                Assert.False(string.IsNullOrWhiteSpace(row![code]), key + " has no " + code + " text");
            }
        }
    }

    [Fact]
    public void The_configuration_files_read_with_their_settings()
    {
        var config = GameConfigSource.Current;
        Assert.False(config.IDTestMode);
        Assert.False(string.IsNullOrEmpty(config.GameName));
        Assert.StartsWith("https://", config.privacyUrl, StringComparison.Ordinal);
        // The file stores this address without its scheme.
        Assert.Equal("https://" + config.h5TssUrl, config.H5TssUrl);

        var settings = SimulatorSettings.Load();
        // These patterns check only the shape of the identifiers, not whether they are valid.
        Assert.Matches("^[0-9A-F]{8}-[0-9A-F]{4}-[0-9A-F]{4}-[0-9A-F]{4}-[0-9A-F]{12}$", settings.googleAid);
        Assert.Matches("^[a-z0-9]{12}$", settings.adjustAppToken);
        Assert.Matches("^[0-9a-f]{10}$", settings.buglyId);
        Assert.Matches("^[0-9a-f]{32}$", settings.rewardAdUnit);

        var sites = JsonSerializer.Deserialize<List<string>>(File.ReadAllText(ContentFiles.PathOf("config/web_time_sites.json")))!;
        Assert.Equal(8, sites.Count);
        Assert.All(sites, s => Assert.StartsWith("https://", s, StringComparison.Ordinal));
    }
}
