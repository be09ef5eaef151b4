namespace Orvane.Tests;

// The game scene: small floors written in the test, walking, and the story's dialogue.
internal sealed partial class Harness
{
    public Player Hero => PlayerManager.Instance.GetPlayer() ?? throw new InvalidOperationException("There is no hero.");

    /// <summary>The line in the dialogue box as "speaker: text", or null when there is none.</summary>
    public string? Line =>
        Dialog is { Speech.ActiveInScene: true } box ? $"{box.Speaker!.Name}: {box.Line.PlainText}" : null;

    /// <summary>The options that the story is offering.</summary>
    public IReadOnlyList<string> Options => [.. Dialog.Options.Select(option => option.Caption.PlainText)];

    private static SayDialog Dialog => FlowchartManager.flowChat.Dialog;

    /// <summary>
    /// A new classic game (900 HP, 10 ATK, 10 DEF) with an empty bag,
    /// on a floor "ZT1" written in the test and without the real story.
    /// </summary>
    /// <param name="map">Rows of the legend's marks, the last at y = 0; "@@" is the hero, and the rest is wall.</param>
    /// <param name="marks">Further marks, one YAML entry to a line.</param>
    /// <param name="story">A story script. The game's own variables and the speaker 旁白 are declared.</param>
    /// <param name="files">Further files, such as those of <see cref="Marks.Floor"/>.</param>
    public static Harness OnFloor(
        string map = Marks.Hero, string marks = "", string story = "", params (string File, string Text)[] files)
    {
        var texts = RealContent.Files.List(GameStory.Folder, ".story").Where(path => path != "Story/variables")
            .ToDictionary(path => path + ".story", _ => "");
        texts["Story/test.story"] = story + "\nspeaker 旁白";
        foreach (var (file, text) in files.Prepend(Marks.Floor(GameDefine.FirstFloor, map, marks))) texts[file] = text;

        var game = new Harness(texts).Load(SceneName.Game);
        var place = Marks.Rows(map).SelectMany(row => row).ToList().IndexOf(Marks.Hero);
        game.Hero.SetPosition(Utils.GridToXY(new(place % GameDefine.MaxX, GameDefine.MaxY - 1 - place / GameDefine.MaxX)));
        foreach (var item in BagManager.Instance.items.Keys.ToList()) BagManager.Instance.ClearItem(item);
        game.Settle();
        return game;
    }

    /// <summary>Taps a cell of the map, and waits for all that follows from it.</summary>
    public void TapCell(int x, int y)
    {
        TouchCell(x, y);
        Settle();
    }

    /// <summary>Taps a cell of the map without waiting.</summary>
    public void TouchCell(int x, int y) => TapAt(Engine.Camera!.WorldToScreen(Utils.GridToXY(new(x, y))));

    /// <summary>Plays until the floor is at rest, and the hero is free or the player is being asked something.</summary>
    public void Settle()
    {
        // Longer than the grid takes to follow a change, and the damage labels to follow the grid.
        const float Calm = 0.2f;
        var lastBusy = Engine.Time;
        WaitUntil(() =>
        {
            if (IsFloorBusy() || !(GameManager.Instance.playerCanMove || Engine.Ui.IsModal)) lastBusy = Engine.Time;
            return Engine.Time - lastBusy >= Calm;
        });
    }

    /// <summary>The topmost active object on a cell, apart from the hero and the princess.</summary>
    public SceneObject? ObjectAt(int x, int y) => MapManager.Instance.curMap!.Tree()
        .Where(node => node.ActiveInScene && node.Find<MapObject>() is not null)
        .LastOrDefault(node => node.Position == Utils.GridToXY(new(x, y)));

    /// <summary>Starts a block of the story and plays until it wants something of the player, or is over.</summary>
    public void Play(string block)
    {
        Assert.True(FlowchartManager.Instance.Show(block), $"The story has no block {block}.");
        Settle();
    }

    /// <summary>Taps through the dialogue, up to its end or a choice, and answers the lines that were read.</summary>
    public List<string> ReadDialogue()
    {
        var lines = new List<string>();
        for (Settle(); Line is { } line && Options.Count == 0; Settle())
        {
            Assert.True(lines.Count < 500, $"The dialogue does not go on: {line}");
            lines.Add(line);
            TapAt(Dialog.Speech.ScreenRect.Center);
        }

        return lines;
    }

    public void Choose(string option)
    {
        Assert.Contains(option, Options);
        Tap(option, thenWait: 0);
        Settle();
    }

    public static bool IsFloorBusy() => BattleManager.Instance.IsFighting || MapManager.Instance.curMap!.Tree()
        .SelectMany(node => node.Components)
        .Any(part => part is IUnderWay { IsUnderWay: true } or MoveableObject { state: MoveableObjectState.FollowingPath });
}
