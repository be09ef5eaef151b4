/*
 * Applies the game's rules to the hero and the current floor and logs the commands behind them.
 * Touch is the centre: it walks to a piece, then hands over to Battle, Open, PickUp, Arrive or
 * Tell by what the piece carries. Arm has to come before the Touch that starts a fight, because
 * Battle spends the armed tactic. Actions that write a verb to Route also change Hero or Floor,
 * and the two must stay in step for a replay to match.
 */
namespace Orvane.Tests;

/// <summary>
/// A light copy of the game's rules over the real templates, story and battle code. Whatever is done in it is written to a
/// route, and replaying that route in the real game is what shows that the copy is true.
/// </summary>
internal sealed partial class Game
{
    private readonly Atlas atlas;
    private readonly StoryRunner story;
    /// <summary>
    /// Set by Arm and reset by Battle, so a tactic lasts for one fight.
    /// </summary>
    private Tactic armed;

    /// <summary>
    /// Floors must exist before Arrive looks one up, and the hero must stand on a floor before the
    /// intro is told.
    /// </summary>
    public Game(Atlas atlas, bool isEasy)
    {
        this.atlas = atlas;
        IsEasy = isEasy;
        Floors = atlas.NewFloors();
        story = new StoryRunner(new StoryVariables(atlas.Story), this);
        Hero.ATK = Hero.DEF = isEasy ? 15 : 10;
        Hero.Give(ItemId.YellowKey, 5);
        Hero.Give(ItemId.BlueKey, isEasy ? 3 : 1);
        // Normal play stores a count of 0 here, which Has still reads as not owned.
        Hero.Give(ItemId.RedKey, isEasy ? 1 : 0);
        // The easy bar is 40 - 5 = 35, so a cell of energy fills sooner.
        Hero.Lengthen(isEasy ? -5 : 0);
        Arrive("ZT1", new Cell(5, 0));
        Tell("GameStartIntro");
    }

    public bool IsEasy { get; }

    public Hero Hero { get; } = new();

    public Dictionary<string, Floor> Floors { get; }

    public Floor Floor { get; private set; } = null!;

    public Cell Position { get; private set; }

    public Route Route { get; } = new();

    public Ledger Ledger { get; } = new();

    public bool IsWon { get; private set; }

    public bool IsLost { get; private set; }

    public int Kills => Ledger.Stretches.Sum(stretch => stretch.Fights);

    /// <summary>
    /// Worked out afresh from the present state at each read. The bar shortening counts from 40, so
    /// an easy start already has 5.
    /// </summary>
    public int Score => new FinalScore(new ScoreFigures
    {
        HP = Hero.HP,
        PrincessHP = Hero.PrincessHP,
        ATK = Hero.ATK,
        DEF = Hero.DEF,
        PrincessDEF = Hero.PrincessDEF,
        EnergyBarShortening = Hero.FullBar - Hero.Bar,
        Bag = Hero.Bag,
        UnusedHolyWaters = unusedHolyWaters,
        HPOnLeaving = hpOnLeaving,
        IsEasy = IsEasy,
    }).Total;

    /// <summary>Walks up to a piece of the current floor and does what a tap on it does.</summary>
    public void Touch(Piece piece)
    {
        TapOn(piece);
        // When the story block before the fight answers true, this touch ends without a battle and
        // the piece stays. That is why Policy.Attack keeps touching until the monster is gone.
        if (piece.Monster is not null && !Tell(piece, "_BEFORE")) Battle(piece);
        if (piece.Door is not null) Open(piece);
        if (piece.Item is { } item) PickUp(piece, item);
        if (piece.Stair is { } stair) Arrive(stair.toFloor, Cell.Truncate(stair.toGrid));
        if (piece.IsCharacter || piece.IsTrigger) Tell(piece.Name, piece);
    }

    public void Arm(Tactic tactic)
    {
        foreach (var choice in tactic.Choices.Where(choice => choice.Id != Hero.Sword && choice.Id != Hero.Shield))
        {
            Route.Add(Verb.Equip, choice.Id);
            // SwitchCost is 0 for a skill already worn, so it must be charged before the new one
            // is put on.
            Hero.HP -= Hero.SwitchCost(choice.Id);
            if (SkillId.IsSword(choice.Id)) Hero.Sword = choice.Id;
            else Hero.Shield = choice.Id;
        }

        var toggles = new[] { ("crit", tactic.Crit), ("sword", tactic.Sword.Status), ("shield", tactic.Shield.Status) };
        foreach (var (family, status) in toggles)
        {
            // The status's numeric value is the number of presses: 0 writes nothing, 2 writes the
            // verb twice.
            for (var press = 0; press < (int)status; press++) Route.Add(Verb.Arm, family);
        }

        armed = tactic;
    }

    /// <summary>Gives the princess 50 hit points for 100 of the hero's.</summary>
    public void Share()
    {
        Route.Add(Verb.Share);
        Hero.HP -= 100;
        Hero.PrincessHP += 50;
    }

    /// <summary>Takes an antidote, fire wine or a herb.</summary>
    public void Cure(int item)
    {
        Route.Add(Verb.Use, item);
        Hero.Take(item);
        // Herbs also heal, by 80 or 180. Whatever is taken, both poison and weakness end.
        Hero.HP += item switch { ItemId.Herb => 80, ItemId.FineHerb => 180, _ => 0 };
        (Hero.IsPoisoned, Hero.Weakness) = (false, 0);
    }

    /// <summary>Uses an anywhere door beside a block of ice. Other ice and lava beside the hero go with it.</summary>
    public void Melt(Piece ice)
    {
        WalkUpTo(ice);
        Route.Add(Verb.Use, ItemId.AnywhereDoor);
        Hero.Take(ItemId.AnywhereDoor);
        var melted = Floor.NextTo(Position).Append(Position).Select(cell => Floor[cell]).OfType<Piece>();
        // The list is fixed before the first removal, since the query reads the floor's cells as
        // it runs.
        foreach (var piece in melted.Where(piece => piece.IsIce || piece.IsLava).ToList()) Floor.Remove(piece);
        // This one block leaves the eternal ice on its cell, to be picked up by a later touch.
        if (ice.Name == "NEW_FT2_ice_block") Floor.Add(atlas.NewPiece(EntityKind.Item, $"{ItemId.EternalIce}", ice.Cell));
    }

    public void WakeDragon(Piece dragon)
    {
        WalkUpTo(dragon);
        Route.Add(Verb.Use, ItemId.GemPickaxe);
        Hero.Take(ItemId.GemPickaxe);
        Floor.Remove(dragon);
        // The gold dragon is a new Piece on the old cell, so a Move surveyed earlier still points
        // to the removed one.
        Floor.Add(atlas.NewPiece(EntityKind.Monster, $"{MonsterId.GoldDragon}", dragon.Cell));
    }

    private void PickUp(Piece piece, Item item)
    {
        Hero.Gain(item);
        Floor.Remove(piece);
        // Told last, when the bag and the floor already show the item as taken.
        if (item.TRIGGER_EVENT) Tell(item.TRIGGER_EVENT_NAME + "_GAIN");
    }

    private void Open(Piece piece)
    {
        // Take spends the toll as it tests for it. Policies check the bag beforehand, so a missing
        // item means a broken choice and stops the run.
        if (piece.Toll is { } toll && !Hero.Take(toll)) throw new InvalidOperationException($"No {toll} for {piece.Name}.");
        Floor.Remove(piece);
        // This kind of door gives way to another door on the same cell, which must be opened in
        // its turn.
        if (piece.Door!.eventName == DoorEvents.NEED_ANYWHERE_DOOR) Floor.Add(atlas.NewPiece(EntityKind.Door, "1", piece.Cell));
        if (piece.Door.eventName == DoorEvents.NEED_ANYWHERE_DOOR2)
        {
            // Only the last segment of the path names the object to show: "A/B" activates "B".
            Floor.SetActive(Path.GetFileName(piece.Door.eventParams[0]), true);
        }

        LiftGates();
    }

    private void Battle(Piece piece)
    {
        var monster = piece.Monster!;
        var result = armed.Try(Hero.Figures, piece);
        // Cleared before the result is looked at, so a lost fight spends the tactic too.
        armed = default;
        if (result.failed_result != 0)
        {
            // The walk there cost the life that the fight needed.
            IsLost = true;
            return;
        }

        // Cost and recovery are settled in one sum: a cost of 120 with 20 recovered takes 100
        // life.
        Hero.Grow(0, result.recover - result.cost, 0, 0, monster.DROP_GOLD);
        Hero.Exp += monster.DROP_EXP;
        Hero.PrincessHP += result.princess_recover - result.princess_cost;
        Hero.Charge(-result.energy_used, result.energy_progress_add);
        Ledger.Fought(result);
        Afflict(monster, result);
        if (WinsMagicIce(monster, result) && !Hero.Has(ItemId.MagicIce)) Hero.Give(ItemId.MagicIce);
        // Remains are laid while the dead monster is still on the floor, so Spread tests the
        // surrounding cells with it in place.
        LeaveRemains(piece, monster);
        Floor.Remove(piece);
        Tell(piece, "_AFTER_DIE");
        // Gates look for their guards by name, so this must follow the removal.
        LiftGates();
    }

    /// <summary>
    /// A gate goes once none of its listed guards is found on the floor: with two guards, after the
    /// second falls. An empty list counts as fulfilled. The matches are copied first because
    /// removal changes the floor's pieces.
    /// </summary>
    private void LiftGates()
    {
        var opened = Floor.Pieces.Where(gate => gate.Door?.eventName == DoorEvents.CHECK_MONSTERS)
            .Where(gate => gate.Door!.eventParams.All(guard => Floor.Find(guard) is null));
        foreach (var gate in opened.ToList()) Floor.Remove(gate);
    }

    /// <summary>
    /// Careful uses this same test as a feat, so what it aims for and what Battle rewards cannot
    /// drift apart.
    /// </summary>
    public static bool WinsMagicIce(Monster monster, BattleResultStruct result) =>
        monster.monsterId == MonsterId.MagicIceBearer && result.skillUsedTimes[SkillId.CrystalShield] > 0;

    private void Afflict(Monster monster, BattleResultStruct result)
    {
        // A fight won in one turn leaves no ailment, nor does one that cost no life, except
        // against a tentacle.
        if (result.turn < 2 || (result.cost < 1 && monster.monsterId != MonsterId.Tentacle)) return;
        // Weakness keeps poison out, and poison keeps weakness from growing. A healthy hero hit by
        // a monster with both ends up only poisoned.
        if (monster.Poison > 0 && Hero.Weakness == 0) Hero.IsPoisoned = true;
        if (!Hero.IsPoisoned) Hero.Weakness += monster.Week;
    }

    private void LeaveRemains(Piece piece, Monster monster)
    {
        if (monster.Reborn) Floor.Add(atlas.NewPiece(EntityKind.Monster, monster.eventParams[0], piece.Cell));
        if (monster.DropItem) Floor.Add(atlas.NewPiece(EntityKind.Item, monster.eventParams[0], piece.Cell));
        foreach (var cell in Spread(monster.LavaDieTiles)) Floor.Add(atlas.NewPiece(EntityKind.Lava, "", cell));
        // The hero's own cell is left out, so no ice door is put where he stands.
        foreach (var cell in Spread(monster.IceBlockDieTiles).Where(cell => cell != Position))
        {
            Floor.Add(atlas.NewPiece(EntityKind.Door, "10", cell));
        }

        // The number is a mode, not a count: 1 covers the monster's cell, and anything above adds
        // the free, undecorated cells around it.
        List<Cell> Spread(int tiles) => tiles switch
        {
            0 => [],
            1 => [piece.Cell],
            _ => [piece.Cell, .. Floor.Around(piece.Cell).Where(cell => Floor.IsFree(cell) && !Floor.IsDecorated(cell))],
        };
    }
}
