namespace Orvane.Tests;

/// <summary>Gives an outing a real save to continue, often altered so that the hero goes far or dies soon.</summary>
internal sealed class StartingSave(Harness game, Random random)
{
    private const int Plenty = 9000;
    private const int Spare = 20;

    private static readonly string[] Strengths = ["HP", "ATK", "DEF", "GOLD", "EXP"];
    private static readonly int[] Items = [.. typeof(ItemId).GetFields().Select(id => (int)id.GetValue(null)!)];

    /// <param name="isAnywhere">Whether to move the hero to any floor, whatever the story has got to.</param>
    public void Write(byte[] file, bool isAnywhere)
    {
        game.Data.Write(game.Engine.Settings.SaveFileName, file);
        var files = new SaveFiles(game.Data, game.Engine.Settings, SaveJson.Default.Options);
        var save = files.Load<SaveStruct>(SaveManager.RecordKey, new SaveFileSettings());

        if (isAnywhere) Displace(save);
        if (isAnywhere || random.OneIn(2)) Strengthen(save);
        if (random.OneIn(3)) Wound(save);
        files.Save(SaveManager.RecordKey, save, new SaveFileSettings());
    }

    private void Displace(SaveStruct save)
    {
        var template = MapManager.FloorTemplate(random.Pick([.. GameDefine.mapData.Keys]));
        var floor = game.Engine.Content.Template(template).Build(game.Engine);
        var stair = random.Pick([.. floor.Tree().Select(node => node.Find<Stair>()).OfType<Stair>()]);
        (save.PlayerCurFloor, save.PlayerGrid) = (stair.toFloor, Cell.Truncate(stair.toGrid));
        if (GameDefine.mapData[stair.toFloor].Group is MapGroup.MainTower or MapGroup.SideTower) return;

        save.FlowchartBoolVars[StoryKey.PrincessFollow] = true;
        save.PlayerAttr["PRINCESS_HP"] = save.PlayerAttr["PRINCESS_DEF"] = Plenty;
    }

    private void Strengthen(SaveStruct save)
    {
        foreach (var attribute in Strengths) save.PlayerAttr[attribute] += Plenty;
        save.PlayerAttr["LEVEL"] += Spare;
        foreach (var item in Items.Where(_ => !random.OneIn(4))) save.Bag[item] = Spare;
        // Without this, loading would take the three-phase power away again.
        save.FloorReached["CT10"] = true;
    }

    private void Wound(SaveStruct save) =>
        (save.PlayerAttr["HP"], save.PlayerAttr["POISON"], save.PlayerAttr["WEEK"]) = (random.Next(1, 200), random.Next(2), 0);
}
