namespace ArenaDeck.Engine.Diagnostics;

/// <summary>Keeps every line it is given; used by tests and by tools that inspect a run.</summary>
public sealed class RecordingLog : ILog
{
    private readonly object _gate = new();
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                return _lines.ToArray();
            }
        }
    }

    public void Info(string message) => Add("info: " + message);

    public void Warn(string message) => Add("warn: " + message);

    public void Error(string message) => Add("error: " + message);

    /// <summary>False to drop debug lines as the console log does by default (a measurement of allocations wants that).</summary>
    public bool RecordDebug { get; set; } = true;

    public void Debug(string message)
    {
        if (RecordDebug)
        {
            Add("debug: " + message);
        }
    }

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Clear()
    {
        lock (_gate)
        {
            _lines.Clear();
        }
    }

    private void Add(string line)
    {
        lock (_gate)
        {
            _lines.Add(line);
        }
    }
}
