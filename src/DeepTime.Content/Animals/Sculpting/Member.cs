/*
 * Turns a limb's joints, pad and digits into swept solids, each paired with the bones that move
 * it. Members are yielded lazily: the limb first, its core built from the sections of Outline,
 * then its digits, shaped by Digit. The bone list must hold the limb's joint bones first, in joint
 * order, with any digit bones after them.
 */
using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>A right limb or one of its digits, and the bones that move it.</summary>
internal sealed record Member(Sweep Core, Flesh Flesh, BoneChain Chain, bool IsDigit, float Tone)
{
    /// <summary>A limb, then its digits.</summary>
    public static IEnumerable<Member> Of(Limb limb, IReadOnlyList<Bone> bones, Bone parent)
    {
        var joints = limb.Joints.Length;
        // A limb with a fin yields nothing, digits included.
        if (joints == 0 || limb.Fin is not null)
            yield break;

        var core = new Sweep([.. Outline(limb)]);
        // Outline adds sections between joints, so a bone's place is found by projecting it onto
        // the core, not from its index.
        var chain = new BoneChain(
            parent,
            bones.Take(joints).Select(b => (b, core.Nearest(b.Position).Along, b.Radius))
        );
        yield return new(
            core,
            new(core, limb.Masses, Matrix4x4.Identity) { Fillet = limb.Joints[0].Width * 0.5f },
            chain,
            false,
            limb.Tone
        );

        var digits = limb.Digits;
        // With 3 joints and 3 digits, 6 bones give digit i bone 3 + i; 4 bones make all digits
        // share bone 3; 3 bones fall back to bone 2, the last joint's.
        for (var i = 0; i < digits.Count; i++)
        {
            // Only some feet have a bone for each digit, and a small hand has none.
            var bone = bones[bones.Count - joints == digits.Count ? joints + i : Math.Min(joints, bones.Count - 1)];
            var digit = Digit(limb, digits.Fan(i));
            var flesh = new Flesh(digit, [], Matrix4x4.Identity) { Fillet = digits.Radius * 0.5f };
            yield return new(
                digit,
                flesh,
                new(bones[joints - 1], [(bone, digit.Length / 2, digit.Length / 3)]),
                true,
                limb.Tone
            );
        }
    }

    private static IEnumerable<Section> Outline(Limb limb)
    {
        for (var i = 0; i < limb.Joints.Length; i++)
        {
            yield return limb.Joints[i];
            if (i == limb.Joints.Length - 1)
                break;

            var middle = Section.Lerp(limb.Joints[i], limb.Joints[i + 1], 0.42f);
            // A missing swell reads as 0, leaving the interpolated section unchanged; 0.2 makes it
            // 1.2 times as thick.
            var swell = 1 + limb.Swell.ElementAtOrDefault(i);
            yield return middle with
            {
                Radius = middle.Radius * swell,
                Width = middle.Width * swell,
            };
        }

        if (limb.Pad is { } pad)
            yield return pad;
    }

    private static Sweep Digit(Limb limb, float fan)
    {
        var (palm, tip, radius) = (limb.Palm.Centre, limb.DigitTip(fan), limb.Digits.Radius);
        if (limb.Digits.IsThumb(fan))
            radius *= Digits.ThumbStoutness;
        var knuckle = Vector3.Lerp(palm, tip, 0.55f);
        return new([
            new(palm, radius * 1.25f, radius * 1.25f),
            new(knuckle, radius * 1.1f, radius * 1.1f),
            new(tip, radius * 0.85f, radius * 0.85f),
        ]);
    }
}
