using System.Text.RegularExpressions;

namespace ArenaDeck.Game.Framework;

/// <summary>Masks e-mail addresses and password or token values before a line reaches the log.</summary>
internal static partial class LogRedactor
{
    public const string Mask = "***";

    public static string Redact(string line)
    {
        if (string.IsNullOrEmpty(line))
        {
            return line;
        }

        if (line.Contains('@', StringComparison.Ordinal))
        {
            line = EmailPattern().Replace(line, Mask + "@" + Mask);
        }

        line = SecretJsonMember().Replace(line, m => m.Groups[1].Value + "\"" + Mask + "\"");
        return SecretPair().Replace(line, m => m.Groups[1].Value + Mask);
    }

    [GeneratedRegex(@"[A-Za-z0-9._%+\-]+@[A-Za-z0-9\-]+(?:\.[A-Za-z0-9\-]+)*\.[A-Za-z]{2,}")]
    private static partial Regex EmailPattern();

    // "someToken": "value" in JSON text.
    [GeneratedRegex(@"(""[^""]*(?:password|passwd|pwd|token|secret)[^""]*""\s*:\s*)""[^""]*""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretJsonMember();

    // password=value or token: value in plain text.
    [GeneratedRegex(@"(\b[\w\-]*(?:password|passwd|pwd|token|secret)\s*[=:]\s*)(?!"")[^\s,&;]+", RegexOptions.IgnoreCase)]
    private static partial Regex SecretPair();
}
