/*
 * Builds the rules of a swimmer whose drawn body can point either way while its node keeps its
 * heading. JettingMedium sets OnInvert from what a wild animal is doing; SwingRound then eases the
 * body toward that side before the bends are applied, and Facing turns the signs of the burst and
 * the arms to match.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>What Ammonite and Cameroceras share. They travel shell first, and turn their arms to the front to hunt.</summary>
public static class Cephalopod
{
    private const float HalfTurn = 180;

    /// <summary>
    /// Cues are left as Swimmer.Def has them, with no sound for the Atk and Flush that these rows
    /// play, so each species brings its own list. Came amends rows by state name, so renaming a
    /// state here affects it too.
    /// </summary>
    public static SpeciesDef Def(string prefix) =>
        Swimmer.Def(prefix, new JettingMedium()) with
        {
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 0, Sleep: 5),
            SwimAxis = SwimAxis.Of("Root"),
            Look = Curving(maxX: 60, maxY: 30),
            PlayerLook = null,
            Stick = new() { Slow = ["Swim-", "Swim", "Atk"], Fast = ["SwimFast"] },
            Pain = Numbered(prefix, 1, 3),
            Rows =
            [
                On("Die", "DieGround").Set(Reset).WhileAlive(Die.At(2)),
                On("Swim", "Swim-").Play(Swim.At(5)),
                On("SwimFast").Play(Swim.At(5, 10)),
                On("Atk").Set(Attack).Play(Atk.At(5), Swim.At(10)),
                Bursting("IdleC", animal => animal.SwimDirection * animal.Facing, force: 60)
                    .Play(Atk.At(5), Swim.At(10)),
                Stranded(40).Set(Reset),
                On("Eat").Play(Atk.At(1)),
                Hiding,
                On("Die-").Play(Atk.At(1)).Revive(),
            ],
            BeforeBends = SwingRound,
            Bends =
            [
                Banking(2),
                Bend(["Body"], c => new(0, 0, -c.spineX)),
                Bend(["Tentacles"], c => new(4 * Lift(c), 0, -2 * c.spineX)),
                Bend(Numbered("Right", 0, 8), c => new(0, -Lift(c), -c.spineX)),
                Bend(Numbered("Left", 0, 8), c => new(Lift(c), 0, -c.spineX)),
            ],
        };

    private static float Lift(SpeciesCreature animal) => animal.spineY * animal.Facing;

    /// <summary>
    /// The whole angle is applied on each call, not the change since the last, so the hips must
    /// come in as the animation has just posed them; otherwise the turns would add up.
    /// </summary>
    private static void SwingRound(SpeciesCreature animal)
    {
        // Eases by the share Ang_T of what remains: with a share of 0.1, a turn from 0 goes to 18,
        // then to 34.2 degrees.
        animal.reverse = Scalar.Lerp(animal.reverse, animal.OnInvert ? HalfTurn : 0, animal.Ang_T);
        var (root, turn) = (animal.Hips, Rotations.About(Vectors.Up, animal.reverse));
        // The hips swing about the node's position as well as turning, so a body set ahead of the
        // node ends up as far behind it after a half turn.
        root.Position = animal.Node.Position + (root.Position - animal.Node.Position).Rotated(turn);
        root.Rotation = turn * root.Rotation;
    }
}
