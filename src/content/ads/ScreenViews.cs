using DravokSdk.Firebase;
using Mudline.Content.Screens;

namespace Mudline.Content.Ads;

/// <summary>Tells analytics which page the player is looking at.</summary>
internal static class ScreenViews
{
    public static void ReportViews(this SceneObject page, string screenName)
    {
        var handler = page.Add(new FirebaseHandler());
        page.Add(new WhenShown(() =>
        {
            handler.Connect(page);
            handler.SetScreen(screenName);
        }));
    }
}
