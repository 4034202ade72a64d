/*
 * Builds a question with two answers whose visibility follows the client's IsAsking, so the
 * buttons only pass on an answer and leave the hiding to ShownWhile.
 */
using Mudline.Content.Screens;
using Mudline.Content.Texts;
using Mudline.Services;
using Mudline.Services.Consent;

namespace Mudline.Content.Ads;

/// <summary>The question that the embedded consent client asks when the settings require it.</summary>
internal static class ConsentDialog
{
    public static void Build(SceneObject parent)
    {
        if (parent.Runtime.Services.Consent is not LocalConsent consent) return;
        var dialog = parent.Screen("Consent", AdLayers.Covers, isCapturing: true).Dialog("Question", AdTexts.ConsentTitle, Place.Centre(0, 0, 620, 330));
        dialog.Body.Paragraph(AdTexts.ConsentQuestion, Place.TopStrip(26, 116, margin: 44), 24);
        // Escape counts as a refusal, so leaving the question by key does not give consent.
        dialog.Body.SecondaryButton("RefuseConsent", CommonTexts.NoThanks, Place.Bottom(-135, 30, 250, 62), Icons.Close)
            .OnClick(() => consent.Answer(agrees: false)).OnKeys(Key.Escape);
        dialog.Body.MainButton("GiveConsent", AdTexts.Allow, Place.Bottom(135, 30, 250, 62), Icons.Check).OnClick(() => consent.Answer(agrees: true));
        // Added to the parent, because the dialog cannot be relied on to show itself while it is
        // hidden.
        parent.Add(new ShownWhile(dialog.Root, () => consent.IsAsking));
    }
}
