/*
 * Ranks what lies in reach by gain for life spent and picks the tactic for each fight. Choose lets
 * Prospect draw lines from every surveyed Way, with Weigh pricing the obstacles and Worth the
 * rewards. Gains are in points of attack or defence, life is the cost, and LifePerPoint converts
 * between them. Best supplies the price of a fight and remembers it while the hero's figures stay
 * the same.
 */
namespace Orvane.Tests;

/// <summary>Searches every floor in reach for the line that brings most for its life, and fights with skills.</summary>
internal sealed partial class Careful(Game game, Temper temper) : Policy(game)
{
    /// <summary>
    /// Keyed by monster id. A null life records that no tactic wins, so hopeless fights are not
    /// tried again either.
    /// </summary>
    private readonly Dictionary<int, (Tactic Tactic, int? Life)> fights = [];
    private HeroFigures? figuresOfFights;

    /// <summary>The life that a point of attack or defence is worth just now.</summary>
    private double LifePerPoint => 60 + 0.2 * (Hero.ATK + Hero.DEF);

    /// <summary>
    /// The best rate of attack for gold among shops whose price rises: 4 attack for 20 gold is 0.2.
    /// Without such an offer, 0.1 is assumed.
    /// </summary>
    private double PointsPerGold => Offers.Where(offer => offer.Goods is { ATK: > 0, Level: 0 } && offer.Shop.Rise > 0)
        .Select(offer => (double)offer.Goods.ATK / Game.Price(offer.Shop, offer.Entry)).DefaultIfEmpty(0.1).Max();

    protected override IEnumerable<Move> Choose()
    {
        var perGold = PointsPerGold;
        return from way in Ways
               where way.Region.Border.Exists(piece => piece.Stair is null && !piece.IsCharacter)
               from line in Prospect.From(way, piece => Weigh(way.Region.Floor, piece, perGold), Worth)
               where line.Gain > 0
               orderby line.Gain / (line.Life + LifePerPoint / 4 * (1 + Math.Min(way.Hops, 6))) descending
               select line.First;
    }

    /// <summary>
    /// The order is the priority: missing keys come before keepsakes, and both before stats. Gold
    /// goes to attack while it lags behind defence times the temper's ratio.
    /// </summary>
    protected override IEnumerable<Purchase> Wishes() =>
    [
        .. Supplies(),
        .. Keepsakes(),
        .. IsSavingGold ? []
            : BestBuy(CostType.Gold, goods => Hero.ATK < Hero.DEF * temper.AttackToDefence ? goods.ATK : goods.DEF),
        .. IsSavingExp ? [] : BestBuy(CostType.Exp, temper.Training),
    ];

    protected override Tactic TacticFor(Piece monster) => FeatAgainst(monster) ?? Best(monster).Tactic;

    private (Tactic Tactic, int? Life) Best(Piece monster)
    {
        var hero = Hero.Figures;
        // Stored results hold only for the figures they were worked out with.
        if (hero != figuresOfFights) fights.Clear();
        figuresOfFights = hero;
        if (fights.TryGetValue(monster.Monster!.monsterId, out var known)) return known;

        // Energy that would overflow is as good as free.
        var perCell = temper.Energy * Hero.ATK * (Hero.Energy == Hero.MostEnergy ? 0.3 : 1);
        var options = from tactic in Tactic.OpenTo(Hero)
                      let result = tactic.Try(hero, monster, trueCost: true)
                      let life = LifeCost(result) + tactic.Choices.Sum(choice => Hero.SwitchCost(choice.Id))
                      where life < Hero.HP
                      orderby life - result.recover - result.princess_recover
                          + (result.energy_used + tactic.Choices.Count()) * perCell
                      select (tactic, life);
        return fights[monster.Monster.monsterId] = options.FirstOrDefault();
    }

    /// <summary>
    /// Gives the price and reward of getting past a piece, or null when it cannot be passed now.
    /// </summary>
    private (double Life, double Gain)? Weigh(Floor floor, Piece piece, double pointsPerGold)
    {
        if (piece.Toll is { } toll)
        {
            if (!Hero.Has(toll)) return null;
            var opensASecret = piece.Door!.eventName == DoorEvents.NEED_ANYWHERE_DOOR2 || piece.Name.StartsWith("NEW_");
            // A door costs its key's worth turned into life. Its own gain is zero unless it hides
            // a secret or holds a gate; otherwise what lies behind must justify it.
            return (ItemWorth(toll) * LifePerPoint, opensASecret || HoldsAGate(floor, piece) ? temper.NewFloor : 0);
        }

        if (!IsFoe(piece) || Best(piece).Life is not { } life) return null;
        var monster = piece.Monster!;
        var holdsTheWay = monster.TRIGGER_EVENT || HoldsAGate(floor, piece);
        // Ten experience count as one point, so a drop of 30 adds 3.
        var reward = monster.DROP_GOLD * pointsPerGold + monster.DROP_EXP / 10.0;
        return (life + monster.IceBlockDieTiles * LifePerPoint, reward + (holdsTheWay ? temper.NewFloor / 2 : 0));
    }

    /// <summary>
    /// True when a door on the floor lists the piece among its parameters. Pieces without a door
    /// yield null and do not match.
    /// </summary>
    private static bool HoldsAGate(Floor floor, Piece piece) =>
        floor.Pieces.Any(gate => gate.Door?.eventParams.Contains(piece.Name) == true);

    private double Worth(Piece piece) => piece switch
    {
        { Item: { } item } => item.ATK + item.DEF + item.PRINCESS_DEF / 2.0 - 2 * item.ENERGY_PROGRESS_MAX
            + ItemWorth(item.ITEMID)
            + item.HP / LifePerPoint * Math.Min(10 * LifePerPoint / Hero.HP, 2) + 0.01,
        { Stair: { } stair } when IsNew(stair) => temper.NewFloor,
        { IsCharacter: true } when Game.HasNews(piece) => temper.NewFloor,
        _ => 0,
    };

    private double ItemWorth(int item) => item switch
    {
        0 => 0,
        ItemId.YellowKey => temper.Key / Math.Sqrt(Math.Max(Hero.Count(item), 1)),
        ItemId.BlueKey or ItemId.RedKey => 2 * temper.Key / Math.Sqrt(Math.Max(Hero.Count(item), 1)),
        _ => Skill.GrantedByItem(item) is null ? 1 : 10,
    };
}
