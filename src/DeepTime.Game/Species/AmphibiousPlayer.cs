/*
 * Steers by the swim direction and, on each rotation update, matches the climb and dive buttons to
 * whether the animal is in or on water.
 */
using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Species;

/// <summary>A player's animal that climbs and dives the way its body points, and has the buttons to only in water.</summary>
public abstract class AmphibiousPlayer(SpeciesDef def) : PlayerSpecies(def)
{
    private Node? ButtonUp;
    private Node? ButtonDown;

    protected override Vector3 Ahead => SwimDirection;

    protected override float Climb => Ahead.Y;

    protected override void OnStart()
    {
        base.OnStart();
        // Without a main scene or these nodes the fields stay null, and UpdateRotate leaves the
        // controls alone.
        var buttons = UIMainScene.Instance?.WaterButton.Parent;
        (ButtonUp, ButtonDown) = (buttons?.Find("Touch Button Up Swim"), buttons?.Find("Touch Button Down Swim"));
    }

    protected override void UpdateRotate()
    {
        base.UpdateRotate();
        if (IsDead || ButtonUp is null || ButtonDown is null)
            return;

        // Each button's visibility and its input action change together, so a hidden button's
        // action is disabled too.
        var isWet = IsOnWater || IsInWater;
        ButtonUp.Active = Controls.Current[ActionButtons.Climb].Enabled = isWet;
        ButtonDown.Active = Controls.Current[ActionButtons.Dive].Enabled = isWet;
    }
}
