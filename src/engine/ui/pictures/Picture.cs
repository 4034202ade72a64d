namespace Mudline.Engine.Ui;

/// <summary>A drawing made of figures, so it is sharp at any size. Make one once and share it: it is rasterised once for each size.</summary>
public sealed class Picture
{
    private readonly Func<Vector2, IEnumerable<Figure>> draw;

    /// <summary>Drawn on a sheet of a set size, which is then fitted into the middle of its box.</summary>
    public Picture(float width, float height, params Figure[] figures)
    {
        var sheet = new Vector2(width, height);
        draw = box =>
        {
            var zoom = Math.Min(box.X / width, box.Y / height);
            return figures.Select(figure => figure.Scaled(zoom).Moved((box.X - sheet.X * zoom) / 2, (box.Y - sheet.Y * zoom) / 2));
        };
    }

    /// <summary>Drawn afresh for the size of its box, as a panel must be to keep its corners.</summary>
    public Picture(Func<Vector2, IEnumerable<Figure>> draw) => this.draw = draw;

    /// <summary>For a picture that takes a while to work out and may never be shown.</summary>
    public static Picture Later(Func<Picture> find) => new(box => find().FiguresFor(box));

    /// <summary>From back to front, measured from the top left of the box. They may reach beyond it.</summary>
    public IEnumerable<Figure> FiguresFor(Vector2 box) => draw(box);
}
