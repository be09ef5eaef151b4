namespace Orvane;

/// <summary>
/// Marks an object that the story has removed. It stays in place to the end of the frame, so that the rest of the block still
/// finds it, but a save or a flight that comes first destroys it at once: recorded as hidden, it would come back.
/// </summary>
internal sealed class StoryRemoval : Component, IUnderWay
{
    bool IUnderWay.IsUnderWay => true;

    void IUnderWay.Finish() => Object.DestroyNow();
}
