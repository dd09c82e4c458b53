/*
 * Resizes a limb by one factor into a copy, its joints and masses passing through the array
 * overloads down to the one for a single section.
 */
namespace DeepTime.Content.Animals.Anatomy;

/// <summary>Lends parts of a body to a relative of another size.</summary>
public static class Scaling
{
    /// <summary>
    /// Fills a new array in the same order, leaving the source as it was.
    /// </summary>
    public static Section[] Scaled(this Section[] sections, float factor) =>
        Array.ConvertAll(sections, section => section.Scaled(factor));

    /// <summary>
    /// Whatever a mass holds besides its sections carries over unscaled.
    /// </summary>
    public static Mass[] Scaled(this Mass[] masses, float factor) =>
        Array.ConvertAll(masses, mass => mass with { Sections = mass.Sections.Scaled(factor) });

    /// <summary>The limb at another size, without its horns.</summary>
    public static Limb Scaled(this Limb limb, float factor) =>
        limb with
        {
            Joints = limb.Joints.Scaled(factor),
            Pad = limb.Pad?.Scaled(factor),
            Digits = limb.Digits with
            {
                Length = limb.Digits.Length * factor,
                Radius = limb.Digits.Radius * factor,
                Claw = limb.Digits.Claw * factor,
            },
            Masses = limb.Masses.Scaled(factor),
            Horns = [],
        };

    /// <summary>
    /// The centre scales about the origin, so joints keep their proportions: at 0.5, a height of 2
    /// becomes 1.
    /// </summary>
    private static Section Scaled(this Section section, float factor) =>
        new(section.Centre * factor, section.Radius * factor, section.Width * factor);
}
