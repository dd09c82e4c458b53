namespace DeepTime.Game.Services.Review;

/// <summary>The store's own rating sheet, shown over the game.</summary>
public interface IInAppReview
{
    /// <summary>Asks whether a sheet can be shown. A step that succeeds holds what launching needs.</summary>
    ReviewStep Request();

    ReviewStep Launch(ReviewTicket ticket);
}

/// <summary>What launching a sheet needs, good for one launch.</summary>
public sealed record ReviewTicket;
