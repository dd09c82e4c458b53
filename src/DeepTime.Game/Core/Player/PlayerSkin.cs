using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Home;

namespace DeepTime.Game.Core;

/// <summary>Gives an animal of the player's species its saved body colours.</summary>
public sealed class PlayerSkin : Component
{
    /// <summary>Each body colour: the start of its saved key, its material value and its default.</summary>
    public static readonly (string KeyPrefix, string Property, Func<BodyColorData, Colour> Default)[] Channels =
    [
        (PlayerPrefsKey.PlayerSkin_Belly, MaterialKeys.Belly, colours => colours.Belly),
        (PlayerPrefsKey.PlayerSkin_Body1, MaterialKeys.Body1, colours => colours.Body1),
        (PlayerPrefsKey.PlayerSkin_Body2, MaterialKeys.Body2, colours => colours.Body2),
        (PlayerPrefsKey.PlayerSkin_Detail, MaterialKeys.Detail, colours => colours.Detail),
    ];

    /// <summary>The member of the family that it dresses; none on the player's own animal.</summary>
    private FamilyData? member;

    public required SkinDataBase SkinDatas { get; init; }

    /// <summary>The colours used where none is saved.</summary>
    public BodyColorData? ColorData { get; init; }

    /// <summary>Whether it is on the player's own animal, rather than on one of the family.</summary>
    public bool IsPlayer { get; init; } = true;

    /// <summary>An effect on the player's animal that the home hides while the player builds.</summary>
    public Node? BodyEffect { get; init; }

    /// <summary>The label over a child that shows its name.</summary>
    public Label? familyNameText { get; init; }

    /// <summary>Shows the name of the child that it dresses, after the player renames it.</summary>
    public void UpdateName()
    {
        if (familyNameText is { } label && member is ChildData child)
            label.Text = child.ChildName;
    }

    /// <summary>Dresses a member of the family in its own material and colours.</summary>
    public void LoadFamilyColor(FamilyData data)
    {
        member = data;
        foreach (var view in Node.GetAllInChildren<SkinnedView>())
            view.Material = data.SkinMaterial;
        SetColor(data.SkinMaterial, data.ID);
        RefreshCreature();
    }

    /// <summary>What ends the keys of a skin's colours on the player's animal: nothing for the default skin.</summary>
    public static string KeySuffix(SkinData skin) => skin.IsDefault ? "" : "_" + skin.SkinSaveName;

    /// <summary>
    /// Takes again the colours saved for a member of the family, when it dresses that member. The animal wears a copy
    /// of the member's material, so it is dressed afresh rather than left in the copy of the old colours.
    /// </summary>
    public void UpdateColor(string memberId)
    {
        if (member is { } data && data.ID == memberId)
            LoadFamilyColor(data);
    }

    /// <summary>Colours a material from the keys that end with a suffix.</summary>
    public void SetColor(Material material, string keySuffix)
    {
        foreach (var (prefix, property, byDefault) in Channels)
        {
            if (App.Store.Has(prefix + keySuffix))
                material.Colours[property] = PlayerPrefsKey.GetColor(App.Store.GetText(prefix + keySuffix));
            else if (ColorData is not null)
                material.Colours[property] = byDefault(ColorData);
        }
    }

    protected override void OnStart()
    {
        var selectSkin = SkinDatas.Selected;
        if (IsPlayer && selectSkin.CanEditColor)
            LoadPlayerColor(selectSkin);
    }

    /// <summary>Colours the skin's shared material, so that every model wearing it matches.</summary>
    private void LoadPlayerColor(SkinData skin)
    {
        SetColor(App.Resources.Require<Material>(skin.SkinMaterialPath), KeySuffix(skin));
        RefreshCreature();
    }

    private void RefreshCreature()
    {
        if (Node.Get<Creature>() is { Enabled: true } creature)
            creature.CachRendMaterials();
    }
}
