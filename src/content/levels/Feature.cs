using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>Something along a level's route. It first has its say in the shape of the land, and is then built on it.</summary>
public abstract record Feature
{
    public virtual IEnumerable<Landform> Shape(Level level) => [];

    public virtual void Build(LevelSite site) { }
}
