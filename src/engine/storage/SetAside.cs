namespace Mudline.Engine;

/// <summary>Keeps what stands at a path under a free name beside it, so that nothing the player had there is written over.</summary>
internal static class SetAside
{
    public static void Beside(string path)
    {
        var freeName = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        if (File.Exists(path)) File.Move(path, freeName);
    }
}
