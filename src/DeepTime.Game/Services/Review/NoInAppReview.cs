namespace DeepTime.Game.Services.Review;

/// <summary>A platform whose store has no rating sheet, such as a desktop: every request fails.</summary>
public sealed class NoInAppReview : IInAppReview
{
    public ReviewStep Request() => ReviewStep.Failure();

    public ReviewStep Launch(ReviewTicket ticket) => ReviewStep.Failure();
}
