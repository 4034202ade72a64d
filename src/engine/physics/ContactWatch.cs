/*
 * Gathers two kinds of touch into two ledgers, which then call the components of both objects.
 * Solid contacts are read from the solver's arbiters. Triggers are kept from the solver, so they
 * are found by asking the tree for nearby boxes and testing the shapes themselves.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mudline.Engine.Physics;

/// <summary>Finds, after each step, the triggers that bodies and wheels are in and the solids that bodies touch.</summary>
internal sealed class ContactWatch(DynamicTree tree)
{
    // Scraping along a fence touches and parts many times a second, and is one collision.
    private const int ScrapeSteps = 12;

    private readonly List<IDynamicTreeProxy> nearby = [];

    private readonly ContactLedger triggers = new(
        static (told, other) => told.OnTriggerEntered(other),
        static (told, other) => told.OnTriggerStayed(other),
        static (told, other) => told.OnTriggerLeft(other));

    /// <summary>
    /// No callback runs while a collision lasts. A pair that last touched in step 0 is ended in
    /// step 13, unless it touches again before.
    /// </summary>
    private readonly ContactLedger collisions = new(
        static (told, other) => told.OnCollisionStarted(other), null, static (told, other) => told.OnCollisionEnded(other), ScrapeSteps);

    public void Run(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            NoteCollisions(body);
            foreach (var part in body.Parts)
                if (!part.IsTrigger) NoteTriggers(part, part.Shape!, part.Shape!.WorldBoundingBox, body.Rigid.Position, body.Rigid.Orientation);
            foreach (var wheel in body.Wheels) NoteTriggers(wheel);
        }

        // Handlers run only after the loop, since one that adds or removes a body would break the
        // enumeration.
        triggers.Announce();
        collisions.Announce();
    }

    private static Collider? ColliderOf(RigidBody rigid) => rigid.Tag as Collider ?? (rigid.Tag as Body)?.FirstSolid;

    private void NoteCollisions(Body body)
    {
        // An arbiter between two bodies turns up under both; the ledger drops the second note.
        foreach (var arbiter in body.Rigid.Contacts)
            if (ColliderOf(arbiter.Body1) is { } first && ColliderOf(arbiter.Body2) is { } second) collisions.Note(first, second);
    }

    private void NoteTriggers(WheelCollider wheel)
    {
        var (hub, reach) = (wheel.HubPose.Position, new Vector3(wheel.Radius));
        NoteTriggers(wheel, SupportPrimitives.CreateSphere(wheel.Radius), new JBoundingBox(hub - reach, hub + reach), hub, JQuaternion.Identity);
    }

    private void NoteTriggers<T>(Collider visitor, T shape, JBoundingBox bounds, JVector position, JQuaternion rotation) where T : ISupportMappable
    {
        nearby.Clear();
        tree.Query(nearby, bounds);
        // Overlapping boxes do not prove a touch, so the narrow phase decides. A body's own
        // triggers are skipped.
        foreach (var proxy in nearby)
            if (proxy is RoundedHull { Collider: { IsTrigger: true } trigger } zone && trigger.Body != visitor.Body
                && NarrowPhase.Overlap(zone, shape, zone.RigidBody.Orientation, rotation, zone.RigidBody.Position, position))
                triggers.Note(visitor, trigger);
    }
}
