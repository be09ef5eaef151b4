using System.Reflection;
using System.Text.RegularExpressions;

namespace Orvane.Platform;

/// <summary>
/// A handler named in a template: <c>Close</c>, <c>SelectTab(2)</c> or <c>UISimpleAnimation.Close(true)</c>. It binds to
/// the public method of the nearest component, on the control or above it, that has one of that shape.
/// </summary>
internal sealed partial class Binding
{
    private readonly Node node;
    private readonly ValueReader values;
    private readonly string? typeName;
    private readonly string methodName;
    private readonly string? argument;

    public Binding(Node node, ValueReader values)
    {
        var match = Call().Match(node.AsText());
        if (!match.Success) throw node.Fault("expected a handler: Method, Method(argument) or Component.Method");
        this.node = node;
        this.values = values;
        typeName = match.Groups["type"].Success ? match.Groups["type"].Value : null;
        methodName = match.Groups["method"].Value;
        argument = match.Groups["argument"].Success ? match.Groups["argument"].Value : null;
    }

    public Action Bind(SceneObject control)
    {
        for (var holder = control; holder is not null; holder = holder.Parent)
        {
            // The last, because a screen's own component comes after those that it inherits from the kit.
            var target = holder.Components.LastOrDefault(component => HandlerOf(component) is not null);
            if (target is not null) return BindTo(target);
        }

        throw node.Fault($"nothing on or above \"{control.Name}\" has a public method {node.AsText()}");
    }

    private MethodInfo? HandlerOf(Component component) =>
        (typeName is null || component.GetType().Name == typeName)
        && Methods.Find(component.GetType(), methodName, argument is null ? 0 : 1) is { IsPublic: true } method ? method : null;

    private Action BindTo(Component target)
    {
        var method = HandlerOf(target)!;
        object?[] arguments = argument is null
            ? []
            : [values.Constant(method.GetParameters()[0].ParameterType, new ScalarNode(node.File, node.Line, argument))];
        return () => method.Call(target, arguments);
    }

    [GeneratedRegex(@"^((?<type>\w+)\.)?(?<method>\w+)(\((?<argument>.*)\))?$", RegexOptions.Singleline)]
    private static partial Regex Call();
}
