/*
 * Builds body shells by joining each cross-section to the next, one half at a time, with the other
 * half mirrored. AddHalf lays the outer strips, lines the stretches that have a floor, then closes
 * the steps between open and closed stretches and both ends. Wheel openings are cut from all of
 * these layers, and the arches then fill them with wells and flares.
 */
namespace Mudline.Content.Vehicles;

/// <summary>The big panels of a vehicle: hulls, bonnets and roofs.</summary>
public static class Bodywork
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A shell over sections that run from the tail to the nose.</summary>
        public void Hull(Livery livery, params Section[] sections) => mesh.BothSides(() => AddHalf(mesh, livery, [], sections));

        public void Hull(Livery livery, Arches arches, params Section[] sections) => mesh.BothSides(() =>
        {
            // Cutting and filling share one pass, so both are mirrored together.
            AddHalf(mesh, livery, [.. arches.CutOuts], sections);
            arches.AddTo(mesh);
        });

        /// <summary>A thin panel with a paint on its front and another on its back.</summary>
        public void Sheet(Paint front, Paint back, params Vector3[] corners)
        {
            mesh.Face(front, corners);
            // The reversed order turns the face round, so it is seen from behind.
            mesh.Face(back, [.. Enumerable.Reverse(corners)]);
        }

        /// <summary>A softly edged lid that rests on the height <paramref name="y"/>.</summary>
        public void Roof(Livery livery, float fromZ, float toZ, float halfWidth, float y) => mesh.Hull(livery,
            new Section(fromZ, halfWidth - 0.02f, y, y + 0.04f), new(fromZ + 0.12f, halfWidth, y, y + 0.09f),
            new(toZ - 0.22f, halfWidth, y, y + 0.09f), new(toZ, halfWidth - 0.03f, y, y + 0.03f));
    }

    private static void AddHalf(MeshBuilder mesh, Livery livery, Decal[] cutOuts, Section[] sections)
    {
        var skin = livery.Beneath(cutOuts);
        var underside = new Livery(Finishes.Soot, cutOuts);
        foreach (var (behind, ahead) in sections.Zip(sections.Skip(1)))
        {
            var (near, far) = (behind.Outline(), ahead.Outline());
            // An outline of 6 points gives 5 strips, the first of them the underside. With a floor
            // the last strip is left out, which opens the top. The section behind decides this for
            // the whole stretch, and both outlines need the same number of points.
            var panels = behind.Floor is null ? near.Length - 1 : near.Length - 2;
            for (var row = 0; row < panels; row++) (row == 0 ? underside : skin).AddFace(mesh, near[row], near[row + 1], far[row + 1], far[row]);
            if (behind.Floor is not { } floor) continue;
            var lining = new Livery(Finishes.Lining, cutOuts);
            // The lining drops from the rim to the floor, then runs in to the outline's last
            // point.
            lining.AddFace(mesh, near[^2], near[^2] with { Y = floor }, far[^2] with { Y = floor }, far[^2]);
            lining.AddFace(mesh, near[^2] with { Y = floor }, near[^1] with { Y = floor }, far[^1] with { Y = floor }, far[^2] with { Y = floor });
        }

        AddBulkheads(mesh, new Livery(Finishes.Lining, cutOuts), sections);
        // The tail's outline is reversed to face backwards; the nose's already faces forwards.
        skin.AddFace(mesh, [.. Enumerable.Reverse(sections[0].Outline())]);
        skin.AddFace(mesh, sections[^1].Outline());
    }

    // A wall wherever an open stretch meets a closed one.
    private static void AddBulkheads(MeshBuilder mesh, Livery lining, Section[] sections)
    {
        foreach (var (behind, section) in sections.Zip(sections.Skip(1)))
        {
            if (behind.Floor.HasValue == section.Floor.HasValue) continue;
            // Just one of the two sections has a floor here, so the fallback can't be null.
            var (outline, floor) = (section.Outline(), behind.Floor ?? section.Floor!.Value);
            Vector3[] wall = [outline[^2], outline[^1], outline[^1] with { Y = floor }, outline[^2] with { Y = floor }];
            // The wall has to face the open stretch: forwards if that begins at this section,
            // backwards if it ends here.
            lining.AddFace(mesh, section.Floor.HasValue ? wall : [.. Enumerable.Reverse(wall)]);
        }
    }
}
