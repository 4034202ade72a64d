namespace Mudline.Game;

/// <summary>For a list of objects of which one shows at a time.</summary>
public static class Alternatives
{
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int shown)
    {
        for (var index = 0; index < objects.Count; index++) objects[index].SetActive(index == shown);
    }
}
