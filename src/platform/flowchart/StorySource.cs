/*
 * Pairs a story's text with its path, extension included, and reads a folder's files one by one as
 * the sequence is enumerated.
 */
namespace Orvane.Platform;

/// <summary>The text of one story file.</summary>
public readonly record struct StorySource(string File, string Text)
{
    private const string Extension = ".story";

    public static IEnumerable<StorySource> ReadFolder(ContentFiles files, string folder) =>
        files.List(folder, Extension).Select(path => new StorySource(path + Extension, files.Read(path + Extension)));
}
