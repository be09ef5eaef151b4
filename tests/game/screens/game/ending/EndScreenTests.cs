/*
 * Ends a game by victory or defeat and follows the closing screen back to the title. The hero, bag
 * and story values that feed the score are set first, as Win computes and shows the result at
 * once. After that the tests wait for the result panel, open the score detail and return to the
 * title menu.
 */
namespace Orvane.Tests;

/// <summary>The screens of victory and of defeat.</summary>
public sealed class EndScreenTests() : HarnessTest(Harness.OnFloor())
{
    [Fact]
    public void Victory_shows_the_score_and_the_titles_that_it_has_just_earned()
    {
        (Hero.LEVEL, Hero.HP, Hero.ATK, Hero.DEF, Hero.WEEK) = (135, 1_234_500, 1500, 1400, 50);
        (Hero.PRINCESS_HP, Hero.PRINCESS_DEF, Hero.ENERGY_PROGRESS_MAX) = (20_000, 300, 25);
        Bag.Increase(ItemId.GoldSlimeIngot, 10);
        Story.SetInteger(StoryKey.ClearHolyWater, 2);
        Story.SetInteger(StoryKey.BaseHP, 400_000);
        Story.SetInteger(StoryKey.KillMonsterNum, 987);
        // Recording must start before Win, which raises the event carrying the total.
        var wins = game.Record(GameEvent.OnGameWin);

        var screen = Win();

        // In order: life with the princess's, 1254500×0.01; holy water, 400000×3×0.01 for two
        // bottles; attack and defence ×5; ten gold ingots at 200; a bar shortened from 40 to 25,
        // 15×100; princess defence ×10. Weakness 50 takes nothing off.
        const int Total = 12_545 + 12_000 + 7_500 + 7_000 + 2_000 + 1_500 + 3_000;
        Assert.Equal([Total], wins);
        Assert.Equal($"总分：{Total}", screen.scoreTotal.PlainText);
        Assert.StartsWith(
            "等级：135\n生命：1234500\n攻击：1500\n防御：1400\n公主生命：20000\n击杀怪物：987\n精灵的眷顾：0次\n\n"
            + "祝你开心每一天\n\n获得称号\n",
            screen.attr.PlainText);
        Assert.Contains("\n黄金勇者", screen.attr.Text);
        Assert.Empty(Achievements.GetChengHaoList(false));
        Assert.Contains("Audio/Music/victory", game.Sounds);
        game.Wait(1);
        Assert.NotEmpty(Ui.Tips);
        // The results stay hidden while the tips about new titles are on view, and appear some
        // seconds later.
        Assert.Equal(0, screen.results.Alpha);
        game.Look("victory-tips");
        game.Wait(6);
        Assert.Equal(1, screen.results.Alpha);
        game.Look("victory");

        game.Tap("得分详情");
        Assert.True(game.Sees($"总分：{Total}\n生命得分：1254500×0.01=12545"));
        game.Look("victory-detail");
        game.Tap("Close");
        Assert.False(game.Sees("生命得分"));
        AssertLeadsToTitle();
    }

    [Fact]
    public void An_easy_victory_with_gifts_is_worth_less_and_earns_no_title()
    {
        GameManager.DIFFICULT = Difficulty.Easy;
        Hero.ATK = 1000;
        // Three entries mean three gifts, whatever their ids, and cost 1000 each.
        Story.SetString(StoryKey.Gifts, "0|3|0");

        var screen = Win();

        // Life 900 gives 9, attack 5000 and defence 10×5=50. Less 3000 that is 2059, halved and
        // cut to 1029.
        Assert.Equal($"总分：{(9 + 5000 + 50 - 3000) / 2}", screen.scoreTotal.PlainText);
        Assert.EndsWith("精灵的眷顾：3次\n\n祝你开心每一天\n", screen.attr.Text);
        Assert.Equal($"Version: {game.Engine.Settings.Version} (简单模式)", screen.version!.Text);
        game.Wait(0.1f);
        // No titles means no tips to wait for, so the results are visible almost at once.
        Assert.Equal(1, screen.results.Alpha);
        game.Look("victory-easy");
    }

    [Fact]
    public void Game_over_plays_its_music_and_leads_to_the_title()
    {
        GameManager.Instance.GameOver();
        game.Wait(0.35f);
        game.Tap("确定");

        Assert.Contains("Audio/Music/game_over", game.Sounds);
        game.Look("game-over");
        AssertLeadsToTitle();
    }

    private UIGameEnd Win()
    {
        GameManager.Instance.GameWin();
        game.Wait(0.5f);
        return game.Screen<UIGameEnd>()!;
    }

    /// <summary>
    /// The game's own controls must be gone before the button is pressed, and the title's start
    /// menu must be there afterwards.
    /// </summary>
    private void AssertLeadsToTitle()
    {
        Assert.Null(game.Screen<UIController>());
        game.Tap("返回标题");
        Assert.NotNull(game.Engine.Scene.Find("UICanvas/StartMenu"));
    }
}
