using DeepTime.Content.Animals;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

/// <summary>A sea creature goes up to the surf and the surface, and never out onto the land or into the air.</summary>
public sealed class ShoreTests
{
    /// <summary>How far from the middle of the paddock the animal starts, in water 15 deep on the beach's way.</summary>
    private const float Offshore = 180;

    /// <summary>Where the bed of the paddock reaches the surface.</summary>
    private const float WaterLine = 240;

    /// <summary>The rise of the paddock's bed for each unit along Z, up to a beach ahead of the animal.</summary>
    private static readonly Vector2 Beach = new(0, 0.25f);

    public static TheoryData<string, AnimalRole> SeaBound
    {
        get
        {
            var cases = new TheoryData<string, AnimalRole>();
            foreach (var species in SpeciesCatalogue.All)
            {
                if (!species.Design.Body.IsLegless || species.Abilities.HasFlag(Abilities.Walk))
                    continue;
                cases.Add(species.Name, AnimalRole.Wild);
                if (species.Playable is not null)
                    cases.Add(species.Name, AnimalRole.Player);
            }
            return cases;
        }
    }

    public static TheoryData<string> PlayableSwimmers =>
        [
            .. SpeciesCatalogue
                .All.Where(species => species.Design.Body.IsLegless && species.Playable is not null)
                .Select(species => species.Name),
        ];

    [Theory]
    [MemberData(nameof(SeaBound))]
    public void Driven_at_a_beach_along_the_surface_it_comes_into_the_shallows_and_no_further(
        string name,
        AnimalRole role
    )
    {
        using var paddock = AtSea(name, role, depth: 1);
        var animal = paddock.Animal;
        Drive(animal, climbing: true);

        var (ashore, stranded) = (0, 0);
        Watch(
            paddock,
            seconds: 40,
            () =>
            {
                ashore += animal.Node.Position.Y < animal.waterY ? 0 : 1;
                stranded += animal.IsOnGround && !animal.IsInWater ? 1 : 0;
            }
        );

        Assert.Equal((0, 0), (ashore, stranded));
        // The bed is read half a length ahead, so a long, flat animal stops where that much slope lies below it.
        Assert.InRange(DepthUnder(paddock), animal.Draught, 4 * animal.Draught + Beach.Y * animal.boxscale.Z);
    }

    [Theory]
    [MemberData(nameof(PlayableSwimmers))]
    public void Climbing_at_full_speed_it_comes_up_under_the_surface_and_not_out_of_the_sea(string name)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(name), AnimalRole.Player);
        var animal = paddock.Animal;
        paddock.Game.Frames(2);
        animal.Node.Position = animal.Node.Position with { Y = animal.waterY - 15 };
        Drive(animal, climbing: true);

        var (clear, highest) = (0, float.NegativeInfinity);
        Watch(
            paddock,
            seconds: 10,
            () =>
            {
                clear += animal.Node.Position.Y < animal.waterY ? 0 : 1;
                highest = MathF.Max(highest, animal.body.CentreOfMass.Y - animal.waterY);
            }
        );

        Assert.Equal(0, clear);
        Assert.InRange(highest, -animal.Draught, 0.1f);
    }

    [Theory]
    [InlineData(AnimalRole.Player)]
    [InlineData(AnimalRole.Wild)]
    public void A_mosasaurus_swum_into_the_shallows_floats_level_in_them_and_swims_out_again(AnimalRole role)
    {
        using var paddock = AtSea("Mosa", role, depth: 5);
        var animal = paddock.Animal;
        Drive(animal, climbing: false);
        paddock.Game.Seconds(25);

        Assert.True(animal.IsInWater, $"Its back is out of the water, in {animal.OnAnm.Name}.");
        Assert.InRange(Angle.Between(animal.Node.Up, Vectors.Up), 0, 2);
        Assert.InRange(MathF.Abs(animal.pitch), 0, 5);
        Assert.InRange(DepthUnder(paddock), animal.Draught, 3 * animal.Draught);

        var shallows = animal.Node.Position;
        Drive(animal, climbing: false, heading: 180);
        paddock.Game.Seconds(5);
        Assert.InRange(shallows.Z - animal.Node.Position.Z, 10, 100);
    }

    [Theory]
    [InlineData("Mosa")]
    [InlineData("Mega")]
    public void Stranded_in_the_surf_it_can_heave_itself_back_to_the_sea_but_not_up_the_beach(string name)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(name), AnimalRole.Player, Beach);
        var animal = paddock.Animal;
        paddock.Game.Frames(2);
        var surf = animal.Node.Position + Vectors.Forward * (WaterLine - 2);
        animal.Node.Position = surf with { Y = surf.Y - paddock.HeightOf(surf) };
        paddock.Game.Seconds(1);
        Assert.Equal("Mosa|OnGround", animal.OnAnm.Name);

        Drive(animal, climbing: false);
        paddock.Game.Seconds(10);
        Assert.InRange(animal.Node.Position.Z - surf.Z, -10, 0.2f);

        Drive(animal, climbing: false, heading: 180);
        paddock.Game.Until(() => animal.IsInWater, withinSeconds: 30);
    }

    /// <summary>The animal over the paddock's bed, on the way to its beach, and a depth under the surface.</summary>
    private static Paddock AtSea(string name, AnimalRole role, float depth)
    {
        var paddock = new Paddock(SpeciesCatalogue.Named(name), role, Beach);
        var animal = paddock.Animal;
        paddock.Game.Frames(2);
        animal.Node.Position = (animal.Node.Position + Vectors.Forward * Offshore) with { Y = animal.waterY - depth };
        return paddock;
    }

    /// <summary>The player's stick, full ahead and climbing if so asked, or a wild one's dash on the level.</summary>
    private static void Drive(Creature animal, bool climbing, float heading = 0)
    {
        if (!animal.IsPlayer)
        {
            (animal.Intent.Move, animal.Intent.Turn) = (Gait.Run, heading);
            return;
        }

        PlayerPrefsKey.MoveControlType = ControlScheme.CameraRelative;
        App.World.Find<OrbitCamera>()!.Yaw = heading;
        App.Input.Feed.Press(Key.W);
        if (climbing)
            App.Input.Feed.Press(Key.Space);
        else
            App.Input.Feed.Release(Key.Space);
    }

    private static void Watch(Paddock paddock, float seconds, Action check)
    {
        for (var frame = 0; frame < seconds / Playthrough.FrameSeconds; frame++)
        {
            paddock.Game.Frames();
            check();
        }
    }

    /// <summary>How deep the water is over the bed under the animal.</summary>
    private static float DepthUnder(Paddock paddock)
    {
        var root = paddock.Animal.Node.Position;
        return paddock.Animal.waterY - root.Y + paddock.HeightOf(root);
    }
}
