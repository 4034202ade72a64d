namespace Mudline.Game;

/// <summary>What the missions do to vehicles.</summary>
internal static class VehicleMoves
{
    extension(SceneObject vehicle)
    {
        /// <summary>At rest, so that it does not carry its speed to the new place.</summary>
        public void PutAt(SceneObject place)
        {
            vehicle.Get<Body>().Stop();
            vehicle.Teleport(place.Pose);
        }

        public void FreezeAt(SceneObject place)
        {
            vehicle.PutAt(place);
            vehicle.Get<Body>().Constraints = BodyConstraints.FreezeAll;
        }

        /// <summary>Leaves it where it stands, as the last child of its keeper.</summary>
        public void ParkUnder(SceneObject keeper)
        {
            vehicle.SetParent(keeper);
            vehicle.Get<OffroadCarController>().IsEnabled = false;
            vehicle.Get<Body>().Stop();
            vehicle.Get<Body>().Constraints = BodyConstraints.FreezeAll;
            vehicle.Tag = SceneObject.Untagged;
            vehicle.Get<RpmScriptFmod>().emitter.Stop();
        }

        /// <summary>Makes it the vehicle that the player drives and everything follows.</summary>
        public void TakeOver()
        {
            var run = GameManager.instance;
            vehicle.SetParent(vehicle.Runtime.Scenes.Active.Root);
            run.CurrentVehicle = vehicle.Get<OffroadCarController>();
            run.CurrentVehicle.IsEnabled = true;
            run.VehicleBody.Constraints = BodyConstraints.None;
            vehicle.Tag = Tags.Player;
            vehicle.Get<RpmScriptFmod>().emitter.Play();
            run.Hudnavigationsystem(vehicle);
            CameraController.instance.target = vehicle;
            RG_RotateAround.instance.IfExists()?.target = vehicle;
        }
    }
}
