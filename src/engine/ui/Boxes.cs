/*
 * Adds a child whose Rect carries its place, from which Frame.Inner works out size and position.
 */
namespace Mudline.Engine.Ui;

/// <summary>Makes the objects of a canvas.</summary>
public static class Boxes
{
    public static SceneObject CreateBox(this SceneObject parent, string name, Place place, bool isActive = true)
    {
        var box = parent.CreateChild(name, isActive);
        box.Add(new Rect()).Place = place;
        return box;
    }
}
