/*
 * Adds one-time goals to careful play. Feats are tests that stay listed until a fight meets them:
 * FeatAgainst picks tactics for the skill feats, Recover seeks fights for the ailing ones before
 * any cure, and Attack strikes off what was met. The hoards work through Wishes, which holds back
 * gold or experience purchases until the sum has once been reached.
 */
namespace Orvane.Tests;

// What careful play goes out of its way to do once, for an achievement or a side story.
internal sealed partial class Careful
{
    private const int GoldHoard = 1000;
    private const int ExpHoard = 280;
    private const int DoorHoard = 16;

    private readonly List<Func<Monster, BattleResultStruct, bool>> skillFeats =
    [
        Game.WinsMagicIce,
        (monster, result) => IsMage(monster) && result.skillUsedTimes[SkillId.MortalBone] > 0,
        (monster, result) => IsMage(monster) && result.skillUsedTimes[SkillId.SageWard] > 0,
        (monster, result) => monster.monsterId is MonsterId.RuneStone or MonsterId.IronGolem
            && result.turn == 1 && result.skillUsedTimes[SkillId.ReflectingShield] > 0,
        (_, result) => result.huangzhe_remain_1_hp,
    ];

    private readonly List<Func<Hero, Monster, bool>> ailingFeats =
    [
        (hero, monster) => hero.IsPoisoned && monster.Week > 0,
        (hero, monster) => hero.Weakness > 0 && monster.Poison > 0,
    ];

    private bool hasHoardedGold;
    private bool hasHoardedExp;

    // Both hoards wait for the palace, where a purchase put off matters least.
    private bool IsSavingGold => Game.IsInPalace && !(hasHoardedGold |= Hero.Gold >= GoldHoard);

    private bool IsSavingExp => Game.IsInPalace && !(hasHoardedExp |= Hero.Exp >= ExpHoard);

    protected override bool Recover() =>
        Make(Moves.Where(move => IsFoe(move.Piece) && ailingFeats.Exists(feat => feat(Hero, move.Piece.Monster!)))
            .Where(move => LifeCost(move.Piece) < Hero.HP / 4))
        || base.Recover();

    protected override void Attack(Piece monster)
    {
        // Played out beforehand, because the real fight changes the figures that it depends on.
        var result = TacticFor(monster).Try(Hero.Figures, monster, trueCost: true);
        // Ailing feats go by the state in which the hero enters, so they are judged before the
        // fight.
        ailingFeats.RemoveAll(feat => feat(Hero, monster.Monster!));
        base.Attack(monster);
        // Must come after the fight: base.Attack asks TacticFor again, and a feat removed earlier
        // would no longer steer that choice.
        skillFeats.RemoveAll(feat => feat(monster.Monster!, result));
    }

    private static bool IsMage(Monster monster) => monster.Magic || monster.MagicAll || monster.DarkMagic;

    private IEnumerable<Purchase> Keepsakes() =>
        Offers.Where(offer => offer.Goods.Item == ItemId.AnywhereDoor
            && Hero.Has(ItemId.WindWing) && Hero.Count(ItemId.AnywhereDoor) < DoorHoard);

    private Tactic? FeatAgainst(Piece monster)
    {
        if (skillFeats.Count == 0) return null;
        var hero = Hero.Figures;
        // The cheapest qualifying tactic wins. The cast to a nullable makes an empty result null,
        // so that TacticFor falls back on Best.
        var options = from tactic in Tactic.OpenTo(Hero)
                      let result = tactic.Try(hero, monster, trueCost: true)
                      where LifeCost(result) < Hero.HP / 4 && skillFeats.Exists(feat => feat(monster.Monster!, result))
                      orderby LifeCost(result)
                      select (Tactic?)tactic;
        return options.FirstOrDefault();
    }
}
