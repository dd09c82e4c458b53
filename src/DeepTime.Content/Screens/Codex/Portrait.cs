using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Screens;

/// <summary>The picture of a species for the codex, which stays blank until it is taken.</summary>
internal sealed class Portrait(SpeciesProfile species)
{
    private Task? sculpting;
    private Task? animating;

    public SpeciesProfile Species => species;
    public Picture Picture { get; } = new(CodexPortraits.Width, CodexPortraits.Height);

    /// <summary>Set once, on the game's thread.</summary>
    public bool IsTaken { get; set; }

    public bool IsSculpted => sculpting?.IsCompleted == true;

    /// <summary>Makes the body's mesh on another thread, unless that is under way or done.</summary>
    public void Sculpt() => sculpting ??= Task.Run(() => BodyMesh.Levels(species.Design.Body));

    /// <summary>Makes all that a card's model needs on another thread, unless that is under way or done.</summary>
    public void Animate() => animating ??= Task.Run(() => AnimalModel.Prepare(species.Design));
}
