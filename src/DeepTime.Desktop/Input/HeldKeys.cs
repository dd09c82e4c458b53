using DeepTime.Engine.Input;

namespace DeepTime.Desktop.Input;

/// <summary>Turns the state of a device's keys into presses and releases.</summary>
internal sealed class HeldKeys(InputFeed feed)
{
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];

    public void Set(Key key, bool isDown)
    {
        if (held[(int)key] == isDown)
            return;

        held[(int)key] = isDown;
        if (isDown)
            feed.Press(key);
        else
            feed.Release(key);
    }
}
