/*
 * Shows that placed pieces outlive a run through the text kept in the app's store. Each run is a
 * fresh app on the same temporary folder, and the first is disposed before the second starts.
 * Within a run the yard is built, the storage is added and steps are taken, after which the saved
 * pieces are expected to stand.
 */
using DeepTime.Engine.Packages.Building;

namespace DeepTime.Tests.Engine.Packages.Building;

public sealed class BuildStorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Pieces_saved_as_they_are_placed_and_removed_come_back_placed_in_the_next_run()
    {
        List<(PieceKind, Vector3, Quaternion)> before;
        using (var app = Run())
        {
            var builder = StartYard(app);
            Place(app, builder, Yard.Rock, 40, 40, turns: 1);
            Place(app, builder, Yard.Rock, 60, 40, turns: 3);
            // One of the rocks goes again, so the saved text has to follow removals too: of three
            // pieces placed, two come back.
            builder.ChangeMode(BuildMode.Destruction);
            Yard.Aim(60, 40);
            app.Steps();
            builder.DestroyPrefab();
            app.Frames();
            Place(app, builder, Yard.Coral, 16, 16, turns: 0);
            before = Poses();
            Assert.Equal(2, before.Count);
        }

        using (var app = Run())
        {
            StartYard(app);
            var after = Poses();
            Assert.Equal(before.Select(pose => pose.Item1), after.Select(pose => pose.Item1));
            foreach (var ((_, position, rotation), (_, restored, turned)) in before.Zip(after))
            {
                Near.Equal(position, restored);
                // The dot product is the cosine of half the angle between the rotations. A piece
                // one turn of 45 degrees off would give about 0.92 and fail.
                Assert.True(Quaternion.Dot(rotation, turned) > 0.9999f);
            }
            // A restored piece must already count as placed when its add-ons start, just like one
            // put down by hand.
            Assert.All(
                Yard.Placed(),
                piece => Assert.Equal(PieceState.Placed, piece.Node.Require<StartWitness>().StateAtStart)
            );
        }
    }

    [Fact]
    public void A_saved_piece_of_no_known_kind_or_in_garbled_text_is_logged_and_left_out()
    {
        // The first run only plants the text. Kind 99 is unknown, "4x" is no number and the third
        // line is too short, which makes three warnings; only the last line yields a piece.
        using (var app = Run())
            App.Store.SetText(
                BuildStorage.DefaultKey,
                "99 1 2 3 0 0 0 1\n7 40 10 4x 0 0 0 1\n7 40 10 40\n7 40 10 40 0 0 0 1\n"
            );

        using (var app = Run())
        {
            StartYard(app);
            Assert.Equal(
                [(Yard.Rock, new Vector3(40, 10, 40))],
                Yard.Placed().Select(piece => (piece.Kind, piece.Node.Position))
            );
            Assert.Equal(3, app.Logged.Count(entry => entry.Level == LogLevel.Warning));
        }
    }

    [Fact]
    public void A_storage_that_is_gone_with_its_scene_no_longer_saves()
    {
        using var app = Run();
        var builder = StartYard(app);
        App.World.FindNode("Storage")!.Destroy();
        app.Frames();
        // The marker is written after the storage is gone, so a save set off by the next placement
        // would overwrite it.
        App.Store.SetText(BuildStorage.DefaultKey, "kept");

        Place(app, builder, Yard.Rock, 40, 40, turns: 0);
        Assert.Equal("kept", App.Store.GetText(BuildStorage.DefaultKey));
    }

    private TestApp Run() => new(settings => settings with { DataFolder = folder.Path });

    private static Builder StartYard(TestApp app)
    {
        var builder = Yard.Build();
        App.World.Add(new Node("Storage", new BuildStorage()));
        app.Steps();
        return builder;
    }

    private static void Place(TestApp app, Builder builder, PieceKind kind, float x, float z, int turns)
    {
        builder.SelectPrefab(kind);
        builder.ChangeMode(BuildMode.Placement);
        for (var i = 0; i < turns; i++)
            builder.RotatePreview(kind.RotationAxis);
        // No frame runs between aiming and placing, so placing has to use the camera's new pose by
        // itself.
        Yard.Aim(x, z);
        Assert.True(builder.PlacePrefab());
        builder.ChangeMode(BuildMode.None);
        app.Steps();
    }

    /// <summary>
    /// Sorting by x makes two runs comparable whatever order the world lists its pieces in,
    /// provided no two share an x.
    /// </summary>
    private static List<(PieceKind, Vector3, Quaternion)> Poses() =>
        [
            .. Yard.Placed()
                .OrderBy(piece => piece.Node.Position.X)
                .Select(piece => (piece.Kind, piece.Node.Position, piece.Node.Rotation)),
        ];
}
