namespace Orvane.Local;

/// <summary>Sign in with Apple, on a machine that has none.</summary>
public sealed class LocalAppleSignIn : IAppleSignIn
{
    public bool IsSupported => false;

    public void LogIn(
        bool includeFullName, bool includeEmail, Action<AppleCredential> succeeded, Action<AppleSignInError> failed) =>
        failed(new AppleSignInError("Unsupported", "This machine has no Sign in with Apple."));

    public void Update()
    {
    }
}
