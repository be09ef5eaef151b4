/*
 * Converts to and from JSON under the serializer's default options, so names must match the
 * properties in case too, and absent ones keep their initial values.
 */
using System.Text.Json;

namespace Orvane.Platform;

/// <summary>Who serves an advert and what it earns.</summary>
public sealed record AdInfo
{
    public int NetworkFirmId { get; init; }

    public double PublisherRevenue { get; init; }

    public double SourcePrice { get; init; }

    public string Currency { get; init; } = "";

    public string Country { get; init; } = "";

    public int SegmentId { get; init; }

    public string SourceId { get; init; } = "";

    public bool IsHeaderBidding { get; init; }

    /// <summary>
    /// The JSON literal null yields a blank record, whereas malformed text throws a JsonException.
    /// </summary>
    public static AdInfo FromJson(string json) => JsonSerializer.Deserialize<AdInfo>(json) ?? new AdInfo();

    public string ToJson() => JsonSerializer.Serialize(this);
}
