namespace Orvane;

/// <summary>
/// Marks an object that the story has removed. It stays in place to the end of the frame, so that the rest of the block still
/// finds it, but a save or a flight that comes first takes it away as the end of the frame would have.
/// </summary>
internal sealed class StoryRemoval : Component, IUnderWay
{
    bool IUnderWay.IsUnderWay => Object.Active;

    void IUnderWay.Finish() => MapManager.Instance.RemoveEntity(Object);
}
