using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Rendering;

namespace DeepTime.Dev.Sheets;

/// <summary>The pictures by which a body is judged.</summary>
internal sealed record Portraits(Picture Side, Picture ThreeQuarter, Picture Head, Picture Behind)
{
    private const float GapeDegrees = 30;

    /// <summary>
    /// How far apart the tips of the jaws may be drawn, against the depth of the skull: a long, slender bill opened
    /// by the same angle as a short, deep head would gape far wider than any jaw's muscles allow.
    /// </summary>
    private const float TipOpeningPerDepth = 1.5f;

    public static Portraits Take(Playthrough game, BodyPlan plan)
    {
        var skeleton = new Skeleton(plan);
        var studio = new Studio(game, BodyModel.Build(plan, skeleton, HideMaterial.Create(plan)).Node);
        Vector3[] body = [.. studio.Skin.Levels[0].Positions.Select(point => point * studio.Scale)];
        var side = studio.Shoot(body, around: 90, above: 2);
        var threeQuarter = studio.Shoot(body, around: 42, above: 5);
        var behind = studio.Shoot(body, around: 145, above: 20);

        var jaw = studio.Skin.Bones[skeleton.Jaw.Index];
        jaw.Rotation = Rotations.About(Vectors.Right, skeleton.JawTurn(Gape(plan.Skull))) * jaw.Rotation;
        Vector3[] outline = [new(0, 0.42f, -0.1f), new(0, 0.3f, 1), new(0, -0.6f, 0.8f), new(0, -0.3f, -0.1f)];
        Vector3[] head =
        [
            .. outline.Select(skeleton.Backbone.FromSkull).Concat(Crown(plan)).Select(point => point * studio.Scale),
        ];
        return new(side, threeQuarter, studio.Shoot(head, around: 62, above: 4), behind);
    }

    /// <summary>
    /// What belongs in a close-up of the head beyond the skull. A cephalopod's skull is a small bud: its face is the
    /// crown of arms about it, framed by the lip of the shell it looks out of.
    /// </summary>
    private static IEnumerable<Vector3> Crown(BodyPlan plan)
    {
        if (plan.Shell is not Conch conch)
            yield break;
        var opening = conch.Opening;
        yield return opening.Centre + Vectors.Up * opening.Radius;
        yield return opening.Centre + Vectors.Down * opening.Radius;
        foreach (
            var section in plan
                .Appendages.Where(part => part.IsOnHead)
                .SelectMany(part => part.Strands.SelectMany(strand => strand.Sections))
        )
        {
            yield return section.Centre;
            yield return section.Centre * new Vector3(-1, 1, 1);
        }
    }

    private static float Gape(Skull skull)
    {
        var depth = skull.Slices.Max(slice => slice.Top - slice.Chin);
        return MathF.Min(GapeDegrees, MathF.Asin(MathF.Min(1, TipOpeningPerDepth * depth)) * Angle.ToDegrees);
    }
}
