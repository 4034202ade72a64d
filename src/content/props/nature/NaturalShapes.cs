namespace Mudline.Content.Props.Nature;

/// <summary>The uneven shapes that plants and stones are put together from, in as few triangles as will do.</summary>
internal static class NaturalShapes
{
    // Light comes through leaves, so their undersides are never black.
    private const float Translucence = 0.04f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A lumpy ball, painted face by face according to how far each looks up, from -1 to 1.</summary>
        public void Lump(Func<float, Paint> paintAt, Vector3 centre, Vector3 radii, int sides, int rings, int seed, float roughness = 0.2f)
        {
            var random = new RandomStream(seed);
            var latitudes = Enumerable.Range(1, rings).Select(ring => 180f * ring / (rings + 1));
            var corners = latitudes.Select((latitude, ring) => Enumerable.Range(0, sides).Select(side =>
                centre + radii * (Vectors.FromHeading(360 * (side + ring / 2f) / sides + seed * 40) * Maths.Sin(latitude)
                                  - Vector3.UnitY * Maths.Cos(latitude) + random.InBox(new Vector3(roughness)))).ToArray()).ToArray();
            for (int side = 0, next = 1; side < sides; side++, next = (side + 1) % sides)
            {
                Facet(centre - Vector3.UnitY * radii.Y * 0.8f, corners[0][next], corners[0][side]);
                for (var ring = 1; ring < rings; ring++)
                {
                    Facet(corners[ring - 1][side], corners[ring - 1][next], corners[ring][side]);
                    Facet(corners[ring - 1][next], corners[ring][next], corners[ring][side]);
                }

                Facet(corners[^1][side], corners[^1][next], centre + Vector3.UnitY * radii.Y * 0.9f);
            }

            void Facet(Vector3 first, Vector3 second, Vector3 third) => mesh.Face(
                paintAt(Vector3.Cross(second - first, third - first).Direction().Y).Shade(random.Range(0.95f, 1.05f)), first, second, third);
        }

        /// <summary>A mass of leaves, paler where it faces the sky.</summary>
        public void Foliage(Colour shade, Colour lit, Vector3 centre, Vector3 radii, int sides, int rings, int seed) =>
            mesh.Lump(up => new Paint(Colour.Lerp(shade, lit, 0.55f + 0.5f * up), Glow: Translucence, Sway: 0.25f), centre, radii, sides, rings, seed, 0.16f);

        /// <summary>A tier of boughs: a cone that pales from its tip to its rim, where every other corner is drawn in.</summary>
        public void Boughs(Colour inner, Colour outer, Vector3 tip, float drop, float radius, int sides, int seed)
        {
            var random = new RandomStream(seed);
            var isJagged = sides >= 8;
            var rim = Enumerable.Range(0, sides).Select(side => (isJagged && side % 2 == 1 ? 0.7f : 1) * random.Range(0.9f, 1.1f))
                .Select((reach, side) => tip + (Vectors.FromHeading(360f * side / sides + seed * 25) * radius - Vector3.UnitY * drop * 0.5f) * reach
                                         - Vector3.UnitY * drop * 0.5f).ToArray();
            for (int side = 0, next = 1; side < sides; side++, next = (side + 1) % sides)
            {
                var normal = Vector3.Cross(rim[side] - tip, rim[next] - tip);
                mesh.AddTriangle(Corner(tip, inner), Corner(rim[side], outer), Corner(rim[next], outer));
                if (isJagged && side % 2 == 0) Underside(rim[side], rim[(side + 2) % sides]);

                int Corner(Vector3 position, Colour colour) => mesh.AddVertex(new Vertex(position, normal, new Paint(colour, Sway: 0.2f)));
            }

            void Underside(Vector3 first, Vector3 second) =>
                mesh.Face(new Paint(inner, Glow: Translucence, Sway: 0.2f), tip - Vector3.UnitY * drop * 0.6f, second, first);
        }

        /// <summary>A leaf, for a two-sided material. It is lit like the ground under it, so that grass never turns black against the sun.</summary>
        public void Blade(Colour root, Colour tip, Vector3 from, Vector3 to, float width)
        {
            var across = Vector3.Cross(Vector3.UnitY, to - from).Direction() * width / 2;
            mesh.AddTriangle(Corner(from - across, root), Corner(to, tip), Corner(from + across, root));

            int Corner(Vector3 position, Colour colour) => mesh.AddVertex(new Vertex(position, Vector3.UnitY, new Paint(colour, Sway: 0.8f)));
        }

        /// <summary>A leaf that arches outwards, widest in its middle.</summary>
        public void Frond(Colour root, Colour tip, Vector3 from, float heading, float length, float height, float droop)
        {
            var outwards = Vectors.FromHeading(heading) * length;
            var middle = from + outwards * 0.55f + Vector3.UnitY * height;
            mesh.Blade(tip.Shade(0.9f), root, middle, from, length * 0.34f);
            mesh.Blade(tip.Shade(0.9f), tip, middle, middle + outwards * 0.45f - Vector3.UnitY * droop, length * 0.34f);
        }

        /// <summary>A trunk or a limb, open at its ends.</summary>
        public void Limb(Colour bark, Vector3 from, Vector3 to, float radius, float endRadius, int sides)
        {
            var along = Rotations.LookAlong(to - from);
            var (near, far) = (Ring(from, radius), Ring(to, endRadius));
            for (int side = 0, next = 1; side < sides; side++, next = (side + 1) % sides)
            {
                mesh.AddTriangle(near[side], near[next], far[next]);
                mesh.AddTriangle(near[side], far[next], far[side]);
            }

            int[] Ring(Vector3 centre, float size) =>
                [.. Solids.Ring(new Pose(centre, along), size, sides).Select(corner => mesh.AddVertex(new Vertex(corner, corner - centre, bark)))];
        }
    }
}
