/*
 * Shows the things to find in a map, each scenario starting from WorldScenarios.Map. After that it
 * places a prop or moves the partner, or only aims the camera, and lets time run so that effects
 * can play. Ground heights come from the island's description, so the coordinates hold only while
 * the map reached is the island.
 */
using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Props;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Scenarios;

/// <summary>What there is to find in a map.</summary>
public static class PropScenarios
{
    /// <summary>Within the partner's greeting of the player's animal, in world units.</summary>
    private const float PartnerFoundAhead = 6;

    public static Scenario Props { get; } =
        new(
            "props",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                Place(PropTemplates.Chest, 972, 742).LocalRotation = Rotations.Euler(0, 150, 0);
                Place(PropTemplates.Cairn, 978, 744);
                Place(PropTemplates.Stump, 984, 744);
                Place(PropTemplates.Coin, 968, 741).LocalPosition += Vectors.Up * 2;
                // Aims near the middle of the row, which spans X 968 to 984, from 13 units back
                // along Z and 4 above the aim.
                LookAt(Island.Description.OnGround(978, 743) + Vectors.Up * 2, offset: new(0, 4, -13));
                game.Seconds(1);
            }
        );

    public static Scenario SnappingPlant { get; } =
        new(
            "snapping-plant",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                var plant = Place(PropTemplates.SnappingPlant, 993, 795).Require<Elongata>();
                LookAt(plant.Node.Position + Vectors.Up * 4, offset: new(-3, 3, 17));
                game.Seconds(3);
            }
        );

    public static Scenario Portal { get; } =
        new(
            "portal",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                LookAt(Island.Attractions.Portals[0].Position + Vectors.Up * 10, offset: new(-14, 0, 38));
                game.Seconds(2);
            }
        );

    /// <summary>The island's volcano from its lower slopes, as it coughs ash and embers.</summary>
    public static Scenario Eruption { get; } =
        new(
            "eruption",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                // Single throws unless the island has exactly one volcano.
                var volcano = Island.Description.Landforms.OfType<Volcano>().Single();
                var vent = Island.Description.OnGround(volcano.Foot.X, volcano.Foot.Z);
                // The aim is 30 above the ground at the vent and the camera 40 below the aim, so
                // it sits 10 lower than that ground and looks up.
                LookAt(vent + Vectors.Up * 30, offset: new(-260, -40, -300));
                // Waits for a trigger count rather than a fixed time, so the seconds after it
                // start from an outburst. Any such effect in the world ends the wait.
                game.Until(() => App.World.All<EffectAutoTrigger>().ToList().Exists(cough => cough.triggerCount > 0));
                game.Seconds(3.5f);
            }
        );

    public static Scenario Partner { get; } =
        new(
            "partner",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                // Without a spawn manager or a partner nothing is moved, and the scenario still
                // runs on.
                SpawnManager.Instance?.Partner?.Node.Position = Island.Description.OnGround(995, 797);
                game.Seconds(0.6f);
            }
        );

    /// <summary>The moment the partner is found: its word on the screen, and its mark on the radar become family's.</summary>
    public static Scenario PartnerFound { get; } =
        new(
            "partner-found",
            game =>
            {
                WorldScenarios.Map.Reach(game);
                var player = Player.player!;
                // Takes the player's own height, not the ground's, for the spot ahead.
                SpawnManager.Instance!.Partner!.Node.Position = player.Position + player.Forward * PartnerFoundAhead;
                game.Until(() => PlayerPrefsKey.FoundPartner);
                game.Seconds(1);
            }
        );

    /// <summary>
    /// Sets the node on the ground before it joins the world, then returns it so that callers can
    /// turn or lift it, as the coin is raised by 2.
    /// </summary>
    private static Node Place(Template template, float x, float z)
    {
        var node = template.Build();
        node.LocalPosition = Island.Description.OnGround(x, z);
        return App.World.Add(node);
    }

    /// <summary>
    /// The offset runs from the point to the camera, and its negative is the view direction, so it
    /// must not be zero. An offset of (-14, 0, 38) looks level along (14, 0, -38).
    /// </summary>
    private static void LookAt(Vector3 point, Vector3 offset)
    {
        var camera = Camera.Main!.Node;
        // Turned off first, so that the orbit camera does not steer away from the fixed pose.
        camera.Require<OrbitCamera>().Enabled = false;
        camera.SetLocalPose(point + offset, Rotations.Look(-offset));
    }
}
