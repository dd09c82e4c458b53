using DeepTime.Content.Maps;
using DeepTime.Content.Screens;
using DeepTime.Engine.Particles;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using static DeepTime.Content.Props.PortalModel;

namespace DeepTime.Content.Props;

/// <summary>Puts a portal together.</summary>
internal static class PortalTemplate
{
    /// <summary>Far enough that the longest tail is clear of the portal, whichever way it points.</summary>
    private const float ReturnDistance = 34;

    /// <summary>
    /// Degrees off the gate's axis. An animal comes back facing the way its map starts it, which may be straight at
    /// the portal, so it comes back well to one side of the axis, where its way ahead passes the gate by.
    /// </summary>
    private static readonly float[] ReturnBearings = [-35, 35];

    /// <summary>The gleam's reach and brightness, and how far off it is seen, in world units.</summary>
    private const float GleamRange = 1.6f * Radius;
    private const float GleamIntensity = 0.45f;
    private const float GleamFarthest = 160;
    private const float GleamFade = 70;

    /// <summary>On the side that the player comes back on, so that the film does not hide the light.</summary>
    private const float GleamStandoff = 1.5f;

    private static readonly Spray Motes = new(ParticleShape.Star, 26, Light)
    {
        Repeats = true,
        Duration = 4,
        Life = (2.5f, 4),
        Radius = (3, 11),
        Height = (0, 6),
        Speed = (1, 3),
        Swirl = (10, 30),
        Size = (0.3f, 0.7f),
        Fade = (0.2f, 0.5f),
        Radiance = 0.7f,
    };

    public static Node Build(Spot spot, MapDescription map)
    {
        Node[] returns = [.. ReturnBearings.Select(bearing => ReturnPoint(spot, bearing, map))];
        var gate = new Node(
            "Gate",
            new BoxCollider(Vectors.Up * CentreHeight, new(1.5f * Radius, 2 * Radius, 1)) { IsTrigger = true },
            new PortalControl { SceneName = SceneNames.LoadingBack, SpawnPoints = returns }
        )
        {
            Layer = Layers.IgnoreRaycast,
        };
        var arch = new Node("Arch", new MeshView(new(Shading.Rock), Arch), new ParticleEffect(Motes)).With(
            new("Runes", new MeshView(new(Shading.Glow), Runes) { CastsShadow = false }),
            NewFilm(),
            NewGleam(),
            Pillar(side: -1),
            Pillar(side: 1),
            gate,
            Markers.Portal()
        );
        arch.SetLocalPose(spot.Position, spot.Rotation);
        return new Node("Portal").With([arch, .. returns]);
    }

    private static Node NewFilm()
    {
        var material = new Material(Shading.Lens) { Textures = { [MaterialKeys.MainTexture] = Whirl } };
        return new("Film", new MeshView(material, Film) { CastsShadow = false }, new Twirl(Vectors.Forward, 40))
        {
            LocalPosition = Vectors.Up * CentreHeight,
        };
    }

    /// <summary>A light in the gate, which comes up as the player draws near: a beacon close by, never a blot far off.</summary>
    private static Node NewGleam() =>
        new(
            "Gleam",
            new PointLight { Colour = Light, Range = GleamRange },
            new FadeInPixelLights
            {
                MaxDistance = GleamFarthest,
                Fadelength = GleamFade,
                Intensity = GleamIntensity,
            }
        )
        {
            LocalPosition = Vectors.Up * CentreHeight + Vectors.Forward * GleamStandoff,
        };

    private static Node Pillar(int side) =>
        new("Pillar", new CapsuleCollider(Vector3.Zero, Vectors.Up * 2 * CentreHeight, Thickness * 0.7f))
        {
            LocalPosition = Vectors.Right * side * (Radius + Thickness * 0.7f),
        };

    private static Node ReturnPoint(Spot portal, float bearing, MapDescription map)
    {
        var away = Modelling.Towards(portal.Heading + bearing);
        var place = portal.Position + away * ReturnDistance;
        return new("ReturnPoint")
        {
            LocalPosition = map.OnGround(place.X, place.Z) + Vectors.Up,
            LocalRotation = Rotations.Look(away),
        };
    }
}
