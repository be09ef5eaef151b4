namespace Orvane.Platform;

/// <summary>A component of a template: its type, and what sets each of its fields.</summary>
internal sealed record ComponentRecipe(Type Type, List<Action<Component>> Fields);
