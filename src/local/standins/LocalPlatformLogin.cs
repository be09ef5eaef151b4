namespace Orvane.Local;

/// <summary>Stands in for the store platform's login with one local profile. Its session lasts for the run.</summary>
public sealed class LocalPlatformLogin : IPlatformLoginSdk
{
    private static readonly PlatformProfile Profile = new("local-platform-player", "local-platform-union", "本地勇者", "");

    public bool HasCurrentUser { get; private set; }

    /// <summary>When set, fetching the profile fails with it.</summary>
    public Exception? Failure { get; set; }

    public void Initialize(string clientId, string clientToken, string serverUrl)
    {
    }

    public void LogIn(Action succeeded, Action<Exception> failed) => LocalCard.AskForLogin(
        "TapTap",
        confirmed: () =>
        {
            HasCurrentUser = true;
            succeeded();
        },
        cancelled: () => failed(new PlatformLoginException(PlatformLoginException.Cancelled, "cancelled")));

    public void FetchProfile(Action<PlatformProfile> succeeded, Action<Exception> failed)
    {
        if (Failure is null) succeeded(Profile);
        else failed(Failure);
    }

    public void LogOut() => HasCurrentUser = false;
}
