/*
 * Chooses the view by firing one of two triggers on the animator, whose graph has one state for
 * each view. The clip of a state writes ShowsCloseUp on the orbit camera, so no method here sets
 * that flag directly. OnWake links the close-up to that camera.
 */
using DeepTime.Engine.Animation;
using DeepTime.Engine.Packages;

namespace DeepTime.Game.Core;

/// <summary>Switches between the play view and the close-up.</summary>
/// <param name="cameraStateAni">Plays <see cref="Views"/> on the orbit camera's node.</param>
public sealed class CameraStateManager(CloseUpCamera virtualCamera, Animator cameraStateAni) : Component
{
    private static readonly Parameter Map = new("Map");
    private static readonly Parameter Egg = new("Egg");

    public static CameraStateManager? Instance => Sole<CameraStateManager>.Instance;

    public static AnimatorGraph Views { get; } =
        new([View(Map, isCloseUp: false, leadsTo: Egg), View(Egg, isCloseUp: true, leadsTo: Map)])
        {
            DropsTriggers = true,
        };

    public CloseUpCamera VirtualCamera => virtualCamera;
    public Animator CameraStateAni => cameraStateAni;

    public void SetMapCameraVisible() => CameraStateAni.SetTrigger(Map);

    public void SetEggCameraVisible() => CameraStateAni.SetTrigger(Egg);

    public void SetPartnerCameraVisible(Node partner)
    {
        // Set before the trigger fires, so that the close-up has its subject by the time it shows.
        VirtualCamera.Target = partner;
        SetEggCameraVisible();
    }

    protected override void OnWake()
    {
        Sole<CameraStateManager>.Instance = this;
        CameraStateAni.Node.Require<OrbitCamera>().CloseUp = VirtualCamera;
    }

    /// <summary>
    /// The trigger's name doubles as the state's name, which a transition uses to name its target:
    /// the Map state leaves for "Egg" when Egg fires.
    /// </summary>
    private static State View(Parameter trigger, bool isCloseUp, Parameter leadsTo) =>
        new(
            trigger.Name,
            new FunctionClip(1, (node, _) => node.Require<OrbitCamera>().ShowsCloseUp = isCloseUp),
            new Transition(leadsTo.Name, leadsTo.Fired)
        );
}
