using DeepTime.Engine.Audio;

namespace DeepTime.Game.Core;

/// <summary>Pays the player for a find, with all the show that goes with it.</summary>
internal static class CoinAward
{
    public static void Give(int coins, Vector3 place, Sound sound, string effectPath)
    {
        AudioManager.Instance?.PlaySound(sound);
        PlayerPrefsKey.AddGameCoins(coins);
        if (SpawnManager.Instance is not { } spawner)
            return;

        spawner.SpawnEffect(place, effectPath);
        spawner.SpawnUI("Gold", "Gold", $"Nice! ${coins}");
        spawner.SpawnPickEffect(PickKinds.Coin, place);
    }
}
