namespace Mudline.Content.Vehicles;

/// <summary>A paint with decals on it, the first on top. Faces are cut along the decals' edges, so nothing flickers and no texture is needed.</summary>
public sealed record Livery(Paint Paint, params Decal[] Decals)
{
    public static implicit operator Livery(Paint paint) => new(paint);

    public Livery Beneath(IEnumerable<Decal> decals) => this with { Decals = [.. decals, .. Decals] };

    public void AddFace(MeshBuilder mesh, params Vector3[] face) => AddFace(mesh, face, 0);

    private void AddFace(MeshBuilder mesh, Vector3[] face, int layer)
    {
        if (face.Length < 3) return;
        if (layer == Decals.Length)
        {
            mesh.Face(Paint, face);
            return;
        }

        var (inside, outside) = Decals[layer].Split(face);
        if (Decals[layer].Paint is { } paint) mesh.Face(paint, inside);
        foreach (var piece in outside) AddFace(mesh, piece, layer + 1);
    }
}
