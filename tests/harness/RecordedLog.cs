namespace Orvane.Tests;

/// <summary>The engine log of a test.</summary>
internal sealed class RecordedLog : ILogSink
{
    private readonly List<string> errors = [];

    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error) errors.Add(message);
    }

    /// <summary>The errors logged since the last call. Any that a test does not take fail it.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
