/*
 * Times how many battle rounds Fight.Play gets through. The monsters are built from their
 * templates and matched with a hero before the clock starts, so the timed passes hold nothing but
 * fights.
 */
namespace Orvane.Bench;

/// <summary>Every monster of the tower, against a hero who uses his skills and needs some hundred rounds for each.</summary>
internal static class BattleStage
{
    private const int Runs = 300;
    private const int RoundsToWin = 200;

    public static void Run()
    {
        using var game = new Harness();
        var fights = Harness.RealContent.Files.List("Prefabs/Monsters", ".yaml").Where(path => path.Contains("Monster_"))
            .Select(path => Harness.RealContent.Template(path).Build(game.Engine).Get<Monster>().Figures)
            .Select(monster => (Hero: MatchFor(monster), Monster: monster)).ToList();
        // The number of rounds in one pass, which serves for each timed pass because the same
        // figures fight again.
        var rounds = PlayAll();
        var millisecond = Timing.MedianOf(Runs, () => Timing.Of(() => PlayAll()));
        // Rounds per millisecond, divided by 1000, are millions per second: 50,000 rounds in 2 ms
        // give 25.
        Table.AtLeast("battle rounds a second, without a log", rounds / millisecond / 1000, 20, "M", $"{fights.Count} monsters");

        int PlayAll() => fights.Sum(fight => Fight.Play(fight.Hero, fight.Monster, trueCost: true).turn);
    }

    /// <summary>
    /// The hero's ATK exceeds the monster's DEF by a 200th of its HP, and by at least 1. Against
    /// 1000 HP and 50 DEF it is 55.
    /// </summary>
    private static HeroFigures MatchFor(MonsterFigures monster) => new()
    {
        HP = 20_000,
        ATK = monster.DEF + Math.Max(monster.HP / RoundsToWin, 1),
        DEF = monster.ATK * 3 / 4,
        Level = 60,
        Energy = 5,
        PrincessHP = 5000,
        Crit = SkillSelectedStatus.Selected2,
        Sword = new SkillChoice(SkillId.FlowingStone, SkillSelectedStatus.Selected2),
        Shield = new SkillChoice(SkillId.MirrorShield, SkillSelectedStatus.Selected2),
    };
}
