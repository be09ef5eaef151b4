/*
 * Finds instance methods by name and parameter count through reflection, caching misses too, and
 * invokes them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvane.Platform;

/// <summary>Finds the methods that messages, delayed calls and button bindings name.</summary>
internal static class Methods
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type Type, string Name, int Arity), MethodInfo?> Found = new();

    /// <summary>
    /// Overloads with equally many parameters are not told apart; the first one listed wins.
    /// </summary>
    public static MethodInfo? Find(Type type, string name, int arity) => Found.GetOrAdd((type, name, arity), static key =>
        key.Type.GetMember(key.Name, MemberTypes.Method, AnyInstance)
            .Cast<MethodInfo>()
            .FirstOrDefault(method => method.GetParameters().Length == key.Arity));

    /// <summary>
    /// Exceptions arrive unwrapped, so Engine.Guard can still recognise a ContentException and log
    /// only its message.
    /// </summary>
    public static void Call(this MethodInfo method, object target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
