namespace Mudline.Services.Remote;

/// <summary>The outcome of the last fetch, and its time in UTC.</summary>
public sealed record FetchInfo(FetchStatus LastFetchStatus, DateTime FetchTime);
