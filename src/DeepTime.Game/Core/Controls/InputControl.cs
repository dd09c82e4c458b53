/*
 * Keeps one ButtonAction for each ButtonActionType, at the index of its value. PressDown and
 * PressUp only store the held state; Frame then has each entry work out its pressed and released
 * edges by comparison with the frame before. InputButton supplies the nodes through
 * RegisterAction.
 */
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Core;

/// <summary>A table of the ten on-screen action buttons, which are pressed and released by name.</summary>
public sealed class InputControl(Node activePanel, OnScreenStick leftJoystick) : Component, IFrameHandler
{
    /// <summary>
    /// The names come in order of value, so a name's position is also its action's index: "Action3"
    /// is at 2.
    /// </summary>
    private static readonly string[] Names = Enum.GetNames<ButtonActionType>();

    private readonly ButtonAction[] actions = Array.ConvertAll(Names, _ => new ButtonAction());

    public static InputControl? Instance => Sole<InputControl>.Instance;

    /// <summary>The panel that holds the controls.</summary>
    public Node ActivePanel => activePanel;

    public OnScreenStick LeftJoystick => leftJoystick;

    public bool AnyButtonIsPressed => Array.Exists(actions, static action => action.IsPressed);

    public bool ControlsEnabled
    {
        get => ActivePanel.IsActiveInScene;
        set => ActivePanel.Active = value;
    }

    public ButtonAction this[ButtonActionType type] => actions[(int)type];

    public void RegisterAction(ButtonActionType type, Node button) => Find((int)type)?.ButtonObj = button;

    public void PressDown(string actionName) => Find(Array.IndexOf(Names, actionName))?.SetPressed(true);

    public void PressUp(string actionName) => Find(Array.IndexOf(Names, actionName))?.SetPressed(false);

    public void Frame()
    {
        foreach (var action in actions)
            action.Update();
    }

    protected override void OnWake() => Sole<InputControl>.Instance = this;

    /// <summary>
    /// An unknown name arrives as -1 and gives null, so the caller's ?. does nothing; the indexer
    /// above would throw instead.
    /// </summary>
    private ButtonAction? Find(int index) => actions.ElementAtOrDefault(index);
}
