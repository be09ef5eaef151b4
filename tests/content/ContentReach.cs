/*
 * Works out the set of resource paths that the game can reach. The constructor gathers the roots:
 * names quoted in the source, paths that code puts together, what the story names, and the stock
 * file. Reach records each path and, if it is a template, hands its resolved tree to Follow, which
 * calls Reach again for the paths inside. All of this happens in the constructor, so Contains is a
 * plain lookup afterwards.
 */
using System.Text.RegularExpressions;

namespace Orvane.Tests;

/// <summary>Follows every reference from what the code loads, to learn which resource paths a player can ever meet.</summary>
internal sealed partial class ContentReach
{
    /// <summary>The code spells out a whole path, or a name that it puts behind one of these.</summary>
    private static readonly string[] Folders =
        ["", Engine.SceneFolder, ScreenName.Folder, "Prefabs/UI/Local/", "Sprites/UI/achievement/", "Tilemaps/Tiles/"];

    private readonly ContentLibrary library;
    /// <summary>
    /// Also holds candidates that name no resource, so it answers whether a path is referred to,
    /// not whether it exists. It ends cycles too, since a path already here is not followed again.
    /// </summary>
    private readonly HashSet<string> reached = [];

    public ContentReach(ContentLibrary library)
    {
        this.library = library;
        var stock = Quoted(library.Files.Read("Local/stock.json"));
        string[] roots = [.. SpelledOutByCode(), .. BuiltByCode(), .. NamedByStory(), .. stock];
        foreach (var path in roots) Reach(path);
    }

    public bool Contains(string path) => reached.Contains(path);

    /// <summary>
    /// Pairs each quoted name with each folder, as the text alone does not tell which one the code
    /// adds. Wrong pairs merely name nothing.
    /// </summary>
    private static IEnumerable<string> SpelledOutByCode() =>
        from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
        from name in Quoted(File.ReadAllText(file))
        from folder in Folders
        select folder + name;

    /// <summary>
    /// These paths are interpolated or computed, so no literal in the source matches them whole.
    /// Code that builds paths in a new way needs an entry here.
    /// </summary>
    private static IEnumerable<string> BuiltByCode() =>
    [
        .. GameDefine.mapData.Keys.SelectMany(floor => new[] { MapManager.FloorTemplate(floor), "UI/Clue/" + floor }),
        .. ShopCatalogue.All.SelectMany(shop => shop.Entries).Select(entry => entry.Picture),
        .. Skill.All.Select(skill => $"Sprites/Skills/{skill.Family.ToString().ToLowerInvariant()}_{skill.Id}"),
        Entity(EntityKind.Monster, MonsterId.GoldDragon),
        Entity(EntityKind.Item, ItemId.EternalIce),
    ];

    private static string Entity(string type, object id) => EntityKind.ByType[type].TemplatePath($"{id}");

    private static IEnumerable<string> Quoted(string text) => QuotedPath().Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Text with a space, a dot or an interpolation hole does not match, so "UI/Clue/" is found but
    /// $"Floor_{id}" is not.
    /// </summary>
    [GeneratedRegex("\"([A-Za-z][A-Za-z0-9_/]*)\"")]
    private static partial Regex QuotedPath();

    private IEnumerable<string> NamedByStory()
    {
        var story = library.Asset<GameStory>(GameStory.Folder).Script;
        // Relies on the id being the parameter right after "type".
        var made = from call in story.Calls
                   where call.Name.StartsWith(nameof(FlowchartManager.SetNewEntity), StringComparison.Ordinal)
                   let type = Array.FindIndex(call.Method.GetParameters(), parameter => parameter.Name == "type")
                   select Entity((string)call.Arguments[type], call.Arguments[type + 1]);
        return story.Speakers.Values.Select(speaker => speaker.Portrait).OfType<string>().Concat(made);
    }

    private void Reach(string path)
    {
        // A template, or a sprite that is a recolouring of another.
        if (reached.Add(path) && library.HasTemplate(path)) Follow(library.Inheritance.Resolve(path));
    }

    private void Follow(Node node)
    {
        // A slash is what marks a text as a path; a bare name is passed over.
        if (node is ScalarNode { Text: var text } && text.Contains('/')) Reach(text);
        if (node is ListNode list) Follow(list.Items);
        if (node is not MapNode map) return;

        // The marks are held back and only those that the map's text uses are followed. Otherwise
        // a whole legend would count as placed on each floor that has it.
        Follow(map.Without("marks").Entries.Values);
        foreach (var mark in map["map"]?.AsText().Split().Distinct() ?? []) Follow(Meaning(map["marks"]!.AsMap(), mark));
        // The first parameter is a bare id without a slash, so its path has to be built here. The
        // same id means a monster under Reborn and an item under DropItem.
        if (map["eventParams"]?.AsList() is [ScalarNode id, ..])
        {
            if (map[nameof(Monster.Reborn)] is not null) Reach(Entity(EntityKind.Monster, id.Text));
            if (map[nameof(Monster.DropItem)] is not null) Reach(Entity(EntityKind.Item, id.Text));
        }
    }

    private void Follow(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) Follow(node);
    }

    /// <summary>What one mark puts on a map. A mark of the legend that no map uses reaches nothing.</summary>
    private static IEnumerable<Node> Meaning(MapNode marks, string mark) =>
        from part in marks[mark] switch { null => [], ListNode stack => stack.Items, var one => [one] }
        from meaning in part is ScalarNode other ? Meaning(marks, other.Text) : [part]
        select meaning;
}
