using Mudline.Content.Texts;
using Mudline.Content.Vehicles;

namespace Mudline.Content.Screens;

/// <summary>What the loading covers of the menu and of a run have in common.</summary>
internal static class LoadingParts
{
    private static readonly string[] Tips = [HudTexts.TipBoost, HudTexts.TipUpright, HudTexts.TipCoins];
    private static readonly Picture Tread = new(box => [Plates.Tread(new Vector2(0, box.Y / 2), box.X, box.Y).Filled(Colour.White)]);

    /// <summary>A tyre's print as a bar. The result is the print: set its fill.</summary>
    public static Image TyrePrint(this SceneObject parent, Place place)
    {
        parent.Art("Track", Tread, place, Theme.Slate);
        return parent.Art("Print", Tread, place, Theme.Amber);
    }

    public static Label DrivingTip(this SceneObject parent, Place place) => parent.Paragraph(parent.Runtime.CosmeticRandom.Pick(Tips), place, 21);

    public static CatalogueEntry ChosenVehicle(this Preferences saved) =>
        VehicleCatalogue.All[saved.GetIndex(PreferenceKeys.SelectedVehicle, VehicleCatalogue.All.Count)];
}
