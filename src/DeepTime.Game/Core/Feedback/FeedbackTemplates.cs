namespace DeepTime.Game.Core;

/// <summary>The names under which a scene's pool holds its interface templates.</summary>
public static class FeedbackTemplates
{
    public const string PopUp = "PickUp";
    public const string DamageNumber = "BloodDecreased";
    public const string FlyingItem = "Pickeffect";
    public const string FlyingSpecies = "Pickeffect2";
}
