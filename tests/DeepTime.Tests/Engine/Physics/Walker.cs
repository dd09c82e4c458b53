/*
 * Builds a test body that is held at ground height by changes of velocity, and the ground for it
 * to stand on. A test calls AddGround and Add, then sets Push; Step reads the active ground's
 * height at each physics step, so the two meet through Ground.Active and not by a reference.
 */
using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;

namespace DeepTime.Tests.Engine.Physics;

/// <summary>Moves as the game's animals do: it hovers on a spring and is pushed against its damping.</summary>
internal sealed class Walker : Component, IStepHandler
{
    public Body Body => Node.Require<Body>();
    public Vector3 Push { get; set; }

    public static Walker Add(Vector3 position, float scale = 1)
    {
        var walker = new Walker();
        var body = new Body
        {
            Mass = 100 * scale,
            LinearDamping = 4,
            MaxDepenetrationSpeed = 5,
            Locks = AxisLocks.RotationZ,
            LocalCentreOfMass = new(0, 2, 0),
        };
        App.World.Add(
            new Node("Walker", walker, body) { LocalPosition = position, LocalScale = new(scale) }.With(
                new Node("root", new CapsuleCollider(new(0, 2, -1), new(0, 2, 1), 0.8f)),
                new Node("jaw", new SphereCollider(0.5f) { IgnoresTerrain = true }) { LocalPosition = new(0, 2, 2) },
                new Node("tail", new CapsuleCollider(new(0, 2, -2), new(0, 2, -5), 0.3f) { IgnoresTerrain = true })
            )
        );
        return walker;
    }

    /// <summary>Adds ground 128 units square, from a function of x and z that gives heights of up to 100.</summary>
    public static Ground AddGround(Func<float, float, float> height, Vector3 corner = default)
    {
        // 65 samples 2 units apart span 128 units. They are stored as fractions of the ground's
        // height of 100, so a height of 50 is kept as 0.5.
        var heights = new float[65, 65];
        for (var z = 0; z < 65; z++)
        for (var x = 0; x < 65; x++)
            heights[z, x] = height(x * 2, z * 2) / 100;

        var ground = new Ground(new(new(128, 100, 128), heights));
        App.World.Add(
            new Node("Ground", ground, new GroundCollider()) { Layer = Layers.WalkLayer, LocalPosition = corner }
        );
        return ground;
    }

    public void Step()
    {
        var floor = Ground.Active?.HeightAt(Node.Position) ?? 0;
        // The change equals the gap to the floor, held to 1 either way: 0.3 below adds 0.3 upward,
        // while 5 above takes off 1.
        Body.ChangeVelocity(Vectors.Up * Math.Clamp(floor - Node.Position.Y, -1, 1));
        Body.Accelerate(Push);
    }
}
