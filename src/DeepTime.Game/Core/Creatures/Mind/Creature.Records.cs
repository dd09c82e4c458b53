namespace DeepTime.Game.Core;

// The route and the particular friends and enemies that an animal can be given.
public abstract partial class Creature
{
    public enum PathType
    {
        Walk,
        Run,
    }

    public enum TargetAction
    {
        None,
        Sleep,
        Eat,
        Drink,
    }

    public enum TargetType
    {
        Enemy,
        Friend,
    }

    public List<_PathEditor> PathEditor { get; } = [];
    public List<_TargetEditor> TargetEditor { get; } = [];

    /// <summary>The index of the next waypoint.</summary>
    public int nextPath { get; private set; }

    /// <param name="_Priority">The chance, in percent, that the waypoint comes before the animal's own goals.</param>
    public readonly record struct _PathEditor(
        Node _Waypoint,
        PathType _PathType,
        TargetAction _TargetAction,
        int _Priority
    );

    /// <param name="MaxRange">How far off the target still matters; 0 is any distance.</param>
    public readonly record struct _TargetEditor(Node _TargetObject, TargetType _TargetType, int MaxRange);
}
