namespace Mudline.Services.Ads;

/// <summary>The extras that go with one load.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);
