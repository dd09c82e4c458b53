using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

/// <summary>What is authored for a species that can be played.</summary>
public sealed record PlayerProfile(Func<PlayerSpecies> Controller)
{
    /// <summary>The force of its wild kin's fastest gait. The stick pushes to match, so that feet do not slide.</summary>
    public required float RunForce { get; init; }

    /// <summary>The idle that the roar button plays. It must be one with a voice.</summary>
    public int Roar { get; init; } = 2;

    /// <summary>Its size in the lobby.</summary>
    public required float PreviewScale { get; init; }

    /// <summary>How far it stands off the middle of the lobby's stage.</summary>
    public Vector3 PreviewOffset { get; init; }

    public float PreviewYaw { get; init; }

    /// <summary>Whether it comes home standing back from the nest, as a big hunter does to leave its partner room.</summary>
    public bool StartsBack { get; init; }

    /// <summary>Whether its animal is offered the drink button.</summary>
    public bool Drinks => Controller().Drinks;

    /// <summary>What its animal tells the quests of, by the numbers that its controller sends.</summary>
    public IReadOnlyList<QuestMessage> Messages { get; init; } = [];
}
