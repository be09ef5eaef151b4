namespace Orvane.Platform;

/// <summary>What the real-name kit is to enforce for a game.</summary>
public sealed record RealNameOptions(string GameIdentifier, bool UseTimeLimit, bool UsePaymentLimit, bool ShowSwitchAccount);
