using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>
/// What every animal has in common, wild or played. The class is split by concern; this file holds its identity, its
/// parts and its size. A species class calls the operations of the other files in order, once a physics step.
/// </summary>
public abstract partial class Creature : Component
{
    public const int VoiceSource = 0;
    public const int BodySource = 1;

    private const string HeadBone = "Head";
    private const float NearestSoundRange = 50;
    private const float VoiceRangePerSize = 250;
    private const float StepRangePerSize = 100;

    /// <summary>The species' name in the codex and the kill counts.</summary>
    public string CreatureName { get; set; } = "Dino";

    /// <summary>The name of the model. Animals that share it are kin.</summary>
    public string specie { get; private set; } = "";

    public bool IsPlayer { get; set; }

    /// <summary>A partner or child that keeps near the player. The radar shows it as family for as long as it is one.</summary>
    public bool IsFollower
    {
        get;
        set
        {
            field = value;
            Node.Find(FamilyMarkerName)?.Active = value;
        }
    }

    public bool UseAI { get; set; }

    public bool Herbivorous { get; set; }
    public bool CanAttack { get; set; }
    public bool CanTailAttack { get; set; }
    public bool CanWalk { get; set; }
    public bool CanJump { get; set; }
    public bool CanFly { get; set; }
    public bool CanSwim { get; set; }
    public bool CanInvertBody { get; set; }

    /// <summary>Keeps a swimmer near the bottom and a flyer near the ground.</summary>
    public bool LowAltitude { get; set; }

    /// <summary>Mass per unit of <see cref="size"/>.</summary>
    public float BaseMass { get; set; } = 1;

    public float AnimSpeed { get; set; } = 1;

    public Body body { get; private set; } = null!;
    public Animator anm { get; private set; } = null!;
    public Intent Intent { get; private set; } = null!;
    public Node Head { get; private set; } = null!;
    public Speaker[] source { get; private set; } = [];
    public SkinnedView[] rend { get; private set; } = [];
    public Manager main { get; private set; } = null!;

    /// <summary>The animal's scale. It also sets its pace, its weight and how near the ground counts as on it.</summary>
    public float size { get; protected set; }

    /// <summary>The height of the hips.</summary>
    public float withersSize { get; protected set; }

    /// <summary>The bone from which the whole skeleton hangs.</summary>
    public Node Hips => Node.Children[0].Children[0];

    /// <summary>The box around the standing animal, along its own axes and in world units.</summary>
    public Bounds RestBounds => rend[0].Levels[0].Bounds.Transformed(SkinToAxes);

    /// <summary><see cref="RestBounds"/>, with room for any wings to spread.</summary>
    public Bounds MovingBounds => (rend[0] as SkinnedView)?.Envelope?.Transformed(SkinToAxes) ?? RestBounds;

    private Matrix4x4 SkinToAxes =>
        Matrix4x4.CreateTranslation(rend[0].Node.LocalPosition) * Matrix4x4.CreateScale(size);

    /// <summary>Half its width, height and length, whichever way it faces.</summary>
    public Vector3 boxscale { get; protected set; }

    /// <summary>The depth of water that floats it level: its centre's height above its belly.</summary>
    public float Draught { get; private set; }

    public Stance Stance { get; set; }

    public bool IsConstrained => Stance.HasFlag(Stance.Constrained);
    public bool OnReset => Stance.HasFlag(Stance.Reset);
    public bool OnAttack => Stance.HasFlag(Stance.Attack);
    public bool OnTailAttack => Stance.HasFlag(Stance.TailAttack);
    public bool OnJump => Stance.HasFlag(Stance.Jump);
    public bool IsOnLevitation => Stance.HasFlag(Stance.Levitation);

    /// <summary>What its animator's state names begin with, which may be another species' name.</summary>
    protected abstract string StatePrefix { get; }

    public static Creature? GetCachedCreature(Node? node) => App.Shared<ComponentCache<Creature>>().Get(node);

    public static Body? GetCachedBody(Node? node) => App.Shared<ComponentCache<Body>>().Get(node);

    public static void ClearComponentCache()
    {
        App.Shared<ComponentCache<Creature>>().Clear();
        App.Shared<ComponentCache<Body>>().Clear();
    }

    /// <summary>Measures the animal again after its node has been scaled.</summary>
    public void ResetSize() => SetScale(Node.LocalScale.X);

    public Node Bone(string name) =>
        Node.FindDeep(name) ?? throw new InvalidOperationException($"\"{Node.Name}\" has no bone \"{name}\".");

    protected override void OnWake()
    {
        body = Node.Require<Body>();
        anm =
            Node.GetInChildren<Animator>() ?? throw new InvalidOperationException($"\"{Node.Name}\" has no animator.");
        Intent = new(anm);
        Head = Bone(HeadBone);
        source = [.. Node.GetAllInChildren<Speaker>()];
        rend = [.. Node.GetAllInChildren<SkinnedView>()];
        (sleepState, sitState) = (StateName("Sleep"), StateName("SitIdle"));
        FollowBlood = Node.GetInChildren<GetFollowBlood>();
        skills = Node.Get<Rpg.Skills>();
        // The player's hide is first coloured by its skin.
        if (!IsPlayer)
            CachRendMaterials();
    }

    protected override void OnEnabled()
    {
        main =
            Manager.OnMainCamera
            ?? throw new InvalidOperationException("An animal needs a Manager on the main camera.");
        main.creaturesList.Add(this);
        ResetSize();
        // Starting at a random point of the cycle spreads a herd's decisions over many steps.
        loop = App.Random.Integer(0, LastLoopStep - 1);
        specie = Node.Children[0].Name;
        IsDead = false;
    }

    protected override void OnDestroyed() => LeaveLists();

    /// <summary>The point whose distance from the animal's origin is its height, at scale.</summary>
    protected virtual Node WithersMark => Hips;

    protected virtual void SetScale(float resize)
    {
        size = resize;
        body.Mass = BaseMass * resize;
        withersSize = Vector3.Distance(Node.Position, WithersMark.Position);
        boxscale = RestBounds.Extents;
        Draught = body.CentreOfMassOffset.Y - RestBounds.Min.Y;
        source[VoiceSource].MaxDistance = NearestSoundRange + VoiceRangePerSize * Scalar.Clamp01(size);
        source[BodySource].MaxDistance = NearestSoundRange + StepRangePerSize * Scalar.Clamp01(size);
    }

    protected string StateName(string state) => $"{StatePrefix}|{state}";
}
