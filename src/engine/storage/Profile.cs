namespace Mudline.Engine;

/// <summary>A player's data folder, held by one running game at a time.</summary>
public sealed class Profile : IDisposable
{
    private readonly ProfileGuard? guard;
    private readonly PreferenceFile file;

    private Profile(string folder, ProfileGuard? guard)
    {
        (Folder, this.guard) = (folder, guard);
        file = new PreferenceFile(folder, guard);
        Preferences = new Preferences(file);
    }

    public static string DefaultFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Mudline");

    public string Folder { get; }
    public Preferences Preferences { get; }

    /// <summary>Nothing if another running game has the folder. A folder that cannot be written to still opens.</summary>
    public static Profile? TryOpen(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return ProfileGuard.TryTake(folder) is { } guard ? new Profile(folder, guard) : null;
        }
        catch (Exception trouble) when (DiskTrouble.Is(trouble))
        {
            Log.Warning($"{folder} cannot be written to: {trouble.Message}");
            return new Profile(folder, null);
        }
    }

    public void Dispose()
    {
        Preferences.Save();
        file.Dispose();
        guard?.Dispose();
    }
}
