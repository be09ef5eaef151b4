namespace Orvane.Tests;

/// <summary>A way of playing. All of them pick up what lies free, follow the story and cure themselves.</summary>
internal abstract class Policy(Game game)
{
    private const string Fountain = "Fountain";
    private const string WayOutOfTheTower = "ZT25_Fairy";
    private const string LastBoss = "HG18_NightKing";

    /// <summary>A walk to a shop is worth it for this many purchases.</summary>
    private const int WorthAWalk = 3;

    public Game Game => game;

    /// <summary>Floors that it never enters.</summary>
    public IReadOnlyCollection<string> Shunned { get; init; } = [];

    protected Hero Hero => game.Hero;

    protected List<Way> Ways { get; private set; } = [];

    /// <summary>Everything within reach, nearest floor first.</summary>
    protected IEnumerable<Move> Moves => Ways.SelectMany(way => way.Region.Border, (way, piece) => new Move(way, piece));

    /// <summary>The entries of the shops that have been found and not left behind.</summary>
    protected IEnumerable<Purchase> Offers =>
        from keeper in game.Keepers
        where keeper.Key.Name.StartsWith("HG") == game.IsInPalace
        let shop = keeper.Value
        from entry in Enumerable.Range(0, shop.Entries.Length)
        select new Purchase(shop, entry);

    public Game Play(Func<bool>? until = null)
    {
        while (until?.Invoke() != true && Advance())
        {
        }

        return game;
    }

    /// <summary>Makes one move. False once the game is won, or lost for want of a move.</summary>
    public bool Advance()
    {
        if (game.IsWon || game.IsLost) return false;
        Ways = game.Survey();
        var moved = Recover() || Make(Moves.Where(IsFree)) || Shop(WorthAWalk)
            || Make(Choose()) || Shop(1) || Make(LastResorts());
        game.Ledger.Close(Hero.Figures);
        return moved;
    }

    /// <summary>The fights and doors that it would take on next, best first.</summary>
    protected abstract IEnumerable<Move> Choose();

    /// <summary>What it would buy next, best first, whether or not it can pay.</summary>
    protected abstract IEnumerable<Purchase> Wishes();

    protected virtual Tactic TacticFor(Piece monster) => default;

    /// <summary>What to do when nothing else is left: the steps that cannot be taken back.</summary>
    protected virtual IEnumerable<Move> LastResorts() =>
        Moves.Where(move => move.Piece.Name == WayOutOfTheTower && Hero.Has(ItemId.WindWing)
            || move.Piece.Name == LastBoss && CanBeat(move.Piece));

    protected virtual bool Recover()
    {
        if (!Hero.IsPoisoned && Hero.Weakness == 0) return false;
        int[] cures = Hero.IsPoisoned ? [ItemId.Antidote, ItemId.Herb] : [ItemId.FireWine, ItemId.FineHerb];
        var fountains = Moves.Where(move => move.Piece.Name == Fountain);
        if (Make(fountains.Where(move => move.Way.Hops == 0))) return true;
        if (!cures.Any(Hero.Has)) return Make(fountains);
        game.Cure(cures.First(Hero.Has));
        return true;
    }

    /// <summary>The life that a fight takes, the princess's at the converter's rate; null when it cannot be won.</summary>
    protected int? LifeCost(BattleResultStruct result)
    {
        var survives = result.cost + Sharings(result) * 100 + 50 < Hero.HP;
        return result.failed_result == 0 && survives ? result.cost + 2 * result.princess_cost : null;
    }

    protected int? LifeCost(Piece monster) => LifeCost(TacticFor(monster).Try(Hero.Figures, monster, trueCost: true));

    protected static bool IsFoe(Piece piece) => piece.Monster is { monsterId: not MonsterId.RedDragon } && piece.Name != LastBoss;

    protected bool IsNew(Stair stair) => !game.Floors[stair.toFloor].Visited && !Shunned.Contains(stair.toFloor);

    protected bool CanOpen(Piece piece) => piece.Toll is { } toll && Hero.Has(toll);

    protected bool CanBeat(Piece piece) => LifeCost(piece) is not null;

    /// <summary>Keys and anywhere doors of which the bag holds none, while something within reach wants one.</summary>
    protected IEnumerable<Purchase> Supplies() =>
        Offers.Where(offer => offer.Goods.Item is { } item && !Hero.Has(item) && Moves.Any(move => move.Piece.Toll == item));

    /// <summary>Makes the first of some moves, if there is one.</summary>
    protected bool Make(IEnumerable<Move> moves)
    {
        if (moves.FirstOrDefault() is not ({ } way, var piece)) return false;
        game.Follow(way);
        if (piece.IsIce) game.Melt(piece);
        else if (piece.Monster?.monsterId == MonsterId.RedDragon) game.WakeDragon(piece);
        else if (piece.Monster is not null) Attack(piece);
        else game.Touch(piece);
        if (game.OpenedShop is not null) Spend();
        return true;
    }

    protected virtual void Attack(Piece monster)
    {
        var tactic = TacticFor(monster);
        for (var left = Sharings(tactic.Try(Hero.Figures, monster, trueCost: true)); left > 0; left--) game.Share();
        game.Arm(tactic);

        // A boss has its say at the first touch.
        while (!game.IsLost && game.Floor.Pieces.Contains(monster)) game.Touch(monster);
    }

    private int Sharings(BattleResultStruct result) =>
        result.princess_cost <= 0 ? 0 : Math.Max((result.princess_cost - Hero.PrincessHP + 50) / 50, 0);

    private bool IsFree(Move move) => move.Piece switch
    {
        { Item: not null } or { Door.eventName: DoorEvents.NONE } => true,
        { Stair: { } stair } => IsNew(stair),

        // A trigger that stays, as one that breaks the rule does, would be stepped on for ever.
        { IsCharacter: true, Name: not (Fountain or WayOutOfTheTower) } or { IsTrigger: true } => game.HasNews(move.Piece),
        { Monster.monsterId: MonsterId.RedDragon } => Hero.Has(ItemId.GemPickaxe),
        _ => false,
    };

    private bool Shop(int worthAWalk)
    {
        foreach (var wish in Wishes().Where(wish => game.Affordable(wish.Shop, wish.Entry) > 0).ToList())
        {
            if (game.CanQuickShop(wish.Shop))
            {
                game.QuickShop(wish.Shop);
                Spend(wish);
                return true;
            }

            if (game.Affordable(wish.Shop, wish.Entry) < worthAWalk) continue;
            var keeper = Moves.FirstOrDefault(move => game.Keepers.GetValueOrDefault(move.Piece) == wish.Shop);
            if (keeper.Way is null) continue;
            game.Follow(keeper.Way);
            game.Touch(keeper.Piece);
            Spend(wish);
            return true;
        }

        return false;
    }

    private void Spend(Purchase first = default)
    {
        for (var next = first.Shop is null ? Next() : first; next.Shop is not null; next = Next()) game.Buy(next.Entry);
        game.LeaveShop();

        Purchase Next() =>
            Wishes().FirstOrDefault(wish => wish.Shop == game.OpenedShop && game.Affordable(wish.Shop, wish.Entry) > 0);
    }

    /// <summary>Of the offers that give something, the one that gives most of it for its price.</summary>
    protected IEnumerable<Purchase> BestBuy(string costType, Func<ShopGoods, int> amount) =>
        Offers.Where(offer => offer.Shop.Entries[offer.Entry].CostType == costType && amount(offer.Goods) > 0)
            .OrderBy(offer => (double)game.Price(offer.Shop, offer.Entry) / amount(offer.Goods))
            .ThenByDescending(offer => offer.Goods.HP).Take(1);
}
