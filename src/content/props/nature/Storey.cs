namespace Mudline.Content.Props.Nature;

/// <summary>The layers that plants and stones are set out in, each closer together and nearer to the trails than the last.</summary>
public enum Storey
{
    Canopy,
    Undergrowth,
    Cover,
}
