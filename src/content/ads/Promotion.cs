using Mudline.Content.Screens.Art;
using Mudline.Content.Texts;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Ads;

/// <summary>Fills a house card each time that it appears: the next vehicle of the garage, in the next landscape, with the next tip.</summary>
internal sealed class Promotion : Component
{
    private static readonly Postcard[] Landscapes = [Postcard.Forest, Postcard.Desert, Postcard.Snow, Postcard.Savanna, Postcard.Sunset];

    private static readonly string[] Tips =
        [AdTexts.MudTip, AdTexts.CoinTip, AdTexts.CameraTip, AdTexts.TuningTip, AdTexts.BrakeTip, AdTexts.OpenWorldTip, AdTexts.DailyTip];

    public required Image Landscape { get; init; }
    public required Image Vehicle { get; init; }
    public required Label Tip { get; init; }
    public Label? VehicleName { get; init; }

    /// <summary>Cards that can follow each other start apart, so that they do not all say the same.</summary>
    public int Turn { get; set; }

    protected override void OnEnabled()
    {
        // The first vehicle is everybody's already.
        var entry = VehicleCatalogue.All[1 + Turn % (VehicleCatalogue.All.Count - 1)];
        Landscape.Picture = Landscapes[Turn % Landscapes.Length].Picture;
        Vehicle.Picture = entry.Picture;
        VehicleName?.Text = entry.Name;
        Tip.Text = Runtime.Translate(Tips[Turn % Tips.Length]);
        Turn++;
    }
}
