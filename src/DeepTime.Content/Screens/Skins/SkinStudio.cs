using DeepTime.Content.Animals;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Content.Screens;

/// <summary>
/// Photographs the real model in every skin each time the skin window opens, so that the cards show each skin in the
/// colours that the player has given it. The sets are taken down once every picture has been drawn.
/// </summary>
internal sealed class SkinStudio(SpeciesProfile species) : Component, IFrameHandler
{
    /// <summary>Far below any ground, as the model in windows is.</summary>
    private static readonly Vector3 Backstage = Vectors.Down * 500;

    /// <summary>Between one set and the next, in world units: beyond the reach of every camera in the windows.</summary>
    private const float SetSpacing = 1000;

    private Node? studio;

    public void Frame()
    {
        if (studio is null || studio.GetAllInChildren<Camera>().Exists(camera => camera.Enabled))
            return;
        studio.Destroy();
        studio = null;
    }

    protected override void OnEnabled()
    {
        studio?.Destroy();
        studio = App.World.Add(new Node("SkinStudio") { LocalPosition = Backstage });
        var skins = PlayerSkins.All.SkinList;
        for (var i = 0; i < skins.Count; i++)
        {
            var set = PreviewTemplates.Portrait(species, Dressed(skins[i]), Picture(skins[i]));
            set.LocalPosition = Vectors.Right * SetSpacing * (i + 1);
            studio.AddChild(set);
        }
    }

    protected override void OnDisabled()
    {
        studio?.Destroy();
        studio = null;
    }

    private static Picture Picture(SkinData skin) => App.Resources.Require<Picture>(skin.SkinIconPath);

    /// <summary>The skin's material, in the colours saved for it.</summary>
    private Material Dressed(SkinData skin)
    {
        var material = App.Resources.Require<Material>(skin.SkinMaterialPath);
        if (skin.CanEditColor)
            new PlayerSkin { SkinDatas = PlayerSkins.All, ColorData = PlayerSkins.ColoursOf(species, skin) }.SetColor(
                material,
                PlayerSkin.KeySuffix(skin)
            );
        return material;
    }
}
