/*
 * Runs a small state machine on count and valid, one step for each time the player's vehicle
 * enters: right, left, brake, then slow motion alone. Prompt slows time, swaps the controls on
 * show and moves the state on; the button handlers in tutorialmanagerScipt then set the time scale
 * anew.
 */
namespace Mudline.Game;

/// <summary>A point on the tutorial's road that all but stops the game and asks for one control. Each entry takes it a step on.</summary>
public sealed class nextwaypoint : PlayerZone
{
    public const string TurnRightText = "Turn Right! ", TurnLeftText = "Turn Left! ", BrakeText = "Press Brake! ";
    public const int RightStep = 0, LeftStep = 1, BrakeStep = 2, LastStep = 3;
    public const float PromptTimeScale = 0.05f;

    private const float BrakeTimeScale = 0.25f;

    public required SceneObject steeringRight, steeringLeft, arrow, screenFader, brake, Aceleratebtn, DangerSign;
    public required Label screentext;
    public int count;
    public bool valid;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        // From (0, false) the entries lead to (1, true), (2, true) and (3, true). The last step
        // leaves the state alone, so later entries only slow time again. A pair with no case, such
        // as (1, false), does nothing.
        switch (count, valid)
        {
            case (RightStep, false):
                Prompt(TurnRightText, PromptTimeScale, shown: [steeringRight], hidden: [steeringLeft, Aceleratebtn]);
                break;
            case (LeftStep, true):
                Prompt(TurnLeftText, PromptTimeScale, shown: [steeringLeft], hidden: [steeringRight]);
                break;
            case (BrakeStep, _):
                Prompt(BrakeText, BrakeTimeScale, shown: [brake, DangerSign], hidden: [steeringRight, steeringLeft]);
                break;
            case (LastStep, _):
                Time.Scale = PromptTimeScale;
                break;
        }
    }

    private void Prompt(string text, float timeScale, SceneObject[] shown, SceneObject[] hidden)
    {
        (Time.Scale, screentext.Text) = (timeScale, text);
        foreach (var part in hidden) part.SetActive(false);
        foreach (var part in shown.Concat([arrow, screenFader])) part.SetActive(true);
        (count, valid) = (count + 1, true);
    }
}
