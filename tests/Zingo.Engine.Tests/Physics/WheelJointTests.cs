/*
 * Drives a two-wheeled car over flat ground and up a hill to check wheel joints and their motors.
 * Ground supplies the static surfaces and Car places the body and wheels just above them, so a
 * test has to let the car settle before it measures from rest. The joints sit on the car's node
 * and name the wheels as connected bodies; the motor is set on the joint, and friction turns the
 * wheel's spin into travel.
 */
namespace Zingo.Engine.Tests;

public sealed class WheelJointTests
{
    const float Gravity = 150, WheelRadius = 60;

    /// <summary>A car of a body and two wheels, in a scene of a vehicle game's size, standing on the ground at y 0.</summary>
    static (Node Car, WheelJoint Back, WheelJoint Front, Node BackWheel) Car(Stage stage, float x = 0)
    {
        var car = stage.Add("Car").At(x, WheelRadius + 70).Box(320, 90).Body(gravityScale: Gravity);
        // The body's underside is at 85 and the wheels reach up to 125, so they overlap and share
        // one Kin value.
        car.Require<Collider>().Kin = 7;
        WheelJoint Wheel(string name, float dx, out Node wheel)
        {
            wheel = stage.Add(name).At(x + dx, WheelRadius + 5).Circle(WheelRadius).Surface(0, friction: 1).Body(gravityScale: Gravity);
            wheel.Require<Collider>().Kin = 7;
            var joint = new WheelJoint { ConnectedBody = wheel.Require<Body>() };
            car.With(joint);
            return joint;
        }
        var back = Wheel("Back", -110, out var backWheel);
        var front = Wheel("Front", 110, out _);
        return (car, back, front, backWheel);
    }

    static void Ground(Stage stage, float slopeDegrees = 0)
    {
        // A centre of -50 and a height of 100 put the top at y 0; the wheels start 5 above it.
        stage.Add("Ground").At(0, -50).Box(20000, 100).Surface(0, friction: 1).Body(BodyKind.Static);
        if (slopeDegrees == 0)
            return;
        // At 24 degrees the rise is tan 24° × 4000 ≈ 1781, and the hill ends in a sheer drop at x
        // = 4600.
        var rise = MathF.Tan(float.DegreesToRadians(slopeDegrees)) * 4000;
        stage.Add("Hill").Polygon((600, 0), (4600, rise), (4600, 0)).Surface(0, friction: 1).Body(BodyKind.Static);
    }

    [Theory]
    [InlineData(-15000, 1)]
    [InlineData(15000, -1)]
    public void A_motor_rolls_the_car_the_way_its_speed_says_and_the_wheel_turns_with_it(float speed, int way)
    {
        using var game = new TestGame(stage =>
        {
            stage.Camera(768);
            Ground(stage);
        });
        var (car, back, _, wheel) = Car(game.Stage);
        game.Wait(0.5f);
        var (startX, restY) = (car.X, car.Y);
        Assert.InRange(restY, WheelRadius + 20, WheelRadius + 90);

        (back.UsesMotor, back.MotorSpeed, back.MaxMotorTorque) = (true, speed, 100000);
        game.Wait(1.5f);
        Assert.True(way * (car.X - startX) > 300, $"{startX} -> {car.X}");
        // The joint's speed has the sign of the motor's, opposite to the travel: a negative speed
        // drives the car towards positive x.
        Assert.True(way * back.JointSpeed < -200, $"{back.JointSpeed}");
        Assert.InRange(car.Y, restY - 30, restY + 30);
        Assert.NotEqual(0, wheel.Rotation.Z);

        back.UsesMotor = false;
        var released = car.X;
        game.Wait(0.5f);
        Assert.True(way * (car.X - released) > 0, "it rolls on once the motor is off");
    }

    [Fact]
    public void A_weak_motor_stalls_on_a_steep_hill_where_a_strong_one_climbs_it()
    {
        float Climb(float backTorque, float frontTorque)
        {
            using var game = new TestGame(stage =>
            {
                stage.Camera(768);
                Ground(stage, slopeDegrees: 24);
            });
            // At x = 300 the car's front edge is at 460, so it starts on the flat, short of the
            // hill's foot at 600.
            var (car, back, front, _) = Car(game.Stage, x: 300);
            foreach (var (joint, torque) in new[] { (back, backTorque), (front, frontTorque) })
                (joint.UsesMotor, joint.MotorSpeed, joint.MaxMotorTorque) = (true, -15000, torque);
            game.Wait(5);
            return car.X;
        }

        // The lower bound also fails a car that rolls back past 0, while 4600 below is the crest.
        Assert.InRange(Climb(100000, 0), 0, 3000);
        Assert.True(Climb(370000, 100000) > 4600, "over the top");
    }
}
