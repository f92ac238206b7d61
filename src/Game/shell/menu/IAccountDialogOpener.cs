using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>What the settings panel's account button asks of the account layer: open its dialog.</summary>
public interface IAccountDialogOpener
{
    void OpenAccountDialog();
}
