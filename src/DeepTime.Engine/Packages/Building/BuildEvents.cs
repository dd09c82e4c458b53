namespace DeepTime.Engine.Packages.Building;

/// <summary>
/// What happens to pieces, for add-ons and screens to follow. The listeners belong to the app run; a component that
/// listens adds itself when it starts and removes itself when it is destroyed, or it outlives its scene.
/// </summary>
public static class BuildEvents
{
    /// <summary>A piece has been put down, on the node that it was put on or on none.</summary>
    public static event Action<Piece, Node?>? PieceInstantiated
    {
        add => App.Shared<Listeners>().Instantiated += value;
        remove => App.Shared<Listeners>().Instantiated -= value;
    }

    /// <summary>A piece is being removed. Its node is still there, and goes at the end of the frame.</summary>
    public static event Action<Piece>? PieceDestroyed
    {
        add => App.Shared<Listeners>().Destroyed += value;
        remove => App.Shared<Listeners>().Destroyed -= value;
    }

    internal static void RaiseInstantiated(Piece piece, Node? socket) =>
        App.Shared<Listeners>().Instantiated?.Invoke(piece, socket);

    internal static void RaiseDestroyed(Piece piece) => App.Shared<Listeners>().Destroyed?.Invoke(piece);

    private sealed class Listeners
    {
        public Action<Piece, Node?>? Instantiated;
        public Action<Piece>? Destroyed;
    }
}
