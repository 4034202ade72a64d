/*
 * Covers three small helpers that work without the menu: a vehicle selector with prices, an
 * anchoring component and a factory for sound sources. Each test builds the few objects it needs
 * in a TestScene, runs some frames and looks at the objects or preferences left behind.
 */
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Tests.Game;

public class UtilityTests
{
    [Fact]
    public Task TheStandAloneSelectorWrapsRoundAndSellsWhatCanBePaidFor() => FreshProcess.Run(() =>
    {
        using var scene = new TestScene();
        var saved = scene.Runtime.Preferences;
        saved.SetInt("SelectedRikshaw", 3);
        saved.SetInt("HighestCoins", 250);
        var selector = scene.Add(new MonsterSelection
        {
            Monster = Slots(),
            MonsterToSelect = Slots(),
            Buy = [.. Slots().Select(slot => slot.Add(new Button()))],
            price = [0, 100, 200, 300],
            StartPoint = scene.Scene.Root,
        });
        scene.RunFrames();

        // Starting from saved slot 3, the steps visit 3, 0, 3 and 2. With 250 coins, slot 3 at 300
        // is refused twice, slot 0 is free and slot 2 costs 200. That leaves 50 coins, and buy
        // buttons on slots 1 and 3 only.
        foreach (var step in (int[])[0, 1, -1, -1])
        {
            selector.SetRikshaw(step);
            selector.BuyRikshaw();
        }

        Assert.Equal([false, true, false, true], selector.Buy.Select(button => button.Owner.IsActive));
        Assert.Equal([false, false, true, false], selector.Monster.Select(vehicle => vehicle.IsActive));
        Assert.Equal(50, saved.GetInt("HighestCoins"));

        SceneObject[] Slots() => [.. Enumerable.Range(0, 4).Select(_ => scene.Scene.Create("Slot"))];
    });

    [Fact]
    public void AnAnchoredBoxKeepsItsPlaceInTheRunningGame()
    {
        using var scene = new TestScene();
        var box = scene.Scene.Root.CreateBox("Box", Place.TopLeft(10, 20, 300, 40));
        var before = Frame.Of(box);
        box.Add(new Anchor());
        // Both conversions run one after the other, and then a frame with the component in place;
        // none of it may move or resize the box.
        Anchor.AnchorsToCorners();
        Anchor.CornersToAnchors();
        scene.RunFrames();
        Assert.Equal(before, Frame.Of(box));
    }

    [Fact]
    public void MadeSoundSourcesShareAHolderAndMayEndWithTheirClip()
    {
        using var scene = new TestScene();
        var owner = scene.Scene.Create("Owner");
        var flat = CreateAudioSource.NewAudioSource(owner, "Flat", 0, 0, 1, SoundBank.Click, loop: false, playNow: true, destroyAfterFinished: true);
        var placed = CreateAudioSource.NewAudioSource(owner, "Placed", 0, 30, 1, SoundBank.Click, loop: true, playNow: false, destroyAfterFinished: false);
        // The sources differ in their distances: 0 and 0 must give a flat sound with blend 0,
        // while 0 and 30 must give a placed one with blend 1.
        Assert.Equal((0, true, 1, false), (flat.SpatialBlend, flat.IsPlaying, placed.SpatialBlend, placed.IsPlaying));
        scene.RunSeconds(1);
        // The owner has one child, the shared holder. After a second the finished click must have
        // left it, so the looping source is the only one remaining.
        Assert.Same(placed.Owner, Assert.Single(Assert.Single(owner.Children).Children));
    }
}
