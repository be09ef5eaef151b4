/*
 * Keeps a game as legs, each with a floor and its steps, and moves it to and from a text file.
 * Load parses the lines into legs and Save writes them back under remarks, while Add extends the
 * last leg as a game is played.
 */
namespace Orvane.Tests;

/// <summary>A game written down as taps and button presses, one line to each stay on a floor.</summary>
internal sealed class Route
{
    public List<Leg> Legs { get; } = [];

    public IEnumerable<string> Lines => Legs.Select(leg => leg.ToString());

    public static Route Load(string name)
    {
        var route = new Route();
        // Remarks start with '#' and are dropped here, so a route that is loaded and saved again
        // keeps only the remarks given to Save.
        route.Legs.AddRange(File.ReadLines(PathOf(name)).Where(line => !line.StartsWith('#')).Select(Leg.Parse));
        return route;
    }

    public void Save(string name, IEnumerable<string> remarks) =>
        File.WriteAllText(
            PathOf(name), string.Concat(remarks.Select(remark => "# " + remark).Concat(Lines).Select(line => line + "\n")));

    public void Add(Verb verb, int argument) => Add(verb, argument.ToString());

    /// <summary>
    /// Needs at least one leg. A step equal to the last one raises its count instead of adding a
    /// line entry: two taps on "3,4" become a single step with Times 2, written "3,4*2".
    /// </summary>
    public void Add(Verb verb, string argument = "")
    {
        var steps = Legs[^1].Steps;
        var repeats = steps is [.., var last] && (last.Verb, last.Argument) == (verb, argument);
        if (repeats) steps[^1] = steps[^1] with { Times = steps[^1].Times + 1 };
        else steps.Add(new Step(verb, argument));
    }

    private static string PathOf(string name) => Path.Combine(Repository.Root, "tests", "playthrough", "routes", name + ".route");
}
