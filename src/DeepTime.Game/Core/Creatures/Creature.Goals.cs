namespace DeepTime.Game.Core;

// What the animal is after.
public abstract partial class Creature
{
    public const int enemyMaxRange = 50;
    public const int waterMaxRange = 200;
    public const int foodMaxRange = 200;
    public const int friendMaxRange = 300;
    public const int preyMaxRange = 200;

    public Behaviour behavior { get; set; }

    /// <summary>The steps the behaviour may still last. Below zero it counts the steps a body has lain dead.</summary>
    public float behaviorCount { get; set; }

    public Node? objTGT { get; set; }

    /// <summary>The point it makes for; zero when it has none.</summary>
    public Vector3 posTGT { get; set; }

    /// <summary>The point it watches; zero when it has none.</summary>
    public Vector3 lookTGT { get; set; }

    /// <summary>What it last ran into.</summary>
    public Node? objCOL { get; set; }

    /// <summary>The signed yaw from where it faces to its target.</summary>
    public float delta { get; set; }

    public void SetAI(bool useAI)
    {
        UseAI = useAI;
        if (useAI)
            return;

        behaviorCount = 0;
        objCOL = null;
        DropGoal();
    }

    private void DropGoal() => (objTGT, posTGT) = (null, Vector3.Zero);

    /// <summary>Drops the goal and reports that a search found nothing.</summary>
    private bool GiveUp()
    {
        DropGoal();
        return false;
    }

    /// <summary>Sets off for a point and reports that a search succeeded.</summary>
    private bool MakeFor(Behaviour approach, Vector3 point)
    {
        (behavior, posTGT) = (approach, point);
        return true;
    }
}
