/*
 * Checks fights against a table of expected results, and separately the length of their log and
 * their use of memory. FightTable sends each line through Play, which sets up bag, hero, skills
 * and monster and asks BattleManager for the result. All lines share one game, so Play and Fill
 * must overwrite everything that an earlier fight has set. The other tests call Fight.Play
 * directly with bare figures.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane.Tests;

/// <summary>The arithmetic of fights, to the hit point, and their log.</summary>
public sealed class BattleTests : GameTest
{
    /// <summary>
    /// System.Text.Json leaves out public fields unless told otherwise.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Plays the fights of fights.jsonl, or of the file in FIGHTS_FILE: a "case" and an "expect" to a line.</summary>
    [Fact]
    public void FightTable()
    {
        var file = TestOption.Text("FIGHTS_FILE") ?? Path.Combine(Repository.Root, "tests/game/gameplay/battle/fights.jsonl");
        var fights = File.ReadLines(file).Where(line => line.Trim() != "").Select(line => JsonNode.Parse(line)!).ToList();
        Assert.NotEmpty(fights);
        using var game = Harness.OnFloor("@@");

        var mismatches = new List<string>();
        // Mismatches are gathered over the whole table before the test fails. Only fields named in
        // "expect" are compared, and the number counts fights, not lines, since blank lines are
        // skipped.
        foreach (var (index, fight) in fights.Index())
        {
            var actual = JsonSerializer.SerializeToNode(Play(game, fight["case"]!), WithFields)!;
            mismatches.AddRange(
                from field in fight["expect"]!.AsObject()
                where !JsonNode.DeepEquals(field.Value, actual[field.Key])
                select $"fight {index + 1} {fight["name"]}: {field.Key} is {actual[field.Key]}, not {field.Value}");
        }

        Faults.AssertNone(mismatches);
    }

    /// <summary>
    /// The hero takes one hit point a round from a monster with as many hit points as rounds, and
    /// loses 2 - 1 = 1 of 1000 himself, so the fight lasts exactly that long.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(25, true)]
    public void The_log_tells_twenty_rounds_and_counts_the_rest(int rounds, bool skips)
    {
        var hero = new HeroFigures { HP = 1000, ATK = 1, DEF = 1 };

        var log = Fight.Play(hero, new MonsterFigures { HP = rounds, ATK = 2 }, log: new BattleLog()).battle_process;

        Assert.Contains("第20回合", log);
        Assert.DoesNotContain("第21回合", log);
        Assert.Equal(skips, log.Contains($"\n\n......经过{rounds}回合\n\n\n<b><color=red>** 战斗结束"));
    }

    [Fact]
    public void A_round_allocates_nothing_without_a_log()
    {
        var hero = new HeroFigures { HP = 1000, ATK = 1, DEF = 1 };
        var (brief, endless) = (new MonsterFigures { HP = 2, ATK = 2 }, new MonsterFigures { HP = 100_000, ATK = 2 });

        // The short fight measures the fixed cost. An object takes at least 24 bytes on a 64-bit
        // runtime, so one allocation a round would use up the spare 1000 bytes within 42 rounds.
        Assert.InRange(BytesFor(endless), 0, BytesFor(brief) + 1000);

        long BytesFor(MonsterFigures monster) => Allocations.Of(() => Fight.Play(hero, monster, trueCost: true));
    }

    private static BattleResultStruct Play(Harness game, JsonNode fight)
    {
        var bag = Saves.LoadBag();
        bag.Clear();
        foreach (var (item, count) in fight["bag"]!.AsObject()) bag[int.Parse(item)] = (int)count!;
        Fill(Hero, fight["hero"]!).RefreshAddtions();
        Fill(Skills, fight["skills"]!);
        var monster = Fill(new SceneObject("Foe", game.Engine.Scene) { Active = false }.Add<Monster>(), fight["monster"]!);

        // Set every time, because the manager outlives the fight; a line without "debug" means
        // false.
        BattleManager.Instance.debug = (bool?)fight["debug"] ?? false;
        return BattleManager.Instance.SimpleMonsterCost(monster, (bool)fight["trueCost"]!, (bool)fight["needBattleProcess"]!);
    }

    /// <summary>Gives every public field its value from the table, or else that of a new component.</summary>
    private static T Fill<T>(T component, JsonNode values)
        where T : new()
    {
        // Fields that the table leaves out, or gives as null, get the value of a new component, so
        // nothing is carried over from the fight before.
        var fresh = new T();
        var fields = typeof(T).GetFields().Where(field => field is { IsInitOnly: false, IsStatic: false }).ToList();
        // A misspelt field in the table fails here instead of being passed over.
        Assert.Empty(values.AsObject().Select(value => value.Key).Except(fields.Select(field => field.Name)));
        foreach (var field in fields)
        {
            field.SetValue(component, values[field.Name]?.Deserialize(field.FieldType) ?? field.GetValue(fresh));
        }

        return component;
    }
}
