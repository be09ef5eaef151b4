namespace Orvane.Tests;

/// <summary>Every monster, of the roster or on a floor, carries what its traits read.</summary>
public sealed class MonsterCheck
{
    private static readonly (string Needs, Func<Monster, bool> Lacks)[] Rules =
    [
        ("its base defence in eventParams", m => (m.HardSkin || m.HarderSkin) && !StartsWithNumber(m)),
        ("the id and the name of its next form in eventParams", m => m.Reborn && (m.FirstParam <= 0 || m.eventParams.Length < 2)),
        ("the id of its drop in eventParams", m => m.DropItem && m.FirstParam <= 0),
        ("a DebuffSkillName", m => (m.DebuffATK >= 1 || m.DebuffDEF >= 1) && m.DebuffSkillName == ""),
    ];

    [Fact]
    public void Every_trait_has_its_parameters()
    {
        using var game = new Harness();
        var content = Harness.RealContent;
        var faults =
            from path in content.Files.List("Prefabs/Monsters", ".yaml").Concat(content.Files.List("Prefabs/Floors", ".yaml"))
            from node in content.Template(path).Build(game.Engine).Tree()
            from monster in node.Components.OfType<Monster>()
            from rule in Rules
            where rule.Lacks(monster)
            select (monster.monsterId, rule.Needs,
                Fault: new ContentFault(node.Template!.File, node.Template.Line, $"{monster.monsterName} needs {rule.Needs}"));

        // One fault to a monster and rule: its own file comes first, so a floor is named only for a fault of its own.
        Faults.AssertNone(faults.DistinctBy(found => (found.monsterId, found.Needs)).Select(found => found.Fault));
    }

    private static bool StartsWithNumber(Monster monster) => int.TryParse(monster.eventParams.FirstOrDefault(), out _);
}
