using Xunit.Sdk;

namespace Orvane.Tests;

/// <summary>Plays a route in the real game with nothing but taps. It reads the game's state, and never writes it.</summary>
internal sealed class RoutePlayer(Harness game)
{
    public Ledger Ledger { get; } = new();

    /// <summary>Whether to quick-save and quick-load on arriving at each floor.</summary>
    public bool ReloadsOnEveryFloor { get; init; }

    /// <summary>The score on the victory screen; null until the game is won.</summary>
    public int? Score => game.Screen<UIGameEnd>() is { } end ? int.Parse(end.scoreTotal.PlainText.Split('：')[1]) : null;

    private static PlayerManager Hero => PlayerManager.Instance;

    private static HeroFigures Figures => new() { Level = Hero.LEVEL, HP = Hero.HP, ATK = Hero.GetATK(), DEF = Hero.GetDEF() };

    public void Play(string name, string difficulty) => Assert.NotEmpty(PlayByLegs(name, difficulty).ToList());

    /// <summary>Plays as far as it is enumerated, and pauses on arriving at each floor.</summary>
    public IEnumerable<Leg> PlayByLegs(string name, string difficulty) => PlayByLegs(name, Route.Load(name), difficulty);

    /// <summary>Plays the legs of a route that stands in for the kept route of that name.</summary>
    public IEnumerable<Leg> PlayByLegs(string name, Route route, string difficulty)
    {
        Replaying(name, () =>
        {
            game.StartNewGame(difficulty);
            CountFights();
            Settle();
        });
        foreach (var (index, leg) in route.Legs.Index())
        {
            Replaying(name, () => Assert.True(
                (MapManager.Instance.curFloor, Figures.HP) == (leg.Floor, leg.HP),
                $"Leg {index + 1} of {name} starts on {leg.Floor} with {leg.HP} HP, "
                + $"but the hero is on {MapManager.Instance.curFloor} at {game.Hero.grid} with {Figures.HP}. "
                + $"Last tips: {string.Join(" | ", game.Tips.TakeLast(3))}"));
            yield return leg;
            Ledger.Enter(leg.Floor, Figures);
            Replaying(name, () =>
            {
                if (ReloadsOnEveryFloor) Reload();
                foreach (var step in leg.Steps.SelectMany(step => Enumerable.Repeat(step, step.Times))) Take(step);
            });
        }

        Ledger.Close(Figures);
    }

    /// <summary>
    /// Plays a part of the route. Should it fail, the planner plans the route anew on the tower as it is: if it finds
    /// another, the tower has changed since the route was kept, and the fault says how to plan it again.
    /// </summary>
    private void Replaying(string name, Action part)
    {
        try
        {
            part();
        }
        catch (Exception fault) when (Plans.HaveChanged(name, game.Engine))
        {
            throw new XunitException($"{Plans.TowerHasChanged}\n{fault.Message}");
        }
    }

    private void CountFights() =>
        EventManager.Instance.AddEventListener<BattleResultStruct>(GameEvent.OnBattleFinish, Ledger.Fought);

    private void Take(Step step)
    {
        switch (step.Verb)
        {
            case Verb.Tap: game.TouchCell(step.Cell.X, step.Cell.Y); break;
            case Verb.Answer: game.Choose(game.Options[step.Number]); break;
            case Verb.Fly: Press("Actions/Fly", "Floors/Content/" + step.Argument, "Floors/Content/" + step.Argument); break;
            case Verb.Shop: Press("Actions/QuickShop", $"Shop{step.Argument}_Button"); break;
            case Verb.Buy: Press("Items/Button_" + step.Argument); break;
            case Verb.Leave: Press("Items/Leave"); break;
            case Verb.Use: Use(step.Number); break;
            case Verb.Equip: Equip(step.Number); break;
            case Verb.Arm: Press("Skills/" + char.ToUpperInvariant(step.Argument[0]) + step.Argument[1..]); break;
            case Verb.Share: Press("Exchange", "Bg/Convert", "Bg/Done"); break;
        }

        Settle();
    }

    private void Equip(int skill) => Press(SkillId.IsSword(skill) ? "SwordPicker" : "ShieldPicker", $"Skill{skill % 100}");

    private void Use(int item)
    {
        // The bag opens with the anywhere door selected; any other item takes a tap to select it.
        Press("Actions/Bag", "Button_" + item);
        if (item != ItemId.AnywhereDoor) Press("Button_" + item);
        if (item is not (ItemId.Herb or ItemId.FineHerb)) return;
        Press("Bg/Hero");
        while (game.Screen<UIBag>() is not null) Press("Bg/Close");
    }

    private void Reload()
    {
        Press("Actions/FastSave", "Actions/FastLoad", "Buttons/Ok");
        CountFights();
        Settle();
    }

    private void Press(params string[] buttons)
    {
        foreach (var button in buttons) game.Tap(button);
    }

    private void Settle()
    {
        game.ReadDialogue();

        // The first sword skill comes with an alert; a question, such as whether to attack on the way, is a fault of the route.
        if (game.Screen<UIConfirmBox>() is not { } box) return;
        Assert.False(box.cancelButton.Object.Active, $"On {MapManager.Instance.curFloor}: {box.contentText.PlainText}");
        Press("Buttons/Ok");
        game.Settle();
    }
}
