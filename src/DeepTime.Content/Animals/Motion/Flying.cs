using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The states of a flyer in the air, and the ways up into them and down again.</summary>
/// <param name="gape">The <see cref="Biting.Gape"/> of its strike on the wing.</param>
internal sealed class Flying(Figure figure, Flyer kind, float gape)
{
    private const float Fade = 0.3f;

    /// <summary>Its second half pushes, and must last long enough to tear the body from the ground's hold.</summary>
    private const float TakeoffSeconds = 0.9f;

    /// <summary>An attack cuts a take-off short here, before it has carried the jaws out of reach of the ground.</summary>
    private const float PounceAt = 0.55f;

    /// <summary>
    /// How much of its gape on the ground a bill opens to when it strikes on the wing. It snaps at the end of a long
    /// reach with the air rushing past, so opened as wide as for a bite on the ground it would hang like a dropped jaw.
    /// </summary>
    private const float WingGapeShare = 0.6f;

    /// <summary>A wild flyer stops beating its wings in a descent steeper than this.</summary>
    private const float GlidingPitch = 0.02f;

    private static readonly Condition Climbs = Pitch.IsBelow(0);
    private static readonly Condition DoesNotClimb = Pitch.IsAbove(-float.Epsilon);
    private static readonly Transition Falling = new Transition("Fall", Idle.Is(DeadIdle)).Fading(0.1f);

    // A wild flyer hurries in level flight and approaches in a hover. The player's flaps at full stick, and glides otherwise.
    private static readonly Transition[] WildChoices =
    [
        To("Glide", Move.Is(Gait.Run), Pitch.IsAbove(GlidingPitch)),
        To("Flight", Move.Is(Gait.Run)),
        To("Statio"),
    ];
    private static readonly Transition[] PlayerChoices =
    [
        To("Flight2", Move.IsAbove(Gait.Rest), Climbs),
        To("Flight", Move.Is(Gait.Walk)),
        To("Glide", Move.Is(Gait.Run)),
        To("Statio"),
    ];

    public StatePlan[] States(StatePlan run)
    {
        var (flight, glide, hover) = (Beating(0.85f, degrees: 27), Act.Loop(figure, 3, Glide), Hovering(0.7f));
        var strike = new Biting(kind.Frames.Bite, Side: 1)
        {
            Depth = 0.8f,
            Lunge = 0.9f,
            Gape = gape * WingGapeShare,
        };
        var snap = Timing.Cue(strike.Frame);
        var swoop = Hovering(0.8f)
            .And(strike.Strike)
            .And(
                (pose, t) =>
                {
                    // The wings keep their own attitude as the body pitches into the strike, or their downstroke
                    // would swing down under it like a curtain.
                    var dive = t.Pulse(snap / 3, snap, 1);
                    pose.Hips.Bend(lift: -25 * dive);
                    pose.Wings.Incidence += 25 * dive;
                    // They are held up as it dives, so that the hover's downstroke does not drive them down beside
                    // the body, where they would show no breadth at all.
                    pose.Wings.Raise(outward => (20 + 10 * outward) * dive);
                    // It stoops with its wings swept back and a little flexed, as a diving flyer does. Sculled forward
                    // as in the hover, the near wing reaches out past the bill, seen end on as a flat bar across the
                    // neck.
                    pose.Wings.Sweep += StoopSweep * dive;
                    pose.Wings.Open -= StoopFlex * dive;
                    // So does the tail, which a hover holds raised against the reared body: pitched with the body it
                    // would swing up high over the back.
                    pose.Tail.Bend(lift: -25 * dive, spread: Posing.Spread.Base);
                }
            );
        return
        [
            Passing(
                "Takeoff",
                new(figure, TakeoffSeconds, TakeOff),
                [To("FlyAtk", Attack.IsOn).After(PounceAt).Fading(0.12f)]
            ),
            // A run that has not lifted it by its end, when it no longer means to climb, ends in a leap from the ground,
            // or a short press of the climb would only have opened its wings.
            Passing(
                "RunToFlight",
                run.Act.Portion(0, 1).And((pose, t) => Launch(pose, t.Ease(0, 1))),
                [To("Takeoff", OnGround.IsOn, DoesNotClimb).After(1), To("Flight").After(1)]
            ),
            .. Cruising("Flight", flight, kind.Frames.FlyingCry),
            .. Cruising("Glide", glide, voiceFrame: 2),
            .. Cruising("Statio", hover, kind.Frames.HoveringCry),
            Aloft("Flight2", Beating(0.62f, degrees: 34)) with
            {
                IsForPlayerOnly = true,
            },
            Passing("FlyAtk", swoop, [new Transition("FlyAtk", Attack.IsOn).After(1)]),
            Alighting("Landing", Act.Once(figure, 0.8f, Land)),
            Alighting("FlightToRun", run.Act.Portion(0, RunInStrides).And(RunIn)),
        ];
    }

    /// <summary>
    /// Gives a state on the ground its ways into the air. A wild flyer takes off to attack, while the player's strikes
    /// from where it stands, since a press of the attack is over long before a take-off could pounce.
    /// </summary>
    public static StatePlan AbleToLeave(StatePlan state)
    {
        Transition[] leaving =
        [
            Falling with
            {
                Conditions = [Idle.Is(DeadIdle), OnGround.IsOff],
            },
            Dying.Into("Die1"),
            // A new animal has yet to find the ground in its first step.
            To("Statio", OnGround.IsOff).After(0.02f),
            To(state.Move == Gait.Run ? "RunToFlight" : "Takeoff", Climbs).Fading(0.15f),
        ];
        return state with
        {
            Exits = [.. state.Exits, .. leaving, To("Takeoff", Attack.IsOn).Fading(0.15f)],
            PlayerExits = [.. state.PlayerExits ?? state.Exits, .. leaving, To("FlyAtk", Attack.IsOn).Fading(0.12f)],
        };
    }

    /// <summary>
    /// Wings held out wide and flat, alike, in a slight dihedral that the air flexes a little, the tips bent up a
    /// little further by the load on the long finger. Held level, both wings lie edge on to an eye beside and a little
    /// above the body, and the animal seems to soar on nothing; in the dihedral the far wing rises behind the back as a
    /// long blade, and the near one shows its underside. Raised much further, the wings stand in a steep V, as no
    /// soaring wing does. A body that
    /// rocks from side to side tips one wing down and the other up while it looks level, as if it banked without
    /// rolling. The outer wing is swept back a little along the finger, as a soaring wing is, so that from beside it
    /// reaches back past the flank as a long blade rather than pointing straight at the eye.
    /// </summary>
    private static void Glide(Pose pose, float t)
    {
        pose.Soar();
        pose.Wings.Raise(outward =>
            GlideDihedral + GlideTipRise * outward * outward + (1 + 2 * outward) * t.Wave(2, peak: 0.1f * outward)
        );
        pose.Wings.Sweep += GlideSweep;
    }

    /// <summary>How many degrees a stooping wing's outer half is drawn back, and how far it furls.</summary>
    private const float StoopSweep = 40;

    private const float StoopFlex = 0.15f;

    /// <summary>How many degrees a gliding wing is raised at the shoulder, and how many more at the tip.</summary>
    private const float GlideDihedral = 8;

    private const float GlideTipRise = 6;

    /// <summary>How many degrees a gliding wing's outer half is drawn back.</summary>
    private const float GlideSweep = 4;

    /// <summary>
    /// Crouches, vaults off its arms, and throws them up for the first stroke. The wings unfold over much of the
    /// take-off, beginning as the arms push: spread only once it is aloft, they would flick open in an instant.
    /// </summary>
    private static void TakeOff(Pose pose, float t)
    {
        var (crouch, aloft, unfolded) = (0.45f * t.Pulse(0, 0.25f, 0.48f), t.Ease(0.25f, 0.7f), t.Ease(0, 0.6f));
        pose.Crouch(crouch);
        pose.Soar(aloft);
        pose.Rear(aloft);
        pose.Wings.Open += unfolded - aloft;
        // The arms rise as the wings unfold rather than once it is aloft, so that the wings open and lift together
        // over several frames instead of springing up spread in one.
        pose.Beat(t, 38 * unfolded * float.Lerp(0.5f, 1, aloft), frame: 12);
        // Until it is aloft, the opening wings are held up clear of the ground, where the first beat would sweep them
        // low and edge on to an eye beside, so that they seem to spring open at once as they rise into it.
        pose.Wings.Raise(outward => RaisedLift(outward) * unfolded * (1 - aloft));
    }

    /// <summary>
    /// Flares with its body reared and its wings spread, swung forward and down to brake, reaches down with its feet,
    /// and once they bear it lifts the wings and folds them over the rest of the landing, which lowers the hands to
    /// the ground, as a bird raises its wings as it settles. Raised, the folding wings shrink from a broad sail to the
    /// furled arm frame by frame; folded low and wide, they are seen edge on from beside, and seem to vanish at once.
    /// </summary>
    private static void Land(Pose pose, float t)
    {
        var (aloft, reared, give) = (1 - t.Ease(0, 0.4f), 1 - t.Ease(0.3f, 0.65f), 0.25f * t.Pulse(0.35f, 0.6f, 1));
        var (flare, lifted) = (
            t.Hold(0, Touchdown.Flared, Touchdown.Down, Touchdown.Lifted),
            t.Ease(Touchdown.Down, Touchdown.Lifted)
        );
        pose.Soar(aloft);
        pose.Rear(reared);
        pose.Crouch(give);
        // The wings fold at an even pace until the hands are down: eased, they fold fastest halfway, and two frames a
        // fifth of a second apart jump from spread to furled.
        pose.Wings.Open += 1 - Scalar.Progress(Touchdown.Down, 1, t) - aloft;
        pose.Wings.Raise(outward =>
            ApproachLift * (1 - flare - lifted)
            + (FlareLift - FlareDroop * outward) * flare
            + RaisedLift(outward) * lifted
        );
        pose.Wings.Sweep -= FlareReach * flare;
    }

    /// <summary>
    /// How far through a landing the flare is fully formed, the feet take the weight, and the wings are lifted to fold,
    /// as shares of it.
    /// </summary>
    private static readonly (float Flared, float Down, float Lifted) Touchdown = (0.2f, 0.3f, 0.55f);

    /// <summary>How many degrees above level the wings come in from the approach.</summary>
    private const float ApproachLift = 25;

    /// <summary>
    /// How many degrees above level a flaring wing is held at the shoulder, how many lower its tip is, and how many
    /// degrees its outer half swings forward: forward and down, as a braking wing is, so that from beside it shows
    /// its breadth below the body.
    /// </summary>
    private const float FlareLift = 10;

    private const float FlareDroop = 40;

    private const float FlareReach = 30;

    /// <summary>
    /// How many degrees above level a wing is held as it opens or folds near the ground, by the place from 0 at the
    /// shoulder to 1 at the tip: raised clear of the legs and the ground, and broad to an eye beside.
    /// </summary>
    private static float RaisedLift(float outward) => 35 - 10 * outward;

    /// <summary>
    /// How many strides a flyer runs on from the air: its feet take it in the first, as the wings fold, and it runs the
    /// second with them furled.
    /// </summary>
    private const int RunInStrides = 2;

    /// <summary>
    /// The strides over which the wings furl: the first, and a little of the second for the skin behind the arm to draw
    /// in after the wing has closed.
    /// </summary>
    private const float FurlStrides = 1.1f;

    /// <summary>The share of the run-in by which the wings are furled.</summary>
    private const float FurledBy = FurlStrides / RunInStrides;

    /// <summary>
    /// Drops its feet to the ground early and runs on with its wings held up, folding them over the strides. The
    /// wings stay raised as they close, so that from beside they shrink frame by frame rather than turning edge on.
    /// </summary>
    private static void RunIn(Pose pose, float t)
    {
        var aloft = 1 - t.Ease(0, 0.35f);
        Launch(pose, aloft);
        // The wings fold at an even pace, held up until they are furled, when their lift no longer counts. They are
        // furled early in the second stride: half open through it, the striding arm would swing the folding finger and
        // its skin back across the thigh.
        pose.Wings.Open += 1 - Scalar.Progress(0.1f, FurledBy, t) - aloft;
        pose.Wings.Raise(outward => RaisedLift(outward) * (1 - aloft));
    }

    private static void Launch(Pose pose, float aloft)
    {
        pose.Soar(aloft);
        pose.Wings.Raise(outward => RaisedLift(outward) * aloft);
    }

    private static Transition To(string state, params Condition[] conditions) =>
        new Transition(state, conditions).Fading(Fade);

    private static StatePlan Alighting(string name, Act act) =>
        AbleToLeave(
            new(name, act)
            {
                YieldsAt = 1,
                YieldsToMoveAt = 1,
                PlayerRate = name == "Landing" ? 1.3f : 1,
            }
        );

    /// <summary>A state that plays through, unless the animal dies, and then carries on as the air demands.</summary>
    private static StatePlan Passing(string name, Act act, Transition[] onward) =>
        Routed(name, act, choices => [.. onward, .. Ways(choices).Select(way => way.After(1))]);

    /// <summary>A state that lasts for as long as it is the first choice.</summary>
    private static StatePlan Aloft(string name, Act act, params Transition[] asides) =>
        Routed(
            name,
            act,
            choices =>
                Ways(choices)
                    .SelectMany<Transition, Transition>(way =>
                        way.Target != name
                            ? [way with { KeepsPhase = choices.Contains(way) }]
                            :
                            [
                                .. asides.Select(aside =>
                                    aside with
                                    {
                                        Conditions = [.. way.Conditions, .. aside.Conditions],
                                    }
                                ),
                                way.InStep(),
                            ]
                    )
        );

    private static StatePlan Routed(string name, Act act, Func<Transition[], IEnumerable<Transition>> exits) =>
        new(name, act)
        {
            YieldsAt = StatePlan.Never,
            YieldsToMoveAt = StatePlan.Never,
            Exits = [Falling, .. exits(WildChoices)],
            PlayerExits = [Falling, .. exits(PlayerChoices)],
        };

    private static Transition[] Ways(Transition[] choices) =>
        [
            To("FlyAtk", Attack.IsOn).Fading(0.12f),
            To("FlightToRun", OnGround.IsOn, DoesNotClimb, Move.Is(Gait.Run)).Fading(0.12f),
            To("Landing", OnGround.IsOn, DoesNotClimb).Fading(0.08f),
            .. choices,
        ];

    /// <summary>A way of staying up, and its form that cries out.</summary>
    private static StatePlan[] Cruising(string name, Act act, int voiceFrame) =>
        [
            Aloft(name, act, To(name + "Growl", Idle.Is(1)).Fading(0.1f)),
            Passing(name + "Growl", Crying(act, voiceFrame), []),
        ];

    private static Act Crying(Act act, int voiceFrame) =>
        act.And((pose, t) => pose.Call(t, voiceFrame, strength: 0.4f)) with
        {
            Seconds = MathF.Min(act.Seconds, 1.2f),
        };

    private Act Beating(float seconds, float degrees, bool flexes = true) =>
        Act.Loop(figure, seconds, (pose, _) => pose.Soar()).And((pose, t) => pose.Beat(t, degrees, flexes: flexes));

    private Act Hovering(float seconds) =>
        Beating(seconds, degrees: 35, flexes: false)
            .And(
                (pose, t) =>
                {
                    pose.Rear();
                    pose.Scull(t, degrees: 35);
                }
            );
}
