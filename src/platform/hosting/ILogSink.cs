namespace Orvane.Platform;

/// <summary>Where the engine log goes.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
