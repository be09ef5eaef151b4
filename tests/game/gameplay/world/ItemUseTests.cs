/*
 * Uses items straight from the bag and checks three things: the effect, the number left and the
 * tip or screen shown. Some items act at once, some act on what stands beside the hero, and others
 * ask first or open a screen. Bag.UseItem is the way in for all of them, and ailments and hit
 * points are set on Hero beforehand to choose the case.
 */
namespace Orvane.Tests;

/// <summary>What each usable item does, and when it is spent.</summary>
public sealed class ItemUseTests : GameTest
{
    [Theory]
    [InlineData(ItemId.Antidote, 1, 0, "中毒状态已解除", 0)]
    [InlineData(ItemId.Antidote, 0, 1, "解毒剂，用于解除中毒状态", 1)]
    [InlineData(ItemId.FireWine, 0, 1, "衰弱状态已解除", 0)]
    [InlineData(ItemId.FireWine, 1, 0, "火酒，用于解除衰弱状态", 1)]
    [InlineData(ItemId.GemPickaxe, 1, 0, "使用后什么也没有发生", 1)]
    [InlineData(ItemId.AnywhereDoor, 1, 0, "使用后什么也没有发生", 1)]
    public void An_item_is_spent_only_when_it_has_its_effect(int item, int poison, int weakness, string tip, int left)
    {
        using var game = Harness.OnFloor();
        (Hero.POISON, Hero.WEEK) = (poison, weakness);
        // With none in the bag the use must do nothing at all, not even show a tip.
        Bag.UseItem(item);
        Assert.Empty(Ui.Tips);
        Bag.Increase(item, 1);
        Bag.UseItem(item);
        game.Settle();
        Assert.Equal(tip, game.Tips[^1]);
        // One number serves both checks, because each case has a single ailment of 1: a cure
        // leaves no item and no ailment, a use in vain leaves both at 1.
        Assert.Equal((left, left), (Bag.GetItem(item), Hero.POISON + Hero.WEEK));
    }

    [Theory]
    [InlineData("确定", 452, 1)]
    [InlineData("取消", 301, 2)]
    public void Holy_water_adds_half_rounded_up_once_confirmed(string answer, int hp, int left)
    {
        using var game = Harness.OnFloor();
        Hero.HP = 301;
        Bag.Increase(ItemId.HolyWater, 2);
        Bag.UseItem(ItemId.HolyWater);
        game.Settle();
        game.Tap(answer);
        // Half of 301 is 150.5, rounded up to 151, which gives 452. Cancelling keeps both bottles
        // and the old figure.
        Assert.Equal((hp, left), (Hero.HP, Bag.GetItem(ItemId.HolyWater)));
    }

    [Fact]
    public void One_anywhere_door_clears_all_the_ice_and_lava_beside_him_however_often_it_is_pressed()
    {
        var treasure = "i1: { template: Prefabs/Doors/Door_10, name: NEW_FT2_ice_block }";
        // He stands at (1, 0) with ice to the left, lava to the right and lava above. The lava at
        // (0, 1) touches him just at a corner.
        using var game = Harness.OnFloor("LL LL ##\ni1 @@ LL", treasure);
        Bag.Increase(ItemId.AnywhereDoor, 2);
        Bag.UseItem(ItemId.AnywhereDoor);
        Bag.UseItem(ItemId.AnywhereDoor);
        game.Settle();
        // The second press comes while the first is still at work and must cost nothing.
        Assert.Equal(1, Bag.GetItem(ItemId.AnywhereDoor));
        // The lava at the corner is the one grid trigger left, so diagonal cells are not reached.
        Assert.Equal([game.ObjectAt(0, 1)!], Map.GetAllEntities(FloorGroup.GridTrigger));
        game.TapCell(0, 0);
        // The ice block with this particular name yields the eternal ice, which he holds once he
        // has walked onto its cell.
        Assert.True(Bag.HasItem(ItemId.EternalIce));
    }

    [Fact]
    public void The_gem_pickaxe_turns_one_red_dragon_to_gold()
    {
        var marks = Marks.Monster("m1", id: MonsterId.RedDragon) + Marks.Monster("m2", id: MonsterId.RedDragon);
        using var game = Harness.OnFloor("m1 @@ m2", marks);
        Bag.Increase(ItemId.GemPickaxe, 1);
        Bag.UseItem(ItemId.GemPickaxe);
        game.Settle();
        // With a dragon on either side, just the left one is replaced by a new object; the other
        // keeps its name.
        Assert.Equal(("NEW_ZT17_Monster_GoldenDragon", "m2"), (game.ObjectAt(0, 0)!.Name, game.ObjectAt(2, 0)!.Name));
        Assert.False(Bag.HasItem(ItemId.GemPickaxe));
    }

    [Fact]
    public void Each_anywhere_door_holds_the_hero_for_a_moment_of_its_own()
    {
        using var game = Harness.OnFloor();
        Bag.Increase(ItemId.AnywhereDoor, 2);
        Bag.UseItem(ItemId.AnywhereDoor);
        game.Frames(10);
        Bag.UseItem(ItemId.AnywhereDoor);
        // The second use comes 10 frames after the first and adds a lock of its own. At frame 22
        // the first is released and at frame 32 the second, so neither use shortens or extends the
        // other's hold.
        Assert.Equal(2, GameManager.Instance.LockCount);
        game.Frames(12);
        Assert.Equal(1, GameManager.Instance.LockCount);
        game.Frames(10);
        Assert.Equal(0, GameManager.Instance.LockCount);
    }

    [Theory]
    [InlineData(ItemId.Handbook, 1, typeof(UIHandbook))]
    [InlineData(ItemId.Herb, 1, typeof(UIAddHPSelect))]
    [InlineData(ItemId.FineHerb, 1, typeof(UIAddHPSelect))]
    [InlineData(ItemId.Flyer, 1, typeof(UIFly))]
    [InlineData(ItemId.Flyer, 0, typeof(UIFly))]
    public void Some_items_open_a_screen_and_are_not_spent_on_it(int item, int held, Type screen)
    {
        using var game = Harness.OnFloor();
        Bag.Increase(item, held);
        // The case with none held passes force, which opens the screen without the item in the
        // bag.
        Bag.UseItem(item, force: held == 0);
        game.Frames(3);
        Assert.Contains(game.Shown<UIScreen>(), shown => shown.GetType() == screen);
        Assert.Equal(held, Bag.GetItem(item));
    }
}
