namespace Orvane.Platform;

/// <summary>Sign in with Apple. Results are delivered from <see cref="Update"/>.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    void LogIn(bool includeFullName, bool includeEmail, Action<AppleCredential> succeeded, Action<AppleSignInError> failed);

    void Update();
}
