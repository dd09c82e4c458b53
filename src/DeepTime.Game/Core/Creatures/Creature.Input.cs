/*
 * Turns the player's controls into the animal's intent, once per behaviour step. GetUserInputs
 * first counts the current behaviour down; an animal that is not the player's then only rests. For
 * the player's, the readers run in a fixed order, attack, posture, gait and action, because the
 * gait reads the pitch that posture sets and sleeping needs the gait just chosen. Eating and
 * drinking share posTGT as their state: while it is zero they search, and a step that reaches the
 * last branch of ReadAction zeroes it again.
 */
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

// The player's stick and buttons, turned into the animal's intent.
public abstract partial class Creature
{
    private const float RunThreshold = 0.6f;
    private const float HuntSteps = 500;
    private const float HealingPerMealStep = 0.1f;

    private string sleepState = "";

    /// <summary>The idle value that the roar button plays.</summary>
    public int RoarAniID { get; set; } = 2;

    public bool OnCrouch { get; private set; }

    /// <summary>The heading that the player's stick pushed straight ahead steers toward: the view's.</summary>
    protected virtual float SteeringYaw => main.Node.Rotation.Yaw();

    /// <summary>Whether it swims with its body turned about.</summary>
    public bool OnInvert { get; set; }

    /// <summary>The behaviour step of an animal that has no mind of its own: the player's obeys, any other stands.</summary>
    public void GetUserInputs(IdleSet idles)
    {
        CountDownBehaviour();
        if (!IsPlayer)
        {
            Rest();
            return;
        }

        if (main.environmentState == Manager.EnvironmentState.GameScene)
        {
            var hasFood = FindPlayerFood(isEat: false);
            UIMainScene.Instance?.SetFoodState(hasFood);
        }

        ReadAttack();
        ReadPosture();
        ReadGait();
        ReadAction(idles);
        TellQuests();
        OnHeadMove = false;
        // Measured between the view's yaw and the heading that the stick may just have changed, so
        // it has to follow ReadGait.
        delta = Angle.Delta(SteeringYaw, Intent.Turn);

        if (anm.Current.Name == sleepState)
        {
            behavior = Behaviour.Repose;
            Stamina = Changed(Stamina, NeedGainPerStep);
        }
    }

    private static bool IsHeld(int button) => Controls.Current[button].IsHeld;

    /// <summary>Letting go of an offered eat or drink button counts for the quests, whether or not anything was taken.</summary>
    private void TellQuests()
    {
        if (Controls.Current[ActionButtons.Eat] is { Enabled: true, WasReleased: true })
            QuestMessages.Send(this, QuestWords.Eat, QuestWords.Food);
        if (Controls.Current[ActionButtons.Drink] is { Enabled: true, WasReleased: true })
            QuestMessages.Send(this, QuestWords.Drink, QuestWords.Water);
    }

    /// <summary>
    /// Keys come from the raw input rather than from the buttons, so they are ignored here while
    /// the controls are not live.
    /// </summary>
    private static bool IsHeld(Key key) => Controls.Current.IsLive && App.Input.IsHeld(key);

    /// <summary>
    /// Repose ends once the gait left by the last step is a moving one. Otherwise a behaviour lasts
    /// through the step that brings its count to 0 and is dropped, with its target, in the next: a
    /// count of 2 goes to 1, to 0, then to Player.
    /// </summary>
    private void CountDownBehaviour()
    {
        if (behavior == Behaviour.Repose && Intent.Move != Gait.Rest)
            behavior = Behaviour.Player;
        else if (behaviorCount > 0)
            behaviorCount--;
        else
            (objTGT, behaviorCount, behavior) = (null, 0, Behaviour.Player);
    }

    private void Rest()
    {
        anmStop();
        if (CanFly || CanSwim)
            Intent.Pitch = 0;
    }

    private void ReadAttack()
    {
        if (!CanAttack)
            return;

        // Spitting counts as attacking. Each step held sets the count back to 500, so the hunt can
        // outlast the release by 500 steps.
        Intent.Attack = IsHeld(ActionButtons.Attack) || IsHeld(ActionButtons.Spit);
        if (!Intent.Attack)
            return;

        (behavior, behaviorCount) = (Behaviour.Hunt, HuntSteps);
        if (IsHeld(ActionButtons.Spit))
            Intent.Spit = true;
        CombatStateManager.Instance?.RecordPlayerAttack();
    }

    private void ReadPosture()
    {
        OnCrouch = main.UseIK && IsHeld(Key.LeftControl);
        if (OnCrouch)
            crouch = Crouch_Max * size;

        // Positive pitch points down, and diving wins when both buttons are held.
        if (CanFly || CanSwim)
            Intent.Pitch =
                IsHeld(ActionButtons.Dive) ? 1
                : IsHeld(ActionButtons.Climb) ? -1
                : 0;

        if (CanInvertBody && Controls.Current[ActionButtons.Swing].WasPressed)
            OnInvert = !OnInvert;
    }

    private void ReadGait()
    {
        var stick = Controls.Current.Stick;
        // Only a sideways or forward push can be a full one: (0.7, 0) is, while (0, -1), straight
        // back, is not.
        var runs = MathF.Abs(stick.X) > RunThreshold || stick.Y > RunThreshold;
        // Gliding acts as a gentle stick held forward, which in the air comes out as Gait.Run; the
        // sideways part is kept, so it can still steer.
        if (CanFly && UIMainScene.Instance is { IsGliding: true })
            (stick.Y, runs) = (1, false);

        if (CanJump && !OnJump && IsHeld(ActionButtons.Jump))
        {
            Intent.Move = Gait.Jump;
        }
        else if (stick == Vector2.Zero)
        {
            var swimsUpOrDown = CanSwim && !IsOnGround && Intent.Pitch != 0 && !IsHeld(Key.MouseRight);
            Intent.Move = swimsUpOrDown ? Gait.Walk : Gait.Rest;
        }
        else
        {
            // In the air the gaits are the other way round: a full stick flaps and a gentle one glides.
            var isFlying = CanFly && !CanSwim && !IsOnGround;
            Intent.Move = runs != isFlying ? Gait.Run : Gait.Walk;
            Intent.Turn = SteeringYaw + Angle.Heading(stick.X, stick.Y);
        }
    }

    private void ReadAction(IdleSet idles)
    {
        // The first held button in this order wins, and the rest are not looked at.
        if (IsHeld(Key.E))
        {
            Intent.Idle = idles.Variant(App.Random.Integer(1, idles.VariantCount + 1));
        }
        else if (IsHeld(ActionButtons.Drink))
        {
            Drink(idles);
        }
        else if (IsHeld(ActionButtons.Eat))
        {
            Eat(idles);
        }
        else if (IsHeld(ActionButtons.Sleep))
        {
            Intent.Idle = Intent.Move == Gait.Rest ? idles.Sleep : AnimalParameters.NoIdle;
        }
        else if (idles.Rise > 0 && IsHeld(ActionButtons.Jump))
        {
            Intent.Idle = idles.Rise;
        }
        else
        {
            Intent.Idle = IsHeld(ActionButtons.Roar) ? RoarAniID : AnimalParameters.NoIdle;
            posTGT = Vector3.Zero;
        }
    }

    private void Drink(IdleSet idles)
    {
        if (posTGT.IsZero())
            FindPlayerFood(isEat: true);
        if (!IsOnWater)
            return;

        Intent.Idle = idles.Drink;
        // At full water it still drinks and heals, but its behaviour is left as it was.
        if (Water < FullNeed)
            (behavior, Water) = (Behaviour.Water, Changed(Water, NeedGainPerStep));
        ChangeHealth(HealingPerMealStep);
        // Any point but zero marks the drink as begun, so the next step does not search again.
        posTGT = Node.Position;
    }

    private void Eat(IdleSet idles)
    {
        if (posTGT.IsZero())
        {
            // The search takes up the whole step; the meal starts in a later one, once posTGT is
            // set.
            FindPlayerFood(isEat: true);
            return;
        }

        (Intent.Idle, behavior) = (idles.Eat, Behaviour.Food);
        Swallow(water: NeedGainPerStep);
        ChangeHealth(HealingPerMealStep);
    }
}
