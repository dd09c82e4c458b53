/*
 * Tests two parts of the showcased dinosaur on small scenes built by hand: the sounds of its
 * idles, and turning it by dragging its picture. Each adds its own nodes to the playthrough's
 * world, lets time run and then reads the result.
 */
using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class ShowcaseTests : IDisposable
{
    private readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Anky|Idle1B", 2, 0)]
    [InlineData("Anky|Idle2C", 0, 2)]
    [InlineData("Anky|Idle1A", 0, 0)]
    public void An_idle_makes_its_sound_once_in_each_pass(string state, int growls, int sniffs)
    {
        var (growl, sniff, speaker) = (LongSound(), LongSound(), new Speaker());
        // The clip lasts one second and loops, so the 1.9 seconds below cover one whole pass and
        // most of a second. Two plays therefore mean one in each pass.
        var animator = new Animator(new([new(state, new FunctionClip(1, (_, _) => { }, loops: true))]));
        var idle = new DinoIdle
        {
            AudioSet = speaker,
            Sniff1 = sniff,
            Growls = [growl],
        };
        App.World.Add(new("Showcase", animator, speaker, idle));

        game.Seconds(1.9f);

        var heard = Soundscape.Current.Playing.ToArray();
        Assert.Equal((growls, sniffs), (heard.Count(one => one.Clip == growl), heard.Count(one => one.Clip == sniff)));

        // Long enough for the first pass's sound to be still playing when both are counted.
        static Sound LongSound() => new(100, new float[1000]);
    }

    /// <summary>
    /// Both drags start inside the view, which is 200 pixels wide. At 100 the pointer is on the
    /// model in the middle, and 30 pixels to the right turn it by -30; at 10 it is beside the
    /// model, which stays still.
    /// </summary>
    [Theory]
    [InlineData(100, -30)]
    [InlineData(10, 0)]
    public void A_mounted_model_is_grabbed_where_its_picture_shows_it(float fromX, float turn)
    {
        var (camera, view) = (new Camera { Target = new(64, 64) }, new Rect(Place.BottomLeft(0, 0, 200, 200)));
        var model = new Node("PlayerDino", new SphereCollider(1)) { Layer = Layers.UI };
        App.World.Add(new("Camera", camera) { Position = Vectors.Back * 5 });
        App.World.Add(new Node("Canvas", new Canvas()).With(new Node("View", view)));
        App.World.Add(new Node("Mount", new RotateDino { UICamera = camera, View = view }).With(model));
        game.Seconds(0.1f);

        game.Bot.Drag(new(fromX, 100), new(fromX + 30, 100));

        Assert.Equal(turn, Angle.Delta(0, model.Rotation.Yaw()), 0.1f);
    }
}
