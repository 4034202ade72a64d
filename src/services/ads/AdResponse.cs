namespace Mudline.Services.Ads;

/// <summary>Where a loaded ad came from. The source is missing when the client cannot tell.</summary>
public sealed record AdResponse(string UnitId, string? SourceId);
