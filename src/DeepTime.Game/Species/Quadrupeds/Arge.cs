/*
 * Defines a heavy four-legged walker as one table of looks, stick classes, sounds, state rows and
 * bone bends. Def is also the base that Brach copies, so a change here reaches Brach wherever
 * Brach does not override it. ArgeMove uses Def unchanged, and its push comes from the stick
 * through PlayerSpecies. No row sets Attack, and Cleared leaves it out accordingly.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>Argentinosaurus.</summary>
public sealed class Arge() : WildSpecies(Def)
{
    /// <summary>
    /// Numbered includes both ends, giving Arge1 to Arge4, which serve as pain cries and growls
    /// alike. It must stay above Def, which reads it while the static initialisers run from top to
    /// bottom.
    /// </summary>
    private static readonly string[] Voices = Numbered("Arge", 1, 4);
    /// <summary>
    /// Walks, runs and strafes use these two frames in either direction.
    /// </summary>
    private static readonly TimedCue Footfalls = Step.At(5, 12);

    /// <summary>
    /// The neck's bends meet without a gap: Neck0 to Neck7 take headX, Neck8 and Neck9 take headX
    /// and headY, Neck10 and Neck11 take headY, and Neck12 to the head take headY with the twist.
    /// Move one range and its neighbour must move too, or a bone is bent twice or not at all.
    /// </summary>
    public static readonly SpeciesDef Def = new()
    {
        Prefix = "Arge",
        Idles = new(1, 4, 0, 0, Eat: 2, Drink: 3, Sleep: 5, Rise: 4),
        Medium = new LandMedium(),
        Cleared = Constrained | Reset,
        Look = new(MaxX: 40, Rate: 0.1f),
        Feet = Feet.Quad(offset: -0.1f),
        Stick = new()
        {
            Slow = ["Walk", "WalkGrowl", "Walk-", "WalkGrowl-", "Strafe-", "Strafe+"],
            Fast = ["Run", "RunGrowl"],
        },
        Pain = Voices,
        Cues =
        [
            Footstep("Largestep", "Largesplash"),
            Impact(Hit, pitch: (1, 1.25f), volume: 1.5f, "Largestep", "Largesplash"),
            Impact(Die, pitch: (1, 1.25f), volume: 1, "Largestep", "Largesplash"),
            Voice(Chew, pitch: (1, 1.25f), volume: 0.75f, "Chew"),
            Voice(Repose, pitch: (0.7f, 0.8f), volume: 0.25f, "Idleherb"),
            Voice(Growl, pitch: (1, 1.25f), volume: 1, Voices),
        ],
        Rows =
        [
            On("IdleA").Stop(),
            On("Die").Stop().Set(Reset).WhileAlive(Growl.At(3), Die.At(12)),
            On("Walk").Push(Forward, 12).Play(Footfalls),
            On("WalkGrowl").Push(Forward, 12).Play(Growl.At(1), Footfalls),
            On("Run").Push(Forward, 30).Play(Footfalls),
            On("RunGrowl").Push(Forward, 30).Play(Growl.At(2), Footfalls),
            On("Walk-").Push(Back, 11).Play(Footfalls),
            On("WalkGrowl-").Push(Back, 11).Play(Growl.At(4), Footfalls),
            On("Strafe-").Push(Right, 5).Play(Footfalls),
            On("Strafe+").Push(Left, 5).Play(Footfalls),
            On("EatA").Play(Chew.At(10)),
            On("EatB").Set(Reset),
            On("EatC").Set(Reset).Play(Chew.At(1, 4, 8, 12)),
            On("ToSit", "ToSit-", "SitIdle").Set(Constrained | Reset),
            On("Sleep").Set(Constrained | Reset).Play(Repose.At(1)),
            On("SitGrowl").Set(Constrained | Reset).Play(Growl.At(2)),
            On("IdleB").Play(Growl.At(2)),
            On("RiseIdle").Set(Reset),
            On("RiseGrowl").Set(Reset).Play(Growl.At(2)),
            On("ToRise").Set(Reset).Play(Growl.At(5)),
            On("ToRise-").Set(Reset).Play(Growl.At(1), Hit.At(4)),
            On("Die-").Revive().Play(Growl.At(3)),
        ],
        Bends =
        [
            Bend(Numbered("Spine", 0, 4), c => new(0, 0, c.spineX)),
            Bend(Numbered("Neck", 0, 7), c => new(0, 0, c.headX)),
            Bend(Numbered("Neck", 8, 9), c => new(c.headY, 0, c.headX)),
            Bend(Numbered("Neck", 10, 11), c => new(c.headY, 0, 0)),
            Bend([.. Numbered("Neck", 12, 16), "Head"], c => new(c.headY, c.HeadTwist, 0)),
            Bend(Numbered("Tail", 0, 8), c => new(0, 0, -c.spineX)),
            Jaw(c => new(-c.lastHit, 0, 0)),
        ],
    };
}

/// <summary>
/// Def sets no PlayerLook, and where that is null PlayerSpecies falls back on the ordinary Look.
/// </summary>
public sealed class ArgeMove() : PlayerSpecies(Arge.Def);
