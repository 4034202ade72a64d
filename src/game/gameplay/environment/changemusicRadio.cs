/*
 * Each press of the button moves music on by one: 0 to 2 are indexes into ac, which therefore
 * needs three stations, and 3 is silence. TuneIn gives the main source its new clip, while silence
 * disables that source and leaves its object active.
 */
namespace Mudline.Game;

/// <summary>The in-car radio, whose button steps through three stations and silence. It also carries the sources for mud and water.</summary>
public sealed class changemusicRadio : Component
{
    private const int Off = 3;

    public static changemusicRadio? instance;

    public int music;
    public required Sound[] ac;
    public required SoundSource mainsourse;
    public required Image MusicBtn;
    public required Picture musicOn;
    public required Picture musicOff;
    public required SoundSource audioSource;
    public required SoundSource mudsourse;
    public required Sound water;

    public void changemusic()
    {
        // Runs through 0, 1, 2 and 3 and then back to 0, so a press during silence returns to the
        // first station.
        music = (music + 1) % (Off + 1);
        MusicBtn.Picture = music == Off ? musicOff : musicOn;
        if (music == Off) mainsourse.IsEnabled = false;
        else TuneIn();
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        foreach (var station in ac) Audio.Prepare(station);
    }

    private void TuneIn()
    {
        // The clip has to be in place before Play, which would otherwise start the previous
        // station.
        mainsourse.Clip = ac[music];
        mainsourse.IsEnabled = true;
        if (music > 0) mainsourse.Owner.SetActive(true);
        mainsourse.Play();
    }
}
