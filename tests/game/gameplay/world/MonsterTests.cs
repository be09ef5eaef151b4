/*
 * Covers a monster from the touch to what remains of it: refusal, the fight, ailments, loot, story
 * scenes and the damage label. Most monsters come from Marks.Monster with 30 hit points, 20 attack
 * and no defence. A new hero with 10 attack and 10 defence needs three rounds and takes two blows
 * of 10, hence the 880 that recurs below. Traits are added as text, and the scenes named after a
 * monster with _BEFORE, _DIE and _AFTER_DIE let the story cut in.
 */
namespace Orvane.Tests;

/// <summary>Meeting a monster: the fight, what it leaves, and its damage label.</summary>
public sealed class MonsterTests : GameTest
{
    [Fact]
    public void A_fight_holds_the_hero_for_a_moment_and_then_costs_and_pays()
    {
        using var game = Harness.OnFloor(".. @@ m1", Marks.Monster("m1", "ADD_TO_DIE_LIST: Boss", id: 20044));
        game.TouchCell(2, 0);
        // A touch on the free cell behind him, which must not make him walk off during the fight.
        game.TouchCell(0, 0);
        game.Wait(0.5f);
        // Half a second in, nothing has been paid yet: the cost and the gold come together when
        // the fight ends.
        Assert.Equal((true, 900, new Cell(1, 0)), (BattleManager.Instance.IsFighting, Hero.HP, game.Hero.grid));

        game.Settle();
        Assert.Equal((880, 5), (Hero.HP, Hero.GOLD));
        Assert.Contains($"打败怪，获得金币+5，气息条+{Hero.ENERGY_PROGRESS}", game.Tips);
        Assert.Null(game.ObjectAt(2, 0));
        Assert.Equal((1, 1), (Story.GetInteger(StoryKey.KillMonsterNum), Story.GetInteger(StoryKey.KillSilverMonsterNum)));
        Assert.Equal("Boss", Story.GetString(StoryKey.DieList));
    }

    [Theory]
    [InlineData("", "不可战胜该怪")]
    [InlineData("Sniping: true", "攻击此怪物会导致公主死亡")]
    public void A_fight_that_would_be_lost_is_refused_once(string traits, string tip)
    {
        using var game = Harness.OnFloor("@@ m1", Marks.Monster("m1", traits));
        // The fight would cost 20, so 5 is too little for either of them; Sniping turns the loss
        // onto the princess and changes the tip.
        Hero.HP = Hero.PRINCESS_HP = 5;
        game.TouchCell(1, 0);
        // The tap follows the touch closely and must not repeat the tip.
        game.TapCell(1, 0);
        Assert.Equal([tip], game.Tips);
        Assert.NotNull(game.ObjectAt(1, 0));
    }

    [Theory]
    [InlineData("", "不可战胜该怪")]
    [InlineData("Sniping: true", "攻击此怪物会导致公主死亡")]
    public void A_fight_that_the_story_asks_for_in_vain_only_shows_the_tip(string traits, string tip)
    {
        using var game = Harness.OnFloor("@@ m1", Marks.Monster("m1", traits), "== A\ncall Battle m1");
        Hero.HP = Hero.PRINCESS_HP = 5;
        game.Play("A");
        // Touches the monster directly after the story's vain request. That request must not hold
        // off touches, so the tip appears a second time.
        game.ObjectAt(1, 0)!.Tell(nameof(ITouchable.OnCollided));
        game.Frames(1);
        Assert.Equal([tip, tip], game.Tips);
        Assert.NotNull(game.ObjectAt(1, 0));
    }

    [Fact]
    public void A_scene_before_its_fight_that_asks_for_it_in_vain_holds_off_the_next_touch_as_a_refusal_does()
    {
        using var game = Harness.OnFloor("@@ m1", Marks.Monster("m1", "TRIGGER_EVENT: true"), "== m1_BEFORE\ncall Battle m1");
        Hero.HP = Hero.PRINCESS_HP = 5;
        // A held key touches the monster again at every step it is let: the scene and its tip must not come each time.
        game.Engine.Input.KeyDown(Key.Right);
        // Long enough for a second touch to be let through but not a third. Without the hold-off
        // the scene would come back at each step of the held key.
        game.Wait(0.75f);
        game.Engine.Input.KeyUp(Key.Right);
        game.Settle();
        Assert.Equal(["不可战胜该怪", "不可战胜该怪"], game.Tips);
    }

    [Theory]
    [InlineData(1, 10, 10, 3, 0)]
    [InlineData(1, 30, 10, 0, 0)]
    [InlineData(1, 10, 100, 0, 0)]
    [InlineData(MonsterId.Tentacle, 10, 100, 0, 2)]
    public void Ailments_take_a_wound_and_a_second_round(int id, int attack, int defence, int poison, int weakness)
    {
        using var game = Harness.OnFloor("@@ m1", Marks.Monster("m1", "Poison: 3, Week: 2", id));
        (Hero.ATK, Hero.DEF) = (attack, defence);
        // 30 attack kills in the first round and 100 defence lets no wound through, so an ordinary
        // monster then gives no poison. The tentacle's weakness of 2 arrives without a wound, in a
        // fight of three rounds.
        game.TapCell(1, 0);
        Assert.Equal((poison, weakness), (Hero.POISON, Hero.WEEK));
    }

    [Theory]
    [InlineData("Reborn: true, eventParams: [20002]", "Monster_20002", "11")]
    [InlineData("DropItem: true, eventParams: [10001]", "Item_10001", "11")]
    [InlineData("LavaDieTiles: 1", "LavaTrigger", "11")]
    [InlineData("LavaDieTiles: 2", "LavaTrigger", "11 01 10 20")]
    [InlineData("IceBlockDieTiles: 2", "Door_10", "11 10 20")]
    public void What_it_leaves_behind_takes_free_cells_only_and_outlasts_the_floor(string traits, string template, string cells)
    {
        // The monster stands at (1, 1) in the upper row, the hero at (0, 1), and the key keeps (0,
        // 0) taken.
        using var game = Harness.OnFloor("@@ m1 ,,\nky .. ..", Marks.Monster("m1", traits));
        game.TapCell(1, 1);
        // Loads the same floor again, so what is counted next has been kept with the floor and not
        // just in the scene.
        Map.LoadMap("ZT1", new(0, 1));
        var left = Map.curMap!.Tree().Where(node => node.Name.StartsWith($"NEW_{template}_r"));
        // Writes each cell as x and y side by side, the monster's own cell first. Lava with 2 also
        // spreads under the hero at 01, ice does not, and neither takes the key's cell 00 or the
        // cell marked with commas.
        Assert.Equal(cells, string.Join(' ', left.Select(node => Utils.XYtoGrid(node.Position)).Select(at => $"{at.X}{at.Y}")));
    }

    [Fact]
    public void A_hard_skin_follows_the_heros_attack_above_its_threshold_only()
    {
        var marks = Marks.Monster("m1", "HardSkin: true, eventParams: [100]")
            + Marks.Monster("m2", "HarderSkin: true, eventParams: [100]");
        using var game = Harness.OnFloor("@@ m1 m2", marks);
        (int, int)[] Figures() => [.. Map.GetAllMonsters().Select(monster => (monster.ATK, monster.DEF))];
        Hero.AddATK(90);
        // The hero's attack is now 10 + 90 = 100, which equals the threshold and changes nothing
        // yet.
        Assert.Equal([(20, 0), (20, 0)], Figures());
        Hero.AddATK(30);
        Hero.AddATK(-40);
        // At 130 the hard skin raised defence alone, the harder skin attack as well. The later
        // fall to 90 is below the threshold, so the figures stay at 130.
        Assert.Equal([(20, 130), (130, 130)], Figures());
    }

    [Theory]
    [InlineData("== m1_BEFORE\n旁白: 前", "旁白: 前", 900, true)]
    [InlineData("== m1_BEFORE\ncall Battle m1\n== m1_AFTER_DIE\n旁白: 后", "旁白: 后", 880, false)]
    [InlineData("== m1_DIE\n旁白: 死\n== m1_AFTER_DIE\n旁白: 后", "旁白: 死", 880, true)]
    public void The_story_can_step_in_before_and_after_a_fight(string story, string line, int hp, bool stays)
    {
        using var game = Harness.OnFloor("@@ m1", Marks.Monster("m1", "TRIGGER_EVENT: true"), story);
        game.TapCell(1, 0);
        Assert.Equal([line], game.ReadDialogue());
        // A _BEFORE scene takes the place of the fight unless it calls Battle itself. A _DIE scene
        // plays in place of the removal, so the monster stays although the cost is paid, and
        // _AFTER_DIE does not follow.
        Assert.Equal((hp, stays), (Hero.HP, game.ObjectAt(1, 0) is not null));
    }

    [Fact]
    public void Each_monster_has_one_label_that_follows_the_floors_changes()
    {
        using var game = Harness.OnFloor("m1 @@ m2", Marks.Monster("m1") + Marks.Monster("m2"));
        string[] Labels() => [.. game.Shown<UIMonsterCost>().Select(label => label.numText.PlainText)];
        Map.hasShowMonsterCost = true;
        Map.ShowMonsterCost();
        game.Settle();
        Assert.Equal(["20", "20"], Labels());
        // With 15 defence each of the two blows costs 5, so the remaining label must change from
        // 20 to 10, and the beaten monster's label must go.
        Hero.DEF = 15;
        game.TapCell(0, 0);
        Assert.Equal(["10"], Labels());
    }

    [Theory]
    [InlineData(BattleType.Hero, 900, -1, 0, 0, "<color=red>900</color>")]
    [InlineData(BattleType.Hero, -1, -1, 0, 3, "<color=red><size=24>不可战胜</size></color>")]
    [InlineData(BattleType.Princess, 0, 0, 0, 0, "<color=#00CCFF>0</color>")]
    [InlineData(BattleType.Princess, 0, -1, 0, 3, "<color=#00CCFF><size=24>不可战胜</size></color>")]
    [InlineData(BattleType.Both, -1, -1, 0, 3, "\n<color=red><size=24>不可战胜</size></color>")]
    [InlineData(BattleType.Hero, 7, 0, 2, 0,
        "<size=24><color=#00CCFF>+4</color></size>\n<size=24><color=#44FF00>+2</color></size>\n<color=white>7</color>")]
    [InlineData(BattleType.Both, 7, 8, 2, 0, "<size=24><color=#44FF00>+2</color></size> <size=24><color=#00CCFF>+4</color></size>"
        + "\n<color=#00CCFF>8</color>\n<color=white>7</color>")]
    public void A_label_says_who_pays_and_who_heals(int type, int cost, int princessCost, int heal, int failure, string text)
    {
        using var game = Harness.OnFloor();
        var label = Ui.Open<UIMonsterCost>(ScreenName.MonsterCost);
        // A cost of 900 is red because it would take all of a new hero's hit points, while 7 is
        // white. The princess's figures are blue and stand above the hero's when both are struck.
        // Heals of 2 and 4 take a line each for the hero alone but share one when both fight.
        label.SetNum(new()
        {
            battle_type = type,
            cost = cost,
            princess_cost = princessCost,
            recover = heal,
            princess_recover = 2 * heal,
            failed_result = failure,
        });
        Assert.Equal(text, label.numText.Text);
    }

    [Fact]
    public void The_magicians_ice_comes_once_and_only_after_the_crystal_shield()
    {
        var marks = string.Concat(new[] { "m1", "m2", "m3" }.Select(mark => Marks.Monster(mark, id: MonsterId.MagicIceBearer)));
        using var game = Harness.OnFloor("m1 m2 m3 @@", marks);
        var shields = 0;
        foreach (var monster in Map.GetAllMonsters())
        {
            // The count of shields runs 0, 1, 2 over the three defeats. The first gives no ice,
            // the second gives it, and the third meets the condition again but gives no more.
            monster.Defeat(new() { cost = 0, turn = 1, energy_progress_add = -4, skillUsedTimes = { [SkillId.CrystalShield] = shields++ } }, true);
        }

        game.Settle();
        Assert.Equal(1, Bag.GetItem(ItemId.MagicIce));
        // The order matters: the ice is announced after the second monster's own tip. Achievement
        // tips are left out of the comparison, and a loss of energy shows its minus without a
        // plus.
        Assert.Equal(["打败怪，获得金币+5，气息条-4", "打败怪，获得金币+5，气息条-4", "获得魔法冰块", "打败怪，获得金币+5，气息条-4"],
            game.Tips.Where(tip => !tip.StartsWith("恭喜达成成就")));
    }
}
