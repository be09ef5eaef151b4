namespace Orvane.Tests;

/// <summary>The size of a seeded test: small, unless an environment variable asks for more.</summary>
internal static class TestSize
{
    public static int Of(string variable, int byDefault) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out var size) ? size : byDefault;
}
