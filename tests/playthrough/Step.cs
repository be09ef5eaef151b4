/*
 * Converts one player action between its text form and a verb, an argument and a repeat count.
 * Parse and ToString must stay inverse, because kept routes are compared as lines.
 */
namespace Orvane.Tests;

/// <summary>One thing that a player does, written <c>verb:argument*times</c>. A tap on the map is just its cell.</summary>
internal sealed record Step(Verb Verb, string Argument, int Times = 1)
{
    public int Number => int.Parse(Argument);

    /// <summary>
    /// An argument that is not two parts around a comma gives Cell.Invalid.
    /// </summary>
    public Cell Cell => Argument.Split(',') is [var x, var y] ? new Cell(int.Parse(x), int.Parse(y)) : Cell.Invalid;

    public static Step Parse(string word)
    {
        // "buy:2*3" splits into "buy:2" and 3, then into Buy and "2". A word that starts with a
        // digit, such as "4,7", is a tap.
        var (action, times) = word.Split('*') is [var head, var count] ? (head, int.Parse(count)) : (word, 1);
        if (char.IsDigit(action[0])) return new Step(Verb.Tap, action, times);
        var parts = action.Split(':');
        return new Step(Enum.Parse<Verb>(parts[0], ignoreCase: true), parts.ElementAtOrDefault(1) ?? "", times);
    }

    public override string ToString()
    {
        // Trimming the colon writes a step without an argument as "leave", not "leave:".
        var action = Verb == Verb.Tap ? Argument : $"{Verb.ToString().ToLowerInvariant()}:{Argument}".TrimEnd(':');
        return Times == 1 ? action : $"{action}*{Times}";
    }
}
