using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Physics;

namespace DeepTime.Content.Maps.Generation;

/// <summary>What blocks the way on a map, besides the ground.</summary>
internal static class Obstacles
{
    /// <summary>How far inside the terrain's edge the walls stand.</summary>
    private const float WallInset = 90;

    private const float WallHeight = 2000;

    public static Node Build(int size, IReadOnlyList<Stand> stands) =>
        new Node("Obstacles").With(
            new("Trunks", Columns(stands.Where(stand => stand.Plant.Form is Tree))) { Layer = Layers.Trees },
            new("Rocks", Columns(stands.Where(stand => stand.Plant.Form is not Tree))),
            Walls(size)
        );

    private static TrunkColliders Columns(IEnumerable<Stand> stands) =>
        new([
            .. from stand in stands
            from trunk in stand.Plant.Form.Trunks
            from one in stand.Placements
            select new Trunk(
                one.Position + trunk.Foot.Rotated(Rotations.Euler(0, one.Yaw, 0)) * one.Scale,
                trunk.Height * one.Scale,
                trunk.Radius * one.Scale
            ),
        ]);

    private static Node Walls(int size)
    {
        var walls = new Node("Walls") { LocalPosition = new Vector3(size, 0, size) / 2 };
        var (alongX, alongZ) = (new Vector3(size, WallHeight, WallInset), new Vector3(WallInset, WallHeight, size));
        foreach (var offset in (float[])[(WallInset - size) / 2, (size - WallInset) / 2])
        {
            walls.Add(new BoxCollider(Vectors.Forward * offset, alongX));
            walls.Add(new BoxCollider(Vectors.Right * offset, alongZ));
        }
        return walls;
    }
}
