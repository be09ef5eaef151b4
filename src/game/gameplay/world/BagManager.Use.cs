/*
 * Turns an item id into an action and runs it. UseItem checks the bag, picks a delegate and
 * invokes it; some items act at once, while others open a screen or a confirmation that carries on
 * later. Where an item is spent here, Decrease comes after the effect. The gem pickaxe and the
 * anywhere door find their targets through EntitiesWithinReach, which reads the current floor's
 * grid around the hero.
 */
namespace Orvane;

// Using an item of the bag. It is spent only when it had its effect.
public sealed partial class BagManager
{
    private const string NoEffectTip = "使用后什么也没有发生";
    private const string GoldDragonName = "NEW_ZT17_Monster_GoldenDragon";
    private const int AnywhereDoorLockFrames = 20;

    private static readonly Cell[] WithinReach = [new(0, 0), new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    /// <param name="force">Uses the item even though the bag holds none.</param>
    public void UseItem(int itemId, bool force = false)
    {
        if (!force && !HasItem(itemId))
        {
            Log.Info($"没有该道具，itemid: {itemId}");
            return;
        }

        var (hero, ui) = (PlayerManager.Instance, UIManager.Instance);
        // The switch only chooses; nothing runs until the invoke below. An id without an arm gives
        // null, so it does nothing and shows no tip.
        Action? use = itemId switch
        {
            ItemId.Handbook => () => ui.Open(ScreenName.Handbook),
            ItemId.Antidote => () => Cure(itemId, hero.POISON, hero.SetPOISON, "中毒状态已解除", "解毒剂，用于解除中毒状态"),
            ItemId.FireWine => () => Cure(itemId, hero.WEEK, hero.SetWEEK, "衰弱状态已解除", "火酒，用于解除衰弱状态"),
            ItemId.HolyWater => () => ui.Confirm("确定要喝掉圣水吗？会让你血量增加50%", DrinkHolyWater),
            ItemId.GemPickaxe => UseGemPickaxe,
            ItemId.Pickaxe => () => ui.ShowTips(NoEffectTip),
            ItemId.FineHerb or ItemId.Herb => () => ui.Open<UIAddHPSelect>(ScreenName.AddHPSelect).Init(itemId),
            ItemId.AnywhereDoor => UseAnywhereDoor,
            ItemId.Flyer => () => DelayCallManager.Instance.AddDelay(OpenFlyScreen, null, 1, isSameFunctionCallOnce: true),
            _ => null,
        };
        use?.Invoke();
    }

    private void Cure(int itemId, int ailment, Func<int, bool> setAilment, string curedTip, string needlessTip)
    {
        if (ailment >= 1)
        {
            setAilment(0);
            Decrease(itemId, 1);
        }

        // Tests the argument, which still holds the value from before the cure, although the state
        // itself may now be 0.
        UIManager.Instance.ShowTips(ailment >= 1 ? curedTip : needlessTip);
    }

    private void DrinkHolyWater()
    {
        // Rounds up, so 101 HP gains 51 and 1 HP gains 1.
        var gain = (int)MathF.Ceiling(PlayerManager.Instance.HP * 0.5f);
        PlayerManager.Instance.AddHP(gain);
        Decrease(ItemId.HolyWater, 1);
        UIManager.Instance.ShowTips($"生命 +{gain}");
        EventManager.Instance.TriggerEvent(GameEvent.OnItemAddHP, gain);
    }

    private void UseGemPickaxe()
    {
        var red = EntitiesWithinReach().FirstOrDefault(entity => entity.Find<Monster>()?.monsterId == MonsterId.RedDragon);
        if (red is null)
        {
            UIManager.Instance.ShowTips(NoEffectTip);
            return;
        }

        // RemoveEntity does not use DestroyNow, so the position can still be read for the
        // successor, whose NEW_ name lets it outlast the floor.
        MapManager.Instance.RemoveEntity(red);
        MapManager.Instance.NewEntity(EntityKind.Monster, $"{MonsterId.GoldDragon}", red.Position, GoldDragonName);
        Decrease(ItemId.GemPickaxe, 1);
    }

    private void UseAnywhereDoor()
    {
        GameManager.Instance.HoldPlayer(AnywhereDoorLockFrames);
        var (foundWall, cleared) = (false, false);
        foreach (var entity in EntitiesWithinReach())
        {
            var door = entity.Tag == MapTag.Door ? entity.Find<Door>() : null;
            if (door?.eventName is DoorEvents.NEED_ANYWHERE_DOOR or DoorEvents.NEED_ANYWHERE_DOOR2)
            {
                // Such a wall takes its own anywhere door.
                entity.Tell(nameof(ITouchable.OnCollided));
                foundWall = true;
            }
            else if (door is { eventName: DoorEvents.NEED_ANYWHERE_DOOR_ICE_BLOCK, IsFading: false })
            {
                door.Remove();
                cleared = true;
            }
            else if (entity.Find<LavaTrigger>() is { IsFading: false } lava)
            {
                lava.Remove();
                cleared = true;
            }
        }

        // One door is spent however many things were cleared: two lava cells and an ice block cost
        // 1. Those already fading were skipped, so they cost nothing. A wall found alone spends
        // nothing here and suppresses the tip.
        if (cleared) Decrease(ItemId.AnywhereDoor, 1);
        else if (!foundWall) UIManager.Instance.ShowTips(NoEffectTip);
    }

    private void OpenFlyScreen(object? _) => UIManager.Instance.Open(ScreenName.Fly);

    /// <summary>
    /// Walls, cells off the floor and empty cells give null, which OfType drops. Needs a loaded
    /// floor with the hero on it.
    /// </summary>
    private static IEnumerable<SceneObject> EntitiesWithinReach()
    {
        var (floor, hero) = (MapManager.Instance.tilemapManager!, PlayerManager.Instance.GetPlayer()!.grid);
        return WithinReach.Select(step => floor.GetTile(hero + step)?.Entity).OfType<SceneObject>();
    }
}
