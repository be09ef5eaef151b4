/*
 * Inspects the game between bursts of random play, through the managers' shared instances. Check
 * asserts the rules that hold at rest, for the hero and the princess, the grid and the HUD.
 * Describe turns the state into lines of text, which are compared before and after saving and
 * loading. Both need a loaded map, and Check would fail in the middle of a walk or with a screen
 * in the way.
 */
namespace Orvane.Tests;

/// <summary>What must be true of the game once nothing is open, running or held.</summary>
internal static class RestingGame
{
    private static MapManager Map => MapManager.Instance;

    private static PlayerManager Hero => PlayerManager.Instance;

    /// <summary>
    /// The tree is walked afresh on each use and inactive objects are included, so the callers
    /// filter for what they need.
    /// </summary>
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
        var (story, skills) = (FlowchartManager.flowChat.Variables, SkillManager.Instance);
        // Loading gives the critical strike to a hero who has passed it by.
        var items = BagManager.Instance.items.Where(item => item is { Value: > 0, Key: not ItemId.CritSkill });
        // Each fact becomes a string, so two descriptions can be compared as sets and a difference
        // names itself. Items with a count of 0 and inactive objects are left out: a key used up
        // reads like one never owned, and an object that comes back after loading shows as an
        // extra line.
        return
        [
            $"{Map.curFloor} {Hero.GetPlayer()!.grid} {GameManager.DIFFICULT}",
            .. Hero.GetAttr().Select(attribute => $"{attribute}"),
            .. skills.GetAllSkillsStatus().Select(skill => $"{skill} {skills.ChosenSkillOf(skill.Key)}"),
            .. items.Select(item => $"{item}"),
            .. story.Public.Select(variable => $"{variable.Name} {story[variable]}"),
            .. Objects.Where(node => node.Active).Select(node => $"{node.Name} {Utils.XYtoGrid(node.Position)}"),
        ];
    }

    private static void CheckParty(Player hero)
    {
        var (position, tile) = (hero.Object.Position, Map.tilemapManager!.GetTile(hero.grid));
        Assert.True(Vector2.Distance(position, Utils.GridToXY(hero.grid)) < 0.01f, "The hero rests between two cells.");
        Assert.True(tile is not null, "The hero rests in a wall.");
        // Stairs and triggers are the only entities that may share a cell with the hero.
        Assert.True(tile.Entity is null or { Tag: MapTag.Stair or MapTag.Trigger }, $"The hero rests on {tile.Entity}.");

        var princesses = Map.curMap!.Children.Where(child => child.Tag == MapTag.TeamMate).ToList();
        // The story flag decides the expected number: one princess on the map while she follows,
        // none otherwise.
        Assert.Equal(FlowchartManager.flowChat.GetBoolean(StoryKey.PrincessFollow) ? 1 : 0, princesses.Count);
        if (princesses is not [var princess]) return;
        Assert.True(Hero.PRINCESS_HP > 0, "The princess has died.");
        // The limit allows a distance of 1 plus a little rounding; one step off on both axes,
        // about 1.41, fails.
        Assert.True(Vector2.Distance(princess.Position, position) < 1.01f, $"The princess is left at {princess.Position}.");
    }

    /// <summary>
    /// The cell is worked out from each object's position, so an object that was moved without its
    /// grid entry is caught.
    /// </summary>
    private static void CheckGrid() => Assert.All(
        Objects.Where(node => node.ActiveInScene && node.Tag != MapTag.Trigger),
        node => Assert.NotNull(Map.tilemapManager!.GetGameTile(Utils.XYtoGrid(node.Position)).Entity));

    private static void CheckHud(UIMain hud)
    {
        var keys = BagManager.Instance.GetItem(ItemId.YellowKey);
        Label[] shown = [hud.floorNumText, hud.hpText, hud.atkText, hud.goldText, hud.expText, hud.key1Text];
        // Labels and values are listed in the same order and must stay so when one is added;
        // joined into one string, a failure shows the whole row.
        Assert.Equal(
            $"{Map.curFloorShowName} {Hero.HP} {Hero.GetATKString()} {Hero.GOLD} {Hero.EXP} {keys}",
            string.Join(' ', shown.Select(label => label.PlainText)));
    }
}
