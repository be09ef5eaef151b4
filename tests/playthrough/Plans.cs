namespace Orvane.Tests;

/// <summary>How the planner finds each route that it keeps, and how a replay tells a changed tower from a broken route.</summary>
internal static class Plans
{
    public const string TowerHasChanged = "The tower has changed: run REPLAN=1 ./test.sh Planner";

    public static readonly Temper Temper = new(AttackToDefence: 1.31, NewFloor: 4.6, Key: 2.42, Energy: 0.28);

    public static IEnumerable<Policy> HeedlessPlayers(Atlas atlas) =>
        Enumerable.Range(1, 20).Select(seed => new Heedless(new Game(atlas, isEasy: false), seed));

    /// <summary>Plays the model of the tower as the planner does for the route of that name.</summary>
    public static Game Plan(string route, Atlas atlas) => route switch
    {
        "classic" => new Careful(new Game(atlas, isEasy: false), Temper).Play(),
        "easy" => new Sensible(new Game(atlas, isEasy: true)).Play(),
        "narrow-escape" => HeedlessPlayers(atlas).First(Escapes).Game,
        _ => throw new ArgumentException($"The planner keeps no route \"{route}\"", nameof(route)),
    };

    /// <summary>Whether the planner, on the tower that the engine loads, no longer finds the route that is kept.</summary>
    public static bool HaveChanged(string route, Engine engine) =>
        !Plan(route, new Atlas(engine)).Route.Lines.SequenceEqual(Route.Load(route).Lines);

    /// <summary>Plays until a potion lifts the hero over 300 hit points, after a fight has left him 200 or fewer.</summary>
    private static bool Escapes(Policy policy)
    {
        var (game, wasNearlyKilled) = (policy.Game, false);
        for (var before = Note(); policy.Advance(); before = Note())
        {
            wasNearlyKilled |= game.Kills > before.Kills && game.Hero.HP <= 200;
            if (wasNearlyKilled && before.HP <= 300 && game.Hero.HP > 300) return (game.Hero.Gold, game.Hero.Exp) == before.Purse;
        }

        return false;

        (int Kills, int HP, (int, int) Purse) Note() => (game.Kills, game.Hero.HP, (game.Hero.Gold, game.Hero.Exp));
    }
}
