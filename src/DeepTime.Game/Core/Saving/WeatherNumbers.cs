namespace DeepTime.Game.Core;

/// <summary>The weathers as they are saved. All but the last are presets of the sky.</summary>
public static class WeatherNumbers
{
    public const int Clear = 0;
    public const int Fair = 1;
    public const int Still = 2;
    public const int Breezy = 3;
    public const int Cloudy = 4;
    public const int Fog = 5;
    public const int Rain = 6;
    public const int Downpour = 7;
    public const int Snow = 8;
    public const int Blizzard = 9;
    public const int Storm = 10;
    public const int Automatic = 11;

    public static bool IsFair(int number) => number is >= Fair and <= Cloudy;

    public static bool IsWintry(int number) => number is Snow or Blizzard;
}
