namespace DeepTime.Game.Services.HouseAds;

/// <summary>How much of the house-ad server's time and bytes a request accepts before it gives up.</summary>
public sealed record HouseAdLimits
{
    /// <summary>From sending a request to the last byte of its reply.</summary>
    public TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>A record is a few hundred bytes of JSON.</summary>
    public int MostRecordBytes { get; init; } = 64 * 1024;

    public int MostPictureBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>Refused before decoding, so that a small file cannot unpack into a huge picture.</summary>
    public long MostPicturePixels { get; init; } = 2048 * 2048;
}
