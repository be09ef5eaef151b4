/*
 * Applies a gained item in two steps: attribute gains go to PlayerManager first, then an item with
 * a positive id goes into the bag. Pocket counts it through Increase, whose GainItem event lets
 * the skill and achievement managers react before Pocket goes on.
 */
namespace Orvane;

// What picking up an item does.
public sealed partial class BagManager
{
    private const string FirstSwordSkillText = "哇，你获得了第一个剑技\n如果觉得好，请给开发者一个好评吧！谢谢\n有任何问题请加QQ群\n";

    private static readonly int[] KeysOfBundle = [ItemId.YellowKey, ItemId.BlueKey, ItemId.RedKey];

    public void Gain(Item item, int num)
    {
        GainAttributes(item, num);
        if (item.ITEMID > 0) Pocket(item.ITEMID, num);
    }

    private static void GainAttributes(Item item, int num)
    {
        var hero = PlayerManager.Instance;
        // The amount is per item, so 200 with num 3 heals 600, and the event carries that same
        // total once HP has changed.
        if (item.HP > 0)
        {
            hero.AddHP(item.HP * num);
            EventManager.Instance.TriggerEvent(GameEvent.OnItemAddHP, item.HP * num);
        }

        if (item.PRINCESS_DEF > 0) hero.AddPrincessDEF(item.PRINCESS_DEF * num);
        if (item.ATK > 0) hero.AddATK(item.ATK * num);
        if (item.DEF > 0) hero.AddDEF(item.DEF * num);
        if (item.LEVEL > 0) hero.AddLevel(item.LEVEL * num);
        if (item.EXP > 0) hero.AddExp(item.EXP * num);
        if (item.GOLD > 0) hero.AddGold(item.GOLD * num);
        if (item.ENERGY_PROGRESS > 0) hero.AddEnergyProgress(item.ENERGY_PROGRESS * num);
        if (item.ENERGY > 0) hero.AddEnergy(item.ENERGY * num);
        // Unlike the gains above, a negative value counts here, as it shortens the bar: 40 with -5
        // and num 2 becomes 30.
        if (item.ENERGY_PROGRESS_MAX != 0)
        {
            hero.AddEnergyProgressMax(item.ENERGY_PROGRESS_MAX * num);
            EventManager.Instance.TriggerEvent(GameEvent.OnPlayerAttributeChanged);
        }
    }

    private void Pocket(int itemId, int num)
    {
        if (itemId == ItemId.KeyBundle)
        {
            // The bundle itself never enters the bag; listeners of GainItem see the three key ids
            // instead.
            foreach (var key in KeysOfBundle) Increase(key, 1);
            return;
        }

        if (itemId == ItemId.HolyWater) Utils.FlowchartIntergerAdd(null, StoryKey.HolyWaterGets, 1);
        Increase(itemId, num);
        // Must follow Increase, because the additions are counted from the skills whose items the
        // bag already holds.
        if (Skill.GrantedByItem(itemId) is not null) PlayerManager.Instance.RefreshAddtions();
        if (itemId == ItemId.MortalBoneSkill) AskForReview();
    }

    private static void AskForReview() =>
        UIManager.Instance.Alert(FirstSwordSkillText + GlobalData.Instance.QQGroup, () => ReviewSDK.Instance.GotoOpenReview());
}
