namespace DeepTime.Dev;

/// <summary>A wall clock that starts at the same moment in every run and moves with its frames.</summary>
internal sealed class ScriptedClock : TimeProvider
{
    private DateTimeOffset now = new(2025, 6, 2, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(float seconds) => now += TimeSpan.FromSeconds(seconds);
}
