namespace Orvane.Platform;

/// <summary>The login of the store platform. Each operation answers once, on the main thread.</summary>
public interface IPlatformLoginSdk
{
    bool HasCurrentUser { get; }

    void Initialize(string clientId, string clientToken, string serverUrl);

    void LogIn(Action succeeded, Action<Exception> failed);

    void FetchProfile(Action<PlatformProfile> succeeded, Action<Exception> failed);

    void LogOut();
}
