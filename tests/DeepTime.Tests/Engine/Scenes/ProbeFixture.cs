namespace DeepTime.Tests.Engine.Scenes;

/// <summary>A bare run in which things note what happens to them, in order.</summary>
public abstract class ProbeFixture : IDisposable
{
    protected TestApp Run { get; } = new();

    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A node outside the scene, with a <see cref="Probe"/> of the same name.</summary>
    protected Node Probed(string name) => new(name, new Probe(name, Notes));

    /// <summary>Checks everything noted since the last check.</summary>
    protected void Expect(string notes)
    {
        Assert.Equal(notes, string.Join(' ', Notes));
        Notes.Clear();
    }

    protected static void On(Node node, string moment, Action action) => node.Require<Probe>().On(moment, action);
}
