/*
 * Wires up the derived data of one map as lazy values, so that asking for one part builds only
 * that part and what it depends on.
 */
using DeepTime.Engine.Navigation;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Content.Maps.Generation;

/// <summary>The bulky data of a landscape, all made from one survey, and each part only when first asked for.</summary>
internal sealed class Groundwork
{
    private const int OverviewSide = 1024;

    public Groundwork(MapDescription map)
    {
        // Shared by the parts below, so the survey is made once, by whichever part needs it first.
        var survey = new Lazy<Survey>(() => new(map, map.Size / MapDescription.CellSize));
        Terrain = new(() => survey.Value.ToTerrain());
        Colours = new(() => GroundPainter.Paint(survey.Value));
        Stands = new(() => new Planting(survey.Value).Stands());
        // Asking for this also builds Terrain and Stands, because the grid is worked out from
        // both.
        Walkable = new(() => Obstacles.Walkable(Terrain.Value, map.WaterLevel, map.Size, Stands.Value));
        Overview = new(() => Chart.Draw(survey.Value, new(0, 0, map.Size, map.Size), OverviewSide, OverviewSide));
    }

    public Lazy<TerrainData> Terrain { get; }
    public Lazy<Picture> Colours { get; }
    public Lazy<Stand[]> Stands { get; }
    public Lazy<Picture> Overview { get; }
    public Lazy<WalkGrid> Walkable { get; }
}
