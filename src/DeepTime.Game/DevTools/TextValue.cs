using System.Globalization;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.DevTools;

/// <summary>
/// A label over an animal that gives it the damage and armour set here, so that they can be tuned while it fights,
/// and shows them with a note on its size and weight.
/// </summary>
public sealed class TextValue : Component, IFrameHandler
{
    private SceneText? text;
    private (float Damage, float Armour, string Length, string Info)? shown;

    /// <summary>From the animal to the label, in world units.</summary>
    public Vector3 PosOffset { get; set; }

    public Creature? currentCreature { get; set; }

    public float DamageValue { get; set; }

    public float ArmorValue { get; set; }

    public string BodyLength { get; set; } = "";

    public string Info { get; set; } = "";

    public void Frame()
    {
        if (currentCreature is not { } creature)
            return;

        Node.Position = creature.Node.Position + PosOffset;
        creature.DamageMultiplier = DamageValue;
        creature.ArmorMultiplier = ArmorValue;
        if (text is not null && shown != (DamageValue, ArmorValue, BodyLength, Info))
        {
            shown = (DamageValue, ArmorValue, BodyLength, Info);
            text.Text = Describe();
        }
    }

    /// <summary>The four lines of the label.</summary>
    public string Describe() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"BodyLength: {BodyLength}\nDamage: {DamageValue}\nArmor: {ArmorValue}\nWeighed: {Info}"
        );

    protected override void OnStart() => text = Node.Get<SceneText>();
}
