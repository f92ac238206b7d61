using System.Diagnostics;
using ArenaDeck.Desktop.Audio;
using ArenaDeck.Desktop.Drawing;
using ArenaDeck.Desktop.Hosting;
using ArenaDeck.Desktop.Input;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop;

/// <summary>The MonoGame window: steps the engine at 60 frames a second, draws its canvas letterboxed into the
/// window, feeds it mouse and keyboard, and quits it cleanly on every way out (close, signal, timer).</summary>
internal sealed class DesktopHost : Microsoft.Xna.Framework.Game
{
    private const float FrameSeconds = 1f / 60f;

    private readonly HostOptions _options;
    private readonly ILog _log;
    private readonly GraphicsDeviceManager _graphics;
    private readonly InputPump _input = new();
    private readonly Stopwatch _uptime = Stopwatch.StartNew();
    private EngineLink? _engine;
    private WindowActivity? _window;
    private FontLibrary? _fonts;
    private CanvasRenderer? _renderer;
    private SoundEffectOutput? _audio;
    private TerminationSignals? _signals;
    private volatile bool _quitRequested;
    private bool _shutDown;
    private bool _resizing;
    private int _framesDrawn;
    private int _framesStepped;
    private long _drawBytes;
    private int _measuredFrames;
    private int _allocatingFrames;
    private long _largestFrameBytes;

    public DesktopHost(HostOptions options, ILog log)
    {
        _options = options;
        _log = log;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
        };
        Window.Title = "ArenaDeck";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // A screenshot run steps one engine frame per drawn frame as fast as it can (see Update), so the wall clock
        // and the machine's load never decide which frame is saved.
        IsFixedTimeStep = options.ScreenshotPath == null;
        TargetElapsedTime = TimeSpan.FromSeconds(FrameSeconds);
    }

    /// <summary>0 after a normal run; 1 when a requested screenshot could not be written; 2 when the scene asked for
    /// does not exist.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Asks the frame loop to quit through the normal path; safe from any thread.</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>Quits the engine and flushes preferences; runs once, whichever way the window goes away.</summary>
    public void ShutdownEngine()
    {
        if (_shutDown)
        {
            return;
        }

        _shutDown = true;
        SdlMouseEvents.Uninstall();
        if (_engine != null)
        {
            _engine.Quit(_log);
            _log.Info("Quit: engine stopped");
        }

        _audio?.StopAll();
        _signals?.Dispose();
        if (_measuredFrames > 0)
        {
            _log.Info($"Drawing allocated {_drawBytes / _measuredFrames} bytes a frame over {_measuredFrames} frames");
            _log.Info($"Drawing allocated {_drawBytes} bytes over the {_measuredFrames} frames after frame {_options.DrawingWarmupFrames}: " +
                $"{_allocatingFrames} of them allocated, the largest {_largestFrameBytes} bytes");
        }
    }

    protected override void Initialize()
    {
        _signals = new TerminationSignals(RequestQuit);
        _audio = new SoundEffectOutput(_log);
        _engine = EngineLink.Create(_log, AppContext.BaseDirectory, _audio, freshSeed: _options.SceneName == null);

        // The game may quit the engine itself (account deletion); the window follows it.
        _engine.Runtime.Quitting += RequestQuit;

        Window.KeyDown += (_, e) => _input.KeyDown(e.Key);
        Window.KeyUp += (_, e) => _input.KeyUp(e.Key);
        Window.TextInput += (_, e) => _input.Text(e.Character);
        Window.ClientSizeChanged += (_, _) => OnClientSizeChanged();
        var runtime = _engine.Runtime;
        _window = new WindowActivity(runtime.SetApplicationFocus, paused =>
        {
            _log.Info(paused ? "Window: paused (focus lost or minimised)" : "Window: resumed");
            runtime.SetApplicationPaused(paused);
        });
        Activated += (_, _) => _window.SetFocused(true);
        Deactivated += (_, _) =>
        {
            _input.ReleaseAll(_engine.Input);
            _window.SetFocused(false);
        };

        if (!SdlMouseEvents.TryInstall(_input.Queue, out var why))
        {
            _input.PollsMouse = true;
            _log.Warn("Mouse events unavailable (" + why + "); polling the mouse instead");
        }

        base.Initialize();
        if (!_engine.Start(_options.SceneName))
        {
            ExitCode = 2;
            RequestQuit();
        }
    }

    protected override void LoadContent()
    {
        _fonts = FontLibrary.LoadBundled(AppContext.BaseDirectory);
        _renderer = new CanvasRenderer(GraphicsDevice, _fonts);
        _engine!.AttachLayers(_renderer.Layers, GraphicsDevice, _fonts);
    }

    protected override void UnloadContent()
    {
        _engine?.Dispose();
        _renderer?.Dispose();
        _fonts?.Dispose();
        _audio?.Dispose();
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_options.QuitAfterSeconds is { } limit && _uptime.Elapsed.TotalSeconds >= limit)
        {
            RequestQuit();
        }

        if (_quitRequested)
        {
            Exit();
            return;
        }

        // Behind the wall clock, the fixed time step catches up with several updates before one draw; a screenshot
        // run waits for the draw instead, so its picture is always that of engine frame N.
        if (_options.ScreenshotPath != null && _framesStepped > _framesDrawn)
        {
            base.Update(gameTime);
            return;
        }

        var engine = _engine!;
        if (_input.PollsMouse && IsActive)
        {
            var mouse = Mouse.GetState();
            _input.Poll(mouse.X, mouse.Y, mouse.LeftButton == ButtonState.Pressed, mouse.ScrollWheelValue);
        }

        var bounds = Window.ClientBounds;
        _input.Deliver(engine.Input, Letterbox.Fit(bounds.Width, bounds.Height), _window);
        engine.Runtime.Frame(FrameSeconds);
        _framesStepped++;
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var renderer = _renderer!;
        var pp = GraphicsDevice.PresentationParameters;
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Render(pp.BackBufferWidth, pp.BackBufferHeight);
        var after = GC.GetAllocatedBytesForCurrentThread();
        _framesDrawn++;
        if (_framesDrawn > _options.DrawingWarmupFrames)
        {
            var bytes = after - before;
            _drawBytes += bytes;
            _measuredFrames++;
            _allocatingFrames += bytes > 0 ? 1 : 0;
            _largestFrameBytes = Math.Max(_largestFrameBytes, bytes);
        }

        base.Draw(gameTime);
        if (_options.ScreenshotPath is { } path && _framesStepped >= _options.Frames)
        {
            SaveScreenshot(path);
            RequestQuit();
            Exit();
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        ShutdownEngine();
        base.OnExiting(sender, args);
    }

    private void SaveScreenshot(string path)
    {
        try
        {
            _renderer!.SaveCanvasPng(path);
            _log.Info("Screenshot saved: " + Path.GetFullPath(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error("Screenshot not saved: " + e.Message);
            ExitCode = 1;
        }
    }

    private void OnClientSizeChanged()
    {
        if (_resizing)
        {
            return;
        }

        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0)
        {
            return;
        }

        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == b.Width && pp.BackBufferHeight == b.Height)
        {
            return;
        }

        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = b.Width;
            _graphics.PreferredBackBufferHeight = b.Height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
    }
}
