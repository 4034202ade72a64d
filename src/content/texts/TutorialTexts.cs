/*
 * Supplies the English wording of the driving school, from the first prompts to the lessons on the
 * overlay cards. TextTable reads these constants like those of the other sheets, and Overlays
 * places the camera, slow-motion and steering lessons.
 */
using Mudline.Game;

namespace Mudline.Content.Texts;

/// <summary>The words of the driving school.</summary>
[TextSheet]
public static class TutorialTexts
{
    public const string LearnToDrive = "Learn to drive";
    public const string FollowTheGuide = "Follow the guide!";
    /// <summary>
    /// This and the next two take their wording from nextwaypoint, so what that class uses and the
    /// table's key cannot drift apart. They must be constants there too, or these would not
    /// compile.
    /// </summary>
    public const string TurnRight = nextwaypoint.TurnRightText;
    public const string TurnLeft = nextwaypoint.TurnLeftText;
    public const string PressBrake = nextwaypoint.BrakeText;
    public const string GasHint = "Hold the gas to drive, let go to coast.";
    public const string RightHint = "Steer right. Short taps make a gentle turn.";
    public const string LeftHint = "Steer left. Ease off the gas in tight bends.";
    public const string BrakeHint = "The road is closed! Hold the brake to stop. Held longer, it reverses.";
    /// <summary>
    /// The count of six has to match the views that the camera button steps through.
    /// </summary>
    public const string CameraLesson = "Press the camera button for another view. There are six.";
    public const string LookAround = "Here the view comes back by itself. Press a pedal to drive on.";
    public const string Slow = "Slow";
    public const string SlowMotion = "Slow motion";
    public const string SlowMotionLesson = "Bends ahead! While you learn, slow motion gives you a few seconds to think.";
    public const string Steering = "Steering";
    public const string SteeringLesson = "Swap the arrows for a wheel that you drag. In a level, this is in the pause menu.";
    public const string BackOnTheTrail = "Back on the trail. Follow the guide!";
    public const string Passed = "Ready for the trail";
    public const string Done = "Done";
}
