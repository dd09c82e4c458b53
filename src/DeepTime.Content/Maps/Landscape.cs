using DeepTime.Content.Effects;
using DeepTime.Content.Maps.Generation;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Navigation;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Content.Maps;

/// <summary>What a description generates. Each part is made when first asked for, and is always the same.</summary>
public sealed class Landscape(MapDescription map)
{
    private readonly Lazy<Mesh[]> carpets = new(() =>
        [.. map.Carpets.Select(carpet => carpet.Form.Build(seed: 1, isFine: true))]
    );
    private readonly Lazy<Picture> card = new(() => Panorama.Draw(map));
    private Groundwork groundwork = new(map);

    public MapDescription Description { get; } = map;

    /// <summary>The terrain, which every run shares.</summary>
    public TerrainData Terrain => groundwork.Terrain.Value;

    public IReadOnlyList<Stand> Stands => groundwork.Stands.Value;

    /// <summary>Where animals may walk. Only the maps ask for it, so it is not among the <see cref="Preparation"/>.</summary>
    public WalkGrid Walkable => groundwork.Walkable.Value;

    /// <summary>A small view of it from the air. Drawing it does not generate the rest.</summary>
    public Picture Card => card.Value;

    /// <summary>All of it from above, finely enough to steer by.</summary>
    public Picture Overview => groundwork.Overview.Value;

    /// <summary>The jobs that generate all that <see cref="Build"/> needs.</summary>
    public IReadOnlyList<Action> Preparation =>
        [
            () => _ = Terrain,
            () => _ = groundwork.Colours.Value,
            () => _ = Stands,
            () => _ = LeafAtlas.Picture,
            () => _ = Caustics.Frames,
            SoundRecipe.Job(Ambience.Depths),
            GrowPlants,
            () => _ = Overview,
        ];

    /// <summary>Makes the scenery: air, ground, water and plants, with their colliders.</summary>
    /// <param name="isGroundEditable">Gives the scene a copy of the ground of its own, which it may reshape.</param>
    public Node Build(bool isGroundEditable = false) =>
        new Node("Landscape").With(
            new("Atmosphere", Description.Atmosphere()),
            NewGround(isGroundEditable ? Terrain.Copy() : Terrain),
            NewWater(),
            NewPlants(),
            NewSmoke(),
            Obstacles.Build(Description.Size, Stands)
        );

    /// <summary>Lets go of its bulky data, which is made again if it is asked for.</summary>
    public void Release() => groundwork = new(Description);

    private void GrowPlants()
    {
        _ = carpets.Value;
        var sown = Description.Communities.SelectMany(community => community.Members, (_, member) => member.Plant);
        Parallel.ForEach(sown.Union(Description.Specimens.Select(one => one.Plant)), plant => plant.Grow());
    }

    private Node NewGround(TerrainData terrain)
    {
        var view = new GroundView(groundwork.Colours.Value)
        {
            Rock = Description.Cliffs,
            Strata = Description.Strata,
            RockSlope = Description.CliffSlope,
            Covers = [.. Description.Carpets.Select(NewCover)],
        };
        return new("Terrain", new Ground(terrain), new GroundCollider(), view) { Layer = Layers.WalkLayer };
    }

    private GroundCover NewCover(Carpet carpet, int layer) =>
        new(layer, carpets.Value[layer], carpet.Form.NewMaterial())
        {
            Spacing = carpet.Spacing,
            Reach = carpet.Reach,
            TakesGroundColour = carpet.TakesGroundColour,
        };

    private Node NewWater()
    {
        var underwater = new Speaker { Clip = Ambience.Depths.Sound, Loops = true };
        return new("Water", Description.Water(), new WaterCollider(), underwater, EffectTemplates.Water(underwater))
        {
            Layer = Layers.Water,
            LocalPosition = Vectors.Up * Description.WaterLevel,
        };
    }

    private Node NewSmoke() =>
        new Node("Smoke").With([
            .. Description
                .Landforms.OfType<Volcano>()
                .Select(volcano => Plume.At(Description.OnGround(volcano.Foot.X, volcano.Foot.Z))),
        ]);

    private Node NewPlants() =>
        new Node("Plants").With([
            .. Stands.Select(stand => new Node(
                stand.Plant.Name,
                stand.Plant.NewScatter(stand.Variant, stand.Placements)
            )),
        ]);
}
