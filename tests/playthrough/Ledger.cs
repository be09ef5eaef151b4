namespace Orvane.Tests;

/// <summary>The hero's figures over each stretch of a game, and what its fights cost.</summary>
internal sealed class Ledger
{
    /// <summary>A stretch begins when its floor is first entered. Secret rooms count to the stretch that visits them.</summary>
    private static readonly string[] Milestones = ["ZT1", "ZT11", "CT1", "ZT16", "MT1", "MT13", "HG1", "HG12"];

    public List<Stretch> Stretches { get; } = [];

    public void Enter(string floor, HeroFigures hero)
    {
        if (Milestones.ElementAtOrDefault(Stretches.Count) != floor) return;
        Close(hero);
        Stretches.Add(new Stretch(floor, hero));
    }

    public void Fought(BattleResultStruct result)
    {
        Stretches[^1].Fights++;
        Stretches[^1].Cost += result.cost;
    }

    public void Close(HeroFigures hero) => Stretches.LastOrDefault()?.Leaving = hero;
}
