namespace ArenaDeck.Engine.Ui;

/// <summary>Reads and writes the conventional "title" and "icon" children of labels, buttons and combo boxes.</summary>
internal static class UiTitledParts
{
    public const string TitleName = "title";
    public const string IconName = "icon";

    public static UiTextField? TitleField(UiComponent owner) => owner.GetChild(TitleName) as UiTextField;

    public static string? GetTitle(UiComponent owner, string? fallback) => owner.GetChild(TitleName)?.Text ?? fallback;

    public static void SetTitle(UiComponent owner, string? value)
    {
        var child = owner.GetChild(TitleName);
        if (child != null)
        {
            child.Text = value;
        }
    }

    public static void SetIcon(UiComponent owner, string? value)
    {
        var child = owner.GetChild(IconName);
        if (child != null)
        {
            child.Icon = value;
        }
    }
}
