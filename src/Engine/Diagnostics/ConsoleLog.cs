namespace ArenaDeck.Engine.Diagnostics;

/// <summary>Writes log lines to standard output (errors to standard error); debug lines only when asked.</summary>
public sealed class ConsoleLog : ILog
{
    /// <summary>Environment variable that turns debug lines on when set to "1".</summary>
    public const string DebugVariable = "ARENADECK_DEBUG_LOG";

    private readonly bool _debug;
    private readonly TextWriter? _output;
    private readonly TextWriter? _errors;

    public ConsoleLog(bool debug = false)
    {
        _debug = debug;
    }

    /// <summary>Test seam: writes to the given writers instead of the console.</summary>
    internal ConsoleLog(bool debug, TextWriter output, TextWriter errors)
    {
        _debug = debug;
        _output = output;
        _errors = errors;
    }

    private TextWriter Output => _output ?? Console.Out;

    private TextWriter Errors => _errors ?? Console.Error;

    /// <summary>A console log whose debug lines follow <see cref="DebugVariable"/>.</summary>
    public static ConsoleLog FromEnvironment() => new(Environment.GetEnvironmentVariable(DebugVariable) == "1");

    public void Info(string message) => Output.WriteLine(message);

    public void Warn(string message) => Output.WriteLine("[warn] " + message);

    public void Error(string message) => Errors.WriteLine("[error] " + message);

    public void Debug(string message)
    {
        if (_debug)
        {
            Output.WriteLine("[debug] " + message);
        }
    }
}
