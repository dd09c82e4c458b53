namespace DeepTime.Engine.Scenes;

// The moments of a frame, in order. A component takes part in one by implementing its interface, and is called
// while it is enabled and has started.

/// <summary>Turns this frame's raw input into events and controls, before anything reads them.</summary>
internal interface IInputHandler
{
    void ReadInput();
}

/// <summary>Runs before each physics step: none, one or several times in a frame.</summary>
public interface IStepHandler
{
    void Step();
}

/// <summary>Runs once a frame, before timers and routines.</summary>
public interface IFrameHandler
{
    void Frame();
}

/// <summary>Writes animated poses.</summary>
internal interface IAnimator
{
    void Animate();
}

/// <summary>Reads or adjusts the poses that animation has just written.</summary>
public interface IPoseHandler
{
    void AfterAnimation();
}

/// <summary>Moves a camera, once everything it may follow has moved.</summary>
internal interface ICameraHandler
{
    void PlaceCamera();
}

/// <summary>Does what depends on where the camera has ended up.</summary>
public interface IViewHandler
{
    void BeforeDrawing();
}

/// <summary>
/// Runs once as the run ends, as the window closes or the process is told to stop, while the scene still stands,
/// so that what is kept only on leaving is kept then too.
/// </summary>
public interface IRunEndHandler
{
    void EndRun();
}
