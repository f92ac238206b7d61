namespace ArenaDeck.Game.Framework;

/// <summary>The typed base through which most dialogs are opened by their class.</summary>
public abstract class SDialogX<T> : SDialog
    where T : SDialog, new()
{
    public static T OpenDialog(params object?[]? args) => SDialogManager.instance.OpenDialog<T>(args);

    public static bool isShowing => SDialogManager.instance.HasDialog<T>();
}
