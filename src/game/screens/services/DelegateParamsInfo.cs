namespace Orvane;

/// <summary>What a list screen knows of one of its generated buttons.</summary>
public sealed class DelegateParamsInfo
{
    public required int index;
    public required SceneObject obj;
}
