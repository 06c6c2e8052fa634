namespace Glimmerdash.Platform;

/// <summary>The store's rating dialog. The store decides whether a launch really shows it.</summary>
public interface IReview
{
    Task<ReviewRequest> RequestFlow();
    Task<ReviewError> LaunchFlow(ReviewRequest request);
}

/// <summary>The store's answer to a request, to be handed back with the launch.</summary>
public sealed record ReviewRequest(ReviewError Error);

/// <summary>Which step of a review failed.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
