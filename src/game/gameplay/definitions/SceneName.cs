namespace Orvane;

/// <summary>The scenes that the code loads by name.</summary>
public static class SceneName
{
    public const string Boot = "BootScene";
    public const string Title = "MenuScene";
    public const string Game = "MainScene";
}
