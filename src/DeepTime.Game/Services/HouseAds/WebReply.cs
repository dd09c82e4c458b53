namespace DeepTime.Game.Services.HouseAds;

/// <summary>What a request brought back: a value, or the reason that there is none.</summary>
public readonly record struct WebReply<T>(T? Value, string? Error)
    where T : class
{
    public bool Succeeded => Error is null;
}
