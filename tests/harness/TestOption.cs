namespace Orvane.Tests;

/// <summary>What the environment asks of a test run: a larger size, another seed, a folder for pictures.</summary>
internal static class TestOption
{
    public static string? Text(string variable) => Environment.GetEnvironmentVariable(variable) is [_, ..] text ? text : null;

    public static int Number(string variable, int byDefault) => int.TryParse(Text(variable), out var number) ? number : byDefault;
}
