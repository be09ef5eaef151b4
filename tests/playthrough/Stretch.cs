namespace Orvane.Tests;

/// <summary>One line of the <see cref="Ledger"/>.</summary>
internal sealed class Stretch(string from, HeroFigures entering)
{
    public HeroFigures Entering { get; } = entering;

    public HeroFigures Leaving { get; set; } = entering;

    public int Fights { get; set; }

    public int Cost { get; set; }

    /// <summary>How much of the life that the stretch gave went into its fights.</summary>
    public double Share => (double)Cost / Math.Max(Leaving.HP - Entering.HP + Cost, 1);

    public override string ToString() =>
        $"from {from,-4}  {Show(Entering)} -> {Show(Leaving)}  "
        + $"{Fights,3} fights cost {Cost,6}, {Share * 100:0}% of the life found";

    private static string Show(HeroFigures hero) => $"L{hero.Level} {hero.HP}/{hero.ATK}/{hero.DEF}".PadRight(21);
}
