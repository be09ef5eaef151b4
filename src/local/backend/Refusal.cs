namespace Orvane.Local;

/// <summary>Ends a request with a failure code and a text for the player; nothing that the request changed is kept.</summary>
internal sealed class Refusal(string message) : Exception(message);
