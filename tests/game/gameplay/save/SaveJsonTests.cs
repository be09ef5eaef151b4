/*
 * Checks that floors prepared by FloorRecordsConverter.WriteAhead appear in the whole record
 * exactly as the generated serialiser writes them alone. One floor is replaced between two
 * serialisations, and the second text must show it and survive a round trip.
 */
using System.Text.Json;

namespace Orvane.Tests;

/// <summary>The text of the record, which players' files hold.</summary>
public sealed class SaveJsonTests
{
    [Fact]
    public async Task The_floors_are_written_as_the_generated_serialiser_writes_them_and_a_replaced_record_anew()
    {
        var record = new SaveStruct
        {
            Floors =
            {
                ["ZT1"] = new() { ["Monsters/Slime"] = [1.5f, -2.25f, 1, 0, 0] },
                ["ZT2"] = new() { ["Items/RunTime_3"] = [3, 4, 0, 3, 10001], ["Doors/Gate"] = [0.1f, 1e-7f, 1, 0, 0] },
            },
        };
        await FloorRecordsConverter.WriteAhead(record);
        var first = JsonSerializer.Serialize(record, SaveJson.Default.SaveStruct);
        // ZT1 gets a new dictionary while ZT2 keeps its own; text of ZT1 kept from before would
        // still show 1.5 and -2.25.
        record.Floors["ZT1"] = new() { ["Monsters/Slime"] = [9, 9, 0, 0, 0] };

        var second = JsonSerializer.Serialize(record, SaveJson.Default.SaveStruct);

        var floors = JsonSerializer.Serialize(record.Floors, SaveJson.Default.DictionaryStringDictionaryStringSingleArray);
        Assert.Contains($"\"Floors\":{floors},", second);
        Assert.Contains("""{"ZT1":{"Monsters/Slime":[9,9,0,0,0]},"ZT2":""", second);
        Assert.NotEqual(first, second);
        Assert.Equal(second, JsonSerializer.Serialize(JsonSerializer.Deserialize(second, SaveJson.Default.SaveStruct)!, SaveJson.Default.SaveStruct));
    }
}
