/*
 * Turns a map's specimens and communities into placements, grouped by plant and variant. Stands
 * places the specimens first and then sows the communities in parallel, each with its own random
 * source, while Place turns a surveyed site into a position, turn, scale and tint. The seeds are
 * fixed and the order is kept, so the same survey gives the same result whatever the threads do.
 */
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Generation;

/// <summary>All the copies of one variant of a plant.</summary>
public sealed record Stand(Plant Plant, int Variant, Placement[] Placements);

/// <summary>Decides where every plant and rock of a map stands.</summary>
internal sealed class Planting(Survey survey)
{
    private static readonly Colour CoolTint = new(0.84f, 0.93f, 0.95f);
    private static readonly Colour WarmTint = new(1, 1, 0.88f);

    private readonly MapDescription map = survey.Map;

    public Stand[] Stands()
    {
        var random = new RandomSource(0);
        var byHand = map.Specimens.Select(one =>
            Place(one.Plant, survey[new(one.X, one.Z)], one.Scale, random, one.Yaw)
        );
        // The seed is the community's place in the list, so inserting one before others sows those
        // others anew.
        var sown = map.Communities.AsParallel().AsOrdered().SelectMany((community, i) => Sow(community, new(i + 1)));
        return
        [
            .. byHand
                .Concat(sown)
                .GroupBy(one => (one.Plant, one.Variant), one => one.Placement)
                .Select(group => new Stand(group.Key.Plant, group.Key.Variant, [.. group])),
        ];
    }

    // One seed falls anywhere in each cell and takes root unless a neighbour is too near, so no grid shows.
    private List<Seedling> Sow(Community community, RandomSource random)
    {
        // Only this community's plants and the specimens of its own kinds claim room here, so
        // plants of different communities may stand close together.
        var taken = new Elbowroom(community.Spacing);
        foreach (var specimen in map.Specimens.Where(one => community.Members.Any(member => member.Plant == one.Plant)))
            taken.Claim(new(specimen.X, specimen.Z));

        List<Seedling> seedlings = [];
        // With a spacing of 10 the cells are 8 wide, and seeds in adjoining cells can fall almost
        // together; the later one is then refused.
        var step = community.Spacing * 0.8f;
        for (var z = 0f; z < map.Size - step; z += step)
        {
            for (var x = 0f; x < map.Size - step; x += step)
            {
                var site = survey[new(x + random.Range(0, step), z + random.Range(0, step))];
                if (Choose(community, site, random) is not { } plant || IsLawn(site.Point) || !taken.IsFree(site.Point))
                    continue;

                taken.Claim(site.Point);
                seedlings.Add(Place(plant, site, random.Range(plant.Scale.Min, plant.Scale.Max), random));
            }
        }
        return seedlings;
    }

    private bool IsLawn(Vector2 point) => Patch.Inside(map.Lawns, point, rounding: 1) > 0;

    private static Plant? Choose(Community community, in Site site, RandomSource random)
    {
        foreach (var member in community.Members)
        {
            // Luck is drawn afresh for each member, so order matters: two members with a share of
            // 0.5 on ideal ground get 50% and 25% of the seeds. The first test spares working out
            // the habitat when the share alone rules the plant out.
            var luck = random.Range(0, 1);
            if (luck < member.Share && luck < member.Share * member.Habitat.Suits(site))
                return member.Plant;
        }
        return null;
    }

    private Seedling Place(Plant plant, in Site site, float scale, RandomSource random, float? yaw = null)
    {
        // On a slope it is sunk until its downhill side meets the ground.
        var sunk = MathF.Tan(site.Slope * Angle.ToRadians) * (plant.Form.Column?.Radius ?? 0.5f) * scale;
        // At 45 degrees, a radius of 0.5 and a scale of 2 sink it by 1 unit. Altitudes count from
        // the water, hence the added level.
        var position = new Vector3(site.Point.X, map.WaterLevel + site.Altitude - sunk, site.Point.Y);
        var tint = Colour.Lerp(CoolTint, WarmTint, random.Range(0, 1)) * random.Range(0.88f, 1);
        return new(plant, random.Integer(0, plant.Variants), new(position, yaw ?? random.Range(0, 360), scale, tint));
    }

    private readonly record struct Seedling(Plant Plant, int Variant, Placement Placement);
}
