namespace Orvane;

/// <summary>The game's story as an asset: every script in a folder, checked against the commands that the game offers.</summary>
public sealed record GameStory(StoryScript Script)
{
    public const string Folder = "Story";

    public static GameStory Load(ContentFiles files, string path) =>
        new(StoryScript.Load(StorySource.ReadFolder(files, path), typeof(FlowchartManager)));
}
