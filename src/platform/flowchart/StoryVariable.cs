namespace Orvane.Platform;

/// <summary>The declaration of a boolean, integer or text variable. The public ones are the story's lasting state.</summary>
public sealed record StoryVariable(string Name, object Initial, bool IsPublic, int Slot)
{
    public Type Type => Initial.GetType();
}
