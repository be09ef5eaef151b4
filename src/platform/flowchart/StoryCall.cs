using System.Reflection;

namespace Orvane.Platform;

/// <summary>A method call written in a block, its arguments already of the types that the method takes.</summary>
/// <param name="Name">As written: <c>OpenShop</c> or <c>GameManager.GameWin</c>.</param>
public sealed record StoryCall(string Name, MethodInfo Method, object[] Arguments, string Block, string File, int Line);
