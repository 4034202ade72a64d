/*
 * Builds the boost button and its guide, and hands their parts to the run and the HUD, which hold
 * on to them from then on. The button starts locked and still, and the guide starts inactive.
 * Building order matters, because the shade blocks whatever was made before it.
 */
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Gameplay;

/// <summary>The 4x4 boost, and the guide that points it out in the first mud.</summary>
internal static class BoostButton
{
    private static readonly Place Spot = Place.BottomRight(26, 190, 92, 92);

    private static readonly Picture Face = new(92, 92,
        Figure.Circle(46, 48, 44).Filled(Theme.Rust),
        Figure.Circle(46, 45, 44).Filled(Brush.Vertical(Theme.Gold, Theme.Amber.Shade(0.92f))),
        Figure.Circle(46, 45, 38).Stroked(Theme.Ink.WithAlpha(0.3f), 2));

    public static void Build(SceneObject driving, GameManager run, UIManager hud)
    {
        // Everything made before the shade is out of reach while the guide shows; the boost, made after it, is not.
        hud.BlackShade = driving.Shade("Guide Shade");
        // One press, by touch or by key, is passed to the run and to two methods of the HUD.
        var boost = driving.Button("Boost", Face, Spot).Hinted("B").OnKeys(Key.B).OnClick(run.Booost4x4, hud.StopPauseTimer, hud._4x4ButtonClick);
        boost.Owner.Icon(Icons.Bolt, Place.Top(0, 14, 26, 26), Theme.Ink);
        boost.Owner.Heading("4×4", Place.Top(0, 38, 62, 32), 29).Coloured(Theme.Ink);
        boost.IsInteractable = false;
        (run.boost4x4btn, hud._4x4Button) = (boost, boost.Owner);
        run.boost_4x4_animator = boost.Owner.Pulsing(0.12f, 0.7f).Get<Animator>();
        run.boost_4x4_animator.IsEnabled = false;

        hud.HandGuidetxt = driving.CreateChild("Guide", isActive: false).FadeIn();
        var card = hud.HandGuidetxt.Art("Card", Plates.Panel, Place.BottomRight(236, 190, 400, 132)).Owner;
        card.Paragraph(HudTexts.BoostGuide, Place.Fill(24, 14, 24, 14), 23);
        var hand = hud.HandAnim = hud.HandGuidetxt.Art("Hand", Icons.Hand, Place.BottomRight(128, 196, 92, 92)).Owner.Hidden();
        // Each frame of the swing is set from this resting place and not from the last position,
        // so the looping hand cannot drift away.
        var rest = hand.LocalPosition;
        hand.Playing(0.8f, progress => hand.LocalPosition = rest + Vector3.UnitX * 20 * Ease.Swing(progress), loops: true);
    }
}
