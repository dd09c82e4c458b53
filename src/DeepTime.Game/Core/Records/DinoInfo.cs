using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>The codex card of one species.</summary>
public sealed record DinoInfo
{
    public const string Herbivore = "Herbivore";
    public const string Carnivore = "Carnivore";

    public string dinoName { get; init; } = "";
    public string dinoNameTerm { get; init; } = "";
    public string diet { get; init; } = Herbivore;

    /// <summary>In metres.</summary>
    public float bodyLength { get; init; } = 5;

    public int damageMult { get; init; } = 5;
    public int armorMult { get; init; } = 5;

    /// <summary>How many risk icons are lit.</summary>
    public int riskFactor { get; init; } = 1;

    public string description { get; init; } = "";
    public string dinoDescriptionTerm { get; init; } = "";
    public Vector3 BodyScale { get; init; } = Vector3.One;

    /// <summary>The Euler angles of the preview model.</summary>
    public Vector3 BodyRotate { get; init; }

    public Picture? image { get; init; }
}
