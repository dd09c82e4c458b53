/*
 * Checks the arithmetic between world and map points on a bare TeleportMiniMapClickEvent, with no
 * scene around it. Map builds one with a chosen terrain size; ToMap spreads that terrain over a
 * square from -360 to 360, and ToWorld goes back but holds the result to the bounds of a target.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

public sealed class MiniMapTests
{
    /// <summary>
    /// Each axis uses its own terrain size. In the third row x is 512 / 2048 * 720 - 360 = -180 and
    /// z is 512 / 1024 * 720 - 360 = 0; the height of 37 plays no part.
    /// </summary>
    [Theory]
    [InlineData(2048, 2048, 0, 0, -360, -360)]
    [InlineData(2048, 2048, 1024, 2048, 0, 360)]
    [InlineData(2048, 1024, 512, 512, -180, 0)]
    [InlineData(1024, 2048, 1024, 0, 360, -360)]
    public void A_world_point_lies_on_the_map_in_proportion_to_the_terrain(
        float width,
        float height,
        float worldX,
        float worldZ,
        float mapX,
        float mapY
    )
    {
        using var run = new TestApp();
        Assert.Equal(new(mapX, mapY), Map(width, height).ToMap(new(worldX, 37, worldZ)));
    }

    /// <summary>
    /// For x -300 the world point is 60 / 720 * 2048 = 170.67, which is within bounds. For x -340
    /// it would be 56.9, so it is held to 100.
    /// </summary>
    [Theory]
    [InlineData(-360, -360, 100, 100, true)]
    [InlineData(360, 360, 1945, 1945, true)]
    [InlineData(-360, 360, 100, 1945, true)]
    [InlineData(-340, 0, 100, 1024, true)]
    [InlineData(0, 180, 1024, 1536, false)]
    [InlineData(-300, 300, 170.6667f, 1877.3334f, false)]
    public void A_map_point_lies_in_the_world_held_to_the_bounds_of_a_target(
        float mapX,
        float mapY,
        float worldX,
        float worldZ,
        bool isHeld
    )
    {
        using var run = new TestApp();
        var map = Map(2048, 2048);

        var world = map.ToWorld(new(mapX, mapY));
        Assert.Equal(worldX, world.X, 0.001f);
        Assert.Equal(worldZ, world.Y, 0.001f);
        var back = map.ToMap(new(world.X, 0, world.Y));
        // Going back to the map returns the same point only if neither axis was held.
        Assert.Equal(!isHeld, Vector2.Distance(back, new(mapX, mapY)) < 0.001f);
    }

    private static TeleportMiniMapClickEvent Map(float width, float height) =>
        new()
        {
            IconTemplate = new(() => new("Icon")),
            IconParent = new("Icons"),
            MarkerParent = new("Markers"),
            mapBtn = new Button(),
            playerIcon = new("Player"),
            terrainWidth = width,
            terrainHight = height,
        };
}
