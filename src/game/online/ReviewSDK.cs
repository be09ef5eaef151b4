namespace Orvane;

/// <summary>The hook for asking the player to rate the game. No store is behind it, so it opens nothing.</summary>
public sealed class ReviewSDK : MonoSingletonTemplate<ReviewSDK>
{
    public void GotoOpenReview()
    {
    }

    public void _GotoOpenReview()
    {
    }
}
