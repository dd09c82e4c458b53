/*
 * Checks that a tuning label hovers over its animal, hands it the damage and armour values and
 * prints them. The label works once a frame, so frames are run after each change: first with no
 * animal, then with one, then with a new value and a turned camera.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.DevTools;
using DeepTime.Tests.Game.Species;

namespace DeepTime.Tests.Game.DevTools;

public sealed class TuningLabelTests : IDisposable
{
    private readonly Paddock paddock = new(ArgeProfile.Profile, AnimalRole.Wild);

    public void Dispose() => paddock.Dispose();

    [Fact]
    public void The_label_follows_its_animal_and_gives_it_the_values_it_shows()
    {
        var label = Ui.Value(Theme.Outlined).At(Place.Centre(0, 0, 200, 80)).Bind(out Label text);
        App.World.Add(new Node("Canvas", new Canvas()).With(label));
        var tuning = new TextValue
        {
            PosOffset = new(0, 6, 0),
            DamageValue = 2.5f,
            ArmorValue = 0.75f,
            BodyLength = "12 m",
            Info = "heavy",
        };
        var node = App.World.Add(new Node("Tuning", new SceneText(text), tuning));
        paddock.Game.Frames();
        // Without an animal the label has nothing to describe and stays empty.
        Assert.Equal("", text.Text);

        tuning.currentCreature = paddock.Animal;
        paddock.Game.Frames();
        Near.Equal(paddock.Animal.Node.Position + tuning.PosOffset, node.Position);
        Assert.Equal((2.5f, 0.75f), (paddock.Animal.DamageMultiplier, paddock.Animal.ArmorMultiplier));
        Assert.Equal("BodyLength: 12 m\nDamage: 2.5\nArmor: 0.75\nWeighed: heavy", text.Text);

        // The value is changed on the label, not on the animal, so both the text and the
        // multiplier must follow from it.
        tuning.ArmorValue = 3;
        paddock.Game.Frames();
        Assert.Equal(
            (3f, "BodyLength: 12 m\nDamage: 2.5\nArmor: 3\nWeighed: heavy"),
            (paddock.Animal.ArmorMultiplier, text.Text)
        );

        // The camera looks at the animal, so the label stands over it on the screen; turned away, it hides.
        Assert.True(text.Enabled);
        var camera = Camera.Main!.Node;
        camera.Require<OrbitCamera>().Enabled = false;
        // The direction runs from the label to the camera and onwards, so the camera faces
        // straight away from the label. The orbit is switched off first so that it cannot turn the
        // camera back.
        camera.Rotation = Rotations.Look(camera.Position - node.Position);
        paddock.Game.Frames();
        Assert.False(text.Enabled);
    }
}
