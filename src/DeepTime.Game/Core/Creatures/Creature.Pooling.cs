namespace DeepTime.Game.Core;

// The life of a wild animal that the spawner places and takes back.
public abstract partial class Creature
{
    private const float AutoHideDistance = 200;
    private const float AutoHideSeconds = 20;
    private const int LeastRandomVital = 25;

    private float AutoHideTime;

    /// <summary>Whether it belongs to the pool.</summary>
    public bool IsSpawned { get; private set; }

    /// <summary>Whether it goes back to the pool once it is out of sight and far away.</summary>
    public bool IsAutoHide { get; private set; }

    private bool IsLeftBehind =>
        IsAutoHide && App.Clock.Now - AutoHideTime >= AutoHideSeconds && CameraDistance >= AutoHideDistance;

    /// <summary>Makes it a fresh wild animal, with nothing left of any life it had before.</summary>
    public void BeginWildLife(bool autoHides)
    {
        (UseAI, IsSpawned, IsAutoHide, AutoHideTime) = (true, true, autoHides, App.Clock.Now);
        (IsFirstDead, IsClosed, IsPlayerAttack, isFrozen) = (true, false, false, false);
        (Health, beforeHealth, Water, Food, Stamina) = (MaxHealth, MaxHealth, FullNeed, FullNeed, FullNeed);
        (behavior, behaviorCount, objCOL, lookTGT) = (Behaviour.None, 0, null, Vector3.Zero);
        (Stance, lastHit, body.Velocity) = (Stance.None, 0, Vector3.Zero);
        // Until its first pose it knows nothing of this place, and the last one's ground would drag it there.
        (IsOnGround, IsOnWater, IsInWater, HeadPos) = (false, false, false, Head.Position);
        SetActive(false);
        DropGoal();
        ResetTarget();
        SetBlood();
        ShowMarker(true);
    }

    public void RandomiseVitals()
    {
        (Health, Stamina, Food, Water) = (Draw(), Draw(), Draw(), Draw());
        (beforeHealth, isUnscathed) = (Health, true);

        static float Draw() => App.Random.Integer(LeastRandomVital, (int)FullNeed);
    }

    /// <summary>Stops every other animal from pursuing this one, which the pool is about to give a new life elsewhere.</summary>
    private void ShakeOffPursuers()
    {
        foreach (var other in main.creaturesList)
        {
            if (other.Targets(this))
                other.DropGoal();
            if (other.objCOL == Node)
                other.objCOL = null;
        }
    }
}
