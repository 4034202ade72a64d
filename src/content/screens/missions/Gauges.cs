using Mudline.Content.Missions;
using Mudline.Content.Sounds;

namespace Mudline.Content.Screens.Missions;

/// <summary>The clock, bars and counters of a running mission, in the column under the radar.</summary>
internal static class Gauges
{
    private const float HurrySeconds = 10;

    /// <summary>Shows while there is time left. In the last seconds it turns red and ticks.</summary>
    public static Label Clock(SceneObject parent, Func<float> secondsLeft)
    {
        var plate = parent.Glass("Clock", Place.Fill()).Hidden();
        plate.Icon(Icons.Clock, Place.Left(10, 0, 24, 24), Theme.Gold);
        var label = plate.Heading("", Place.Fill(42, 2, 10, 2), 27);
        var shown = "";
        parent.Add(new Refresher(() =>
        {
            var isUrgent = secondsLeft() < HurrySeconds;
            plate.SetActive(secondsLeft() > 0);
            label.Colour = isUrgent ? Theme.Red : Theme.Cream;
            if (plate.IsActive && isUrgent && label.Text != shown) parent.Runtime.Audio.PlayInterfaceSound(SoundBank.BombTick);
            shown = label.Text;
        }));
        return label;
    }

    /// <summary>The slider's own object is the whole plate, so that hiding the one hides all.</summary>
    public static Slider Bar(this MissionScreens screens, MissionKind kind, string caption, float maximum = 1)
    {
        var plate = screens.Readouts.Glass($"{kind.Name} Bar", Place.TopStrip(0, 66)).Hidden();
        plate.Icon(kind.Icon, Place.TopLeft(10, 8, 22, 22), kind.Colour);
        plate.Heading(caption, Place.Fill(40, 6, 10, 34), 20).Aligned(Alignment.Left);
        var bar = plate.Bar("Track", Place.BottomStrip(10, 20, margin: 10), colour: kind.Colour);
        return plate.Add(new Slider { Bar = bar, Maximum = maximum, IsInteractable = false, DimsWhenDisabled = false });
    }

    /// <summary>The label's parent is its plate, which starts hidden.</summary>
    public static Label Counter(this MissionScreens screens, MissionKind kind, int row = 0)
    {
        var plate = screens.Readouts.Glass($"{kind.Name} Count", Place.TopStrip(row * 52, 44)).Hidden();
        plate.Icon(kind.Icon, Place.Left(10, 0, 24, 24), kind.Colour);
        return plate.Heading("", Place.Fill(42, 2, 10, 2), 27);
    }
}
