/*
 * Descends recursively through one queue of lines that the methods share. Body gathers statements
 * until it meets 'elif', 'else', 'option' or 'end', which it leaves in the queue for its caller.
 * If and Choose take their own branch words, Closed takes the 'end', and Parse reports what is
 * left over. A syntax error becomes a fault and drops the statement, and parsing goes on from the
 * next line in the queue.
 */
namespace Orvane.Platform;

/// <summary>Turns the lines of one block into statements.</summary>
internal sealed class BlockParser(Queue<StoryLine> lines, StoryScope scope, ICollection<ContentFault> faults)
{
    public List<Statement> Parse()
    {
        var body = Body();
        // At this level Body stops early only at a branch word without an opener. Reporting it and
        // calling Body again lets the same pass find the faults after it.
        while (lines.TryDequeue(out var stray))
        {
            faults.Add(stray.Fault($"'{stray.Keyword}' belongs to no 'if' or 'choose'"));
            body.AddRange(Body());
        }
        return body;
    }

    private List<Statement> Body()
    {
        var body = new List<Statement>();
        while (lines.TryPeek(out var line) && line.Keyword is not ("elif" or "else" or "option" or "end"))
        {
            lines.Dequeue();
            if (line.Try(faults, () => ParseStatement(line)) is { } statement) body.Add(statement);
        }
        return body;
    }

    private Statement ParseStatement(StoryLine line) => line.Keyword switch
    {
        "if" => Closed(line, If(line)),
        "choose" => Closed(line, Choose(line)),
        "set" => Set(line, new(line.Rest)),
        "call" => Call(line, new(line.Rest)),
        "wait" => Wait(new(line.Rest)),
        "run" or "start" => new Statement.Run(scope.Block(line.Rest), Waits: line.Keyword == "run"),
        "stop" => new Tokens(line.Rest).Finish(new Statement.Stop()),
        _ => Say(line),
    };

    private Statement.If If(StoryLine line)
    {
        // A faulty condition must not leave the branches and their 'end' stranded.
        var condition = line.Try(faults, () => Expression(line, new(line.Rest), typeof(bool))) ?? StoryExpression.Constant(false);
        var then = Body();
        // An 'elif' becomes an If that is the sole statement of the else branch. The inner If does
        // not look for an 'end', so the single one that Closed takes ends the whole chain.
        if (Take("elif") is { } elif) return new(condition, then, [If(elif)]);
        return new(condition, then, TakeBare("else") ? Body() : []);
    }

    private Statement.Choose Choose(StoryLine line)
    {
        ExpectBare(line);
        // Body reads the statements that stand before the first option. They are dropped, but the
        // options after them are still parsed.
        if (Body().Count > 0 || !NextIs("option")) faults.Add(line.Fault("'choose' must be followed by an 'option'"));
        var options = new List<Statement.Option>();
        while (Take("option") is { } option)
        {
            // The tuple is evaluated from left to right and Try turns a bad text into null, so the
            // body is consumed even when its option is left out.
            var (text, body) = (option.Try(faults, () => new StoryText(option.Rest, scope)), Body());
            if (text is not null) options.Add(new(text, body));
        }
        return new(options);
    }

    private Statement.Set Set(StoryLine line, Tokens tokens)
    {
        var variable = scope.Variable(tokens.Take());
        tokens.Expect("=");
        return new(variable, Expression(line, tokens, variable.Type));
    }

    private Statement Call(StoryLine line, Tokens tokens)
    {
        var (name, arguments) = (tokens.Take(), new List<StoryLiteral>());
        while (!tokens.AtEnd && tokens.Next != "->") arguments.Add(StoryLiteral.Read(tokens));
        var call = scope.Call(name, arguments, line);
        if (!tokens.Accept("->")) return new Statement.Call(call);
        var result = scope.Variable(tokens.Finish(tokens.Take()));
        return new Statement.Set(result, StoryExpression.ResultOf(call).Expect(result.Type));
    }

    private static Statement.Wait Wait(Tokens tokens) => new(tokens.Finish(StoryLiteral.ReadNumber(tokens)));

    /// <summary>
    /// Splits at the first colon of either width: 'Anna: at 10:30' gives 'Anna' and 'at 10:30'.
    /// </summary>
    private Statement.Say Say(StoryLine line) =>
        line.Text.Split([':', '：'], 2, StringSplitOptions.TrimEntries) is [var speaker, var text]
            ? new(scope.Speaker(speaker), new(text, scope))
            : throw new StorySyntaxException($"unknown statement '{line.Keyword}'");

    private StoryExpression Expression(StoryLine line, Tokens tokens, Type type) =>
        new ExpressionParser(tokens, scope, line).ParseLine().Expect(type);

    /// <summary>
    /// The statement is parsed before this method runs, so its branches have left the queue when
    /// 'end' is looked for.
    /// </summary>
    private Statement Closed(StoryLine opening, Statement statement) =>
        TakeBare("end") ? statement : throw new StorySyntaxException($"'{opening.Keyword}' has no 'end'");

    private bool TakeBare(string keyword)
    {
        if (Take(keyword) is not { } line) return false;
        ExpectBare(line);
        return true;
    }

    private void ExpectBare(StoryLine line)
    {
        if (line.Rest.Length > 0) faults.Add(line.Fault($"unexpected '{line.Rest}'"));
    }

    private StoryLine? Take(string keyword) => NextIs(keyword) ? lines.Dequeue() : null;

    private bool NextIs(string keyword) => lines.TryPeek(out var line) && line.Keyword == keyword;
}
