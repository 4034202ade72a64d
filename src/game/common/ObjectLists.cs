namespace Mudline.Game;

/// <summary>What the game does with a list of scene objects.</summary>
public static class ObjectLists
{
    extension(IReadOnlyList<SceneObject> objects)
    {
        /// <summary>An index outside the list shows none.</summary>
        public void ShowOnly(int shown)
        {
            for (var index = 0; index < objects.Count; index++) objects[index].SetActive(index == shown);
        }

        public void SetActive(bool isActive)
        {
            foreach (var each in objects) each.SetActive(isActive);
        }

        /// <summary>Of those that still exist; the earlier of two that are equally near.</summary>
        public SceneObject? NearestTo(Vector3 point)
        {
            var (nearest, least) = (default(SceneObject), float.PositiveInfinity);
            for (var index = 0; index < objects.Count; index++)
                if (objects[index].Exists() && Vector3.DistanceSquared(objects[index].Position, point) is var gap && gap < least)
                    (nearest, least) = (objects[index], gap);
            return nearest;
        }
    }
}
