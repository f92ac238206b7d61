namespace ArenaDeck.Desktop;

internal static class Program
{
    [STAThread]
    private static void Main(string[] args)
    {
        using var host = new DesktopHost(args);
        host.Run();
    }
}
