namespace Orvane.Desktop;

/// <summary>A reason why the game cannot start, as one sentence for the player.</summary>
internal sealed class StartupException(string sentence) : Exception(sentence.ReplaceLineEndings(" "));
