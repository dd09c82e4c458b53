using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

// Short-lived feedback at a point of the world.
public sealed partial class SpawnManager
{
    private const float NumberLift = 0.5f;
    private const float NumberSeconds = 1;
    private const float FlightSeconds = 1;

    /// <summary>Holds the damage numbers, and fills the screen.</summary>
    public Node? PickBlood { get; set; }

    /// <summary>Places an effect that removes itself. An unknown path places nothing.</summary>
#pragma warning disable CA1822 // Like all feedback, it is asked of the scene's spawner, and a scene without one shows none.
    public void SpawnEffect(Vector3 position, string path)
#pragma warning restore CA1822
    {
        if (App.Resources.Load<Template>(path)?.Build() is not { } effect)
            return;

        effect.LocalPosition = position;
        App.World.Add(effect);
    }

    /// <summary>Shows a damage number some way above a point, unless that is behind the camera.</summary>
    public void SpawnBloodDecreased(Vector3 followPos, float offset, float value)
    {
        if (mainCamera.ToCanvas(followPos + Vectors.Up * (offset + NumberLift)) is not { } place)
            return;
        if (EffectPool.Take(FeedbackTemplates.DamageNumber, parent: PickBlood) is not { } number)
            return;

        number.Require<Rect>().Position = place;
        number.GetInChildren<Label>()?.Text = $"-{(int)value}";
        EffectPool.Return(number, NumberSeconds);
    }

    /// <summary>Flies an icon from a point to the counter for one of the <see cref="PickKinds"/>.</summary>
    public void SpawnPickEffect(string pickName, Vector3 pickPos)
    {
        if (UIMainScene.Instance is not { } screen || screen.CounterOf(pickName) is not { } counter)
            return;

        var template = pickName == PickKinds.Dino ? FeedbackTemplates.FlyingSpecies : FeedbackTemplates.FlyingItem;
        var start = mainCamera.ToCanvas(pickPos) ?? Vector2.Zero;
        var end = Canvas.FromCentre(counter.Node.Require<Rect>().OnScreen.Centre);
        var icon = EffectPool.Take(template, parent: screen.CanvasMain);
        icon?.Require<EffectMove>().StartMove(start, end, FlightSeconds, pickName);
    }
}
