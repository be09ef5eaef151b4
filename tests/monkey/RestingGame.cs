namespace Orvane.Tests;

/// <summary>What must be true of the game once nothing is open, running or held.</summary>
internal static class RestingGame
{
    private static MapManager Map => MapManager.Instance;

    private static PlayerManager Hero => PlayerManager.Instance;

    private static IEnumerable<SceneObject> Objects => Map.curMap!.Tree().Where(node => node.Find<MapObject>() is not null);

    public static void Check(Harness game)
    {
        Assert.True(game.IsFreeToPlay, "The pad is gone, or the hero is held.");
        Assert.True(Map.snapshotMap is null, "A preview outlasts the fly screen.");
        Assert.True(Hero.HP > 0, "A dead hero plays on.");
        CheckParty(game.Hero);
        CheckGrid();
        CheckHud(game.Screen<UIMain>()!);
    }

    /// <summary>All that a save must bring back.</summary>
    public static List<string> Describe()
    {
        var story = FlowchartManager.flowChat.Variables;
        return
        [
            $"{Map.curFloor} {Hero.GetPlayer()!.grid} {GameManager.DIFFICULT}",
            .. Hero.GetAttr().Select(attribute => $"{attribute}"),
            .. SkillManager.Instance.GetAllSkillsStatus().Select(skill => $"{skill} {SkillManager.Instance.ChosenSkillOf(skill.Key)}"),
            .. BagManager.Instance.items.Where(item => item is { Value: > 0, Key: not ItemId.CritSkill }).Select(item => $"{item}"),
            .. story.Public.Select(variable => $"{variable.Name} {story[variable]}"),
            .. Objects.Where(node => node.Active).Select(node => $"{node.Name} {Utils.XYtoGrid(node.Position)}"),
        ];
    }

    private static void CheckParty(Player hero)
    {
        Assert.True(Vector2.Distance(hero.Object.Position, Utils.GridToXY(hero.grid)) < 0.01f, "The hero rests between two cells.");
        var tile = Map.tilemapManager!.GetTile(hero.grid);
        Assert.True(tile is { Entity: null or { Tag: MapTag.Stair or MapTag.Trigger } }, $"The hero rests in {tile?.Entity?.Name ?? "a wall"}.");

        var princesses = Map.curMap!.Children.Where(child => child.Tag == MapTag.TeamMate).ToList();
        Assert.Equal(FlowchartManager.flowChat.GetBoolean("PrincessFollow") ? 1 : 0, princesses.Count);
        if (princesses is not [var princess]) return;
        Assert.True(Hero.PRINCESS_HP > 0, "The princess has died.");
        Assert.True(Vector2.Distance(princess.Position, hero.Object.Position) < 1.01f, $"The princess is left at {princess.Position}.");
    }

    private static void CheckGrid()
    {
        foreach (var node in Objects.Where(node => node.ActiveInScene && node.Tag != MapTag.Trigger))
            Assert.True(Map.tilemapManager!.GetGameTile(Utils.XYtoGrid(node.Position)).Entity is not null, $"The grid lacks {node}.");
    }

    private static void CheckHud(UIMain hud) => Assert.Equal(
        $"{Map.curFloorShowName} {Hero.HP} {Hero.GetATKString()} {Hero.GOLD} {Hero.EXP} {BagManager.Instance.GetItem(ItemId.YellowKey)}",
        string.Join(' ', new[] { hud.floorNumText, hud.hpText, hud.atkText, hud.goldText, hud.expText, hud.key1Text }.Select(label => label.PlainText)));
}
