/*
 * Keeps every parameter as a float in one array, indexed by the parameter's slot, with booleans as
 * 0 or 1. Transitions test the values through AllHold, and the one taken clears its triggers
 * through UseTriggers.
 */
namespace DeepTime.Engine.Animation;

// Any parameter can be written and read back, whether or not the graph tests it.
public sealed partial class Animator
{
    private readonly List<Parameter> firedThisFrame = [];
    private float[] values = new float[32];

    public float GetFloat(Parameter parameter) => parameter.Slot < values.Length ? values[parameter.Slot] : 0;

    public int GetInt(Parameter parameter) => (int)GetFloat(parameter);

    public bool GetBool(Parameter parameter) => GetFloat(parameter) != 0;

    /// <summary>
    /// Only writing grows the array; a slot beyond it reads as 0. Writing slot 40 to 32 values
    /// makes room for 80.
    /// </summary>
    public void SetFloat(Parameter parameter, float value)
    {
        if (parameter.Slot >= values.Length)
            Array.Resize(ref values, parameter.Slot * 2);
        values[parameter.Slot] = value;
    }

    public void SetInt(Parameter parameter, int value) => SetFloat(parameter, value);

    public void SetBool(Parameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Sets a trigger, which waits for a transition to use it unless the graph drops triggers.</summary>
    public void SetTrigger(Parameter parameter)
    {
        SetBool(parameter, true);
        if (Graph.DropsTriggers)
            firedThisFrame.Add(parameter);
    }

    /// <summary>
    /// An empty list holds, so a transition without conditions waits only for its exit time.
    /// </summary>
    private bool AllHold(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Accepts(GetFloat(condition.Parameter)))
                return false;
        }
        return true;
    }

    private void UseTriggers(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Comparison == Comparison.Fired)
                SetBool(condition.Parameter, false);
        }
    }

    /// <summary>
    /// Animate calls this after trying the transitions, so each trigger gets one chance. A culled
    /// animator returns earlier and keeps its triggers waiting.
    /// </summary>
    private void DropUnusedTriggers()
    {
        foreach (var trigger in firedThisFrame)
            SetBool(trigger, false);
        firedThisFrame.Clear();
    }

    private void ResetParameters()
    {
        Array.Clear(values);
        for (var i = 0; i < Graph.InitiallyOn.Count; i++)
            SetBool(Graph.InitiallyOn[i], true);
    }
}
