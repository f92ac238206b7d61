using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>The device-information header and the parameter document of the built-in back-ends, one line each, members in protocol order.</summary>
internal static class SimulatorDocuments
{
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Header(SimulatorSettings s, int productId) => Write(w =>
    {
        w.WriteNumber("version_code", 13);
        w.WriteString("media_source", "af_organic");
        w.WriteNumber("dpi", 0);
        w.WriteString("imsi", string.Empty);
        w.WriteNumber("screen_height", 1024);
        w.WriteString("country", "CA");
        w.WriteString("adset", string.Empty);
        w.WriteNumber("is_upgrade_user", 1);
        w.WriteString("imei", string.Empty);
        w.WriteString("google_aid", s.googleAid);
        w.WriteString("uuid", s.deviceId);
        w.WriteNumber("os", 2);
        w.WriteString("version_name", "1.4.0");
        w.WriteString("package_name", s.packageName);
        w.WriteNumber("screen_width", 768);
        w.WriteString("android_id", s.deviceId);
        w.WriteString("os_language", "en-CA");
        w.WriteNumber("product_id", productId);
        w.WriteString("stats_sdk_version", "2.2.1");
        w.WriteString("net", "WIFI");
        w.WriteString("idfv", s.vendorId);
        w.WriteString("adgroup", string.Empty);
        w.WriteString("os_version", "12.4.1");
        w.WriteString("phone_model", "iPad Air 2");
        w.WriteNumber("install_days", 1);
        w.WriteNumber("ab_test", -1);
        w.WriteString("campaign", string.Empty);
    });

    public static string Parameters(SimulatorSettings s, int productId, string privacyUrl, string termsUrl, string backOfficeUrl) => Write(w =>
    {
        w.WriteNumber("productId", productId);
        w.WriteNumber("releaseProductId", productId);
        w.WriteStartObject("from_sdk");
        w.WriteString("adjust_app_token", s.adjustAppToken);
        w.WriteString("adjust_event_token", s.adjustEventToken);
        w.WriteString("adjust_ad_revenue_001", s.adjustAdRevenue001);
        w.WriteString("adjust_ad_impression", s.adjustAdImpression);
        w.WriteString("adjust_ad_imp20", s.adjustAdImp20);
        w.WriteString("adjust_ad_imp25", s.adjustAdImp25);
        w.WriteString("adjust_ad_imp30", s.adjustAdImp30);
        w.WriteEndObject();
        w.WriteStartObject("analy_sdk");
        w.WriteString("url", s.analyticsUrl);
        w.WriteEndObject();
        w.WriteString("privacy_url", privacyUrl);
        w.WriteString("mail", s.supportMail);
        w.WriteString("trems_url", termsUrl);
        w.WriteString("refund_url", s.refundUrl);
        w.WriteString("h5_url", s.h5Url);
        w.WriteString("h5_source_url", s.h5SourceUrl);
        w.WriteString("h5_tss_url", backOfficeUrl);
        w.WriteString("h5_pay_channel", "PP");
        w.WriteString("h5_mail_name", "Cobble Rush");
        w.WriteString("bugly_id", s.buglyId);
        w.WriteString("http_host", s.analyticsHost);
        w.WriteString("nat_host", s.analyticsHost);
        w.WriteString("nat_3_reward", s.rewardAdUnit);
        w.WriteString("nat_2_full", s.fullAdUnit);
        w.WriteString("nat_1_open", s.openAdUnit);
        w.WriteString("h5_currency", string.Empty);
    });

    private static string Write(Action<Utf8JsonWriter> members)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, WriterOptions))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
