/*
 * Lets computer players of differing skill play the model of the tower, to check that the game is
 * neither too hard nor too easy. Atlas takes the tower from the engine, a Game holds the state of
 * one run, and a Policy plays it to its end or to a given floor. Plans makes the games whose
 * routes are kept. Keep compares such a route with the saved one, so a change to the tower shows
 * up as a difference.
 */
namespace Orvane.Tests;

/// <summary>Plays the model with each policy. With REPLAN set, the routes found replace the committed ones.</summary>
public sealed class PlannerTests : IDisposable
{
    private static readonly Temper Temper = Plans.Temper;
    /// <summary>
    /// Floors whose id starts with FT. Policies that shun them show that the main road is enough.
    /// </summary>
    private static readonly string[] SecretRooms = [.. GameDefine.mapData.Keys.Where(floor => floor.StartsWith("FT"))];

    private readonly Harness harness = new();
    private readonly Atlas atlas;

    /// <summary>
    /// The atlas needs a running engine. Field initialisers run before this body, so the harness is
    /// ready.
    /// </summary>
    public PlannerTests() => atlas = new Atlas(harness.Engine);

    private IEnumerable<Policy> HeedlessPlayers => Plans.HeedlessPlayers(atlas);

    public void Dispose() => harness.Dispose();

    [Fact]
    public void Careful_play_wins_classic() => KeepWon("classic", Plans.Plan("classic", atlas));

    [Fact]
    public void Sensible_play_wins_easy() => KeepWon("easy", Plans.Plan("easy", atlas));

    /// <summary>A trigger that breaks the rule and stays, as the content check says, holds no player for ever.</summary>
    [Fact]
    public async Task A_trigger_that_stays_is_stepped_on_again_only_when_there_is_news()
    {
        const string Story = "Story/tower.story";
        var story = Harness.RealContent.Files.Read(Story);
        var staying = story.Replace("再不然去主塔七层的泉水边洗一洗。\ncall RemoveSelf\n", "再不然去主塔七层的泉水边洗一洗。\n");
        // If the story's wording changes, Replace finds nothing and the test would run on the
        // normal story. This stops it first.
        Assert.NotEqual(story, staying);

        // Its own thread, so that a player who never stops fails the test rather than holding the run.
        var planning = Task.Run(() =>
        {
            using var changed = new Harness(new Dictionary<string, string> { [Story] = staying });
            Plans.Plan("easy", new Atlas(changed.Engine));
        });
        var first = await Task.WhenAny(planning, Task.Delay(TimeSpan.FromMinutes(2)));
        Assert.True(first == planning, "The player kept stepping on ZT6B_Bridge.");
        // WhenAny does not throw what the planning threw, but this await does.
        await planning;
    }

    [Fact]
    public void The_main_road_is_enough_for_careful_play_in_classic_and_for_sensible_play_in_easy()
    {
        Assert.True(new Careful(new Game(atlas, isEasy: false), Temper) { Shunned = SecretRooms }.Play().IsWon);
        Assert.True(new Sensible(new Game(atlas, isEasy: true)) { Shunned = SecretRooms }.Play().IsWon);
    }

    [Fact]
    public void A_newcomer_mostly_gets_through_the_first_ten_floors_of_classic()
    {
        // Fixed seeds make the twenty games the same at each run. At least 18 must reach ZT11.
        var newcomers = Enumerable.Range(1, 20)
            .Select(seed => new Newcomer(new Game(atlas, isEasy: false), seed) { Shunned = SecretRooms });

        Assert.InRange(newcomers.Count(policy => Reaches(policy, "ZT11")), 18, 20);
    }

    [Fact]
    public void The_highest_titles_are_within_what_the_tower_holds_and_no_build_fights_for_free()
    {
        var thrifty = new Temper(AttackToDefence: 1.5, NewFloor: 2.5, Key: 2, Energy: 0.1);
        var balanced = new Careful(new Game(atlas, isEasy: false), Temper).Play();
        // Plays thriftily until CT5 is visited, then puts nearly all weight on attack. The
        // defender turns at MT3 in the same way.
        var attacker = Specialise(thrifty, "CT5", thrifty with { AttackToDefence = 99, Training = goods => goods.ATK });
        var defender = Specialise(
            thrifty with { AttackToDefence = 1.1 }, "MT3",
            thrifty with { AttackToDefence = 0.5, Training = goods => goods.DEF });

        Assert.True(balanced.IsWon && attacker.IsWon && defender.IsWon);
        Assert.InRange(balanced.Hero.Level, 186, int.MaxValue);
        // These two have a ceiling as well: a title that careful play passes by far is not hard.
        Assert.InRange(balanced.Hero.HP + balanced.Hero.PrincessHP, 400_000, 440_000);
        Assert.InRange(balanced.Score, 55_000, 57_500);
        Assert.InRange(attacker.Hero.ATK, 3300, int.MaxValue);
        Assert.InRange(defender.Hero.DEF, 2500, int.MaxValue);
        Assert.InRange(defender.Hero.ATK + defender.Hero.DEF, 4300, int.MaxValue);
        // A build that wins must still pay in each stretch, with a share of at least 0.2.
        Assert.All(
            attacker.Ledger.Stretches.Concat(defender.Ledger.Stretches),
            stretch => Assert.True(stretch.Share >= 0.2, $"Too cheap: {stretch}"));
    }

    [Fact]
    public void Heedless_play_gets_past_the_first_floors_but_hardly_ever_wins_classic()
    {
        // ToList plays each game once. Without it, both counts below would play them all again.
        var games = HeedlessPlayers.Select(policy => policy.Play()).ToList();

        Assert.InRange(games.Count(game => game.IsWon), 0, 1);
        Assert.InRange(games.Count(game => game.Floors["ZT6"].Visited), 15, 20);
    }

    /// <summary>
    /// Goes to Keep directly, since this route is not required to win.
    /// </summary>
    [Fact]
    public void Heedless_play_has_a_narrow_escape() => Keep("narrow-escape", Plans.Plan("narrow-escape", atlas));

    /// <summary>
    /// Both players share one Game, so the second goes on with the hero and the floors as the first
    /// left them.
    /// </summary>
    private Game Specialise(Temper early, string turningPoint, Temper late)
    {
        var game = new Game(atlas, isEasy: false);
        new Careful(game, early).Play(until: () => game.Floors[turningPoint].Visited);
        return new Careful(game, late).Play();
    }

    /// <summary>
    /// Play may also end because the player is stuck, so the floor is looked at once more.
    /// </summary>
    private static bool Reaches(Policy policy, string floor) =>
        policy.Play(until: () => policy.Game.Floors[floor].Visited).Floors[floor].Visited;

    private static void KeepWon(string name, Game game)
    {
        // Checked before Keep, so that with REPLAN set a lost game cannot replace the saved route.
        Assert.True(game.IsWon, $"Stuck on {game.Floor.Id}:\n{string.Join('\n', game.Ledger.Stretches)}");
        Keep(name, game);
    }

    private static void Keep(string name, Game game)
    {
        string[] remarks =
            [$"Found by the planner. Score {game.Score}.", .. game.Ledger.Stretches.Select(stretch => $"{stretch}")];
        // Saving comes before loading, so with REPLAN set the check compares the new route with
        // what was just written. Only the lines are compared, not the remarks.
        if (TestOption.Text("REPLAN") is not null) game.Route.Save(name, remarks);
        Assert.True(game.Route.Lines.SequenceEqual(Route.Load(name).Lines), Plans.TowerHasChanged);
    }
}
