/*
 * Pairs a result type, known while parsing, with a delegate that works the value out from a
 * runner. Expect and As compare types before play, so a mismatch becomes a syntax error on its
 * line. Constant, Of and ResultOf supply the type from a value, a type argument or a method's
 * return type.
 */
namespace Orvane.Platform;

/// <summary>A value worked out while a block plays; its type is known beforehand.</summary>
internal sealed record StoryExpression(Type Type, Func<StoryRunner, object> Evaluate)
{
    public static StoryExpression Constant(object value) => new(value.GetType(), _ => value);

    public static StoryExpression Of<T>(Func<StoryRunner, T> evaluate) where T : notnull =>
        new(typeof(T), runner => evaluate(runner));

    public static StoryExpression ResultOf(StoryCall call) => call.Method.ReturnType == typeof(void)
        ? throw new StorySyntaxException($"{call.Name} has no result")
        : new(call.Method.ReturnType, runner => runner.Host.Call(call)!);

    /// <summary>
    /// The match is exact: an integer is not widened to a number.
    /// </summary>
    public StoryExpression Expect(Type type) => Type == type
        ? this
        : throw new StorySyntaxException($"expected {StoryTypes.Describe(type)}, found {StoryTypes.Describe(Type)}");

    public Func<StoryRunner, T> As<T>()
    {
        var evaluate = Expect(typeof(T)).Evaluate;
        return runner => (T)evaluate(runner);
    }
}
