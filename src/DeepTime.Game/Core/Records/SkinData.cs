namespace DeepTime.Game.Core;

/// <summary>One skin of the build's species, and how it is unlocked.</summary>
public sealed record SkinData
{
    public string SkinName { get; init; } = "";
    public string SkinNameTerm { get; init; } = "";

    /// <summary>Stands for the skin in saved keys.</summary>
    public string SkinSaveName { get; init; } = "";

    public string SkinDescription { get; init; } = "";
    public string SkinIconPath { get; init; } = "";
    public string SkinMaterialPath { get; init; } = "";

    /// <summary>The template of the model that stands in the lobby.</summary>
    public string PrefabPreparePath { get; init; } = "";

    /// <summary>The template of the playable animal.</summary>
    public string PrefabMainPath { get; init; } = "";

    /// <summary>The template of the model shown inside windows.</summary>
    public string PrefabUIPath { get; init; } = "";

    /// <summary>In gems.</summary>
    public int Price { get; init; }

    public bool CanEditColor { get; init; }
    public bool CanTrialByAd { get; init; }
    public int RequiredAdCount { get; init; } = 1;

    /// <summary>Whether the skin starts locked.</summary>
    public bool IsLock { get; init; }

    public bool IsDefault { get; init; }

    public string AdWatchedKey => "SkinAdWatched_" + SkinSaveName;
    public string AdUnlockedKey => "SkinAdUnlocked_" + SkinSaveName;

    public int WatchedAdCount => App.Store.GetInt(AdWatchedKey);
    public int RemainingAdCount => Math.Max(0, RequiredAdCount - WatchedAdCount);
    public bool IsAdUnlocked => App.Store.GetInt(AdUnlockedKey) == 1;

    /// <summary>Stored inverted: 1 means that the skin has been unlocked.</summary>
    public bool IsLocked
    {
        get => IsLock && App.Store.GetInt(LockKey) != 1 && !(CanTrialByAd && IsAdUnlocked);
        set => App.Store.SetInt(LockKey, value ? 0 : 1);
    }

    private string LockKey => "SkinLocked_" + SkinSaveName;

    public void AddWatchedAd()
    {
        App.Store.SetInt(AdWatchedKey, WatchedAdCount + 1);
        if (RemainingAdCount == 0)
            App.Store.SetInt(AdUnlockedKey, 1);
        App.Store.Flush();
    }
}
