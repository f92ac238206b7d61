/*
 * Carries the built-in simulator's answers as plain string properties. Load fills an object from
 * the settings file through ContentFile and hands it to the caller. This class keeps no copy, so
 * code that needs the values again holds on to the object it received.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>The sample values the built-in simulator answers with, read from content/config/sdk_simulator.json.</summary>
public sealed class SimulatorSettings
{
    /// <summary>
    /// Relative to ContentFiles.Root, which Load passes beside it, so the content folder is not
    /// part of the path.
    /// </summary>
    public const string FilePath = "config/sdk_simulator.json";

    /// <summary>
    /// Like the properties below, this starts as "" and not null, so a new object can be read as
    /// strings before anything is filled in.
    /// </summary>
    public string email { get; set; } = string.Empty;
    public string host { get; set; } = string.Empty;
    public string googleAid { get; set; } = string.Empty;
    public string deviceId { get; set; } = string.Empty;
    public string vendorId { get; set; } = string.Empty;
    public string packageName { get; set; } = string.Empty;
    public string adjustAppToken { get; set; } = string.Empty;
    public string adjustEventToken { get; set; } = string.Empty;
    public string adjustAdRevenue001 { get; set; } = string.Empty;
    public string adjustAdImpression { get; set; } = string.Empty;
    public string adjustAdImp20 { get; set; } = string.Empty;
    public string adjustAdImp25 { get; set; } = string.Empty;
    public string adjustAdImp30 { get; set; } = string.Empty;
    public string analyticsUrl { get; set; } = string.Empty;
    public string analyticsHost { get; set; } = string.Empty;
    public string supportMail { get; set; } = string.Empty;
    public string refundUrl { get; set; } = string.Empty;
    public string h5Url { get; set; } = string.Empty;
    public string h5SourceUrl { get; set; } = string.Empty;
    public string buglyId { get; set; } = string.Empty;
    public string rewardAdUnit { get; set; } = string.Empty;
    public string fullAdUnit { get; set; } = string.Empty;
    public string openAdUnit { get; set; } = string.Empty;
    public string testPrivacyUrl { get; set; } = string.Empty;
    public string testTermsUrl { get; set; } = string.Empty;
    public string testBackOfficeUrl { get; set; } = string.Empty;

    /// <summary>Reads the settings file; a missing or broken one is a content error, so the holder falls back to the empty back-end.</summary>
    public static SimulatorSettings Load()
    {
        // No value is checked here, and whatever ContentFile.Load throws passes straight on to the
        // caller.
        return ContentFile.Load<SimulatorSettings>(ContentFiles.Root, FilePath);
    }
}
