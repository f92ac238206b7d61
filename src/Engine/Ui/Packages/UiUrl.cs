namespace ArenaDeck.Engine.Ui;

/// <summary>Addresses of package items: "ui://" + package name + "/" + item name.</summary>
public static class UiUrl
{
    public const string Prefix = "ui://";

    public static string Make(string package, string item) => Prefix + package + "/" + item;

    /// <summary>Splits an address into package and item names; false when it is not a package address.</summary>
    public static bool TryParse(string? url, out string package, out string item)
    {
        package = string.Empty;
        item = string.Empty;
        if (url == null || !url.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }

        var slash = url.IndexOf('/', Prefix.Length);
        if (slash <= Prefix.Length || slash == url.Length - 1)
        {
            return false;
        }

        package = url[Prefix.Length..slash];
        item = url[(slash + 1)..];
        return true;
    }
}
