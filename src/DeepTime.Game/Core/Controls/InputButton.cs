namespace DeepTime.Game.Core;

/// <summary>Enters its node in the scene's <see cref="InputControl"/>.</summary>
public sealed class InputButton(ButtonActionType actionType) : Component
{
    public ButtonActionType ActionType => actionType;

    protected override void OnStart() => InputControl.Instance?.RegisterAction(ActionType, Node);
}
