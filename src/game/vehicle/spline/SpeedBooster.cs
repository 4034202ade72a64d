namespace Mudline.Game;

/// <summary>A pad that changes the player's spline car while it is on it: faster, and as set also thrown, held straight or let off its spline.</summary>
public sealed class SpeedBooster : PlayerZone
{
    private const float UsualMass = 200, MassBeforeThrow = 500, MassInLoop = 100;

    public float _Maxspeed;

    /// <summary>Throws the car upwards as it leaves.</summary>
    public bool upBoost;

    public float _DownwardForce, _UpwardForce;

    /// <summary>Takes the steering away.</summary>
    public bool YRotOff;

    /// <summary>Lets the car off its spline for a loop, and puts it back <see cref="_offsetpercent"/> further on. Such a pad works once.</summary>
    public bool _360on;

    public float _offsetpercent;

    private float tempspeed, tempsdownward, tempoffsetXLimit, tempoffsetXVar, tempoffsetRotationVar;
    private double travelpercent;

    protected override void OnPlayerEntered(SceneObject vehicle)
    {
        if (vehicle.Find<CarController>() is not { } car) return;

        var body = vehicle.Get<Body>();
        (tempspeed, car.m_Topspeed) = (car.m_Topspeed, _Maxspeed);
        if (upBoost) (tempsdownward, car.m_Downforce, body.Mass) = (car.m_Downforce, _DownwardForce, MassBeforeThrow);
        if (YRotOff) HoldStraight(car);
        if (_360on) (travelpercent, car.spline.IsEnabled, body.Mass) = (car.spline.Percent, false, MassInLoop);
    }

    protected override void OnPlayerLeft(SceneObject vehicle)
    {
        if (vehicle.Find<CarController>() is not { } car) return;

        var body = vehicle.Get<Body>();
        car.m_Topspeed = tempspeed;
        if (upBoost) Throw(car, body);
        if (YRotOff) (car.OffsetXLimit, car.OffsetXVar, car.OffsetRotationVar) = (tempoffsetXLimit, tempoffsetXVar, tempoffsetRotationVar);
        if (_360on) Rejoin(car.spline, body);
    }

    private void HoldStraight(CarController car)
    {
        (tempoffsetXLimit, tempoffsetXVar, tempoffsetRotationVar) = (car.OffsetXLimit, car.OffsetXVar, car.OffsetRotationVar);
        car.OffsetXLimit = car.OffsetXVar = car.OffsetRotationVar = 0;
    }

    private void Throw(CarController car, Body body)
    {
        car.m_Downforce = tempsdownward;
        body.AddImpulse(Vector3.UnitY * tempsdownward * _UpwardForce);
        body.Mass = UsualMass;
    }

    private void Rejoin(SplineFollower follower, Body body)
    {
        follower.Percent = travelpercent + _offsetpercent;
        body.Mass = UsualMass;
        Owner.Get<BoxCollider>().IsEnabled = false;
        follower.IsEnabled = true;
    }
}
