namespace ArenaDeck.Desktop.Hosting;

/// <summary>
/// Turns the window's focus and minimised state into the engine's application callbacks: focus changes as they
/// come, and "paused" whenever the window is unfocused or minimised (so the game saves and re-syncs its clock
/// when it comes back). Each callback fires only on a real change. Main thread only.
/// </summary>
internal sealed class WindowActivity
{
    private readonly Action<bool> _focus;
    private readonly Action<bool> _paused;
    private bool _focused = true;
    private bool _minimised;
    private bool _isPaused;

    public WindowActivity(Action<bool> focus, Action<bool> paused)
    {
        _focus = focus;
        _paused = paused;
    }

    public bool IsPaused => _isPaused;

    public void SetFocused(bool focused)
    {
        if (focused == _focused)
        {
            return;
        }

        _focused = focused;
        _focus(focused);
        Update();
    }

    public void SetMinimised(bool minimised)
    {
        if (minimised == _minimised)
        {
            return;
        }

        _minimised = minimised;
        Update();
    }

    private void Update()
    {
        var paused = !_focused || _minimised;
        if (paused == _isPaused)
        {
            return;
        }

        _isPaused = paused;
        _paused(paused);
    }
}
