namespace DeepTime.Game.Screens;

/// <summary>Fits something to the screen when it starts, and again whenever the window is resized.</summary>
public abstract class ScreenFit : Component, IFrameHandler
{
    private Vector2 fittedTo;

    public void Frame()
    {
        if (fittedTo != App.Display.Size)
            ForceUpdate();
    }

    public void ForceUpdate()
    {
        fittedTo = App.Display.Size;
        App.Shared<ScreenMeasures>().RecordIfResized();
        Fit(fittedTo);
    }

    /// <param name="screen">Its size in pixels.</param>
    protected abstract void Fit(Vector2 screen);

    protected override void OnStart() => ForceUpdate();
}
