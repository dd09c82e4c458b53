using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Codex;

/// <summary>The models that the codex shows, on the interface's layer, where only cameras of its own see them.</summary>
internal static class CodexModels
{
    /// <summary>How far beyond its body a card's model can be grabbed, as a share of its length.</summary>
    private const float GrabMargin = 0.1f;

    /// <summary>A species idling in the booth of a card, which it fills, with something to grab it by.</summary>
    public static Node OnShow(SpeciesProfile species)
    {
        var animal = AnimalModel.Build(species.Design, AnimalRole.Preview);
        foreach (var collider in animal.GetAllInChildren<Collider>())
            collider.Enabled = false;
        ToInterface(animal);

        var body = PreviewTemplates.BoundsOf(species);
        var scale = PreviewTemplates.BoothScale(body);
        animal.LocalScale = new(scale);
        animal.LocalPosition = Vectors.Back * body.Centre.Z * scale;

        var grip = body.Grown(2 * body.Extents.Z * GrabMargin);
        animal.AddChild(
            new Node(RotateDino.GripName, new BoxCollider(grip.Centre, 2 * grip.Extents) { IsTrigger = true })
            {
                Layer = Layers.UI,
            }
        );
        return new Node(species.FullName).With(animal);
    }

    /// <summary>A species standing as it was sculpted, for a portrait.</summary>
    public static Node AtRest(SpeciesProfile species)
    {
        var body = species.Design.Body;
        var model = BodyModel.Build(body, species.Design.Skeleton, HideMaterial.Create(body)).Node;
        ToInterface(model);
        return model;
    }

    private static void ToInterface(Node model)
    {
        foreach (var view in model.GetAllInChildren<MeshView>())
            view.Node.Layer = Layers.UI;
    }
}
