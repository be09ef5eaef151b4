namespace Orvane;

/// <summary>The two messages by which the hero touches the object on the cell ahead.</summary>
public interface ITouchable
{
    /// <summary>The player aimed at it: he tapped its cell, or walked into it with the pad.</summary>
    void OnCollided();

    /// <summary>It stands in the way of a walk to somewhere else.</summary>
    void OnCollidedEnter();
}
