namespace Mudline.Engine;

/// <summary>Ties an action to a control, which is named by a path that begins with its device in angle brackets.</summary>
public sealed record InputBinding(string Id = "", string Path = "", string Action = "", string Interactions = "", string Processors = "")
{
    internal string Device => Path[1..Path.IndexOf('>')];

    /// <summary>What the mask leaves empty matches anything.</summary>
    public bool Matches(InputBinding mask) => Agree(Id, mask.Id) && Agree(Path, mask.Path) && Agree(Action, mask.Action);

    private static bool Agree(string value, string wanted) => wanted.Length == 0 || value.Equals(wanted, StringComparison.OrdinalIgnoreCase);
}
