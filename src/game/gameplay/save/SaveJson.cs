using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>The types that save files hold. Generated serialisers keep reflection out of the start-up.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SaveStruct))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, float[]>>))]
[JsonSerializable(typeof(Dictionary<int, AchievementStruct>))]
internal sealed partial class SaveJson : JsonSerializerContext;
