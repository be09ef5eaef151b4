using System.Text.RegularExpressions;

namespace Orvane.Platform;

/// <summary>Reads the quoted texts, words and signs of one line from left to right.</summary>
internal sealed partial class Tokens(string text)
{
    private readonly Queue<string> rest = new(Token.Matches(text).Select(match => match.Value));

    public bool AtEnd => rest.Count == 0;

    /// <summary>The next token, or the empty text at the end of the line.</summary>
    public string Next => AtEnd ? "" : rest.Peek();

    [GeneratedRegex(""" "[^"]*" | -> | [=!<>]= | [^\s"(),=!<>+\-]+ | \S """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token { get; }

    public string Take() => AtEnd ? throw new StorySyntaxException("the line ends too soon") : rest.Dequeue();

    public bool Accept(string token)
    {
        if (Next != token) return false;
        rest.Dequeue();
        return true;
    }

    public void Expect(string token)
    {
        if (Accept(token)) return;
        throw new StorySyntaxException(AtEnd ? $"'{token}' is missing" : $"expected '{token}', found '{Next}'");
    }

    /// <summary>Hands on what was read, provided that it used up the line.</summary>
    public T Finish<T>(T parsed) => AtEnd ? parsed : throw new StorySyntaxException($"unexpected '{Next}'");
}
