namespace Orvane.Platform;

/// <summary>The types of value that a story knows, by the names its error messages use.</summary>
internal static class StoryTypes
{
    private static readonly Dictionary<Type, string> Names = new()
    {
        [typeof(bool)] = "true or false",
        [typeof(int)] = "an integer",
        [typeof(float)] = "a number",
        [typeof(string)] = "a text",
        [typeof(Vector2)] = "a pair (x, y)",
    };

    public static string Describe(Type type) => Names.GetValueOrDefault(type, type.Name);
}
