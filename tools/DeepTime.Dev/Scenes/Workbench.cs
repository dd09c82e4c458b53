using DeepTime.Content;
using DeepTime.Content.Animals;
using DeepTime.Content.Maps;
using DeepTime.Content.Props;
using DeepTime.Content.Scenes;
using DeepTime.Content.Screens;
using DeepTime.Content.Skies;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.DevTools;

namespace DeepTime.Dev.Scenes;

/// <summary>
/// The lobby's clearing with all nine developer components: the camera spawns and measures, one animal turns after
/// the free-look camera and probes the grass, another carries a tuning label, coins stand in a line, two localisation
/// sources wait for their toggles and a picture keeps its shape.
/// </summary>
internal static class Workbench
{
    // Offsets from the animal in the middle along world x and z, in world units: the camera starts south of it,
    // looking north, so these stand ahead in the first view.
    private static readonly Vector2 SparringOffset = new(6, 7);
    private static readonly Vector2 LineOffset = new(-9, 5);

    /// <summary>
    /// The animal in the middle starts turned a little from the camera's heading, so that it hides little of the
    /// clearing ahead, in degrees.
    /// </summary>
    private const float SubjectHeading = 20;

    /// <summary>The sparring animal faces back across the clearing, in degrees.</summary>
    private const float SparringHeading = 230;
    private const int LineLength = 5;

    /// <summary>Above the ground, so that the line's coins float at a hand's height.</summary>
    private const float LineLift = 1.2f;

    private static readonly Vector3 LabelOffset = Vectors.Up * 4.5f;

    private static Backdrop Set => LobbySet.Backdrop;

    private static SpeciesProfile Subject =>
        Builds.Current.Species.Design.Body.IsLegless ? Builds.Default.Species : Builds.Current.Species;

    private static SpeciesProfile Sparring => TricProfile.Profile;

    public static SceneDefinition Define(LogTail log)
    {
        // The jobs run on other threads, which cannot ask the run for its build.
        var (subject, sparring) = (Subject.Design, Sparring.Design);
        return new(DevScene.Folder + "Workbench", () => Build(log))
        {
            Preparation =
            [
                .. Set.Landscape.Preparation,
                .. PropTemplates.Preparation,
                () => _ = MapCatalogue.Default.Landscape.Card,
                () => AnimalModel.Prepare(subject),
                () => AnimalModel.Prepare(sparring),
            ],
        };
    }

    private static IEnumerable<Node> Build(LogTail log)
    {
        var orbit = new OrbitCamera();
        var spawner = new TestSpawnView { npcPrefab = PropTemplates.Coin };
        var angle = new TestAngle();
        var camera = MainCamera.Build(new Camera(), new Manager(), orbit, spawner, angle);
        spawner.mainCamera = camera.Require<Camera>();
        angle.cameraTrans = camera;

        var landscape = Set.Landscape.Build();
        var sky = MapSky.Build(landscape.GetInChildren<Atmosphere>()!);

        var subject = StandingAnimal.Build(Subject);
        subject.SetLocalPose(Set.Stage.Position, Rotations.Euler(0, SubjectHeading, 0));
        var turning = subject.Add(new TestFreeLookCamera { freeLookCam = orbit, CameraTrans = camera });
        subject.Add(new TestDinoScripts());
        var probe = subject.Add(new TestData { Enabled = false });
        orbit.Target = subject;

        var sparring = StandingAnimal.Build(Sparring);
        sparring.SetLocalPose(Beside(SparringOffset), Rotations.Euler(0, SparringHeading, 0));
        angle.target = sparring;
        var fighter = sparring.Require<Creature>();

        var screen = Ui.Canvas("Workbench");
        var tuning = new TextValue
        {
            currentCreature = fighter,
            PosOffset = LabelOffset * Sparring.Scale,
            DamageValue = fighter.DamageMultiplier,
            ArmorValue = fighter.ArmorMultiplier,
            BodyLength = $"{Sparring.Scale:0.##}x",
            Info = $"{Sparring.Weight:0}",
        };
        var label = Ui.Value(Theme.Outlined.Left).At(Place.Centre(0, 0, 170, 84)).Bind(out Label text);
        screen.AddChild(label);

        var line = new Node("Line", new TestLine()) { LocalPosition = Beside(LineOffset) + Vectors.Up * LineLift };
        for (var i = 0; i < LineLength; i++)
            line.AddChild(PropTemplates.Coin.Build());

        var language = new TestEditLanguage
        {
            SourseSceneAsset = WorkbenchSources.Scene(),
            SourseAsset = WorkbenchSources.Asset(),
            DataBase = PlayerSkins.All,
            SingleTerm = "Dev_Workbench",
            SingleTermData = "Workbench",
        };

        var views = WorkbenchPanel.Lay(screen, new Sprite(MapCatalogue.Default.Landscape.Card), log);
        var bench = new WorkbenchPanel(views)
        {
            Spawner = spawner,
            Angle = angle,
            Turning = turning,
            Probe = probe,
            Tuning = tuning,
            Line = line.Require<TestLine>(),
            Language = language,
            Orbit = orbit,
        };
        screen.AddChild(new("Bench", bench));

        return
        [
            camera,
            landscape,
            sky.Node,
            subject,
            sparring,
            new("Tuning", new SceneText(text), tuning),
            line,
            new("Languages", language),
            screen,
        ];
    }

    private static Vector3 Beside(Vector2 offset)
    {
        var stage = Set.Stage.Position;
        return LobbySet.Description.OnGround(stage.X + offset.X, stage.Z + offset.Y);
    }
}
