using DeepTime.Content.Animals;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Content.Screens;

/// <summary>
/// Photographs the real model in every skin while the skin window is open, so that each card shows its skin in the
/// colours that the player has given it. A portrait is drawn again only when its skin's colours change.
/// </summary>
internal sealed class SkinStudio(SpeciesProfile species) : Component, IFrameHandler
{
    /// <summary>Between one set and the next, in world units: beyond the reach of every camera in the windows.</summary>
    private const float SetSpacing = 1000;

    /// <summary>Far below any ground, as the model in windows is.</summary>
    private static readonly Vector3 Backstage = Vectors.Down * 500;

    private readonly List<(Camera Camera, Material Material, Colour[] Drawn)> sets = [];
    private Node? studio;

    public void Frame()
    {
        foreach (var (camera, material, drawn) in sets)
        {
            if (camera.Enabled || Matches(material, drawn))
                continue;
            Remember(material, drawn);
            camera.Enabled = true;
        }
    }

    protected override void OnEnabled()
    {
        studio = App.World.Add(new Node("SkinStudio") { LocalPosition = Backstage });
        var skins = PlayerSkins.All.SkinList;
        for (var i = 0; i < skins.Count; i++)
        {
            var material = Dressed(skins[i]);
            var set = PreviewTemplates.Portrait(species, material, Picture(skins[i]));
            set.LocalPosition = Vectors.Right * SetSpacing * (i + 1);
            studio.AddChild(set);

            var drawn = new Colour[PlayerSkin.Channels.Length];
            Remember(material, drawn);
            sets.Add((set.GetInChildren<Camera>()!, material, drawn));
        }
    }

    protected override void OnDisabled()
    {
        studio?.Destroy();
        studio = null;
        sets.Clear();
    }

    private static Picture Picture(SkinData skin) => App.Resources.Require<Picture>(skin.SkinIconPath);

    private static bool Matches(Material material, Colour[] drawn)
    {
        for (var channel = 0; channel < drawn.Length; channel++)
            if (material.Colours[PlayerSkin.Channels[channel].Property] != drawn[channel])
                return false;
        return true;
    }

    private static void Remember(Material material, Colour[] drawn)
    {
        for (var channel = 0; channel < drawn.Length; channel++)
            drawn[channel] = material.Colours[PlayerSkin.Channels[channel].Property];
    }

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
