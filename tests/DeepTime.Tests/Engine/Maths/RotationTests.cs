/*
 * Pins down the sign and order of Euler turns, the round trips from a rotation to angles or look
 * directions and back, and the results for inputs with no direct answer.
 */
using CsCheck;

namespace DeepTime.Tests.Engine.Maths;

public class RotationTests
{
    [Fact]
    public void Angles_follow_the_left_handed_convention()
    {
        Near.Equal(Vectors.Right, Vectors.Forward.Rotated(Rotations.Euler(0, 90, 0)));
        Near.Equal(Vectors.Down, Vectors.Forward.Rotated(Rotations.Euler(90, 0, 0)));
        // Roll comes before pitch: a roll of 90 takes right to up, and the pitch then takes up to
        // forward. In the other order the result would be up.
        Near.Equal(Vectors.Forward, Vectors.Right.Rotated(Rotations.Euler(90, 0, 90)));
    }

    [Fact]
    public void Euler_angles_and_look_directions_rebuild_the_rotation()
    {
        // The poles are drawn by name, as a random range would hardly ever hit exactly 90, where
        // yaw and roll turn about the same axis.
        var pitch = Gen.OneOf(Gen.Float[-88, 88], Gen.Const(-90f), Gen.Const(90f));
        Gen.Select(pitch, Gen.Float[-360, 360], Gen.Float[-360, 360], Rotations.Euler)
            .Sample(rotation =>
            {
                var (forward, up) = (Vectors.Forward.Rotated(rotation), Vectors.Up.Rotated(rotation));
                foreach (var rebuilt in new[] { Rotations.Euler(rotation.ToEuler()), Rotations.Look(forward, up) })
                {
                    Near.Equal(forward, Vectors.Forward.Rotated(rebuilt), 0.01f);
                    Near.Equal(up, Vectors.Up.Rotated(rebuilt), 0.01f);
                }
            });
    }

    [Fact]
    public void Degenerate_directions_give_no_invalid_numbers()
    {
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(0, Angle.Between(Vector3.Zero, Vectors.Up));
        Near.Equal(Vectors.Up, Vectors.Forward.Rotated(Rotations.Look(Vectors.Up)));
        Near.Equal(Vectors.Down, Vectors.Up.Rotated(Rotations.Between(Vectors.Up, Vectors.Down)));
    }

    /// <summary>
    /// From 350 to 10 is 20 degrees through zero, so a step of 5 gives 355 and one of 30 stops at
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 5, 355)]
    [InlineData(350, 10, 30, 10)]
    [InlineData(10, 350, 5, 5)]
    public void Angles_approach_along_the_shorter_turn(float from, float to, float amount, float expected) =>
        Assert.Equal(expected, Angle.Approach(from, to, amount));
}
