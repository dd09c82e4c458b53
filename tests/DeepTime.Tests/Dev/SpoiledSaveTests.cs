using DeepTime.Content;
using DeepTime.Dev.Saves;

namespace DeepTime.Tests.Dev;

/// <summary>
/// Every key at once holds the same bad value, so that one boot a value covers them all; `./dev spoil` takes the
/// keys one at a time.
/// </summary>
public sealed class SpoiledSaveTests(SpoiledSaveTests.PlayedSave played) : IClassFixture<SpoiledSaveTests.PlayedSave>
{
    public static TheoryData<string> Values => [.. BadValue.All.Select(value => value.Name)];

    [Theory]
    [MemberData(nameof(Values))]
    public void With_every_key_spoiled_the_game_still_goes_through_the_lobby_and_the_home_to_the_map(string value)
    {
        var fault = Sweep.Try(Builds.Default, played.Save, played.Keys, BadValue.All.Single(bad => bad.Name == value));

        Assert.Null(fault);
    }

    public sealed class PlayedSave
    {
        public IReadOnlyDictionary<string, object> Save { get; } = Sweep.PlayedSave(Builds.Default, seed: 1);

        public IReadOnlyList<string> Keys => field ??= Sweep.KeysOf(Builds.Default, Save);
    }
}
