namespace DeepTime.Game.Services.HouseAds;

/// <summary>The two kinds of house ad. Their names appear in the failure texts.</summary>
public enum AdType
{
    Fullscreen = 0,
    Banner = 1,
}
