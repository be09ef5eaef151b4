/*
 * Checks the game's content in two ways: that it loads, and that something refers to each sprite
 * and clip. For the first, each template, sprite and clip goes through Try, which moves the faults
 * of a ContentException into one shared list, and the list is asserted empty only at the end.
 * Templates that are not mere pieces are also built, and their components searched for members
 * left null. For the second, ContentReach says which paths are reached, and the rest are reported.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Orvane.Rendering;

namespace Orvane.Tests;

/// <summary>Loads all content through the real loaders, gathers every fault with its file and line, and fails once.</summary>
public sealed partial class ContentCheck() : HarnessTest(new Harness())
{
    private static readonly string[] SpriteFolders = ["Sprites", "Tilemaps", "UI", "UI2"];

    private readonly List<ContentFault> faults = [];

    private static ContentLibrary Library => Harness.RealContent;

    private static ContentFiles Files => Library.Files;

    private static IEnumerable<string> Templates => [.. Files.List("Prefabs", ".yaml"), .. Files.List("Scenes", ".yaml")];

    [Fact]
    public void All_content_loads()
    {
        // A piece that others inherit may leave fields and handlers to them.
        var pieces = Templates.SelectMany(path => Inherits().Matches(Files.Read(path + ".yaml")))
            .Select(match => match.Groups[1].Value).ToHashSet();
        // The template is loaded as an argument, before CheckTemplate can return early, so even a
        // piece has its loading faults reported.
        foreach (var path in Templates) Try(() => CheckTemplate(Library.Template(path), whole: !IsPiece(path)));
        foreach (var path in SpritesIn(Files)) Try(() => CheckSprite(path));
        foreach (var path in ClipsIn(Files)) Try(() => Library.Asset<AudioClip>(path));
        // Distinct, because several templates can lead to the same fault, as when they share a
        // parent.
        Faults.AssertNone(faults.Distinct());

        bool IsPiece(string path) => pieces.Contains(path) || path.StartsWith("Prefabs/UI/Kit/");
    }

    [Fact]
    public void No_sprite_or_clip_is_unused() => Faults.AssertNone(Unused(Library), "Nothing that the game loads refers to");

    [Fact]
    public void A_picture_is_unused_when_only_an_unplaced_monster_or_mark_names_it()
    {
        const string Legend = "Prefabs/Floors/Legend.yaml";
        // The real library with a few files laid over it: two pictures, a clip, a monster that
        // names one picture and a legend mark that names the other. Nothing places the monster or
        // uses the mark.
        var library = Library.With(new Dictionary<string, string>
        {
            ["Sprites/of_monster.svg"] = "",
            ["Sprites/of_mark.svg"] = "",
            ["Audio/unheard" + AudioClip.Extension] = "",
            ["Prefabs/Monsters/Monster_29999.yaml"] = "sprite: Sprites/of_monster",
            [Legend] = Files.Read(Legend) + "  zzz: { tile: Sprites/of_mark, layer: Wall }\n",
        });

        // Except takes away what the real library leaves unused, so this test does not fail for
        // that too. The order is that of Unused, sprites before clips.
        Assert.Equal(["Sprites/of_mark", "Sprites/of_monster", "Audio/unheard"], Unused(library).Except(Unused(Library)));
    }

    private static IEnumerable<string> SpritesIn(ContentFiles files) =>
        SpriteFolders.SelectMany(folder => files.List(folder, ".svg").Concat(files.List(folder, ".yaml")));

    private static IEnumerable<string> ClipsIn(ContentFiles files) => files.List("Audio", AudioClip.Extension);

    private static IEnumerable<string> Unused(ContentLibrary library)
    {
        // Built once, outside the lazy query, since following all references is costly and the
        // answer is the same for each path.
        var reach = new ContentReach(library);
        return SpritesIn(library.Files).Concat(ClipsIn(library.Files)).Where(path => !reach.Contains(path));
    }

    /// <summary>
    /// Only a ContentException is gathered. Any other exception ends the test at once, and the
    /// faults found so far go unreported.
    /// </summary>
    private void Try(Action check)
    {
        try
        {
            check();
        }
        catch (ContentException exception)
        {
            faults.AddRange(exception.Faults);
        }
    }

    private void CheckTemplate(Template template, bool whole)
    {
        if (!whole) return;
        var nullability = new NullabilityInfoContext();
        foreach (var node in template.Build(game.Engine).Tree())
        {
            // The fault points to the node's own template, which need not be the file that was
            // being checked.
            faults.AddRange(
                from component in node.Components
                from name in UnsetMembers(component, nullability)
                select new ContentFault(node.Template!.File, node.Template.Line, $"{component.GetType().Name} needs \"{name}\""));
        }
    }

    /// <summary>The public members that are declared never to be null, and are.</summary>
    private static IEnumerable<string> UnsetMembers(Component component, NullabilityInfoContext nullability)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var fields = component.GetType().GetFields(Public)
            .Where(field => field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull);
        // Nullability is asked before the value, so the getter of a property that may be null is
        // not run. Value types are left out, Nullable included.
        var properties = component.GetType().GetProperties(Public)
            .Where(property => property is { SetMethod.IsPublic: true, CanRead: true, PropertyType.IsValueType: false })
            .Where(property => nullability.Create(property).ReadState == NullabilityState.NotNull)
            .Where(property => property.GetValue(component) is null);
        return fields.Concat<MemberInfo>(properties).Select(member => member.Name);
    }

    private void CheckSprite(string path)
    {
        if (Rasterizer.FindFault(Library.Sprite(path).Sheet) is { } reason) faults.Add(new ContentFault(path, 0, reason));
    }

    /// <summary>
    /// The captured path must be spelled as Files.List gives it, without an extension, or IsPiece
    /// will not recognise the piece.
    /// </summary>
    [GeneratedRegex(@"inherits: ([\w/]+)")]
    private static partial Regex Inherits();
}
