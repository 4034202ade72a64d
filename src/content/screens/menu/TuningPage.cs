/*
 * Builds the tuning page, which opens from the garage and returns to it. A full-size view box
 * feeds the showroom's tuning camera, and over it lie the controls, which fade while the camera is
 * being turned. Wheel tiles and sliders call MenuManager as soon as they are used, so Done and
 * Back do the same thing. menu.GaragePanel must be set before Build, which reads it for both
 * buttons.
 */
using Mudline.Content.Screens.Art;
using Mudline.Content.Showrooms;
using Mudline.Content.Texts;
using static Mudline.Content.Screens.Menu.MenuParts;

namespace Mudline.Content.Screens.Menu;

/// <summary>The wheel variants and the four sliders, beside a camera that the player swings round the vehicle.</summary>
internal static class TuningPage
{
    private const float RowHeight = 72;
    /// <summary>
    /// The wheel tiles end at 54 + 92 = 146, which leaves 22 above the first slider.
    /// </summary>
    private const float FirstRow = 168;
    private const float OpacityWhileLooking = 0.3f;

    public static SceneObject Build(SceneObject screen, MenuManager menu, Showroom showroom)
    {
        var page = screen.CreateBox("Tuning", Place.Fill(), isActive: false);
        var view = page.CreateBox("View", Place.Fill());
        var camera = showroom.AddTuningCamera(page, view.Add(new SlidePanel { slidePanel = view.Get<Rect>() }));

        var controls = page.Page("Controls", MenuTexts.Tuning);
        // Page returns a hidden object. The controls are switched on here for good, so that
        // showing the outer page is enough to show them.
        controls.SetActive(true);
        camera.OnRotateAround.Add(isOver => controls.Get<CanvasGroup>().Opacity = isOver ? 1 : OpacityWhileLooking);
        controls.Glass("Hint", Place.BottomLeft(Margin, Margin, 280, 42)).Caption(MenuTexts.DragToLook, Place.Fill(12, 2, 12, 2), 18);

        var panel = controls.Panel("Panel", Place.Right(Margin, -12, 330, FirstRow + 4 * RowHeight + 14)).SlideIn(60, 0);
        AddVariants(panel, menu);
        AddSliders(panel, menu);

        var done = controls.MainButton("Done", MenuTexts.Done, Place.BottomRight(Margin, Margin, 330, 76), Icons.Check).OnKeys(Key.Enter);
        foreach (var button in (Button[])[done, controls.BackButton()]) button.Hides(page).Shows(menu.GaragePanel).OnClick(menu.GarageCanVasBack);
        return page;
    }

    private static void AddVariants(SceneObject panel, MenuManager menu)
    {
        panel.Caption(MenuTexts.Wheels, Place.TopStrip(18, 26, margin: 28)).Aligned(Alignment.Left);
        // Holds the highlights in the order of the variants, not the tiles themselves. AddTile
        // leaves them visible, so whoever uses the array decides which one shows.
        menu.tyreselector = [.. WheelArt.Variants.Select(AddTile)];

        SceneObject AddTile(Picture wheel, int variant)
        {
            var tile = panel.Button("Wheels " + Readout.Digits(variant), Plates.Card, Place.Top((variant - 1) * 96, 54, 88, 92))
                .OnClick(() => menu.changewheels(variant)).Owner;
            var highlight = tile.Art("Chosen", Plates.ChosenCard, Place.Fill()).Owner;
            tile.Art("Wheel", wheel, Place.Fill(8));
            return highlight;
        }
    }

    // No range ends on 0, nor the width's on 1: those values count as untuned.
    private static void AddSliders(SceneObject panel, MenuManager menu)
    {
        // The methods passed here receive no value, so they have to find it through the slider
        // fields of menu.
        menu.WheelsWidthSlider = Row(0, "TyreWidth", MenuTexts.TyreWidth, 1.05f, 2, menu.changetirewidth);
        menu.WheelsRadiusSlider = Row(1, "TyreSize", MenuTexts.TyreSize, 0.85f, 1.25f, menu.changetireradius);
        menu.CarHeightSlider = Row(2, "RideHeight", MenuTexts.RideHeight, -0.18f, 0.2f, menu.CarHeight);
        menu.SuspensionWidthSlider = Row(3, "TrackWidth", MenuTexts.TrackWidth, 0.02f, 0.35f, menu.changesuspensionwidth);

        Slider Row(int row, string name, string text, float minimum, float maximum, Action apply)
        {
            // Each setting takes 64 of the 72 in its row. Row 3 starts at 168 + 216 = 384.
            var slider = panel.Setting(name, text, FirstRow + row * RowHeight, minimum, maximum);
            slider.Changed.Add(_ => apply());
            return slider;
        }
    }
}
