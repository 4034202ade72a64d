/*
 * Builds the upper corners of the HUD: pause, level, coins and the open world's boxes on the left,
 * and a row of round buttons on the right. Much of it is stored in the run's fields, so that the
 * run can fill, show or hide it later. The coin counter keeps itself up to date from the
 * preferences. The radio and the upright control live on the run's object, not under the HUD, and
 * the radio needs run.BGMMusic to exist already.
 */
using Mudline.Content.Sounds;
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Gameplay;

/// <summary>The HUD's two top corners. The middle is left to the banner.</summary>
internal static class TopBar
{
    private const float Margin = 16;
    private const float Disc = 58;
    /// <summary>
    /// Leaves 20 between discs of 58, enough for the captions beneath them, which are 74 wide.
    /// </summary>
    private const float DiscSpacing = 78;

    public static void Build(SceneObject driving, GameManager run, UIManager hud)
    {
        // The pause panel is built after this bar, so the lambda looks it up at the press; passing
        // its method directly would need it now.
        driving.DiscButton("Pause", Icons.Pause, Place.TopLeft(Margin, 14, Disc, Disc)).Hinted("Esc").OnKeys(Key.Escape)
            .OnClick(() => hud.PausePanel.SetActive(true), hud.LevelPause);
        AddLevel(driving, run);
        AddCoins(driving);
        AddOpenWorldCorner(driving, run);

        driving.DiscButton("Camera", Icons.Camera, Slot(0)).Named(HudTexts.Camera).Hinted("C").OnClick(() => CameraController.instance.CamTypechange());
        AddRadio(driving.DiscButton("Radio", Icons.Music, Slot(1)).Named(HudTexts.Radio), run);
        var upright = driving.DiscButton("Upright", Icons.Upright, Slot(2)).Named(HudTexts.Upright).Hinted("R").OnKeys(Key.R);
        run.Owner.Add(new UprightButton(upright, run));
        run.revivebtnDelay = driving.DiscButton("Revive", Icons.Flag, Slot(3)).Named(HudTexts.Revive).NeedingAd().OnClick(run.revive);
        run.revivebtnDelay.Owner.Art("Ad Mark", Plates.Pill, Place.TopRight(-9, -5, 30, 21), Theme.Teal).Owner
            .Icon(Icons.Video, Place.Fill(3), Colour.White);
    }

    /// <summary>
    /// Counts from the right edge: slots 0 to 3 stand 20, 98, 176 and 254 away from it.
    /// </summary>
    private static Place Slot(int fromTheRight) => Place.TopRight(Margin + 4 + fromTheRight * DiscSpacing, 14, Disc, Disc);

    /// <summary>
    /// Both plates fill the same place, so whoever shows one has to hide the other. The level's
    /// plate is the one shown at first.
    /// </summary>
    private static void AddLevel(SceneObject driving, GameManager run)
    {
        var place = Place.TopLeft(94, 21, 140, 44);
        run.levelNo = driving.Glass("Level", place);
        run.levelNo.Heading(CommonTexts.Level, Place.Fill(14, 2, 50, 2), 22).Aligned(Alignment.Left);
        run.levelNumber = run.levelNo.Heading("1", Place.Right(12, 0, 34, 40), 28).Coloured(Theme.Amber).Aligned(Alignment.Right);
        run.levelNo.PutInReadingOrder();
        run.levelOpen = driving.Glass("Open World", place).Hidden();
        run.levelOpen.Heading(HudTexts.OpenWorld, Place.Fill(10, 2, 10, 2), 20);
    }

    private static void AddCoins(SceneObject driving)
    {
        var (coins, readout) = (driving.CoinCounter("Coins", Place.TopLeft(244, 21, 146, 44)), new Readout());
        var plate = coins.Owner.Parent!;
        var bump = plate.Add(new Animator
        {
            Seconds = 0.25f,
            IsEnabled = false,
            Motion = progress => plate.LocalScale = new(1 + 0.1f * Ease.Swing(progress))
        });
        bump.Finished.Add(() => bump.IsEnabled = false);
        // Comparing the text before and after the readout's update catches a change from any
        // source, without an event. The plate then bumps, and the animator switches itself off at
        // its end so that the next change can enable it again.
        plate.Add(new Refresher(() =>
        {
            var before = coins.Text;
            readout.Show(coins, driving.Runtime.Preferences.GetInt(PreferenceKeys.Cash));
            if (coins.Text != before) bump.IsEnabled = true;
        }));
    }

    /// <summary>
    /// Empty boxes for the run to use. The left three are stacked, at 88–268, 278–322 and 330–450,
    /// so a taller one would run into the next.
    /// </summary>
    private static void AddOpenWorldCorner(SceneObject driving, GameManager run)
    {
        run.RadarCanvasObj = driving.CreateBox("Radar", Place.TopLeft(Margin, 88, 180, 180));
        run.Timetxt = driving.CreateBox("Mission Time", Place.TopLeft(Margin, 278, 180, 44));
        run.CRT = driving.CreateBox("Mission Read-outs", Place.TopLeft(Margin, 330, 180, 120));
        run.ArrowPointer = driving.CreateBox("Guidance", Place.Top(0, 52, 200, 100));
    }

    /// <summary>
    /// Depends on the disc's picture being a child named "Icon"; renaming that child would break
    /// the lookup. Only the mud source is given its clip here, while the splash is handed to the
    /// radio component separately.
    /// </summary>
    private static void AddRadio(Button button, GameManager run)
    {
        var sources = run.Owner.CreateChild("Radio");
        var radio = sources.Add(new changemusicRadio
        {
            ac = SoundBank.Stations,
            mainsourse = run.BGMMusic.Get<SoundSource>(),
            MusicBtn = button.Owner.FindChild("Icon")!.Get<Image>(),
            musicOn = Icons.Music,
            musicOff = Icons.MusicOff,
            audioSource = sources.CreateChild("Water").Add(new SoundSource()),
            mudsourse = sources.CreateChild("Mud").Add(new SoundSource { Clip = SoundBank.Mud, Loops = true }),
            water = SoundBank.Splash,
        });
        button.OnClick(radio.changemusic);
    }
}
