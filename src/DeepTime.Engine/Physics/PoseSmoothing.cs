namespace DeepTime.Engine.Physics;

/// <summary>
/// Frames fall between steps, so they show a body part of the way through its last step. Steps get the true pose
/// back, along with whatever was written to the node meanwhile.
/// </summary>
internal sealed class PoseSmoothing
{
    private Vector3 travel;
    private Quaternion turn;
    private Quaternion rotationBeforeStep;
    private (Vector3 Position, Quaternion Rotation) actual;
    private (Vector3 Position, Quaternion Rotation)? shown;
    private bool sawStepBegin;

    public void Reset() => (travel, turn, shown, sawStepBegin) = (Vector3.Zero, Quaternion.Identity, null, false);

    public void BeginStep(Node node) => (rotationBeforeStep, sawStepBegin) = (node.Rotation, true);

    /// <summary>Turns written during the step are smoothed with it; a position written during it is a jump.</summary>
    public void EndStep(Node node, Vector3 simulatedTravel)
    {
        travel = simulatedTravel;
        var hasTurned = sawStepBegin && node.Rotation != rotationBeforeStep;
        turn = hasTurned ? node.Rotation * rotationBeforeStep.Inverse() : Quaternion.Identity;
    }

    public void Show(Node node, float stepProgress)
    {
        if (travel == Vector3.Zero && turn.IsIdentity)
            return;

        actual = (node.Position, node.Rotation);
        node.Position = actual.Position - travel * (1 - stepProgress);
        node.Rotation = Rotations.Blend(turn.Inverse() * actual.Rotation, actual.Rotation, stepProgress);
        shown = (node.Position, node.Rotation);
    }

    public void Restore(Node node)
    {
        if (shown is not var (position, rotation))
            return;

        shown = null;
        var untouched = Vector3.Equals(node.Position, position);
        var written = node.Rotation;
        travel = Vector3.ConditionalSelect(untouched, travel, Vector3.Zero);
        node.Position = Vector3.ConditionalSelect(untouched, actual.Position, node.Position);
        node.Rotation =
            written == rotation
                ? actual.Rotation
                : Quaternion.Normalize(written * rotation.Inverse() * actual.Rotation);
    }
}
