namespace Korvallo.Services;

/// <summary>A store's own dialog for reviews. Each step ends with an error code, or with none if it went well.</summary>
public interface IReviewService
{
    Task<string?> Request();

    Task<string?> Launch();
}

public sealed class NoReviews : IReviewService
{
    public const string ErrorCode = "StoreNotFound";

    public Task<string?> Request() => Task.FromResult<string?>(ErrorCode);

    public Task<string?> Launch() => Request();
}
