namespace Orvane.Tests;

/// <summary>The checkout that the tests were built from, so that they read content in place.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content { get; } = Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvane.slnx"))) return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests must run from inside the checkout.");
    }
}
