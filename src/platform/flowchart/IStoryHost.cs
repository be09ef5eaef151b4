namespace Orvane.Platform;

/// <summary>The world that a story plays in. Each callback is called once: straight away or later.</summary>
public interface IStoryHost
{
    void Say(StorySpeaker speaker, string text, Action done);

    void Choose(IReadOnlyList<string> options, Action<int> chosen);

    void Wait(float seconds, Action done);

    /// <summary>Carries out a command and answers its result, or null when it has none.</summary>
    object? Call(StoryCall call);
}
