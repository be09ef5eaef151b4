/*
 * Walks the parser's events by recursive descent: ReadNode takes one event and chooses by its
 * kind, and ReadList and ReadMap call it for each thing they hold until their end event comes.
 * They share one parser that only moves forward, so a reader serves for a single Read. YAML errors
 * leave Read as ContentException with file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Orvane.Platform;

/// <summary>Reads a YAML file into nodes, putting the theme's values in place of each <c>$name</c>.</summary>
internal sealed class YamlReader(string file, string text, MapNode? theme)
{
    private readonly Parser parser = new(new StringReader(text));

    public MapNode Read()
    {
        try
        {
            parser.Consume<StreamStart>();
            // An empty file gives an empty map, while AsMap refuses a root that is a list or a
            // single value.
            return parser.TryConsume<DocumentStart>(out _) ? ReadNode().AsMap() : new MapNode(file, 1, []);
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
    }

    private Node ReadNode()
    {
        var next = parser.Consume<ParsingEvent>();
        var line = (int)next.Start.Line;
        // The plain ~ and $name must come before the general scalar, which would swallow them. In
        // quotes both stay text.
        return next switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "~" } => new NullNode(file, line),
            Scalar { Style: ScalarStyle.Plain, Value: ['$', .. var name] } =>
                theme?[name] ?? throw new ContentException(file, line, $"the theme has no \"{name}\""),
            Scalar scalar => new ScalarNode(file, line, scalar.Value),
            SequenceStart => ReadList(line),
            MappingStart => ReadMap(line),
            _ => throw new ContentException(file, line, "aliases are not supported: inherit from a template"),
        };
    }

    private ListNode ReadList(int line)
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode());
        return new ListNode(file, line, items);
    }

    private MapNode ReadMap(int line)
    {
        OrderedDictionary<string, Node> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // Keys don't pass through ReadNode, so a $name here is not replaced.
            var key = parser.Consume<Scalar>();
            if (!entries.TryAdd(key.Value, ReadNode()))
            {
                throw new ContentException(file, (int)key.Start.Line, $"\"{key.Value}\" is given twice");
            }
        }

        return new MapNode(file, line, entries);
    }
}
