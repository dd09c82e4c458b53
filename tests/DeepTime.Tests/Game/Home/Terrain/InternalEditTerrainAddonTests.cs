/*
 * Checks that a pond piece lowers the ground beneath it when placed and restores it when removed
 * or moved. Load builds a fresh world around a given height map, Place and Remove work the Builder
 * through its modes, and Map reads all heights back for comparison. Tests pass in a copy of the
 * pristine map, which stays untouched as the standard to compare with. The TestApp outlives each
 * Load, so pieces saved in one world can return in the next.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Tests.Engine.Packages.Building;

namespace DeepTime.Tests.Game.Home.Terrain;

public sealed class InternalEditTerrainAddonTests : IDisposable
{
    private const float Level = 10;

    // Samples 2 units apart: the ponds' blocks of 5 by 5 are centred on samples (20, 20) and (40, 20).
    private static readonly Vector3 First = new(40, Level, 40);
    private static readonly Vector3 Second = new(80, Level, 40);

    /// <summary>
    /// Water is the pond's first child, which the tests reach as Children[0]. Its ParticlesEffect
    /// starts off, so finding it on after placing proves that the addon switched it on.
    /// </summary>
    private static readonly PieceKind Pond = new(
        30,
        "Pond",
        Sprite.Solid,
        "Pond",
        Vector3.Zero,
        new(() =>
            new Node("Pond", new InternalEditTerrainAddon()).With(
                new Node(
                    "Water",
                    new ZelvoWater
                    {
                        ParticlesEffect = false,
                        splash = new(() => new("Splash")),
                        ripples = new(() => new("Ripples")),
                    }
                )
            )
        )
    );

    private readonly TestApp app = new();
    private readonly TerrainData pristine = Flat();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The first pond must stay sunk while the second goes, which shows that each one restores its
    /// own block and not the whole map.
    /// </summary>
    [Fact]
    public void Each_pond_sinks_its_own_ground_once_and_gives_back_exactly_that()
    {
        var (ground, builder) = Load(pristine.Copy());
        var (first, second) = (Place(builder, First), Place(builder, Second));
        Assert.Equal((Level - 1, Level - 1), (ground.Data.Sample(20, 20), ground.Data.Sample(40, 20)));
        Assert.True(PlayerPrefsKey.HaveEditTerrain);
        var water = second.Node.Children[0];
        Assert.Equal(new(0, InternalEditTerrainAddon.SunkWaterHeight, 0), water.LocalPosition);
        Assert.True(water.Require<ZelvoWater>().ParticlesEffect);

        Remove(builder, Second);
        Assert.Equal(Level - 1, ground.Data.Sample(20, 20), 0.0001f);
        // Nine samples from (36, 16) cover the second pond's block, 38 to 42 by 18 to 22, with a
        // margin of two all round. The match is exact, without a tolerance.
        Assert.Equal(pristine.ReadHeights(36, 16, 9, 9), ground.Data.ReadHeights(36, 16, 9, 9));
        // The flag drops on this removal although the first pond is still in the ground, so it
        // does not count ponds.
        Assert.False(PlayerPrefsKey.HaveEditTerrain);

        Remove(builder, First);
        Assert.Equal(Map(pristine), Map(ground.Data));
        Assert.True(first.Node.IsDestroyed);
    }

    /// <summary>
    /// Water has two heights: raised while previewing, since the ground is not yet sunk and would
    /// hide it, and lowered once the piece stands.
    /// </summary>
    [Fact]
    public void A_previewed_pond_shows_its_water_over_the_ground_and_lets_it_down_once_placed()
    {
        var (ground, builder) = Load(pristine.Copy());
        builder.SelectPrefab(Pond);
        builder.ChangeMode(BuildMode.Placement);
        Yard.Aim(First.X, First.Z);
        app.Steps();
        var water = builder.Preview!.Node.Children[0];
        Assert.Equal(InternalEditTerrainAddon.PreviewWaterHeight, water.LocalPosition.Y);
        Assert.True(water.Position.Y > ground.HeightAt(water.Position));

        Assert.True(builder.PlacePrefab());
        builder.ChangeMode(BuildMode.None);
        app.Steps();
        Assert.Equal(InternalEditTerrainAddon.SunkWaterHeight, Yard.Placed().Single().Node.Children[0].LocalPosition.Y);
    }

    [Fact]
    public void A_restored_pond_sinks_fresh_ground_at_every_load_and_no_deeper()
    {
        var (ground, builder) = Load(pristine.Copy());
        Place(builder, First);
        var sunk = Map(ground.Data);

        // Nothing is placed in these visits; the pond returns by way of BuildStorage. Were its
        // depth added up from one visit to the next, the map would soon differ from the first one.
        for (var visit = 0; visit < 10; visit++)
        {
            (ground, _) = Load(pristine.Copy());
            Assert.Equal(sunk, Map(ground.Data));
        }
        Assert.Equal(Level - 1, ground.Data.Sample(20, 20), 0.0001f);
    }

    [Fact]
    public void A_pond_carried_elsewhere_gives_back_its_old_ground_and_sinks_the_new()
    {
        var (ground, builder) = Load(pristine.Copy());
        Place(builder, First);
        builder.ChangeMode(BuildMode.Edition);
        Yard.Aim(First.X, First.Z);
        app.Steps();
        builder.EditPrefab();
        Yard.Aim(Second.X, Second.Z);
        app.Steps();
        Assert.True(builder.PlacePrefab());

        // These samples, 16 to 24 both ways, surround the old block of 18 to 22. The new pond's
        // block starts at 38 and cannot disturb the check.
        Assert.Equal(pristine.ReadHeights(16, 16, 9, 9), ground.Data.ReadHeights(16, 16, 9, 9));
        Assert.Equal(Level - 1, ground.Data.Sample(40, 20), 0.0001f);
    }

    private (Ground, Builder) Load(TerrainData data)
    {
        // Roots are copied to a list because destroying them may change the collection being
        // walked. The map's owner, the Ground, is then made anew, so a caller must use the
        // returned pair and drop the old one.
        foreach (var root in App.World.Roots.ToList())
            root.Destroy();
        app.Frames();

        var ground = new Ground(data);
        App.World.Add(new Node("Terrain", ground, new GroundCollider()) { Layer = Layers.WalkLayer });
        App.World.Add(new Node("Camera", new Camera()) { Tag = Camera.MainTag });
        App.World.Add(new Node("Building", new BuildManager { Pieces = [Pond] }, new BuildStorage()));
        var builder = App.World.Add(new Node("Builder", new Builder())).Require<Builder>();
        app.Steps();
        return (ground, builder);
    }

    private Piece Place(Builder builder, Vector3 at)
    {
        builder.SelectPrefab(Pond);
        builder.ChangeMode(BuildMode.Placement);
        Yard.Aim(at.X, at.Z);
        Assert.True(builder.PlacePrefab());
        builder.ChangeMode(BuildMode.None);
        app.Steps();
        // Pieces are told apart by X alone. That works because First and Second differ there, 40
        // against 80; two ponds at one X would make Single throw.
        return Yard.Placed().Single(piece => piece.Node.Position.X == at.X);
    }

    private void Remove(Builder builder, Vector3 at)
    {
        builder.ChangeMode(BuildMode.Destruction);
        Yard.Aim(at.X, at.Z);
        app.Steps();
        builder.DestroyPrefab();
        builder.ChangeMode(BuildMode.None);
        app.Frames();
    }

    private static float[,] Map(TerrainData data) => data.ReadHeights(0, 0, data.Resolution, data.Resolution);

    private static TerrainData Flat()
    {
        // 65 samples span 128 units, which gives 64 gaps of 2. Heights are stored as a share of
        // the 100 units of terrain height, so Level 10 becomes 0.1.
        var heights = new float[65, 65];
        for (var i = 0; i < heights.Length; i++)
            heights[i / 65, i % 65] = Level / 100;
        return new(new(128, 100, 128), heights);
    }
}
