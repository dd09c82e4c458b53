/*
 * Defines Sarcosuchus by joining the sprawler's land rules to the amphibian's swimming rows, stick
 * and wash sound. The wild class runs the definition as it is, while the player class runs a copy
 * with one more row. Rows are tried in order, so the land rows come before the swimming ones, and
 * the player's row acts only if none before it matches.
 */
using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Sarcosuchus, which hunts on the bank and under water.</summary>
public sealed class Sarco() : WildSpecies(Def)
{
    public static readonly Sprawler.Paces Paces = new(Walk: 30, Run: 75, Back: 20);

    /// <summary>
    /// The Root bone serves twice: the first bend pitches it by Tilt, and SwimDirection turns the X
    /// axis by its rotation, so the strokes drive the animal where its body points.
    /// </summary>
    public static readonly SpeciesDef Def = new()
    {
        Prefix = "Sarco",
        Idles = new(1, 2, 3, 0, Eat: 4, Drink: 0, Sleep: 0),
        Medium = new AmphibiousMedium("Sarco|SwimEat") { Buoys = true },
        SwimAxis = new("Root", Vector3.UnitX),
        Cleared = Attack | Constrained | Reset | Levitation,
        Look = new(MaxX: 48, Rate: 0.5f, MaxY: 20),
        Feet = Sprawler.Feet,
        Stick = Amphibian.Stick(Sprawler.Stick) with { RunsTowardCamera = true },
        Pain = Numbered("Sarco", 1, 3),
        Cues =
        [
            .. Sprawler.Sounds,
            Impact(Bite, pitch: (0.75f, 1), volume: 1, "Bite"),
            Amphibian.Wash,
            Voice(Atk, pitch: (1, 1.25f), volume: 0.75f, "Sarco1", "Sarco2", null),
            Voice(Growl, pitch: (1, 1.25f), volume: 0.75f, "Sarco3"),
        ],
        Rows =
        [
            .. Sprawler.Rows(Paces, stepFrame: 9, rushFrame: 6),
            On("Idle1C").Play(Growl.At(1)),
            Sprawler.Dying("SwimDie"),
            .. Amphibian.SwimRows,
        ],
        Bends = [Bend(["Root"], c => new(0, c.Tilt, 0)), .. Sprawler.Bends],
    };

    /// <summary>Afloat, its head follows the curve of its body.</summary>
    protected override Look Look => base.Look with { CanMoveHead = IsOnGround };
}

public sealed class SarcoMove()
    : AmphibiousPlayer(Sarco.Def with { Rows = [.. Sarco.Def.Rows, On("IdleB").Play(Growl.At(1))] })
{
    /// <summary>What the stick's push gains out of the water, where damping is heavier, at size 1.</summary>
    public const float LandBoost = 45;

    // The boost grows with the body: at size 0.5 the push on land is Speed + 22.5.
    protected override float StickForce => IsInWater ? Speed : Speed + LandBoost * size;

    public override bool Drinks => false;
}
