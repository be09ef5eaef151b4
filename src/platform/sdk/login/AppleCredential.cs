namespace Orvane.Platform;

/// <summary>What Sign in with Apple hands out. The name comes with the first sign-in only.</summary>
public sealed record AppleCredential(string User, byte[] AuthorizationCode, byte[] IdentityToken, string? FullName);
