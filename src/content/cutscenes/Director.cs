/*
 * Delays a cutscene's script until its object is created in play, then spawns a film object
 * holding the timeline and the bars. The bars' closing is written first and the script adds its
 * own steps to the same timeline.
 */
using Mudline.Content.Screens;

namespace Mudline.Content.Cutscenes;

/// <summary>Rolls a cutscene, between cinema bars, the first time its object is switched on.</summary>
internal sealed class Director : Component
{
    private const float BarHeight = 72;
    private const float BarSeconds = 0.5f;

    public required Action<Timeline> Script { get; init; }

    protected override void OnCreated() => Owner.Spawn(new Template("Film", film =>
    {
        var timeline = film.Add(new Timeline());
        CloseBars(timeline, film.Screen("Cinema bars"));
        Script(timeline);
    }));

    private static void CloseBars(Timeline timeline, SceneObject screen)
    {
        // Both begin as top strips of no height, so neither shows until the first step places
        // them.
        var (top, bottom) = (Bar(screen), Bar(screen));
        timeline.During(0, BarSeconds, progress =>
        {
            var height = BarHeight * Maths.SmoothStep(0, 1, progress);
            (top.Place, bottom.Place) = (Place.TopStrip(0, height), Place.BottomStrip(0, height));
        });
    }

    private static Rect Bar(SceneObject screen) => screen.CreateBox("Bar", Place.TopStrip(0, 0)).Add(new Image { Colour = Colour.Black }).Owner.Get<Rect>();
}
