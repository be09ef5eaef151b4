namespace Orvane;

/// <summary>The summary of one saved game.</summary>
/// <param name="timestamp">When it was saved, in UTC.</param>
public sealed record SaveInfo(
    int level, string floorName, int HP, int ATK, int DEF, DateTime timestamp, string difficult, string saveName)
{
    internal static SaveInfo Of(SaveStruct record) => new(
        record.PlayerAttr[nameof(PlayerManager.LEVEL)],
        record.saveShowName != "" ? record.saveShowName : record.PlayerCurFloor,
        record.PlayerAttr[nameof(PlayerManager.HP)],
        record.PlayerAttr[nameof(PlayerManager.ATK)],
        record.PlayerAttr[nameof(PlayerManager.DEF)],
        record.timestamp,
        record.difficult,
        record.saveName);
}
