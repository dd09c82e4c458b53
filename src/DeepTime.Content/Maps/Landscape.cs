using DeepTime.Content.Effects;
using DeepTime.Content.Maps.Generation;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Content.Maps;

/// <summary>What a description generates. Each part is made once, when first asked for, and never changes.</summary>
public sealed class Landscape
{
    private const int OverviewSide = 640;

    private readonly Lazy<TerrainData> terrain;
    private readonly Lazy<Picture> colours;
    private readonly Lazy<Stand[]> stands;
    private readonly Lazy<Mesh[]> carpets;
    private readonly Lazy<Picture> card;
    private readonly Lazy<Picture> overview;

    public Landscape(MapDescription map)
    {
        Description = map;
        var survey = new Lazy<Survey>(() => new(map, map.Size / MapDescription.CellSize));
        terrain = new(() => survey.Value.ToTerrain());
        colours = new(() => GroundPainter.Paint(survey.Value));
        stands = new(() => new Planting(survey.Value).Stands());
        carpets = new(() => [.. map.Carpets.Select(carpet => carpet.Form.Build(seed: 1, isFine: true))]);
        card = new(() => Panorama.Draw(map));
        overview = new(() => Chart.Draw(survey.Value, new(0, 0, map.Size, map.Size), OverviewSide, OverviewSide));
    }

    public MapDescription Description { get; }

    /// <summary>The terrain, which every run shares.</summary>
    public TerrainData Terrain => terrain.Value;

    public IReadOnlyList<Stand> Stands => stands.Value;

    /// <summary>A small view of it from the air. Drawing it does not generate the rest.</summary>
    public Picture Card => card.Value;

    /// <summary>All of it from above, finely enough to steer by.</summary>
    public Picture Overview => overview.Value;

    /// <summary>The jobs that generate all that <see cref="Build"/> needs.</summary>
    public IReadOnlyList<Action> Preparation =>
        [
            () => _ = Terrain,
            () => _ = colours.Value,
            () => _ = Stands,
            () => _ = LeafAtlas.Picture,
            GrowPlants,
            () => _ = Overview,
        ];

    /// <summary>Makes the scenery: air, ground, water and plants, with their colliders.</summary>
    public Node Build() =>
        new Node("Landscape").With(
            new("Atmosphere", Description.Atmosphere()),
            NewGround(),
            NewWater(),
            NewPlants(),
            NewSmoke(),
            Obstacles.Build(Description.Size, Stands)
        );

    private void GrowPlants()
    {
        _ = carpets.Value;
        var sown = Description.Communities.SelectMany(community => community.Members, (_, member) => member.Plant);
        Parallel.ForEach(sown.Union(Description.Specimens.Select(one => one.Plant)), plant => plant.Grow());
    }

    private Node NewGround()
    {
        var view = new GroundView(colours.Value)
        {
            Rock = Description.Cliffs,
            Strata = Description.Strata,
            RockSlope = Description.CliffSlope,
            Covers = [.. Description.Carpets.Select(NewCover)],
        };
        return new("Terrain", new Ground(Terrain), new GroundCollider(), view) { Layer = Layers.WalkLayer };
    }

    private GroundCover NewCover(Carpet carpet, int layer) =>
        new(layer, carpets.Value[layer], carpet.Form.NewMaterial())
        {
            Spacing = carpet.Spacing,
            Reach = carpet.Reach,
            TakesGroundColour = carpet.TakesGroundColour,
        };

    private Node NewWater() =>
        new("Water", Description.Water(), new WaterCollider(), EffectTemplates.Water())
        {
            Layer = Layers.Water,
            LocalPosition = Vectors.Up * Description.WaterLevel,
        };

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
