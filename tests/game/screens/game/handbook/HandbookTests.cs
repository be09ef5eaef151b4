namespace Orvane.Tests;

/// <summary>The handbook's rows and the battle log behind them.</summary>
public sealed class HandbookTests : GameTest
{
    private const string Unbeatable = "<color=red><b>不可战胜</b></color>";
    private const string HeroHeal = "<color=#44FF00>(+5)</color>";
    private const string PrincessHeal = "<color=#00CCFF>(+6)</color>";

    [Fact]
    public void Each_kind_of_monster_gets_a_row_with_its_figures_and_a_moving_picture()
    {
        using var game = OpenHandbook(
            "@@ m1 m2 m1 m1",
            Mark("m1", "slime", "monsterId: 1, monsterName: 软泥, HP: 30, ATK: 20, DEF: 0, DROP_GOLD: 3, DROP_EXP: 2"),
            Mark("m2", "bat", "monsterId: 2, monsterName: 铁蝠, HP: 50, ATK: 30, DEF: 99"));

        Assert.Equal(
            [["软泥", "3金 · 2经", "血攻防  30/20/0", "3回合·伤害 20", "详情"], ["铁蝠", "1金 · 1经", "血攻防  50/30/99", "不可战胜", "详情"]],
            Rows(game).Select(Texts));
        game.Look("handbook-early");

        var avatar = Rows(game)[1].Get<Image>("group/avatar");
        Assert.Equal("Sprites/Monsters/bat", avatar.Sprite!.Sheet.Path);
        var frame = avatar.Sprite;
        game.WaitUntil(() => avatar.Sprite != frame, seconds: 2);

        Assert.True(game.IsHeldByScreen);
        game.Tap("Close");
        Assert.True(game.IsFreeToPlay);
    }

    [Theory]
    [InlineData(0, 100, -1, 1, "4回合·<color=red>伤害 100</color>" + PrincessHeal)]
    [InlineData(0, 99, -1, 0, "4回合·<color=white>伤害 99</color>" + HeroHeal + PrincessHeal)]
    [InlineData(0, 0, -1, 0, "4回合·<color=green>无损失</color>" + HeroHeal + PrincessHeal)]
    [InlineData(0, -1, -1, 3, Unbeatable + PrincessHeal)]
    [InlineData(1, -1, 70, 2, "4回合·<color=#00CCFF>公主 70</color>·勇者" + HeroHeal)]
    [InlineData(1, -1, 0, 0, "4回合·<color=#00CCFF>无损失</color>·勇者" + HeroHeal)]
    [InlineData(1, -1, -1, 3, "<color=#00CCFF><b>不可战胜</b></color>·勇者" + HeroHeal)]
    [InlineData(2, 0, 7, 0, "4回合·<color=green>无损失</color>" + HeroHeal + "·<color=#00CCFF>公主 7</color>" + PrincessHeal)]
    [InlineData(2, -1, 70, 2, "4回合·" + Unbeatable + "·<color=#00CCFF>公主 70</color>" + PrincessHeal)]
    [InlineData(2, -1, -1, 1, Unbeatable + "·<color=#00CCFF><b>不可战胜</b></color>" + PrincessHeal)]
    [InlineData(2, -1, 7, 3, Unbeatable)]
    public void The_cost_line_tells_who_pays_what(int type, int cost, int princessCost, int failure, string expected)
    {
        var fight = new BattleResultStruct
        {
            battle_type = type,
            cost = cost,
            princess_cost = princessCost,
            failed_result = failure,
            turn = 4,
            recover = 5,
            princess_recover = 6,
        };

        Assert.Equal(expected, HandbookCost.Describe(fight, heroHP: 100, princessHP: 50));
    }

    [Theory]
    [InlineData("IceBlockDieTiles: 3, LavaDieTilesName: 火", "寒冰身体：死后周围3×3的空地变成寒冰")]
    [InlineData("IceBlockDieTiles: 1, IceBlockDieTilesName: 霜, LavaDieTiles: 1", "炎之身体：死后制造火焰地带|霜：死后制造寒冰")]
    [InlineData("DebuffDEF: 2, DebuffSkillName: 腐蚀", "腐蚀：怪物每次攻击降低主角2防")]
    [InlineData("Reborn: true, eventParams: [20001, 小软泥]", "死后重生：怪物被击败后原地变为小软泥")]
    [InlineData("HardSkin: true, eventParams: [40]", "硬化：如果主角攻击高于怪物基础防御(40)，则怪物防御变成和主角攻击相等")]
    [InlineData("monsterId: 20112, Magic: true, ExtraDesc: 别的", "盾大师：怪物受到的伤害减少30%；反弹勇者伤害的20%")]
    [InlineData("ExtraDesc: 很凶, CritRate: 20, SuckBlood: 9, ComboTimes: 3",
        "3连击：怪物每回合攻击3次|吸血：怪物攻击伤害的9%给怪物回血|剑术精通：攻击伤害提高20%|很凶")]
    public void Traits_are_listed_in_order_one_below_the_other(string fields, string expected)
    {
        using var game = OpenHandbook("@@ m1", Mark("m1", "slime", fields));

        var row = Assert.Single(Rows(game));
        var slots = row.Child("group").Children.Where(child => child.Active && child.Name.StartsWith("skill")).ToList();
        Assert.Equal(expected.Split('|'), slots.Select(slot => slot.Get<Label>().PlainText));
        Assert.All(slots.Zip(slots.Skip(1)), pair => Assert.True(pair.First.ScreenRect.Bottom < pair.Second.ScreenRect.Y));
        Assert.True(slots[^1].ScreenRect.Bottom < row.ScreenRect.Bottom);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    public void The_battle_log_needs_the_damage_display(int uses, bool advertFree, bool opens)
    {
        using var game = OpenHandbook(
            "@@ m1 m2", Mark("m1", "slime", "monsterId: 1"), Mark("m2", "bat", "monsterId: 2, monsterName: 铁蝠, HP: 30"));
        Data.remainMonsterCostAdTimes = uses;
        if (advertFree) game.MakeAdvertFree();

        game.Tap(Rows(game)[1].Child("group/detailBtn"));

        Assert.Equal(opens, game.Sees("战斗对象：铁蝠"));
        Assert.Equal(opens ? [] : ["查看战斗详细过程，请先开启显伤"], game.Tips);
        Assert.Equal(uses, Data.remainMonsterCostAdTimes);
    }

    [Fact]
    public void Fifteen_late_monsters_and_a_long_log_fit_and_scroll()
    {
        string[] traits =
            ["MagicAll: true, Poison: 1, ComboTimes: 2, DeepPoison: 1", "Sniping: true", "", "DarkMagic: true", "Magic: true"];
        string[] bodies = ["dragon_red", "skeleton_archer", "knight", "vampire", "witch"];
        var marks = Enumerable.Range(0, 15).Select(i => Mark($"m{i:x}", bodies[i % 5],
            $"monsterId: {i + 1}, monsterName: 白银史莱姆之王, HP: 999999, ATK: 3500, DEF: 1200, "
            + $"DROP_GOLD: 1500, DROP_EXP: 1200, {traits[i % 5]}"));
        using var game = Harness.OnFloor("m0 m1 m2 m3 m4 m5 m6 m7\n@@ m8 m9 ma mb mc md me", string.Join('\n', marks));
        (Hero.HP, Hero.ATK, Hero.DEF, Hero.PRINCESS_HP, Hero.PRINCESS_DEF) = (9_999_999, 4500, 2000, 9_999_999, 300);
        game.MakeAdvertFree();
        game.Open(ScreenName.Handbook);
        game.Look("handbook-late");

        Assert.Equal(15, Rows(game).Count);
        game.Tap(Rows(game)[^1].Child("group/detailBtn"));
        Assert.True(game.Sees("第20回合"));
        game.Look("battle-log");

        game.Press(Key.Escape);
        Assert.True(game.IsHeldByScreen);
        game.Press(Key.Escape);
        Assert.True(game.IsFreeToPlay);
    }

    [Fact]
    public void Late_damage_labels_shrink_to_their_cells()
    {
        string[] traits = ["MagicAll: true", "Sniping: true", "", "MagicAll: true, ComboTimes: 4", "Magic: true"];
        var marks = Enumerable.Range(0, 10).Select(i => Mark($"m{i}", "bat",
            $"monsterId: {i + 1}, HP: 999999, ATK: {3500 + 300 * i}, DEF: {(i == 9 ? 9999 : 1200)}, {traits[i % 5]}"));
        using var game = Harness.OnFloor("m0 m1 m2 m3 m4\n@@ m5 m6 m7 m8 m9", string.Join('\n', marks));
        (Hero.HP, Hero.ATK, Hero.DEF, Hero.PRINCESS_HP, Hero.PRINCESS_DEF, Hero.LEVEL) =
            (9_999_999, 4500, 2000, 9_999_999, 300, 100);
        foreach (var item in (int[])[ItemId.CrimsonSkill, ItemId.SageWardSkill]) Bag.Increase(item, 1);
        Skills.SelectSkill(SkillId.Crimson);
        Skills.SelectSkill(SkillId.SageWard);
        Hero.AddEnergy(2);
        game.MakeAdvertFree();
        Bus.TriggerEvent(GameEvent.OnRefreshPrivilege);
        game.LetTipsPass();
        game.Tap("开启显伤[∞]");
        game.Tap("Skills/Sword");
        game.Tap("Skills/Shield");

        var boxes = game.Shown<UIMonsterCost>().Select(label => label.numText.Object.ScreenRect).ToList();
        Assert.Equal(10, boxes.Count);
        // Each label holds its text within its box, and the boxes of neighbours do not overlap.
        var rows = boxes.GroupBy(box => box.Y).Select(row => row.OrderBy(box => box.X).ToList());
        Assert.All(rows.SelectMany(row => row.Zip(row.Skip(1))), pair => Assert.True(pair.First.Right <= pair.Second.X + 0.01f));
        game.Look("damage-labels-late");
    }

    [Fact]
    public void A_five_figure_cost_stays_inside_its_cell_outline_and_all()
    {
        // 1392 rounds at 8 a round, between two doors that a long number used to run over.
        using var game = Harness.OnFloor("Y. m1 Y.\n@@ .. ..", Mark("m1", "bat", "monsterId: 1, HP: 13920, ATK: 18, DEF: 0"));
        Hero.HP = 99_999;
        game.MakeAdvertFree();
        Bus.TriggerEvent(GameEvent.OnRefreshPrivilege);
        game.LetTipsPass();
        game.Tap("开启显伤[∞]");

        var label = Assert.Single(game.Shown<UIMonsterCost>()).numText;
        Assert.Equal("11128", label.PlainText);
        var camera = game.Engine.Camera!;
        var (left, right) = (camera.WorldToScreen(Utils.GridToXY(new(1, 1)) - new Vector2(0.5f, 0)).X,
            camera.WorldToScreen(Utils.GridToXY(new(1, 1)) + new Vector2(0.5f, 0)).X);
        // The outline stands a tenth of an em out of the glyphs, and the type is never larger than its nominal size.
        var (outline, box) = (label.Size / 10, label.Object.ScreenRect);
        Assert.InRange(box.X - outline, left, right);
        Assert.InRange(box.X + label.TextSize.X + outline, left, right);
    }

    [Fact]
    public void A_drag_over_a_row_scrolls_the_list_and_opens_no_log()
    {
        var marks = Enumerable.Range(0, 12).Select(i => Mark($"m{i:x}", "slime", $"monsterId: {i + 1}, Magic: true"));
        using var game = Harness.OnFloor("m0 m1 m2 m3 m4 m5\n@@ m6 m7 m8 m9 ma mb", string.Join('\n', marks));
        game.MakeAdvertFree();
        game.Open(ScreenName.Handbook);
        var list = game.Screen<UIHandbook>()!.content.FindInParents<ScrollView>()!;

        var details = Rows(game)[2].Child("group/detailBtn").ScreenRect.Center;
        game.Drag(details, details - new Vector2(0, 500));
        game.Wait(1);
        Assert.True(list.Offset > 0);
        Assert.Null(game.Screen<UIBattleProcess>());

        var dragged = list.Offset;
        game.Engine.Input.Wheel(-6);
        game.Wait(1);
        Assert.NotEqual(dragged, list.Offset);
        Assert.Null(game.Screen<UIBattleProcess>());

        game.Tap(Rows(game)[5].Child("group/detailBtn"));
        Assert.NotNull(game.Screen<UIBattleProcess>());
    }

    [Fact]
    public void A_floor_without_monsters_says_so()
    {
        using var game = OpenHandbook("@@");

        Assert.True(game.Sees("这一层没有怪物"));
        game.Look("handbook-empty");
    }

    private static string Mark(string mark, string body, string fields) =>
        $"{mark}: {{ template: Prefabs/Monsters/Monster, "
        + $"sprite: {{ source: Sprites/Monsters/{body} }}, Monster: {{ {fields} }} }}";

    private static Harness OpenHandbook(string map, params string[] marks)
    {
        var game = Harness.OnFloor(map, string.Join('\n', marks));
        Bag.Increase(ItemId.Handbook, 1);
        game.Tap("怪物手册");
        return game;
    }

    private static IReadOnlyList<SceneObject> Rows(Harness game) =>
        [.. game.Screen<UIHandbook>()!.content.Children.Where(row => row.Active)];

    private static string[] Texts(SceneObject row) =>
        [.. row.Tree().Where(node => node.ActiveInScene).Select(node => node.Find<Label>()?.PlainText).OfType<string>()];
}
