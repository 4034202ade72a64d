/*
 * Builds small scenes of colliders and bodies, runs them for a set time, and checks the contacts
 * reported, the resting places and the answers of the physics queries. Contact tests attach an
 * Ear, which writes the engine's callbacks down as text, so that order and number can be compared
 * in one list. Query tests ask the scene's physics directly; where an object was moved first, they
 * run a frame or two before asking. Expected distances follow from box colliders that are one unit
 * wide unless a size is given.
 */
using Mudline.Playtest;

namespace Mudline.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_body_of_many_shapes_passes_a_zone_of_many_boxes_once_and_its_wheel_does_so_for_itself()
    {
        var zone = test.Scene.Create("Zone");
        zone.Tag = "Mud";
        // The boxes span 4 to 8 and 7 to 11 along Z. They overlap, so passing from one to the
        // other must not count as leaving the zone.
        zone.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0, 6), Size = new(4) });
        zone.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0, 9), Size = new(4) });
        var cart = test.Scene.Create("Cart");
        cart.Tag = "Player";
        cart.CreateChild("Nose", Vector3.UnitZ).Add(new SphereCollider());
        cart.Add(new BoxCollider());
        cart.Add(new Body { UsesGravity = false, Velocity = Vector3.UnitZ * 10 });
        var wheel = cart.CreateChild("Wheel", -Vector3.UnitZ).Add(new WheelCollider()).Owner;
        var (zoneHeard, cartHeard, wheelHeard) = (zone.Add(new Ear()), cart.Add(new Ear()), wheel.Add(new Ear()));

        test.RunSeconds(2);

        Assert.Equal(["entered Mud", "left Mud"], cartHeard.Events);
        Assert.Equal(["entered Mud", "left Mud"], wheelHeard.Events);
        // The nose is an untagged child, yet its contact is reported under the cart's tag. The one
        // untagged entry is the wheel, which trails the cart and so enters and leaves after it.
        Assert.Equal(["entered Player", "entered Untagged", "left Player", "left Untagged"], zoneHeard.Events);
        // With a nose radius of 0.5 the cart touches the zone from 2.5 to 11.5 units of travel. At
        // 10 units a second that is 0.9 s, or about 45 steps of 0.02 s: one stay per step, however
        // many shapes touch.
        Assert.InRange(cartHeard.Stays, 42, 46);
    }

    [Fact]
    public void A_zone_that_is_switched_off_is_left_and_one_that_is_moved_onto_a_sleeping_body_is_entered()
    {
        var heard = Crate(Vector3.Zero, new Body { UsesGravity = false }).Add(new Ear());
        var zone = test.Add(new SphereCollider { IsTrigger = true }).Owner;
        zone.Position = Vector3.UnitX * 10;
        // Three seconds without motion let the body fall asleep, so the later entry has to come
        // from moving the zone alone.
        test.RunSeconds(3);
        Assert.Empty(heard.Events);

        zone.Position = Vector3.Zero;
        test.RunFrames(2);
        zone.SetActive(false);
        test.RunFrames(2);
        Assert.Equal(["entered Untagged", "left Untagged"], heard.Events);
    }

    [Fact]
    public void Landing_on_the_ground_is_one_collision_until_the_body_is_lifted_off()
    {
        test.Add(new TerrainCollider(ProvingGround.Slope(0))).Owner.Tag = "ground";
        var crate = Crate(Vector3.UnitY * 2, new Body());
        var heard = crate.Add(new Ear());
        test.RunSeconds(4);
        Assert.Equal(["hit ground"], heard.Events);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);

        crate.Position += Vector3.UnitY * 20;
        test.RunSeconds(0.5f);
        Assert.Equal(["hit ground", "cleared ground"], heard.Events);
        // Lifted from 0.5 to 20.5, the crate falls about 1.2 units in half a second, to roughly
        // 19.3.
        Assert.InRange(crate.Position.Y, 18, 20);
    }

    /// <summary>
    /// The fastest crate starts at 117 units a second, more than two units in a step of 0.02 s.
    /// That is over twice its own height, so testing just the end position of a step could miss the
    /// surface.
    /// </summary>
    [Fact]
    public void Nothing_falls_through_the_ground_however_fast()
    {
        var hills = ProvingGround.Ground(spacing: 2, place => 3 * MathF.Sin(place.X / 5) * MathF.Cos(place.Y / 7));
        test.Add(new TerrainCollider(hills));
        var crates = Enumerable.Range(0, 40)
            .Select(index => Crate(new Vector3(index * 3 - 60, 10, index), new Body { Velocity = -Vector3.UnitY * index * 3 })).ToList();
        test.RunSeconds(5);
        // A unit crate on level ground has its centre 0.5 above it; the wider range leaves room
        // for slopes and tilted crates.
        Assert.All(crates, crate => Assert.InRange(crate.Position.Y - hills.HeightAt(crate.Position.OnMap()), 0.3f, 1.5f));
    }

    [Fact]
    public void A_frozen_or_kinematic_body_hangs_where_it_is_put_and_falls_when_let_go()
    {
        Body[] bodies = [new() { Constraints = BodyConstraints.FreezeAll, Velocity = Vector3.One }, new() { IsKinematic = true }];
        foreach (var (index, body) in bodies.Index()) Crate(Vector3.UnitX * index * 5, body);
        test.RunSeconds(2);
        Assert.All(bodies, body => Assert.Equal(0, body.Owner.Position.Y));

        foreach (var body in bodies) (body.Constraints, body.IsKinematic) = (BodyConstraints.None, false);
        test.RunSeconds(1);
        // One second of free fall from rest is 4.9 units. The frozen body's upward speed of 1
        // would leave it near -3.9 had it been kept, and speed gathered while hanging would take
        // either body lower.
        Assert.All(bodies, body => Assert.Equal(-4.9f, body.Owner.Position.Y, 0.1f));
    }

    [Fact]
    public void Casts_go_by_layer_and_pass_over_triggers_and_what_they_start_in()
    {
        var ground = test.Add(new TerrainCollider(ProvingGround.Slope(45)));
        var trunks = test.Add(new ObstacleCollider([Obstacle.Trunk(new Vector3(10, 0, 0), radius: 1, height: 9)]));
        var pond = test.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 3, 0) });
        (ground.Owner.Layer, trunks.Owner.Layer) = (8, 3);
        // The casts below start at the centre of this box, so any that failed to pass over it
        // would not give the distances expected.
        test.Add(new BoxCollider { Centre = new(0, 5, 0) });
        var (physics, from) = (test.Scene.Physics, new Vector3(0, 5, 0));

        // The ground rises by one unit per unit of Z, so from a height of 5 it is 5 away both
        // straight down and straight ahead.
        Assert.Equal((ground, 5), Cast(-Vector3.UnitY, LayerMask.All));
        Assert.Equal((ground, 5), Cast(Vector3.UnitZ, LayerMask.All));
        // The pond's top is at 3.5, which is 1.5 below the start. The same cast without triggers
        // went on to the ground.
        Assert.Equal((pond, 1.5), Cast(-Vector3.UnitY, LayerMask.All, hitsTriggers: true));
        Assert.Equal((trunks, 9), Cast(Vector3.UnitX, LayerMask.Of(3)));
        // A ray along X runs level with the slope and never meets it, and the trunk is on another
        // layer.
        Assert.Equal((null, 0), Cast(Vector3.UnitX, LayerMask.Of(8)));
        Assert.True(physics.BoxCast(new Pose(from), Vector3.One, Vector3.UnitX, 20, LayerMask.All, out var boxHit));
        // The box argument counts as half sizes: the trunk's near side is at 9, and a box reaching
        // 1 ahead touches it after 8.
        Assert.Equal((trunks, 8), (boxHit.Collider, Math.Round(boxHit.Distance, 2)));

        (Collider?, double) Cast(Vector3 direction, LayerMask layers, bool hitsTriggers = false) =>
            physics.Raycast(from, direction, PhysicsWorld.Unlimited, layers, out var hit, hitsTriggers)
                ? (hit.Collider, Math.Round(hit.Distance, 2))
                : (null, 0);
    }

    [Fact]
    public void A_cast_stops_at_the_nearest_shape_along_it_whether_it_is_short_or_crosses_the_map()
    {
        // The highest crate is neither first nor last, so order of creation can't give the right
        // answer by luck.
        var crates = new[] { 2f, 6f, 4f }.Select(height => test.Add(new BoxCollider { Centre = new(0, height, 0) })).ToArray();
        var physics = test.Scene.Physics;

        Assert.True(physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, 20, LayerMask.All, out var down));
        Assert.Equal((crates[1], 3.5), (down.Collider, Math.Round(down.Distance, 2)));
        Assert.False(physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, 3.4f, LayerMask.All, out _));
        // The ray keeps to x + y = 6.4 and enters the top of the highest crate, at 6.5, where x is
        // -0.1, after some 141 units.
        Assert.True(physics.Raycast(new Vector3(-100, 106.4f, 0), new Vector3(1, -1, 0), PhysicsWorld.Unlimited, LayerMask.All, out var across));
        Assert.Equal(crates[1], across.Collider);
    }

    [Fact]
    public void Scenery_follows_its_object_when_that_or_anything_above_it_is_moved_or_scaled()
    {
        var gate = test.Scene.Create("Gate");
        var bar = gate.CreateChild("Bar", Vector3.UnitY).Add(new BoxCollider()).Owner;
        test.RunFrames(3);

        Assert.Equal(1.5, Below(new Vector3(0, 3, 0)));
        gate.Position = new Vector3(20, 0, 0);
        test.RunFrames(1);
        Assert.Equal((0, 1.5), (Below(new Vector3(0, 3, 0)), Below(new Vector3(20, 3, 0))));
        gate.LocalScale = new Vector3(2);
        bar.LocalPosition = Vector3.Zero;
        test.RunFrames(1);
        // The doubled bar, now centred at height 0, has its top at 1, which is 2 below the start.
        Assert.Equal(2, Below(new Vector3(20, 3, 0)));

        // Gives 0 for a miss, which is how the test sees that the old place is empty.
        double Below(Vector3 from) => test.Scene.Physics.Raycast(from, -Vector3.UnitY, 10, LayerMask.All, out var hit) ? Math.Round(hit.Distance, 2) : 0;
    }

    [Fact]
    public void The_overlap_of_a_body_goes_by_how_deep_it_lies_in_a_solid_and_passes_over_triggers_and_its_own_parts()
    {
        var crate = Crate(Vector3.Zero, new Body { UsesGravity = false, IsKinematic = true });
        crate.CreateChild("Lid", Vector3.UnitY * 0.5f).Add(new BoxCollider());
        test.Add(new BoxCollider { IsTrigger = true, Size = new(4) });
        var wall = test.Add(new BoxCollider { Centre = new(0.7f, 0, 0) }).Owner;
        test.RunFrames(2);

        var inside = test.Scene.Physics.DeepestOverlap(crate.Get<Body>(), out var depth);
        Assert.Same(wall, inside?.Owner);
        // The crate reaches 0.5 along X and the wall begins at 0.2, so they overlap by 0.3. The
        // lid and the trigger overlap the crate more deeply, and would win if they counted.
        Assert.InRange(depth, 0.28f, 0.32f);

        wall.Position = Vector3.UnitX * 3;
        test.RunFrames(2);
        Assert.Null(test.Scene.Physics.DeepestOverlap(crate.Get<Body>(), out depth));
        Assert.Equal(0, depth);
    }

    /// <summary>
    /// Returns the object and not the body. The box is centred on the position, so its underside
    /// starts half a unit lower.
    /// </summary>
    private SceneObject Crate(Vector3 position, Body body)
    {
        var crate = test.Scene.Root.CreateChild("Crate", position);
        crate.Add(body);
        return crate.Add(new BoxCollider()).Owner;
    }

    /// <summary>
    /// Counts stays apart from the other events, since one comes per step and would swamp the lists
    /// compared as a whole.
    /// </summary>
    private sealed class Ear : Component
    {
        public List<string> Events { get; } = [];
        public int Stays { get; private set; }

        protected override void OnTriggerEntered(Collider other) => Events.Add($"entered {other.Tag}");

        protected override void OnTriggerStayed(Collider other) => Stays++;

        protected override void OnTriggerLeft(Collider other) => Events.Add($"left {other.Tag}");

        protected override void OnCollisionStarted(Collider other) => Events.Add($"hit {other.Tag}");

        protected override void OnCollisionEnded(Collider other) => Events.Add($"cleared {other.Tag}");
    }
}
