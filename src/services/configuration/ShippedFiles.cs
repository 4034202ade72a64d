namespace Mudline.Services.Configuration;

/// <summary>The documents built into the game, where no accident on disk can damage them.</summary>
public static class ShippedFiles
{
    public const string Settings = "settings.json";
    public const string CurrencyRates = "rates.json";

    public static string? Read(string name)
    {
        if (Open(name) is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    internal static Stream? Open(string name) => typeof(ShippedFiles).Assembly.GetManifestResourceStream(name);
}
