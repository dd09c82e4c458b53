/*
 * Fixes the integers by which an animal's decisions tell its animator to rest, advance, back off
 * or sidestep.
 */
namespace DeepTime.Game.Core;

/// <summary>The values of <see cref="AnimalParameters.Move"/>.</summary>
public static class Gait
{
    public const int Rest = 0;
    public const int Walk = 1;
    public const int Run = 2;
    public const int Jump = 3;
    public const int Back = -1;
    public const int Left = 10;
    public const int Right = -10;
}
