/*
 * Translates the hero's fields to and from the name-to-number map of a save. SaveManager takes
 * GetAttr when it writes, and Init hands a non-empty saved map to SetAttr. The keys are the field
 * names themselves, so renaming a field here would lose its value in existing saves. The skill
 * additions are not stored, since Init recomputes them from the bag.
 */
namespace Orvane;

// The attributes in a save.
public sealed partial class PlayerManager
{
    /// <summary>The attributes without which a save is damaged. The others came later, and default to 0.</summary>
    internal static readonly string[] RequiredAttributes =
    [
        nameof(HP), nameof(ATK), nameof(DEF), nameof(LEVEL), nameof(EXP), nameof(GOLD),
        nameof(ENERGY), nameof(ENERGY_PROGRESS), nameof(ENERGY_PROGRESS_MAX),
    ];

    /// <summary>The attributes by name, as a save holds them.</summary>
    public Dictionary<string, int> GetAttr() => new()
    {
        [nameof(HP)] = HP,
        [nameof(ATK)] = ATK,
        [nameof(DEF)] = DEF,
        [nameof(LEVEL)] = LEVEL,
        [nameof(EXP)] = EXP,
        [nameof(GOLD)] = GOLD,
        [nameof(WEEK)] = WEEK,
        [nameof(POISON)] = POISON,
        [nameof(ENERGY)] = ENERGY,
        [nameof(ENERGY_PROGRESS)] = ENERGY_PROGRESS,
        [nameof(ENERGY_PROGRESS_MAX)] = ENERGY_PROGRESS_MAX,
        [nameof(PRINCESS_HP)] = PRINCESS_HP,
        [nameof(PRINCESS_DEF)] = PRINCESS_DEF,
    };

    /// <summary>
    /// Assigns the fields directly, without clamping or an event; Init announces the result once
    /// the additions are refreshed too.
    /// </summary>
    private void SetAttr(Dictionary<string, int> saved)
    {
        // The indexer throws on a missing key, so each name read this way must stand in
        // RequiredAttributes, which SaveStruct.Verified checks on reading.
        HP = saved[nameof(HP)];
        ATK = saved[nameof(ATK)];
        DEF = saved[nameof(DEF)];
        LEVEL = saved[nameof(LEVEL)];
        EXP = saved[nameof(EXP)];
        GOLD = saved[nameof(GOLD)];
        ENERGY = saved[nameof(ENERGY)];
        ENERGY_PROGRESS = saved[nameof(ENERGY_PROGRESS)];
        ENERGY_PROGRESS_MAX = saved[nameof(ENERGY_PROGRESS_MAX)];
        WEEK = saved.GetValueOrDefault(nameof(WEEK));
        POISON = saved.GetValueOrDefault(nameof(POISON));
        PRINCESS_HP = saved.GetValueOrDefault(nameof(PRINCESS_HP));
        PRINCESS_DEF = saved.GetValueOrDefault(nameof(PRINCESS_DEF));
    }
}
