using System.Globalization;

namespace Orvane.Platform;

/// <summary>A value as it is written. A bare word stays open until it is known what takes it: 10 is a number or a text.</summary>
internal readonly record struct StoryLiteral(object Value, string? Word)
{
    public static StoryLiteral Read(Tokens tokens)
    {
        if (tokens.Accept("(")) return new(ReadPair(tokens), null);
        if (tokens.Next is ['"', .., '"']) return new(tokens.Take()[1..^1].Replace(@"\n", "\n"), null);
        var word = tokens.Accept("-") ? "-" + tokens.Take() : tokens.Take();
        if (!word.Any(char.IsLetterOrDigit)) throw new StorySyntaxException($"unexpected '{word}'");
        return new(Interpret(word), word);
    }

    /// <summary>The value as the given type, or null when it cannot be one.</summary>
    public object? As(Type type) => Value switch
    {
        _ when Value.GetType() == type => Value,
        int whole when type == typeof(float) => (float)whole,
        _ when type == typeof(string) => Word,
        _ => null,
    };

    public static float ReadNumber(Tokens tokens) =>
        Read(tokens).As(typeof(float)) as float? ?? throw new StorySyntaxException("expected a number");

    private static Vector2 ReadPair(Tokens tokens)
    {
        var x = ReadNumber(tokens);
        tokens.Expect(",");
        var y = ReadNumber(tokens);
        tokens.Expect(")");
        return new(x, y);
    }

    private static object Interpret(string word) => word switch
    {
        "true" or "false" => word == "true",
        _ when int.TryParse(word, CultureInfo.InvariantCulture, out var whole) => whole,
        // An endless wait would hold the game still for good.
        _ when char.IsDigit(word[^1]) && float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number) => number,
        _ => word,
    };
}
