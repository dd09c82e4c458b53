/*
 * Runs two apps one after the other to show that settings handed to the first hold while it lives
 * and are gone in the second.
 */
using DeepTime.Game;
using DeepTime.Game.Services;

namespace DeepTime.Tests.Game;

public sealed class GameSettingsTests
{
    [Fact]
    public void A_run_keeps_the_settings_it_was_handed_and_the_next_starts_from_the_defaults()
    {
        var limits = new GameSettings().HouseAdLimits with { MostRecordBytes = 100 };
        using (new TestApp(game: new() { StoreAddress = new("https://store.example"), HouseAdLimits = limits }))
        {
            Assert.Equal("store.example", StoreLinks.OwnPage?.Host);
            Assert.Equal(100, GameSettings.Current.HouseAdLimits.MostRecordBytes);
        }

        using (new TestApp())
        {
            Assert.Null(StoreLinks.OwnPage);
            // Compares the whole settings with a new set, so anything carried over would show.
            Assert.Equal(new GameSettings(), GameSettings.Current);
        }
    }
}
