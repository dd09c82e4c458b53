/*
 * Holds the eating key where the player starts, and checks that food rises while the head comes
 * down to about the height of the animal's feet.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;

namespace DeepTime.Tests.Game.Species;

public sealed class GrazerTests
{
    [Theory]
    [InlineData("Igua")]
    [InlineData("Oura")]
    [InlineData("Para")]
    [InlineData("Olorotitan")]
    public void ThePlayerGrazesWhereItStartsWithItsMouthInTheGrass(string species)
    {
        using var game = new Playthrough(new() { Build = Builds.Find(species)! });
        Staging.OpenEmptyMap(game);
        var animal = Staging.PlayerAnimal;
        game.Seconds(1);
        animal.Food = 50;

        App.Input.Feed.Press(Key.V);
        game.Seconds(1.5f);
        var lowest = float.MaxValue;
        // The head moves as it chews, so the lowest point over 120 frames is taken rather than one
        // chance pose.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Frames();
            lowest = MathF.Min(lowest, animal.HeadPos.Y - animal.Node.Position.Y);
        }

        Assert.InRange(animal.Food, 52, 100);
        Assert.InRange(lowest, -0.1f, 0.4f);
    }
}
