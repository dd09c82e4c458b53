using DeepTime.Content.Animals.Sculpting;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

/// <summary>Builds the player's animal for show: on the lobby's stage, and inside windows.</summary>
public static class PreviewTemplates
{
    private const string PicturePath = "Pictures/PlayerRaw";

    /// <summary>How far beyond its body the lobby's animal can be grabbed, as a share of its length.</summary>
    private const float GrabMargin = 0.12f;

    // Every species is scaled to the same booth, so that one camera frames them all however they are turned.
    private const float BoothRadius = 7.2f;
    private const float BoothHeight = 7.4f;

    /// <summary>How far a portrait turns the animal on the booth's turntable, in degrees, so that its face shows.</summary>
    private const float PortraitTurn = 145;

    private static readonly Vector3 Eye = new(0, 7, 30);
    private static readonly Vector3 Aim = new(0, 3.1f, 0);

    /// <summary>What the camera of the model in windows draws into.</summary>
    public static Picture Picture => App.Resources.Require<Picture>(PicturePath);

    public static void Register() => App.Resources.Add(PicturePath, () => new Picture(720, 480));

    /// <summary>A place for the model in windows, far below any ground.</summary>
    public static Node Backstage() => new("PlayerUI") { LocalPosition = Vectors.Down * 500 };

    public static Node InLobby(SpeciesProfile species, Material material)
    {
        var animal = AnimalModel.Build(species.Design, AnimalRole.Preview, material);
        var voice = species.Rules.Cues.FirstOrDefault(sound => sound.Cue == Cue.Growl)?.Clips ?? [];
        animal.Add(new Speaker());
        AnimalTemplates.Carrying(animal);
        animal.Add(new Player());
        animal.Add(
            new RotatePlayer
            {
                IdleName = species.Design.Graph(AnimalRole.Preview).StateNames[0],
                Actions = [(2, Call(0)), (3, Call(1))],
            }
        );

        var body = BoundsOf(species);
        var grip = body.Grown(2 * body.Extents.Z * GrabMargin);
        return animal.With(new Node("Grip", new BoxCollider(grip.Centre, 2 * grip.Extents) { IsTrigger = true }));

        Sound? Call(int index) => AnimalClips.Get(voice.OfType<string>().ElementAtOrDefault(index));
    }

    public static Node InWindow(SpeciesProfile species, Material material)
    {
        var turntable = new Node("Turntable").With(Posed(species, material));
        return new Node("PlayerRaw", new RotateUIPlayer { PlayerTrans = turntable }).With(turntable, BoothCamera());
    }

    /// <summary>The animal as windows show it, drawn once into a picture from a three-quarter view.</summary>
    public static Node Portrait(SpeciesProfile species, Material material, Picture target)
    {
        var turned = new Node("Turned") { LocalRotation = Rotations.Euler(-90, -180, PortraitTurn) };
        return new Node("Portrait").With(turned.With(Posed(species, material)), BoothCamera(target, isStill: true));
    }

    /// <summary>Upright and scaled to the booth, whatever its size, with nothing to catch the pointer.</summary>
    private static Node Posed(SpeciesProfile species, Material material)
    {
        var animal = AnimalModel.Build(species.Design, AnimalRole.Preview, material);
        foreach (var view in animal.GetAllInChildren<MeshView>())
            view.Node.Layer = Layers.UI;
        foreach (var collider in animal.GetAllInChildren<Collider>())
            collider.Enabled = false;

        var body = BoundsOf(species);
        var scale = BoothScale(body);
        var upright = Rotations.Euler(90, 0, 0);
        animal.LocalScale = new(scale);
        animal.SetLocalPose((Vectors.Back * body.Centre.Z * scale).Rotated(upright), upright);
        return animal;
    }

    /// <summary>The size at which a body, standing at the origin, fills the booth however it is turned.</summary>
    internal static float BoothScale(Bounds body) =>
        MathF.Min(BoothRadius / MathF.Max(body.Extents.X, body.Extents.Z), BoothHeight / body.Max.Y);

    internal static Bounds BoundsOf(SpeciesProfile species) => BodyMesh.Levels(species.Design.Body)[0].Bounds;

    /// <summary>A camera, lit on its own, that frames the booth at the origin of its parent for a window.</summary>
    internal static Node BoothCamera(Picture? target = null, bool isStill = false)
    {
        var camera = new Camera
        {
            FieldOfView = 20,
            Far = 100,
            Mask = Layers.Mask(Layers.UI),
            Target = target ?? Picture,
            IsStill = isStill,
            Background = Colour.Clear,
            Atmosphere = new()
            {
                ToSun = new(0.35f, 0.65f, 0.7f),
                SunStrength = 1.15f,
                HasFog = false,
            },
        };
        return new("Camera", camera, new ColourCorrection())
        {
            LocalPosition = Eye,
            LocalRotation = Rotations.Look(Aim - Eye),
        };
    }
}
