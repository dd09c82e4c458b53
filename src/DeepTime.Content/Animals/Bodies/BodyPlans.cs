/*
 * Gathers the animals' body plans into one list, built once, on first use. Reading a Plan runs
 * that body's static initializer, which may read another's in turn, as BrachBody reads ArgeBody's,
 * so kin need not come first here.
 */
using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

public static class BodyPlans
{
    /// <summary>
    /// A body joins the list only by being named here. Borrowing between bodies must run one way:
    /// if two read each other's Plan while initializing, one would find null.
    /// </summary>
    public static IReadOnlyList<BodyPlan> All { get; } =
    [
        ArgeBody.Plan,
        QuetBody.Plan,
        PteraBody.Plan,
        DimoBody.Plan,
        RexBody.Plan,
        CarnBody.Plan,
        SpinoBody.Plan,
        BaryBody.Plan,
        AlloBody.Plan,
        GiganoBody.Plan,
        PachyBody.Plan,
        TrooBody.Plan,
        CompBody.Plan,
        DiloBody.Plan,
        OviBody.Plan,
        RapBody.Plan,
        GalliBody.Plan,
        DryoBody.Plan,
        IguaBody.Plan,
        OuraBody.Plan,
        ParaBody.Plan,
        OlorotitanBody.Plan,
        BrachBody.Plan,
        DimeBody.Plan,
        SarcoBody.Plan,
        TricBody.Plan,
        StyraBody.Plan,
        ProtoBody.Plan,
        StegBody.Plan,
        KentBody.Plan,
        AnkyBody.Plan,
        MosaBody.Plan,
        MegaBody.Plan,
        OnchoBody.Plan,
        XenaBody.Plan,
        IchthyBody.Plan,
        PlesioBody.Plan,
        DunkBody.Plan,
        HeliBody.Plan,
        LeedBody.Plan,
        AnomBody.Plan,
        AmmoBody.Plan,
        CameBody.Plan,
        ArcheBody.Plan,
    ];
}
