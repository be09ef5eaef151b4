namespace Orvane;

/// <summary>Everything that the final score reads of a finished game.</summary>
public sealed record ScoreFigures
{
    public int HP { get; init; }
    public int PrincessHP { get; init; }

    /// <summary>The attack without weakness.</summary>
    public int ATK { get; init; }

    /// <summary>The defence without weakness.</summary>
    public int DEF { get; init; }

    public int PrincessDEF { get; init; }

    /// <summary>By how much the energy bar is shorter than at first.</summary>
    public int EnergyBarShortening { get; init; }

    /// <summary>The bag's counts by item id. The skills are read from it too.</summary>
    public IReadOnlyDictionary<int, int> Bag { get; init; } = new Dictionary<int, int>();

    /// <summary>The holy waters that the hero gave up as he left the tower.</summary>
    public int UnusedHolyWaters { get; init; }

    /// <summary>The hit points of hero and princess together at that moment.</summary>
    public int HPOnLeaving { get; init; }

    public int Gifts { get; init; }
    public bool IsEasy { get; init; }

    public int Count(int itemId) => Bag.GetValueOrDefault(itemId);

    public int Skills(SkillType family) =>
        Skill.All.Count(skill => skill.Family == family && skill.GrantedBy is { } itemId && Count(itemId) > 0);
}
