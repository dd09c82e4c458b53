using DeepTime.Engine.Animation;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Keeps a showcase animal busy without any mind of its own: after each rest it starts one of its idles at random.</summary>
public sealed class IdleRound : Component, IFrameHandler
{
    private const float ShortestRestSeconds = 2.5f;
    private const float LongestRestSeconds = 6;

    private Animator anm = null!;
    private float nextIdleAt;

    /// <summary>The animator's state in which it stands at ease between idles.</summary>
    public required string RestName { get; init; }

    /// <summary>The values of "Idle" that start its idles, each of which plays through once begun.</summary>
    public required IReadOnlyList<int> Idles { get; init; }

    public void Frame()
    {
        if (anm.Current.Name != RestName)
        {
            // Once begun, an idle plays through; asking on would start it again.
            anm.SetInt(AnimalParameters.Idle, AnimalParameters.NoIdle);
            Rest();
        }
        else if (App.Clock.Now >= nextIdleAt && anm.GetInt(AnimalParameters.Idle) == AnimalParameters.NoIdle)
            anm.SetInt(AnimalParameters.Idle, App.Random.Pick(Idles));
    }

    protected override void OnWake()
    {
        anm = Node.Require<Animator>();
        Rest();
    }

    private void Rest() => nextIdleAt = App.Clock.Now + App.Random.Range(ShortestRestSeconds, LongestRestSeconds);
}
