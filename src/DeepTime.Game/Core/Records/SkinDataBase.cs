namespace DeepTime.Game.Core;

/// <summary>The build's skins, in order. One of them is the default.</summary>
public sealed record SkinDataBase(IReadOnlyList<SkinData> SkinList)
{
    /// <summary>The skin the player chose or, when the saved choice names none of these, the default.</summary>
    public SkinData Selected
    {
        get
        {
            var chosen = App.Store.GetText(SavedKeys.SelectedSkin);
            return SkinList.FirstOrDefault(skin => chosen != "" && skin.SkinSaveName == chosen)
                ?? SkinList.First(skin => skin.IsDefault);
        }
    }
}
