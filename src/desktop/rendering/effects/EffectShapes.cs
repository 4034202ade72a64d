/*
 * Works out the corners of effects in world space and adds them to EffectPass's stream buffer.
 * Particles and sprites become cards, each a centre with two half-axes; trails and lines become
 * ribbons, with a quad between neighbouring rungs. A rung depends on its index and not on the quad
 * that asks for it, so two quads that meet there share an edge without a gap. What the shader must
 * know besides position and colour travels in the corner coordinates and the packed look.
 */
using Mudline.Desktop.Gl;

namespace Mudline.Desktop.Rendering.Effects;

/// <summary>Turns particles, trails, lines and sprites into quads.</summary>
internal static class EffectShapes
{
    private const float StreakSeconds = 0.025f;
    private const float TumbleDegreesPerSecond = 540;
    private const float PuffSwellingAge = 0.08f;
    private const float TrailLift = 0.03f;
    private const float TrailSoftness = 0.6f;

    // In its own widths. Nearer than this a particle would blind the camera, and cost a screenful of pixels.
    private const float NearestParticle = 1.5f;

    extension(StreamBuffer<EffectVertex> quads)
    {
        public void Add(ParticleEmitter emitter, in View view)
        {
            var style = emitter.Style;
            // Only chips have hard edges, and additive particles also glow.
            var look = EffectVertex.PackLook(style.Shape == ParticleShape.Chip ? 0 : 1, style.IsAdditive, style.IsAdditive);
            var (right, up) = (view.Pose.Right, view.Pose.Up);
            foreach (ref readonly var particle in emitter.Particles)
            {
                // Age is the share of its life that a particle has spent, so its size goes evenly
                // from 1 to Growth times what it was.
                var size = particle.Size * float.Lerp(1, style.Growth, particle.Age);
                // Fades a particle out as it nears the eye. One 0.7 wide at a distance of 2.25
                // gives 2.25 / (0.7 + 0.3) = 2.25, halfway between 1.5 and 3, and so keeps half
                // its alpha; at 1.5 it is dropped.
                var clearance = Maths.InverseLerp(NearestParticle, 2 * NearestParticle, Vector3.Distance(particle.Position, view.Eye) / (size + 0.3f));
                if (clearance == 0 || !view.Frustum.Touches(particle.Position, size)) continue;

                var colour = Colour.Lerp(particle.Colour, particle.Colour * style.EndTint, FadedShare(style.Shape, particle.Age));
                // A puff starts at 0.4 of its opacity and has all of it at age 0.048, where 0.4 +
                // 0.048 / 0.08 reaches 1.
                if (style.Shape == ParticleShape.Puff) clearance *= Math.Min(0.4f + particle.Age / PuffSwellingAge, 1);
                var (across, along) = style.Shape switch
                {
                    ParticleShape.Streak => StreakAxes(particle, size / 2, view.Eye),
                    ParticleShape.Chip => ChipAxes(particle, size / 2),
                    _ => (right * size / 2, up * size / 2),
                };
                quads.AddCard(particle.Position, across, along, colour.WithAlpha(colour.A * clearance).Pack(), look);
            }
        }

        /// <summary>The stretches of the trail that the camera can see: most of a long one lies behind it.</summary>
        public void Add(Trail trail, in View view)
        {
            var points = trail.Points;
            var look = EffectVertex.PackLook(TrailSoftness);
            for (var index = 1; index < points.Length; index++)
            {
                // The mark is on the later point of a pair: one that isn't joined starts a new
                // stretch, with a gap before it.
                if (!points[index].IsJoined) continue;
                var (from, to) = (points[index - 1].Position, points[index].Position);
                if (view.Frustum.Touches((from + to) / 2, Vector3.Distance(from, to) / 2 + trail.Width)) quads.AddRibbon(TrailRung(trail, index - 1), TrailRung(trail, index), look);
            }
        }

        public void Add(Line line, Vector3 eye)
        {
            var look = EffectVertex.PackLook(0, line.Material.Shading == Shading.Unlit, line.Material.Blending == Blending.Additive);
            for (var index = 1; index < line.Points.Length; index++) quads.AddRibbon(LineRung(line, index - 1, eye), LineRung(line, index, eye), look);
        }

        public void Add(Sprite sprite, in View view)
        {
            var pose = sprite.Owner.DrawnPose;
            // Only the axes come from the camera; the place is still the owner's.
            var facing = sprite.FacesCamera ? view.Pose : pose;
            var half = sprite.Size * sprite.Owner.Scale.AsVector2() / 2;
            var look = EffectVertex.PackLook(0, glows: true, sprite.IsAdditive, sprite.IgnoresFog);
            quads.AddCard(pose.Position, facing.Right * half.X, facing.Up * half.Y, sprite.Tint.Pack(), look);
        }

        // The half-axes reach both ways from the centre, so a card is twice as long as each. Its
        // corners go round the rim in order.
        private void AddCard(Vector3 centre, Vector3 across, Vector3 along, uint colour, uint look) => quads.AddQuad(
            new(centre - across - along, new(-1, -1), colour, look),
            new(centre - across + along, new(-1, 1), colour, look),
            new(centre + across + along, new(1, 1), colour, look),
            new(centre + across - along, new(1, -1), colour, look));

        // The corners' Y stays 0 along the whole ribbon, so they tell its sides apart but do not
        // mark the joints between quads.
        private void AddRibbon(Rung from, Rung to, uint look) => quads.AddQuad(
            new(from.Centre - from.Across, -Vector2.UnitX, from.Colour, look),
            new(to.Centre - to.Across, -Vector2.UnitX, to.Colour, look),
            new(to.Centre + to.Across, Vector2.UnitX, to.Colour, look),
            new(from.Centre + from.Across, Vector2.UnitX, from.Colour, look));
    }

    // A chip is a solid thing, and stays so for most of its flight.
    private static float FadedShare(ParticleShape shape, float age) => shape == ParticleShape.Puff ? age : age * age * age * age;

    /// <summary>
    /// The width lies square to both the flight and the line of sight, which turns the streak's
    /// flat side to the eye. The length grows with speed: at 20 metres a second and a radius of
    /// 0.01 it reaches 0.51 each way.
    /// </summary>
    private static (Vector3, Vector3) StreakAxes(in Particle particle, float radius, Vector3 eye) => (
        Vector3.Cross(particle.Velocity, particle.Position - eye).Direction() * radius,
        particle.Velocity * StreakSeconds + particle.Velocity.Direction() * radius);

    private static (Vector3, Vector3) ChipAxes(in Particle particle, float radius)
    {
        // Age times Seconds is the time since birth, so the turn needs no state of its own. A
        // variety of 0.5 gives just 540 degrees a second, and other values spin slower or faster.
        var turned = particle.Age * particle.Seconds * TumbleDegreesPerSecond * (0.5f + particle.Variety);
        var rotation = Rotations.FromEuler(turned, particle.Variety * 3600, turned * 0.37f);
        // The second axis is shorter and not square to the first, so a chip is a leaning sliver
        // and not a square.
        return (rotation.Rotate(Vector3.UnitX) * radius, rotation.Rotate(new Vector3(0.25f, 0.7f, 0)) * radius);
    }

    private static Rung TrailRung(Trail trail, int index)
    {
        var points = trail.Points;
        var point = points[index];
        // At an end or a gap the point stands in for the missing neighbour, and the direction
        // comes from the other side alone. Between two joined neighbours it is the chord from one
        // to the other, which evens out the bend.
        var before = index > 0 && point.IsJoined ? points[index - 1] : point;
        var after = index + 1 < points.Length && points[index + 1].IsJoined ? points[index + 1] : point;
        var across = Vector3.Cross(point.Up, after.Position - before.Position).Direction() * trail.Width / 2;
        return new Rung(point.Position + point.Up * TrailLift, across, trail.Colour.WithAlpha(trail.Colour.A * trail.Freshness(point)).Pack());
    }

    private static Rung LineRung(Line line, int index, Vector3 eye)
    {
        var points = line.Points;
        // Clamped at both ends, where the direction is that of the single stretch there.
        var along = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        return new Rung(points[index], Vector3.Cross(along, points[index] - eye).Direction() * line.Width / 2, line.Material.Tint.Pack());
    }

    /// <summary>A cut across a ribbon.</summary>
    private readonly record struct Rung(Vector3 Centre, Vector3 Across, uint Colour);
}
