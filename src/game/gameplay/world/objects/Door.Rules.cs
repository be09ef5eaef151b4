/*
 * Decides what a touch does to the door. OnCollided sets collided, and OnTouched then passes
 * eventName to CheckEvent, which picks the rule. A rule that is met ends in Open, whose
 * FinishOpening removes the door and then runs any onComplete; a refusal clears collided, so that
 * the door can be touched again.
 */
namespace Orvane;

// What it takes to open a door.
public sealed partial class Door
{
    private void CheckEvent(DoorEvents rule)
    {
        switch (rule)
        {
            case DoorEvents.NONE:
                Open(destory: true);
                break;
            case DoorEvents.NEED_ITEM:
                OpenWithItem();
                break;
            case DoorEvents.CHECK_MONSTERS:
                CheckGuards();
                break;
            case DoorEvents.NEED_ANYWHERE_DOOR:
                OpenWithAnywhereDoor(LeaveYellowDoor);
                break;
            case DoorEvents.NEED_ANYWHERE_DOOR2:
                OpenWithAnywhereDoor(RevealObjects);
                break;
            case DoorEvents.NEED_ANYWHERE_DOOR_ICE_BLOCK or DoorEvents.NEVER:
                // With no text the refusal is silent, but touches are still ignored for half a
                // second.
                Refuse(OPEN_FAIL_TIPS == "" ? null : OPEN_FAIL_TIPS);
                break;
        }
    }

    private void OpenWithItem()
    {
        if (!int.TryParse(eventParams.FirstOrDefault(), out var itemId) || itemId == 0)
        {
            collided = false;
            Log.Error("没有配置道具 ID");
        }
        else if (BagManager.Instance.Decrease(itemId, 1))
        {
            Open(destory: true);
        }
        else
        {
            Refuse(OPEN_FAIL_TIPS == "" ? "道具不足" : OPEN_FAIL_TIPS);
        }
    }

    /// <summary>
    /// Runs on a touch, and also when a monster dies or another door opens, so a door already
    /// opening must be left alone. Only active guards count: with parameters A and B it stays shut
    /// while either is active, and with no parameters it opens at the first check.
    /// </summary>
    private void CheckGuards()
    {
        if (_isOpening || !Object.ActiveInScene) return;
        // The door's own floor, which for a preview or a temporary copy is not the current one.
        var floor = Object.FindInParents<TilemapManager>()!.Object;
        var guards = floor.Child(FloorGroup.Monsters).Children.Concat(floor.Child(FloorGroup.Doors).Children);
        if (guards.Any(guard => guard.Active && eventParams.Contains(guard.Name))) collided = false;
        else Open(destory: true);
    }

    private void OpenWithAnywhereDoor(Action onComplete)
    {
        if (!BagManager.Instance.Decrease(ItemId.AnywhereDoor, 1))
        {
            Refuse(tip: null);
            return;
        }

        UIManager.Instance.ShowTips("打开暗墙，消耗一个任意门");
        // Set before Open, because FinishOpening clears it once onComplete has run.
        HoldsHero = true;
        Open(destory: true, onComplete);
    }

    private void LeaveYellowDoor()
    {
        var door = MapManager.Instance.NewEntity(EntityKind.Door, YellowDoorId, Object.Position)!;
        MapManager.Instance.tilemapManager?.DoRefresh();
        // Without a first parameter the new door keeps the name and story setting it was made
        // with.
        if (eventParams is not [{ Length: > 0 } name, ..]) return;
        door.Name = name;
        door.Get<Door>().TRIGGER_EVENT = true;
    }

    private void RevealObjects()
    {
        foreach (var path in eventParams) MapManager.Instance.Find(path)?.Active = true;
        if (eventParams.Length > 0) MapManager.Instance.tilemapManager?.DoRefresh();
    }
}
