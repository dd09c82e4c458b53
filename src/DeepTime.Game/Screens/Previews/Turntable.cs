using DeepTime.Engine.Input;

namespace DeepTime.Game.Screens;

/// <summary>Turns a model on show by a degree for each pixel of a sideways drag that began by grabbing it.</summary>
public abstract class Turntable : Component, IFrameHandler
{
    public bool CanRotate { get; private set; }

    public virtual void Frame()
    {
        switch (App.Input.Pointer)
        {
            case { Phase: TouchPhase.Began } touch:
                CanRotate = Grab(touch);
                break;
            case { Phase: TouchPhase.Moved } touch when CanRotate:
                Turn(-touch.Delta.X);
                break;
            case { Phase: TouchPhase.Ended } when CanRotate:
                CanRotate = false;
                LetGo();
                break;
        }
    }

    /// <summary>Whether a press takes hold of the model.</summary>
    protected abstract bool Grab(Touch touch);

    protected abstract void Turn(float degrees);

    protected virtual void LetGo() { }

    protected override void OnDisabled() => CanRotate = false;
}
