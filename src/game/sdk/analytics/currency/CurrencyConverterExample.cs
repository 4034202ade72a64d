namespace CurrencyConverter.Examples;

/// <summary>Shows how the service is used, by converting one amount when it starts.</summary>
public sealed class CurrencyConverterExample : Component
{
    private const double Amount = 50000;

    public CurrencyConverterConfig? config;

    protected override void OnFirstFrame()
    {
        var service = CurrencyConverterService.Instance;
        service.SetConfig(config);
        service.ConvertToUSD(Amount, "PKR", dollars => Log.Debug($"Converted to USD: {dollars:F2}"), error => Log.Warning($"Conversion failed: {error}"));
    }
}
