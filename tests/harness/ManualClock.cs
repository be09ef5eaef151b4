/*
 * Derives both timestamps and UTC time from a single count of ticks, so that elapsed time and the
 * date stay in step.
 */
namespace Orvane.Tests;

/// <summary>A clock that moves only when the harness plays a frame.</summary>
internal sealed class ManualClock : TimeProvider
{
    private long ticks = new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc).Ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Fixed, so that local dates do not depend on the machine: the clock starts at 20:00 local
    /// time.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("+8", TimeSpan.FromHours(8), "+8", "+8");

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);
}
