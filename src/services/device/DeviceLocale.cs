namespace Mudline.Services.Device;

/// <summary>The user's locale, from its language tag such as "pt-BR".</summary>
public sealed record DeviceLocale(string Tag)
{
    private const int CountryLength = 2;

    public string Language => Tag.Split('-')[0];

    public string Country => Tag.Split('-').Skip(1).FirstOrDefault(part => part.Length == CountryLength) ?? "";
}
