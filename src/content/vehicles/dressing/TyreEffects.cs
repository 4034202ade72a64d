/*
 * Fits each wheel with the scripts and emitters that throw up dirt and water, and hangs the skid
 * marks under the vehicle. The two methods don't depend on each other. Emitters and marks go on
 * children of the vehicle and not on the wheel meshes, which get just the scripts that work the
 * emitters.
 */
using Mudline.Game;

namespace Mudline.Content.Vehicles;

/// <summary>Wires dust, mud, spray, ruts and skid marks to a vehicle's wheels.</summary>
public static class TyreEffects
{
    private const float MarkLift = 0.03f;

    private static readonly LayerMask Surfaces = LayerMask.Of(Layers.Water, Layers.Mud, Layers.SoftGround, Layers.Shallows);
    private static readonly Colour Skid = Colour.Hex(0x1C1610, 0.3f);
    /// <summary>
    /// One material serves the scuffs of all vehicles, so a change to it shows on each of them.
    /// </summary>
    private static readonly Material Scuff = new() { Tint = Skid, Blending = Blending.Alpha };

    // A wheel spins, so what it throws up starts from a fixed point by its contact patch.
    public static void AddSprays(SceneObject vehicle, SuspensionRig rig)
    {
        var effects = vehicle.CreateChild("Sprays");
        // One tint, read at the last wheel, colours the dust and grit of all the wheels.
        var tint = effects.Add(new GroundTint { Wheel = rig.Wheels[^1] });
        foreach (var wheel in rig.Wheels)
        {
            // Behind and below the hub, at 0.96 of the radius (the root of 0.36 + 0.5625), so just
            // inside the tread.
            var patch = effects.CreateChild("Patch", wheel.RestingHub + wheel.Radius * new Vector3(0, -0.6f, -0.75f));
            // Each call adds another emitter, which makes seven to a patch; the two scripts share
            // none, though both have foam.
            ParticleEmitter Emitter(ParticleStyle style) => patch.Add(new ParticleEmitter(style));
            wheel.Mesh.Add(new WheelSettings
            {
                dirtParticls = Emitter(Sprays.Dust with { Colours = tint.Dust }),
                waterParticls = Emitter(Sprays.Foam),
                mudParticls = Emitter(Sprays.Slurry),
            });
            wheel.Mesh.Add(new RainDrop
            {
                raycastRange = wheel.Radius + 0.1f,
                layer = Surfaces,
                impactForce = new Vector3(0, -4, 0),
                mudparticles = Emitter(Sprays.Clods),
                Newmudparticles = Emitter(Sprays.Clods with { Colours = tint.Grit, Capacity = 30 }),
                waterParticles = Emitter(Sprays.Droplets),
                newwaterParticles = Emitter(Sprays.Foam),
            });
        }
    }

    /// <summary>Returns the two short-lived trails under the front wheels, which the controller works; the rear wheels leave lasting ones.</summary>
    public static Trail[] AddSkidMarks(SceneObject vehicle, Stance stance)
    {
        var marks = vehicle.CreateChild("Skid Marks", Vector3.UnitY * stance.WheelRadius);
        Line[] scuffs = [marks.Add(new Line { IsEnabled = false }), marks.Add(new Line { IsEnabled = false })];
        marks.Add(new LineRenderCode { skidMaterial = Scuff, lineRenderer = scuffs });
        foreach (var hub in stance.Hubs[2..])
        {
            // The hubs are listed front pair first, so these are the rest. A height of 0 here is
            // one wheel radius up, as the parent is raised by that much.
            var rear = marks.CreateChild("Rear", hub with { Y = 0 });
            rear.Add(new NewDriftTrailRenderer
            {
                skidMarkRenderer = [rear.Add(Lasting(seconds: 3)), rear.Add(Lasting(seconds: 12))],
                skidMarkWidth = stance.TyreWidth,
                groundLayerMask = LayerMask.All.Without(Layers.Vehicle),
            });
        }

        // Takes the parent's height off again: with a radius and a hub height of 0.4, the trail is
        // at 0.4 + 0.03 - 0.4 = 0.03. The query is lazy and creates a child for each hub it
        // yields, so it must be run through only once.
        var fronts = stance.Hubs[..2].Select(hub => marks.CreateChild("Front", hub with { Y = MarkLift - hub.Y }));
        return [.. fronts.Select(front => front.Add(new Trail { Seconds = 0, Colour = Skid }))];
    }

    private static Trail Lasting(float seconds) => new() { Seconds = seconds, Colour = Skid, FollowsOwner = false };
}
