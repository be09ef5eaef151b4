namespace Orvane.Tests;

/// <summary>The dialogue box, and how a running story holds the hero.</summary>
public sealed class DialogueTests : GameTest
{
    private const string Bargain = """
        speaker 老人 = Sprites/Characters/elder
        local Paid = false
        == n1
        旁白: 老人抬起头。
        老人: 三十金币，买不买？
        choose
        option 买下
          call SubGold 30 -> Paid
          if Paid
            call RemoveSelf
          else
            老人: 钱不够。
          end
        option 算了
        end
        """;

    private static readonly string Elder = Marks.Object("n1", "NPCs/NPC", "sprite: Sprites/Characters/elder");

    [Fact]
    public void A_character_talks_and_the_choice_decides_what_follows()
    {
        using var game = Harness.OnFloor("@@ n1 ..", Elder, Bargain);
        Hero.GOLD = 29;
        game.TapCell(1, 0);
        Assert.Equal(["旁白: 老人抬起头。", "老人: 三十金币，买不买？"], game.ReadDialogue());
        game.Choose("买下");
        Assert.Equal(["老人: 钱不够。"], game.ReadDialogue());

        Hero.GOLD++;
        game.TapCell(1, 0);
        game.ReadDialogue();
        game.Choose("买下");
        game.TapCell(2, 0);
        Assert.Equal((0, new Cell(2, 0)), (Hero.GOLD, game.Hero.grid));
    }

    [Fact]
    public void Narration_stands_alone_where_a_character_is_named()
    {
        using var game = Harness.OnFloor("@@ n1 ..", Elder, Bargain);
        game.TapCell(1, 0);
        game.Look("dialogue-narration");
        Assert.Equal(["老人抬起头。"], game.Texts.Where(text => text.Contains("老人") || text.Contains("旁白")));
        game.Press(Key.Space);
        Assert.Equal(["老人"], game.Texts.Where(text => text.Contains("老人")));
    }

    [Fact]
    public void Tips_make_way_for_a_line()
    {
        using var game = Harness.OnFloor("@@ n1 ..", Elder, Bargain);
        Ui.ShowTips("甲");
        game.TapCell(1, 0);
        Ui.ShowTips("乙");
        game.Wait(1);
        game.Look("dialogue-tips");
        var box = FlowchartManager.flowChat.Dialog.Object.Child("Panel").ScreenRect;
        Assert.Equal([false, false], Ui.Tips.Select(tip => tip.background.Object.ScreenRect.Overlaps(box)));
    }

    [Fact]
    public void Keys_go_through_the_lines_but_decide_nothing_until_an_option_is_picked()
    {
        using var game = Harness.OnFloor("@@ n1 ..", Elder, Bargain);
        game.Press(Key.Right);
        foreach (var key in new[] { Key.Space, Key.Return, Key.Space }) game.Press(key);
        game.TapCell(0, 0);
        Assert.Equal(["买下", "算了"], game.Options);

        game.Press(Key.Down);
        game.Look("dialogue-choice");
        game.Press(Key.Return);
        Assert.Equal("老人: 钱不够。", game.Line);
    }

    [Theory]
    [InlineData("run B\n== B\nrun C\n== C\n旁白: 一", "一")]
    [InlineData("start B\n旁白: 二\n== B\n旁白: 一\n旁白: 三", "一二三")]
    [InlineData("start B\n== B\nwait 1\n旁白: 一", "一")]
    [InlineData("call FlyTo ZT1 1 0\n旁白: 一", "一")]
    public void The_hero_is_held_and_the_screen_masked_until_the_last_block_ends(string story, string lines)
    {
        using var game = Harness.OnFloor("@@ ..", story: "== A\n" + story);
        var mask = Ui.Root.Child("Mask");
        FlowchartManager.Instance.Show("A");
        game.Wait(0.5f);
        Assert.Equal((true, false), (mask.Active, GameManager.Instance.playerCanMove));
        Assert.Equal(lines, string.Concat(game.ReadDialogue().Select(line => line[^1])));
        Assert.Equal((false, 0), (mask.Active, GameManager.Instance.LockCount));
    }

    [Fact]
    public void A_trigger_stops_the_walk_and_a_failing_command_does_not_stop_its_block()
    {
        using var game = Harness.OnFloor(
            "@@ t1 ..", Marks.Object("t1", "Trigger/GridTrigger"), "== t1\ncall FlyTo Nowhere 1 1\n旁白: 还在");
        game.TapCell(2, 0);
        Assert.Equal(["旁白: 还在"], game.ReadDialogue());
        Assert.Equal(new(1, 0), game.Hero.grid);
        Assert.StartsWith("Story/test.story:2: FlyTo failed", Assert.Single(game.Log.TakeErrors()));
    }

    [Fact]
    public void Every_line_of_the_story_fits_the_box()
    {
        using var game = Harness.OnFloor();
        var speakers = Harness.RealContent.Asset<GameStory>(GameStory.Folder).Script.Speakers;
        var lines = StorySource.ReadFolder(Harness.RealContent.Files, GameStory.Folder).SelectMany(StoryLine.Split)
            .Select(line => line.Text.Split(": ", 2)).Where(parts => speakers.ContainsKey(parts[0])).ToList();
        Assert.NotEmpty(lines);
        var box = Story.Dialog;
        foreach (var parts in lines)
        {
            box.Say(speakers[parts[0]], parts[1].Replace(@"\n", "\n"), () => { });
            Assert.False(box.Line.Overflows || box.NameText.Overflows, game.Line);
            game.Press(Key.Space, thenWait: 0);
        }
    }
}
