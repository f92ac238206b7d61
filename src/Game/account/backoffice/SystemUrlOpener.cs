using System.Diagnostics;
using System.ComponentModel;

namespace ArenaDeck.Game.Account;

/// <summary>
/// Hands an absolute http or https address to the desktop's opener as one argument, never through a shell,
/// so nothing in the address can become a command or an option.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        if (!BackOfficeUrl.IsOpenable(url))
        {
            AccountLog.Error("OpenURL->refused: not an absolute http(s) address");
            return;
        }

        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "rundll32";
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        }

        start.ArgumentList.Add(new Uri(url).AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            AccountLog.Error("OpenURL->failed: " + e.Message);
        }
    }
}
