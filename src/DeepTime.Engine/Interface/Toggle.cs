namespace DeepTime.Engine.Interface;

/// <summary>An option that is on or off. A <see cref="Button"/> works it through <see cref="Press"/>.</summary>
/// <param name="mark">Shown while it is on.</param>
public sealed class Toggle(Node mark) : Component
{
    /// <summary>Raised whenever it is switched, whether by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The toggles, this among them, of which only one is on at a time.</summary>
    public IReadOnlyList<Toggle> Group { get; set; } = [];

    public bool IsOn
    {
        get => mark.Active;
        set => Switch(value, notifies: true);
    }

    public void SetSilently(bool isOn) => Switch(isOn, notifies: false);

    /// <summary>Flips it, except that the chosen one of a group stays on.</summary>
    public void Press() => IsOn = !IsOn || Group.Count > 0;

    private void Switch(bool isOn, bool notifies)
    {
        if (isOn == IsOn)
            return;

        mark.Active = isOn;
        foreach (var other in Group)
        {
            if (isOn && other != this)
                other.Switch(false, notifies);
        }
        if (notifies)
            Changed?.Invoke(isOn);
    }
}
