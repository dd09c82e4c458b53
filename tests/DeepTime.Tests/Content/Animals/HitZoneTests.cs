using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Content.Animals;

/// <summary>The zones that each species' colliders carry, by which its touch bites, butts, strikes or only shoves.</summary>
public sealed class HitZoneTests : IDisposable
{
    private readonly TestApp app = new();

    public static TheoryData<string> Species => [.. SpeciesCatalogue.All.Select(species => species.Name)];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A solid part left unmarked would strike as a tail does, so a jaw would hurt a plant-eater by a third, and a trunk
    /// would hurt at all; and the reach of a bite must do what the mouth does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Species))]
    public void Every_solid_part_is_marked_and_the_reach_of_a_bite_does_what_the_mouth_does(string species)
    {
        var profile = SpeciesCatalogue.Named(species);
        var mouth = profile.Design.Body.Skull.Butts ? HitZone.Head : HitZone.Jaw;
        List<Node> animals = [AnimalTemplates.Wild(profile)];
        if (profile.Playable is not null)
            animals.Add(AnimalTemplates.Playable(profile, HideMaterial.Create(profile.Design.Body)));

        foreach (var animal in animals)
        {
            var colliders = animal.GetAllInChildren<Collider>();
            var solid = colliders.Where(collider => !collider.IsTrigger).ToList();
            Assert.All(solid, collider => Assert.NotNull(collider.Node.Get<HitZoneMark>()));
            Assert.Contains(mouth, solid.Select(collider => HitZones.Of(collider.Node)));
            Assert.Contains(HitZone.Body, solid.Select(collider => HitZones.Of(collider.Node)));
            var reaches = colliders.Where(collider => collider.Node.Layer == Layers.Reach);
            Assert.All(reaches, reach => Assert.Equal(mouth, HitZones.Of(reach.Node)));
        }
    }
}
