/*
 * Keeps wheel and suspension settings for each vehicle in the preferences and puts them on the rig
 * of the one on show. The method named constructor fills in defaults, loads the stored values into
 * the sliders, then runs the change methods, which store the slider values and apply them to the
 * rig. Keys are built from shownIndex, so it must already name the displayed vehicle when these
 * methods run.
 */
namespace Mudline.Game;

// Wheels and suspension of the vehicle on show. The tuning is for the eye: a run does not apply it.
public sealed partial class MenuManager
{
    private const string WidthKey = "WheelsWidth";
    private const string RadiusKey = "WheelsRadius";
    private const string HeightKey = "CenterHeight";
    private const string TrackKey = "SuspensionWidth";
    private const string VariantKey = "Wheels";
    private const float UntunedWidth = 1;

    public SceneObject[] tyreselector = [];
    public Slider WheelsWidthSlider = null!;
    public Slider WheelsRadiusSlider = null!;
    public Slider CarHeightSlider = null!;
    public Slider SuspensionWidthSlider = null!;

    /// <summary>Missing for the second in which the platform waits for the premium vehicle.</summary>
    private SuspensionRig? Rig => instantiatedCar.IfExists()?.Get<SuspensionRig>();

    public void FirstTime()
    {
        StoreIfUnset(WidthKey, UntunedWidth);
        StoreIfUnset(RadiusKey, 1);
        StoreIfUnset(HeightKey, SuspensionRig.StockCentreHeight);
        StoreIfUnset(TrackKey, SuspensionRig.StockSuspensionWidth);
    }

    // By way of the sliders, whose ranges keep a damaged value from tearing the vehicle apart.
    public void constructor()
    {
        FirstTime();
        // A width of exactly 1 marks untuned wheels, and FirstTime has just written it where
        // nothing was stored. It has to become the stock width before the slider reads it.
        if (Stored(WidthKey) == UntunedWidth) Preferences.SetFloat(KeyFor(WidthKey), SuspensionRig.StockWheelWidth);
        Log.Debug($"{Stored(WidthKey)}");
        WheelsWidthSlider.Value = Stored(WidthKey);
        WheelsRadiusSlider.Value = Stored(RadiusKey);
        CarHeightSlider.Value = Stored(HeightKey);
        SuspensionWidthSlider.Value = Stored(TrackKey);
        // The sliders must be loaded by now: a change method stores what its slider holds, so one
        // still set for another vehicle would overwrite this vehicle's value.
        changetirewidth();
        changetireradius();
        CarHeight();
        changesuspensionwidth();
        changewheels(Preferences.GetIndex(KeyFor(VariantKey), tyreselector.Length));
    }

    public void changetirewidth()
    {
        // Without a rig the right-hand side is not evaluated either, so nothing is stored.
        Rig?.WheelWidth = Store(WidthKey, WheelsWidthSlider);
        Rig?.ApplyWheelSize();
    }

    public void changetireradius()
    {
        Rig?.WheelRadius = Store(RadiusKey, WheelsRadiusSlider);
        Rig?.ApplyWheelSize();
    }

    public void CarHeight()
    {
        Rig?.CentreHeight = Store(HeightKey, CarHeightSlider);
        Rig?.ApplyCentreHeight();
    }

    public void changesuspensionwidth()
    {
        Rig?.SuspensionWidth = Store(TrackKey, SuspensionWidthSlider);
        Rig?.ApplySuspensionWidth();
    }

    public void changewheels(int xx)
    {
        if (Rig is not { } rig) return;
        tyreselector.ShowOnly(xx);
        foreach (var wheel in rig.Wheels) wheel.Mesh.Children.ShowOnly(xx);
        Preferences.SetInt(KeyFor(VariantKey), xx);
    }

    /// <summary>
    /// Vehicle 2 keeps its radius under "2WheelsRadius".
    /// </summary>
    private string KeyFor(string setting) => Readout.Digits(shownIndex) + setting;

    private float Stored(string setting) => Preferences.GetFloat(KeyFor(setting));

    private float Store(string setting, Slider slider)
    {
        Preferences.SetFloat(KeyFor(setting), slider.Value);
        return slider.Value;
    }

    private void StoreIfUnset(string setting, float value)
    {
        // Zero counts as unset, so a stored 0 is replaced too.
        if (Stored(setting) == 0) Preferences.SetFloat(KeyFor(setting), value);
    }
}
