using System.Reflection;
using Orvane.Desktop;

namespace Orvane.Bench;

/// <summary>
/// A data folder with all 102 slots in use. The hero has every item and the princess, and stands on the busiest floor.
/// He has seen every floor and cleared none, so no real game has larger saves or fuller floors.
/// </summary>
internal sealed class LateGame(string folder)
{
    public void Create()
    {
        using var game = new Harness().ToTitle().Load("MainScene");
        game.ReadDialogue();
        Equip(PlayerManager.Instance);
        FlyTo(GameDefine.mapData.Keys.MaxBy(CountObjects)!);
        var slots = Enumerable.Range(1, SaveManager.maxSave).Select(SaveManager.NumberedSlot);
        foreach (var slot in slots.Concat([SaveManager.AutoSlot, SaveManager.QuickSlot])) SaveManager.Instance.SaveFile(slot);
        Copy(game.Data.Root, folder);
    }

    public void CopyTo(string dataFolder) => Copy(folder, dataFolder);

    /// <summary>Continues the game from the title, and turns the damage labels on.</summary>
    public PaintedGame Resume()
    {
        var game = new PaintedGame();
        CopyTo(game.Harness.Data.Root);
        game.Harness.ToTitle();
        Preloader.Start(game.Harness.Engine.Content).Wait();
        game.Harness.Tap("Play/Resume");
        game.Harness.MakeAdvertFree();
        game.Harness.Tap("Actions/MonsterCost");
        game.Play(seconds: 1);
        return game;
    }

    public static void FlyTo(string floor) => MapManager.Instance.FlyTo(floor, MapManager.OnStairs);

    private static void Equip(PlayerManager hero)
    {
        (hero.LEVEL, hero.HP, hero.ATK, hero.DEF) = (60, 20_000, 600, 500);
        (hero.PRINCESS_HP, hero.PRINCESS_DEF) = (5000, 100);
        foreach (var item in typeof(ItemId).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral))
        {
            BagManager.Instance.Increase((int)item.GetValue(null)!, 1);
        }

        FlowchartManager.flowChat.SetBoolean(StoryKey.PrincessFollow, true);
    }

    // A monster counts twice, for its label.
    private static int CountObjects(string floor)
    {
        FlyTo(floor);
        var map = MapManager.Instance;
        return map.curMap!.Tree().Count(node => node.ActiveInScene) + map.GetAllMonsters().Count;
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
