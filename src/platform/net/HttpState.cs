namespace Orvane.Platform;

/// <summary>How a request ended. Only a finished request has a status and a body.</summary>
public enum HttpState
{
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}
