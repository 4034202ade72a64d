/*
 * Presses the radio button four times from station 0 and checks the source and the button picture
 * after each press. The order is station 1, station 2, silence and station 0 again, so one full
 * round ends where it began.
 */
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Tests.Gameplay;

public sealed class RadioTests
{
    [Fact]
    public Task TheButtonStepsThroughThreeStationsAndSilence() => FreshProcess.Run(() =>
    {
        using var scene = new TestScene();
        var source = scene.Add(new SoundSource { Clip = SoundBank.Stations[0], Loops = true, PlaysWhenEnabled = true });
        var radio = scene.Add(new changemusicRadio
        {
            ac = SoundBank.Stations,
            mainsourse = source,
            MusicBtn = new Image(),
            musicOn = new Picture(1, 1),
            musicOff = new Picture(1, 1),
            audioSource = new SoundSource(),
            mudsourse = new SoundSource(),
            water = SoundBank.Splash,
        });

        foreach (var station in new[] { radio.ac[1], radio.ac[2], null, radio.ac[0] })
        {
            radio.changemusic();
            scene.RunFrames();
            // A stopped source may still hold its last clip, so silence is judged by IsPlaying and
            // expressed as null to match the list.
            Assert.Same(station, source.IsPlaying ? source.Clip : null);
            Assert.Same(station is null ? radio.musicOff : radio.musicOn, radio.MusicBtn.Picture);
        }
    });
}
