/*
 * Sets up the menu's platform, its cameras and its distant lightning, and hands several of them to
 * MenuManager through its fields. The deck hangs below the turntable, so a drag turns it while the
 * base stays put. The main camera and the tuning camera share one centre, and the tuning camera
 * also reads the turntable's angle whenever its page is shown.
 */
using Mudline.Content.Screens;
using Mudline.Content.Weather;

namespace Mudline.Content.Showrooms;

/// <summary>The platform that the menu's vehicle stands on, and the cameras round it.</summary>
internal sealed class Showroom
{
    private const float OpeningFieldOfView = 48;
    private const float GarageFieldOfView = 49;
    private const float ZoomRate = 6;

    private static readonly ParticleStyle Sparks = new()
    {
        IsAdditive = true,
        Capacity = 140,
        Seconds = new(0.4f, 0.9f),
        StartBox = new Vector3(2.2f, 0.2f, 2.6f),
        Speed = new(1.5f, 5),
        Drag = 2,
        Size = new(0.06f, 0.16f),
        Colours = [Theme.Gold, Theme.Amber, Theme.Cream],
    };

    private readonly Scene scene;
    private readonly SceneObject centre;
    private readonly Camera camera;
    private readonly carrotation turntable;
    private readonly ShakingManager shaking;

    /// <param name="screen">Hidden while a finger swings the camera round.</param>
    public Showroom(Scene scene, MenuManager menu, SceneObject screen)
    {
        this.scene = scene;
        // The point that both cameras circle, raised above the ground to about the height of a
        // vehicle's body.
        centre = scene.Root.CreateChild("Centre", new Vector3(0, 1.35f, 0));
        scene.Create("Base").Add(new Model(Platform.Base) { CastsShadow = false });
        turntable = scene.Root.CreateChild("Turntable", Vector3.UnitY * Platform.DeckHeight, Rotations.FromEuler(0, 225, 0)).Add(new carrotation());
        // The deck and its shaker sit on a child of their own, so shaking can move them without
        // disturbing the turntable's angle.
        menu.carpoint = turntable.Owner.CreateChild("Platform");
        menu.carpoint.Add(new Model(Platform.Deck) { CastsShadow = false });
        // Passed as a function, so the shaker can read the flag's present value and not the one it
        // had at construction.
        menu.carpoint.Add(new PlatformShaker { IsHeld = static () => ShakingManager.isGarage });
        // Does not play when enabled, so the menu has to set off the burst. The capacity of 140
        // holds two bursts of 70.
        menu.particle = turntable.Owner.Add(new ParticleEmitter(Sparks) { Burst = 70, Duration = 0.1f, PlaysWhenEnabled = false });
        shaking = turntable.Owner.Add(new ShakingManager { carPoints = [menu.carpoint] });

        menu.levelselCam = scene.Root.CreateChild("Showroom Camera", Vector3.Zero, Rotations.FromEuler(7, 8, 0));
        camera = menu.levelselCam.Add(new Camera { FieldOfView = OpeningFieldOfView });
        menu.levelselCam.Add(new RG_RotateAround1 { maincamera = camera, canvas = screen, target = centre, distance = 7, rotationSpeed = 0.5f });
        // Must come after the camera is made, because the storm is given it.
        menu.lighning = DistantStorm();
    }

    /// <summary>Ends the garage's hold on the platform, which outlasts a run and which the store takes from wherever it is open.</summary>
    public void ReleasePlatform()
    {
        // The flag is static and belongs to no one showroom, so a new Showroom does not reset it.
        // It is cleared before movement resumes.
        ShakingManager.isGarage = false;
        shaking.MovementAgain();
    }

    /// <summary>
    /// Covers a share of the remaining gap, so it has to be called in each frame. At 60 frames a
    /// second the share is 0.1, and 48 goes to 48.1, then 48.19, nearing 49.
    /// </summary>
    public void ZoomIn() => camera.FieldOfView = Maths.Lerp(camera.FieldOfView, GarageFieldOfView, ZoomRate * scene.Root.Runtime.Time.Delta);

    /// <summary>Lets a drag anywhere between the controls spin the vehicle.</summary>
    public void AddTurntableGrip(SceneObject screen) => screen.CreateBox("Turntable Grip", Place.Fill()).Add(new Grip(turntable));

    /// <summary>Has the picture while a page shows. It starts before the front wheel, and looks past it to leave room for a panel.</summary>
    public OrbitAround AddTuningCamera(SceneObject page, SlidePanel drags)
    {
        const float Radius = 8, Pitch = -25, Bearing = 55;
        var orbit = page.CreateChild("Tuning Camera")
            .Add(new OrbitAround { _orbitAround = centre, slidePanel = drags, _radius = Radius, _smoothingFactor = 0.25f });
        // The lens is a child turned a little to the side, so the orbit can aim at the centre
        // while the picture is framed off it.
        orbit.Owner.CreateChild("Lens", Vector3.Zero, Rotations.FromEuler(1, 9, 0)).Add(new Camera { Priority = 1, FieldOfView = GarageFieldOfView });
        // Runs when the page is shown, not just once. Adding the turntable's present angle gives
        // the same view of the vehicle however far it has been spun: at 225 degrees the orbit
        // starts at 280.
        page.Add(new WhenShown(() =>
        {
            (orbit._angleX, orbit._angleY) = (turntable.Owner.Euler.Y + Bearing, Pitch);
            // Puts the camera on its circle at once, at half the pitch the orbit is given, so it
            // does not begin from wherever it was left. LookAt must follow, since the aim depends
            // on the position.
            orbit.Owner.Position = centre.Position + Rotations.FromEuler(Pitch / 2, orbit._angleX, 0).Rotate(Vector3.UnitZ * Radius);
            orbit.Owner.LookAt(centre.Position);
        }));
        return orbit;
    }

    private LightningScript DistantStorm()
    {
        var storm = Lightning.Add(scene.Root, camera);
        (storm.minDelay, storm.maxDelay, storm.minIntensity, storm.maxIntensity) = (14, 26, 0.15f, 0.3f);
        (storm.lightningBackgroundColor, storm.lightningSound.Volume) = (storm.lightningBackgroundColor.WithAlpha(0.12f), 0.4f);
        // Starts switched off. The menu holds the storm and can enable it.
        storm.IsEnabled = false;
        return storm;
    }

    private sealed class Grip(carrotation turntable) : PointerTarget
    {
        protected override void OnDrag(Touch touch) => turntable.OnDrag(touch);
    }
}
