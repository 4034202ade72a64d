namespace Mudline.Services.Remote;

/// <summary>News that remote configuration changed while the game ran.</summary>
public sealed record ConfigUpdate(ConfigUpdateError Error, IReadOnlyList<string> UpdatedKeys);
