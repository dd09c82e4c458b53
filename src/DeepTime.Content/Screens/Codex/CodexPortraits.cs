using System.Collections.Concurrent;
using DeepTime.Content.Animals;
using DeepTime.Content.Animals.Sculpting;
using DeepTime.Content.Codex;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>
/// Takes the picture of each species for its entry in the codex from its model, once for the process. While the codex
/// is open, the bodies that no scene has needed yet are sculpted on other threads, and a few pictures are taken in each
/// frame as they become ready, so that opening it never stalls the game. The open entries' motion is made there too,
/// so that choosing one shows its model at once.
/// </summary>
public sealed class CodexPortraits : Component, IFrameHandler
{
    public const int Width = 208;
    public const int Height = 124;

    /// <summary>How many pictures are taken at once, each in a studio of its own.</summary>
    private const int AtOnce = 3;
    private const float FieldOfView = 20;

    /// <summary>Degrees from straight ahead of the animal towards its left, and above level.</summary>
    private const float Around = -62;

    /// <summary>High enough to see the darker back beside the pale belly.</summary>
    private const float Above = 22;

    /// <summary>How much room is left round an animal, as a share of the picture.</summary>
    private const float Margin = 1.06f;

    /// <summary>Where pictures are taken: far below any ground, and out of reach of every other camera of models.</summary>
    private static readonly Vector3 Studios = new(0, -1500, 0);

    private const float StudioSpacing = 1000;

    private static readonly Vector3 CardSun = new(0.35f, 0.65f, 0.7f);

    private static readonly ConcurrentDictionary<string, Portrait> All = [];

    /// <summary>The pictures still to be taken, in the codex's order.</summary>
    private readonly List<Portrait> waiting = [];

    /// <summary>The studios set up, each until its camera has drawn its picture and switched itself off.</summary>
    private readonly List<(Camera Camera, Portrait Portrait, int Place)> shooting = [];

    /// <summary>Whether every species' picture has been drawn.</summary>
    public static bool AreAllTaken => SpeciesCatalogue.EachOnce.All(species => Of(species).IsTaken);

    internal static Portrait Of(SpeciesProfile species) => All.GetOrAdd(species.FullName, _ => new(species));

    public void Frame()
    {
        for (var i = shooting.Count - 1; i >= 0; i--)
        {
            var (camera, portrait, _) = shooting[i];
            if (camera.Enabled)
                continue;
            portrait.IsTaken = true;
            Close(camera);
            shooting.RemoveAt(i);
        }

        for (var i = 0; i < waiting.Count && shooting.Count < AtOnce; )
        {
            var portrait = waiting[i];
            if (!portrait.IsSculpted)
            {
                i++;
                continue;
            }
            var place = FreePlace();
            shooting.Add((Studio(portrait, place), portrait, place));
            waiting.RemoveAt(i);
        }
    }

    /// <summary>The build's species, whose entry is always open.</summary>
    public required string OwnSpecies { get; init; }

    protected override void OnEnabled()
    {
        foreach (var species in SpeciesCatalogue.EachOnce)
        {
            var portrait = Of(species);
            if (UIMapping.IsOpen(species.FullName, OwnSpecies))
                portrait.Animate();
            if (portrait.IsTaken)
                continue;
            portrait.Sculpt();
            waiting.Add(portrait);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var (camera, _, _) in shooting)
            Close(camera);
        shooting.Clear();
        waiting.Clear();
    }

    /// <summary>Takes a studio out of sight at once, so that the next in its place is seen alone.</summary>
    private static void Close(Camera camera)
    {
        camera.Node.Root.Active = false;
        camera.Node.Root.Destroy();
    }

    private int FreePlace()
    {
        var place = 0;
        while (shooting.Exists(shot => shot.Place == place))
            place++;
        return place;
    }

    /// <summary>Sets up a model and a camera that draws it once, in the place of one of the studios.</summary>
    private static Camera Studio(Portrait portrait, int place)
    {
        var model = CodexModels.AtRest(portrait.Species);
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Mask = Layers.Mask(Layers.UI),
            Target = portrait.Picture,
            IsStill = true,
            Background = Colour.Clear,
            Atmosphere = new()
            {
                // The sun stands where it does for a card's camera, over the viewer's shoulder.
                ToSun = CardSun.Rotated(Rotations.About(Vectors.Up, Around)),
                SunStrength = 1.15f,
                HasFog = false,
            },
        };
        var lens = new Node("Camera", camera, new ColourCorrection());
        // At the booth's size, the camera stands as close as in a card, and no haze comes between.
        var scale = PreviewTemplates.BoothScale(PreviewTemplates.BoundsOf(portrait.Species));
        model.LocalScale = new(scale);
        Vector3[] body =
        [
            .. BodyMesh.Levels(portrait.Species.Design.Body)[^1].Positions.Select(point => point * scale),
        ];
        Aim(lens, camera, body);
        App.World.Add(
            new Node("CodexStudio") { Position = Studios + Vectors.Right * StudioSpacing * place }.With(model, lens)
        );
        return camera;
    }

    /// <summary>Places the camera so that the body just fills its picture.</summary>
    private static void Aim(Node lens, Camera camera, Vector3[] body)
    {
        var facing = Rotations.Euler(Above, Around + 180, 0);
        var toView = facing.Inverse();
        Vector3[] seen = [.. body.Select(point => point.Rotated(toView))];
        var centre = Bounds.Around(seen).Centre;
        var aspect = (float)Width / Height;
        var slopes = new Vector2(aspect, 1) * MathF.Tan(camera.FieldOfView / 2 * Angle.ToRadians) / Margin;
        var distance = seen.Select(point => point - centre)
            .Max(p => MathF.Max(MathF.Abs(p.X) / slopes.X, MathF.Abs(p.Y) / slopes.Y) - p.Z);
        lens.SetLocalPose((centre + Vectors.Back * distance).Rotated(facing), facing);
        camera.Far = distance + seen.Max(point => point.Z - centre.Z) + 1;
    }
}
