using DeepTime.Engine.Interface;

namespace DeepTime.Game.Home;

/// <summary>A button of the build panels that can be selected.</summary>
public abstract class UISlot : Component
{
    /// <summary>Its place in its panel.</summary>
    public int index { get; init; } = -1;

    public Button? button { get; private set; }

    public bool selected { get; protected set; }

    public virtual void SelectSlot() { }

    public virtual void UnselectSlot() { }

    /// <summary>Each kind of button gives its own click; this line in the log shows one that does not.</summary>
    public virtual void ClickSlot() => Log.Info(" ============ ClickSlot 11");

    public void Hide() => Node.Active = false;

    protected override void OnWake() => button = Node.Get<Button>();

    protected override void OnStart() => button?.OnClick = ClickSlot;
}
