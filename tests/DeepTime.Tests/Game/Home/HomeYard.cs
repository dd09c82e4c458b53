/*
 * Starts a playthrough and sets the building yard, the piece catalogue and the home canvas in its
 * world, for tests that need the whole home at once.
 */
using DeepTime.Content;
using DeepTime.Content.Screens;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game.Home;
using DeepTime.Tests.Engine.Packages.Building;

namespace DeepTime.Tests.Game.Home;

/// <summary>The home's interface over the building yard, with a stone and a coral to place.</summary>
internal sealed class HomeYard : IDisposable
{
    /// <summary>
    /// The playthrough comes first because the later steps add to App.World. Catalogue and
    /// interface receive the same list of kinds, so what the menu offers can be built. One frame
    /// run follows before a test gets the yard.
    /// </summary>
    public HomeYard(IReadOnlyList<GroupData>? groups = null, IReadOnlyList<PieceKind>? pieces = null)
    {
        Game = new(new() { Build = Builds.Find("Rex")! });
        Builder = Yard.Build();
        Groups = groups ?? [new() { group_id = "Stone", max_number = 2 }, new() { group_id = "Coral" }];
        var kinds = pieces ?? [Yard.Rock, Yard.Coral];
        App.World.Add(new Node("Catalogue", new BuildManager { Pieces = kinds }));
        Canvas = App.World.Add(HomeInterface.Build(Builds.Find("Rex")!.Species, Groups, kinds));
        Game.Frames();
    }

    public Playthrough Game { get; }
    public Builder Builder { get; }
    public IReadOnlyList<GroupData> Groups { get; }
    public Node Canvas { get; }
    public UIHomeScene Home => Canvas.Require<UIHomeScene>();

    public void Dispose() => Game.Dispose();
}
