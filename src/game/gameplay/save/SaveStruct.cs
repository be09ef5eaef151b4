using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>The record of one game. Its field names are those of players' files: add to them, but never rename one.</summary>
public sealed class SaveStruct
{
    public string version = "";
    public DateTime timestamp;
    public bool isDebug;
    public string difficult = Difficulty.Classic;

    /// <summary>The player's name for the slot; empty for its default label.</summary>
    public string saveName = "";

    /// <summary>The display name of the hero's floor.</summary>
    public string saveShowName = "";

    public Cell PlayerGrid;
    public string PlayerCurFloor = "";
    public Dictionary<string, bool> FloorReached = [];
    public Dictionary<string, int> PlayerAttr = [];
    public Dictionary<SkillType, SkillSelectedStatus> PlayerSkillsStatus = [];
    public int SwordSkillSelectedId;
    public int ShieldSkillSelectedId;
    public Dictionary<int, int> Bag = [];

    /// <summary>By floor id and "group/name", the values of each <see cref="ObjectRecord"/>. A floor's record is never changed, only replaced.</summary>
    [JsonConverter(typeof(FloorRecordsConverter))]
    public Dictionary<string, Dictionary<string, float[]>> Floors = [];

    /// <summary>By floor id and cell index, the walls that the story has changed.</summary>
    public Dictionary<string, Dictionary<int, TileTerrian>> FloorWalls = [];

    public Dictionary<string, bool> FlowchartBoolVars = [];
    public Dictionary<string, string> FlowchartStringVars = [];
    public Dictionary<string, int> FlowchartIntVars = [];

    /// <summary>A copy with only the few fields that a slot's summary needs.</summary>
    internal SaveStruct Head() => new()
    {
        timestamp = timestamp,
        difficult = difficult,
        saveName = saveName,
        saveShowName = saveShowName,
        PlayerCurFloor = PlayerCurFloor,
        PlayerAttr = PlayerAttr,
    };

    /// <exception cref="DamagedFileException">No game could be continued from this record.</exception>
    internal SaveStruct Verified()
    {
        if (!GameDefine.mapData.ContainsKey(PlayerCurFloor)) throw new DamagedFileException($"Unknown floor {PlayerCurFloor}.");
        var missing = PlayerManager.RequiredAttributes.FirstOrDefault(name => !PlayerAttr.ContainsKey(name));
        if (missing is not null) throw new DamagedFileException($"The attribute {missing} is missing.");
        return IsWhole() ? this : throw new DamagedFileException("A map of the record holds a null, or an object record of another length.");
    }

    // Inside a map, the reader lets a null or an array of any length through, whatever the field's type says.
    private bool IsWhole() =>
        Floors.Values.All(floor => floor is not null && floor.Values.All(values => values?.Length == ObjectRecord.ValueCount)) &&
        FloorWalls.Values.All(walls => walls is not null) &&
        FlowchartStringVars.Values.All(text => text is not null);
}
