namespace DeepTime.Game.Services.Review;

/// <summary>
/// A step that the platform finishes in its own time, on the game's thread. It says only whether it went wrong,
/// not why.
/// </summary>
public sealed class ReviewStep
{
    public bool IsDone { get; private set; }
    public bool Failed { get; private set; }
    public ReviewTicket? Ticket { get; private set; }

    public static ReviewStep Failure() => new() { IsDone = true, Failed = true };

    public void Succeed(ReviewTicket? ticket = null) => (IsDone, Ticket) = (true, ticket);

    public void Fail() => (IsDone, Failed) = (true, true);
}
