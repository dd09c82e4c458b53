/*
 * Plays sounds in time with the animator's current clip. Frame advances the counter with that
 * clip, and Step asks the counter whether the clip's sound is due. Both need the Animator that
 * OnWake fetches.
 */
using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Gives a showcase animal its growls and sniffs, once in each pass of the idle that they belong to.</summary>
public sealed class DinoIdle : Component, IFrameHandler, IStepHandler
{
    private const int GrowlFrame = 2;
    private const int SniffFrame = 1;
    private const float SniffVolume = 0.5f;
    private const float HighestPitch = 1.25f;

    private Animator anm = null!;
    private FrameCounter frames;

    public required Speaker AudioSet { get; init; }
    public required Sound Sniff1 { get; init; }
    public required IReadOnlyList<Sound> Growls { get; init; }

    public void Frame() => frames.Advance(anm, anm.Current);

    public void Step()
    {
        switch (anm.Current.Name)
        {
            // The guard covers all three names and is tested only after one of them matches, so
            // other clips never ask the counter for a growl.
            case "Anky|Idle1B" or "Anky|Idle1C" or "Anky|Idle2B" when frames.TryFire(GrowlFrame):
                Play(App.Random.Pick(Growls), volume: 1);
                break;
            case "Anky|Idle2C" when frames.TryFire(SniffFrame):
                Play(Sniff1, SniffVolume);
                break;
        }
    }

    protected override void OnWake() => anm = Node.Require<Animator>();

    private void Play(Sound clip, float volume)
    {
        // Drawn anew for each sound, from normal pitch up to a quarter higher, so that repeats
        // differ.
        AudioSet.Pitch = App.Random.Range(1, HighestPitch);
        AudioSet.PlayOnce(clip, volume);
    }
}
