/*
 * Reads the HUD's labels, icons and slider after setting the hero's figures, from a fresh game up
 * to seven-digit late values. Some figures are written straight into the static state, and an
 * event is then raised so that the HUD picks them up. The HP label counts towards its new value
 * over time, so tests wait for it before reading, or check it on the way. Screenshots are taken
 * alongside the assertions.
 */
namespace Orvane.Tests;

/// <summary>The figures that the HUD shows and explains.</summary>
public sealed class HudFigureTests : GameTest
{
    [Fact]
    public void A_new_game_shows_its_figures_and_no_princess()
    {
        // Goes through the normal start of a game rather than a test floor, so the opening
        // dialogue has to be read before the HUD is checked.
        using var game = new Harness().StartNewGame(Difficulty.Easy);
        game.ReadDialogue();
        var hud = game.Screen<UIMain>()!;
        Assert.Equal($"Version: {game.Engine.Settings.Version} (简单模式)", hud.versionText.Text);
        Assert.Equal(
            ["主塔1", "900", "15", "0/35", "5", "3", "1", "-", "-", "无剑技", "无盾技"],
            Read(hud.floorNumText, hud.hpText, hud.atkText, hud.energyProgressText, hud.key1Text, hud.key2Text, hud.key3Text,
                hud.princessHP, hud.princessDEF, hud.swordSkillText, hud.shieldSkillText));
        Assert.Equal(Color.Grey, hud.princessIcon.Color);
        game.Look("hud-early");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Late_figures_fit_with_and_without_the_badge(bool badge)
    {
        using var game = Harness.OnFloor();
        Map.LoadMap("HG12", new(5, 5));
        (Hero.HP, Hero.ATK, Hero.DEF, Hero.LEVEL, Hero.GOLD, Hero.EXP) = (8888888, 2468, 1999, 128, 88888, 23456);
        (Hero.PRINCESS_HP, Hero.PRINCESS_DEF, Hero.ENERGY, Hero.ENERGY_PROGRESS) = (1234567, 1200, 2, 20);
        Hero.SetWEEK(120);
        Story.SetString(StoryKey.Gifts, string.Join('|', Enumerable.Repeat(0, 120)));
        int[] items = [ItemId.YellowKey, ItemId.AnywhereDoor, ItemId.Herb, ItemId.Flyer, ItemId.CritSkill, ItemId.SageWardSkill];
        foreach (var item in items) Bag.Increase(item, 128);
        (Data.princessGEMstatus, Data.princessGEMnum) = (badge, 120);
        Bus.TriggerEvent(GameEvent.OnStoreAdFreeGEM);
        // The HP label must have finished counting and the tips must be gone, or the later reads
        // and the screenshot would catch a passing state.
        game.WaitUntil(() => Ui.Tips.Count == 0 && game.Sees("8888888"));
        game.Tap("暴击");
        game.Tap("贤者结界");
        if (badge) game.Tap("贤者结界");

        var hud = game.Screen<UIMain>()!;
        Assert.Equal(["8888888", "2468 - 120", "衰弱", "1234567"], Read(hud.hpText, hud.atkText, hud.statusText, hud.princessHP));
        // Read strips the markup, so the red of the defence is checked on the raw text instead.
        Assert.StartsWith("<color=#ff0000>", hud.defText.Text);
        // A progress of 20 fills half the slider, so a full charge is 40 here.
        Assert.Equal(0.5f, hud.energyProcessSlider.Value);
        Assert.Equal([true, true, true, false, false, false], hud.energyProcessImages.Select(image => image.Object.Active));
        Assert.True(game.Sees("精灵的眷顾 [120]"));
        Assert.Equal(badge, game.Sees("公主送免费"));
        SceneObject[] shifted = [hud.playerIcon.Object, hud.princessIcon.Object, hud.princessAttrNode];
        // With the badge shown, the two icons and the princess's figures move left to make room
        // for it, and the line below checks that they end before it starts.
        Assert.Equal(badge ? [35, 35, 128] : [130, 130, 282], shifted.Select(node => (int)node.LocalPosition.X));
        if (badge) Assert.True(hud.princessAttrNode.ScreenRect.Right <= game.Control("PrincessGEM").ScreenRect.X);
        game.Look(badge ? "hud-late-badge" : "hud-late");
    }

    [Fact]
    public void A_burst_of_changes_is_counted_once_and_a_counter_never_ends_on_an_old_value()
    {
        using var game = Harness.OnFloor();
        game.Wait(0.5f);
        var hp = game.Screen<UIMain>()!.hpText;
        // Ten losses of 30 take HP from 900 to 600, each arriving 0.05 seconds after the last. The
        // label must hold 900 throughout the burst and only then begin to count.
        for (var i = 0; i < 10; i++)
        {
            Hero.SubHp(30, -1);
            game.Wait(0.05f);
        }

        Assert.Equal("900", hp.Text);
        game.Wait(0.2f);
        Assert.InRange(int.Parse(hp.Text), 601, 899);

        // The new value arrives while the count towards 600 is still running, so ending on 777
        // shows that the old count did not overwrite it.
        Hero.HP = 777;
        Bus.TriggerEvent(GameEvent.OnPlayerAttributeInit);
        game.Wait(0.5f);
        Assert.Equal("777", hp.Text);
    }

    [Theory]
    [InlineData("攻击", "攻击：7，攻击临界：10\n")]
    [InlineData("防御", "防御：7，防御临界：40\n")]
    [InlineData("气息", "当前拥有 1 条气息\n下一条气息的充能：5/40")]
    public void A_tap_on_a_figure_explains_it(string figure, string explanation)
    {
        using var game = Harness.OnFloor();
        // Three points of weakness lower attack and defence from 10 to 7. The 45 points of
        // progress become one full charge of 40 with 5 left over.
        Hero.SetWEEK(3);
        Hero.AddEnergyProgress(45);
        game.Tap(figure);
        Assert.StartsWith(explanation, game.Screen<UIConfirmBox>()!.contentText.PlainText);
        game.Look("hud-explains-" + figure);
    }

    private static string[] Read(params Label[] labels) => [.. labels.Select(label => label.PlainText)];
}
