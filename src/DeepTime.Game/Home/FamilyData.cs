using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Game.Home;

/// <summary>A member of the player's family. What changes in play is read from the store every time.</summary>
public class FamilyData
{
    public const string MaterialFolder = "HomeMaterials/";

    public static string PartnerName
    {
        get => App.Store.GetText(SavedKeys.PartnerName, "Partner");
        set => App.Store.SetText(SavedKeys.PartnerName, value);
    }

    /// <summary>Ends each of the member's saved keys.</summary>
    public string ID { get; init; } = "";

    public Sprite? icon { get; init; }
    public string SkinMaterialName { get; init; } = "";

    public Material SkinMaterial => App.Resources.Require<Material>(MaterialFolder + SkinMaterialName);

    /// <summary>Whether it comes along into the maps.</summary>
    public bool IsFollow
    {
        get => App.Store.GetInt(SavedKeys.Follows(ID), 1) != 0;
        set => App.Store.SetInt(SavedKeys.Follows(ID), value ? 1 : 0);
    }
}
