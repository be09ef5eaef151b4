namespace Orvane.Platform;

/// <summary>Why Sign in with Apple failed.</summary>
public sealed record AppleSignInError(string CodeName, string Message);
