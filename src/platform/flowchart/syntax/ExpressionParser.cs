/*
 * Compiles the tokens of one expression into a delegate that a runner evaluates later. Each level
 * of precedence is a method that calls the next tighter one, from Or down to Operand, which goes
 * back to Or inside parentheses. Types are checked while parsing, when an operator needs them; a
 * lone operand passes through with its own type, for the caller to check.
 */
namespace Orvane.Platform;

/// <summary>Parses and type-checks an expression. From loosest to tightest: or, and, not, comparisons, + and -.</summary>
internal sealed class ExpressionParser(Tokens tokens, StoryScope scope, StoryLine line)
{
    private static readonly Dictionary<string, Func<int, int, bool>> Orderings = new()
    {
        ["<"] = (a, b) => a < b,
        ["<="] = (a, b) => a <= b,
        [">"] = (a, b) => a > b,
        [">="] = (a, b) => a >= b,
    };

    public StoryExpression ParseLine() => tokens.Finish(Or());

    private StoryExpression Or()
    {
        var left = And();
        while (tokens.Accept("or"))
        {
            // These are new in each turn. The lambda must not capture left itself, which is
            // reassigned below and would make the lambda call itself without end.
            var (a, b) = (left.As<bool>(), And().As<bool>());
            left = StoryExpression.Of(runner => a(runner) || b(runner));
        }
        return left;
    }

    private StoryExpression And()
    {
        var left = Not();
        while (tokens.Accept("and"))
        {
            var (a, b) = (left.As<bool>(), Not().As<bool>());
            left = StoryExpression.Of(runner => a(runner) && b(runner));
        }
        return left;
    }

    private StoryExpression Not()
    {
        if (!tokens.Accept("not")) return Comparison();
        var operand = Not().As<bool>();
        return StoryExpression.Of(runner => !operand(runner));
    }

    private StoryExpression Comparison()
    {
        var left = Sum();
        if (tokens.Next is "==" or "!=")
        {
            // The right side must have the type of the left. A single comparison is read, so in 'a
            // == b == c' the second '==' is left over and rejected.
            var (wanted, right) = (tokens.Take() == "==", Sum().Expect(left.Type));
            return StoryExpression.Of(runner => left.Evaluate(runner).Equals(right.Evaluate(runner)) == wanted);
        }
        if (!Orderings.ContainsKey(tokens.Next)) return left;
        var (holds, a, b) = (Orderings[tokens.Take()], left.As<int>(), Sum().As<int>());
        return StoryExpression.Of(runner => holds(a(runner), b(runner)));
    }

    private StoryExpression Sum()
    {
        var left = Operand();
        while (tokens.Next is "+" or "-")
        {
            // Folding from the left makes 5 - 2 + 1 come out as (5 - 2) + 1 = 4.
            var (sign, a, b) = (tokens.Take() == "+" ? 1 : -1, left.As<int>(), Operand().As<int>());
            left = StoryExpression.Of(runner => a(runner) + sign * b(runner));
        }
        return left;
    }

    private StoryExpression Operand()
    {
        if (tokens.Accept("("))
        {
            var inner = Or();
            tokens.Expect(")");
            return inner;
        }
        // An opening parenthesis was handled above, so Read cannot take one for a pair here. A
        // bare word is a call if '(' follows and otherwise a variable, whose value is fetched at
        // each evaluation.
        var literal = StoryLiteral.Read(tokens);
        if (literal is not { Value: string, Word: { } name }) return StoryExpression.Constant(literal.Value);
        if (tokens.Accept("(")) return StoryExpression.ResultOf(scope.Call(name, Arguments(), line));
        var variable = scope.Variable(name);
        return new(variable.Type, runner => runner.Variables[variable]);
    }

    private List<StoryLiteral> Arguments()
    {
        var arguments = new List<StoryLiteral>();
        while (!tokens.Accept(")"))
        {
            if (arguments.Count > 0) tokens.Expect(",");
            arguments.Add(StoryLiteral.Read(tokens));
        }
        return arguments;
    }
}
