using System.Runtime.CompilerServices;
using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Makes the skinned mesh of a body. Its weights index <see cref="Skeleton.Bones"/>.</summary>
public sealed class BodyMesh
{
    // Triangles in the hide at each level of detail, before the hard parts are added. Close up, a little of the hide's
    // share goes to rounding the eyes, whose outline shows corners sooner than the hide's does.
    private const int NearTriangles = 5200;
    private const int MiddleTriangles = 1800;
    private const int FarTriangles = 640;

    // The outline that shadows and reflections are drawn from.
    private const int OutlineTriangles = 240;

    /// <summary>A hide without legs needs only this share of them, which leaves the rest for fins.</summary>
    private const float LeglessShare = 0.68f;

    private static readonly ConditionalWeakTable<BodyPlan, Lazy<(Mesh[] Levels, Mesh Outline)>> Cache = [];

    private readonly BodyPlan plan;
    private readonly Skeleton skeleton;
    private readonly Sculpture body;
    private readonly Skinner skinner;

    private BodyMesh(BodyPlan plan)
    {
        this.plan = plan;
        skeleton = new(plan);
        body = new(plan, skeleton);
        skinner = new(body, skeleton, plan.Skull, plan.Armour, plan.ArmourShade);
    }

    /// <summary>The mesh at each level of detail, finest first. It is made once, on whichever thread asks first.</summary>
    public static Mesh[] Levels(BodyPlan plan) => Made(plan).Levels;

    /// <summary>A mesh coarser than the last level, which keeps only the body's outline.</summary>
    public static Mesh Outline(BodyPlan plan) => Made(plan).Outline;

    private static (Mesh[] Levels, Mesh Outline) Made(BodyPlan plan) =>
        Cache.GetValue(plan, key => new(() => new BodyMesh(key).Build())).Value;

    private (Mesh[] Levels, Mesh Outline) Build()
    {
        var surface = new SurfaceTracer(body, new(body, plan.Skull.Length * MathF.Sqrt(plan.Skull.Stoutness))).Trace(
            plan.Trunk[0].Centre
        );
        var coat = plan.Plumage is { } plumage
            ? new CoatFeathers(plumage, plan.Skull, surface, body, skinner, skeleton)
            : null;
        var simplifier = new Simplifier(surface);
        var half = plan.IsLegless ? LeglessShare / 2 : 0.5f;
        // Scutes are dropped in the distance, but shells and appendages need their share at every level.
        var distantHalf = plan.IsLegless ? half * plan.HideShare : half;
        Mesh[] levels =
        [
            Level(
                simplifier.ReduceTo((int)(NearTriangles * half * plan.HideShare)),
                detail: 3,
                coat,
                parts =>
                {
                    parts.AddEye();
                    parts.AddTeeth();
                    parts.AddClaws();
                    parts.AddHorns();
                    parts.AddScutes(sides: 5);
                }
            ),
            Level(
                simplifier.ReduceTo((int)(MiddleTriangles * distantHalf)),
                detail: 2,
                coat,
                parts =>
                {
                    parts.AddEye();
                    parts.AddHorns();
                    parts.AddScutes(sides: 3);
                }
            ),
            Level(simplifier.ReduceTo((int)(FarTriangles * distantHalf)), detail: 1, coat),
        ];
        return (levels, Level(simplifier.ReduceTo((int)(OutlineTriangles * distantHalf)), detail: 1, coat));
    }

    private Mesh Level(HalfSurface surface, int detail, CoatFeathers? coat, Action<HardParts>? addParts = null)
    {
        var half = new MeshBuilder();
        // The skin under a coat is downy at every distance, though only the nearer levels grow the feathers.
        foreach (var (position, grain) in surface.Positions.Zip(surface.Grain))
            half.Add(coat is null ? Settle(position, grain) : coat.Downy(Settle(position, grain)));
        foreach (var corners in surface.Indices.Chunk(3))
            half.Triangle(corners[0], corners[1], corners[2]);
        addParts?.Invoke(new(plan, skeleton, body, skinner, half));
        var adornments = new Adornments(plan, skeleton, body, skinner, half);
        adornments.AddOrnaments(detail);
        var finnage = new Finnage(plan, skeleton, body, skinner, half);
        finnage.AddFins(detail);
        if (plan.Wing is { } wing)
            new Membrane(plan, wing, skeleton, skinner, half).Add(detail);
        if (detail > 1)
        {
            finnage.AddSeams();
            adornments.AddBeak(detail);
            Array.ForEach(plan.Feathers, new Plumage(skinner, half).Add);
            coat?.Add(half, detail);
        }
        new Strands(skeleton, skinner, half).Add(detail);
        var whole = WithLeftSide(half);
        if (plan.Shell is Conch conch)
            new ConchMesh(conch, skeleton.Root.Alone(), whole).Add(detail);
        else if (plan.Shell is Carapace carapace)
            new CarapaceMesh(carapace, skeleton.Root.Alone(), whole).Add(detail);
        new Plates(plan, skeleton, body, skinner, whole).Add(detail);
        return whole.Build();
    }

    /// <summary>Collapsing edges sinks vertices a little, so each is lifted back to the surface.</summary>
    private Vertex Settle(Vector3 position, float grain)
    {
        var normal = body.Slope(position, grain * 0.8f).Normalized();
        var settled = position - normal * Math.Clamp(body.Distance(position), -grain, grain);
        return skinner.VertexAt(settled, normal);
    }

    private MeshBuilder WithLeftSide(MeshBuilder mesh)
    {
        byte[] twin = [.. skeleton.Bones.Select(bone => (byte)bone.Index)];
        foreach (
            var (right, left) in skeleton
                .RightLeg.Zip(skeleton.LeftLeg)
                .Concat(skeleton.RightArm.Zip(skeleton.LeftArm))
                .Concat(skeleton.Appendages.SelectMany(part => part.Right.Zip(part.Left)))
        )
            twin[right.Index] = (byte)left.Index;
        foreach (var (right, left) in skeleton.RightWing.Zip(skeleton.LeftWing))
            (twin[right.Bone.Index], twin[right.Vane.Index]) = ((byte)left.Bone.Index, (byte)left.Vane.Index);

        var firstOnLeft = mesh.VertexCount;
        mesh.Append(mesh.Build(), Matrix4x4.CreateScale(-1, 1, 1));
        mesh.Edit(vertex => vertex with { Weights = Mirrored(vertex.Weights) }, firstOnLeft);
        return mesh;

        BoneWeights Mirrored(BoneWeights w) => new(twin[w.A], twin[w.B], twin[w.C], twin[w.D], w.Shares);
    }
}
