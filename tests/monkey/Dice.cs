/*
 * Makes its choices from the Random it is given; an empty list of choices throws.
 */
namespace Orvane.Tests;

/// <summary>Drawing lots.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<(int Weight, T Choice)> lots)
    {
        // With weights 2, 0 and 3, a draw of 2 falls to 0, stays 0, then reaches -3 and picks the
        // third; a weight of 0 never wins.
        var drawn = random.Next(lots.Sum(lot => lot.Weight));
        return lots.First(lot => (drawn -= lot.Weight) < 0).Choice;
    }
}
