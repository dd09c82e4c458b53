using DeepTime.Engine.Interface;

namespace DeepTime.Game.Home;

/// <summary>A button of the build panels that can be selected.</summary>
public abstract class UISlot : Component
{
    /// <summary>Its place in its panel.</summary>
    public int index { get; init; } = -1;

    public Button? button { get; private set; }

    /// <summary>Hears the pointer beside the button, when the slot has one.</summary>
    public PointerTrigger? evt_trigger { get; private set; }

    public bool selected { get; protected set; }

    public virtual void SelectSlot() { }

    public virtual void UnselectSlot() { }

    /// <summary>Each kind of button gives its own click; this line in the log shows one that does not.</summary>
    public virtual void ClickSlot() => Log.Info(" ============ ClickSlot 11");

    /// <summary>The pointer's click as the trigger hears it; this line in the log shows that it was heard.</summary>
    public virtual void OnClick() => Log.Info(" ============ ClickSlot 22");

    public bool IsSelected() => selected;

    // The button shows a press, a release and the pointer leaving, so the slot itself has nothing to add to them.
    public void OnDown() { }

    public void OnUp() { }

    public void OnExit() { }

    public void Hide() => Node.Active = false;

    protected override void OnWake() => (evt_trigger, button) = (Node.Get<PointerTrigger>(), Node.Get<Button>());

    protected override void OnStart()
    {
        evt_trigger?.Add(PointerEvent.Click, OnClick);
        evt_trigger?.Add(PointerEvent.Down, OnDown);
        evt_trigger?.Add(PointerEvent.Up, OnUp);
        evt_trigger?.Add(PointerEvent.Exit, OnExit);
        button?.OnClick = ClickSlot;
    }
}
