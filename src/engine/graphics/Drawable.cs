namespace Mudline.Engine.Graphics;

/// <summary>A component that is on the stage for as long as it runs.</summary>
public abstract class Drawable : Component
{
    protected override void OnEnabled()
    {
        Runtime.Stage.Drawables.Add(this);
        Runtime.Stage.Arrivals++;
        Owner.DrawablesOn++;
    }

    protected override void OnDisabled()
    {
        Runtime.Stage.Drawables.Remove(this);
        Owner.DrawablesOn--;
    }
}
