using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Navigation;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;

namespace DeepTime.Content.Maps.Generation;

/// <summary>What blocks the way on a map, besides the ground.</summary>
internal static class Obstacles
{
    /// <summary>How far inside the terrain's edge the walls stand.</summary>
    private const float WallInset = 90;

    private const float WallHeight = 2000;

    public static Node Build(int size, IReadOnlyList<Stand> stands) =>
        new Node("Obstacles").With(
            new("Trunks", new TrunkColliders(Trunks(stands.Where(stand => stand.Plant.Form is Tree))))
            {
                Layer = Layers.Trees,
            },
            new("Rocks", new TrunkColliders(Trunks(stands.Where(stand => stand.Plant.Form is not Tree)))),
            Walls(size)
        );

    /// <summary>Where a walker may go on the terrain, kept from the trunks, the rocks and the walls.</summary>
    public static WalkGrid Walkable(TerrainData terrain, float waterLevel, int size, IReadOnlyList<Stand> stands) =>
        WalkGrid.Bake(
            terrain,
            corner: Vector3.Zero,
            new WalkRules { WaterLevel = waterLevel },
            Trunks(stands),
            WallBoxes(size).Select(wall => new Bounds(wall.Centre - wall.Size / 2, wall.Centre + wall.Size / 2))
        );

    private static List<Trunk> Trunks(IEnumerable<Stand> stands) =>
        [
            .. from stand in stands
            from trunk in stand.Plant.Form.Trunks
            from one in stand.Placements
            select new Trunk(
                one.Position + trunk.Foot.Rotated(Rotations.Euler(0, one.Yaw, 0)) * one.Scale,
                trunk.Height * one.Scale,
                trunk.Radius * one.Scale
            ),
        ];

    private static Node Walls(int size) =>
        new("Walls", [.. WallBoxes(size).Select(wall => new BoxCollider(wall.Centre, wall.Size))]);

    /// <summary>The four walls, each as its centre and size in the world.</summary>
    private static IEnumerable<(Vector3 Centre, Vector3 Size)> WallBoxes(int size)
    {
        var middle = new Vector3(size, 0, size) / 2;
        var (alongX, alongZ) = (new Vector3(size, WallHeight, WallInset), new Vector3(WallInset, WallHeight, size));
        foreach (var offset in (float[])[(WallInset - size) / 2, (size - WallInset) / 2])
        {
            yield return (middle + Vectors.Forward * offset, alongX);
            yield return (middle + Vectors.Right * offset, alongZ);
        }
    }
}
