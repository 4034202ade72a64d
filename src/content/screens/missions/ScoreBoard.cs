/*
 * Lays out the result dialog once, with empty labels that are handed to a mission to fill. Nothing
 * here computes a result or hides the board: the one button, also reached by Enter or Escape, runs
 * the close action given to the constructor.
 */
using Mudline.Content.Texts;

namespace Mudline.Content.Screens.Missions;

/// <summary>The board that every mission ends on. The mission writes all its lines.</summary>
internal sealed class ScoreBoard
{
    /// <summary>
    /// The match is exact, case included, so a mission must write just this text for the heading to
    /// turn gold.
    /// </summary>
    private const string WinningStatement = "you won!";

    public ScoreBoard(SceneObject screen, Action close)
    {
        var dialog = screen.Dialog("Scoreboard", "", Place.Centre(0, 50, 540, 452));
        (Root, Statement) = (dialog.Root, dialog.Title);
        // The statement is written straight into the label, with no event to listen for, so its
        // colour is worked out again from the text.
        Root.Add(new Refresher(() => Statement.Colour = Statement.Text == WinningStatement ? Theme.Gold : Theme.Cream));

        var score = dialog.Body.Well("Score", Place.TopStrip(22, 124, margin: 32));
        Title = score.Heading("", Place.TopStrip(12, 30, margin: 20), 24).Coloured(Theme.Muted);
        Count = score.Heading("", Place.TopStrip(46, 64, margin: 20), 44).Coloured(Theme.Amber);
        TimeUsed = Row(dialog.Body, Icons.Clock, y: 158);
        Best = Row(dialog.Body, Icons.Trophy, y: 218);
        dialog.Body.MainButton("Continue", MissionTexts.Continue, Place.Bottom(0, 26, 320, 66), Icons.Play).OnKeys(Key.Enter, Key.Escape).OnClick(close);
    }

    public SceneObject Root { get; }
    public Label Statement { get; }

    /// <summary>What is counted.</summary>
    public Label Title { get; }

    public Label Count { get; }
    public Label TimeUsed { get; }
    public Label Best { get; }

    private static Label Row(SceneObject body, Picture icon, float y)
    {
        var row = body.Well("Row", Place.TopStrip(y, 50, margin: 32));
        row.Icon(icon, Place.Left(16, 0, 28, 28), Theme.Gold);
        return row.Caption("", Place.Fill(56, 4, 56, 4), 25);
    }
}
