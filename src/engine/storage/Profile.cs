namespace Mudline.Engine;

/// <summary>A player's data folder, held by one running game at a time.</summary>
public sealed class Profile : IDisposable
{
    private readonly FileStream? claim;
    private readonly PreferenceFile file;

    private Profile(string folder, FileStream? claim)
    {
        (Folder, this.claim) = (folder, claim);
        file = new PreferenceFile(folder);
        Preferences = new Preferences(file);
    }

    public static string DefaultFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Mudline");

    public string Folder { get; }
    public Preferences Preferences { get; }

    /// <summary>Nothing if another running game has the folder. A folder that cannot be written to still opens.</summary>
    public static Profile? TryOpen(string folder)
    {
        var claimPath = Path.Combine(folder, "in-use");
        try
        {
            // The system lets go of the claim when the process ends, however it ends.
            Directory.CreateDirectory(folder);
            return new Profile(folder, new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(claimPath))
        {
            return null;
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
        claim?.Dispose();
    }
}
