/*
 * Puts a posed figure into an assembled vehicle, together with the components that move his limbs.
 * Seat hangs named marker objects below a hidden root, gives them to a CarDriver as targets, and
 * links that driver to the steering through CarSteerWheel. Whenever FitLimbs is called, Fit reads
 * where the hand and foot markers are by then and poses the figure to reach them.
 */
namespace Forecourt.Content;

/// <summary>The player as he is seen at the controls: in a helmet on a motorcycle, bare-headed in a car.</summary>
public static class GameDriver
{
    // From the driver's hips, in a car whose wheel is on the left.
    private static readonly Vector3 GearLever = new(0.36f, 0.14f, 0.36f), PassengerSeat = new(0.5f, 0.36f, 0.02f);

    /// <summary>Adds him to the vehicle, hidden.</summary>
    public static CarDriver Seat(AssembledVehicle vehicle)
    {
        // With a motorcycle the figure is the rider and casts shadows; with a car it is the driver
        // and casts none.
        var (model, place) = (vehicle.Model, vehicle.Model.Driver);
        var figure = new Figure(model is BikeModel ? People.Rider : People.Driver);
        figure.Renderer.CastsShadows = model is BikeModel;
        figure.Animator.CrossFade(Motions.Ride, seconds: 0);
        var root = new SceneObject("Driver") { figure.Root }.Hidden();
        SceneObject Marker(string name, Vector3 position)
        {
            root.Add(new SceneObject(name).At(position).As(out var marker));
            return marker;
        }

        // Only a car has Gestures, and only then are their four markers made. The wheel's forward
        // axis points down the column, so the minus sign sets the horn markers 3 cm and 10 cm out
        // towards the driver.
        var driver = root.Attach(new CarDriver
        {
            anim = figure.Animator,
            head = figure[BodyPart.Head],
            FitLimbs = targets => Fit(figure, place, targets),
            leftHand = Marker("Left hand", place.LeftGrip.Position),
            rightHand = Marker("Right hand", place.RightGrip.Position),
            leftLeg = Marker("Left foot", place.LeftFoot),
            rightLeg = Marker("Right foot", place.RightFoot),
            GazeWeight = 0.6f,
            Gestures = model is not CarModel { SteeringWheel: var wheel } ? null : new(
                hornPosition: Marker("Horn", wheel.Position - wheel.Forward * 0.03f),
                hornPosition1: Marker("Before the horn", wheel.Position - wheel.Forward * 0.1f),
                gearPosition: Marker("Gear lever", place.Hips + GearLever),
                rightBackPosition: Marker("Passenger seat", place.Hips + PassengerSeat)),
        });
        // This needs the finished driver for Init, so it follows him. It gets the grips
        // themselves, which move with the steering, whereas the hand markers only started at their
        // positions.
        root.Attach(new CarSteerWheel { car = vehicle.Controller, left = place.LeftGrip, right = place.RightGrip }).Init(driver);
        vehicle.Root.Add(root);
        return driver;
    }

    private static void Fit(Figure figure, DrivingPosition place, CarDriver targets)
    {
        // The body is seated before the limbs reach out from it. The midpoint comes from the grips
        // and not from the hand markers, so a hand that leaves the wheel does not alter what SitAt
        // is given.
        figure.SitAt(place.Hips, (place.LeftGrip.Position + place.RightGrip.Position) / 2);
        figure.Hold(side: -1, targets.leftHand.Position);
        figure.Hold(side: 1, targets.rightHand.Position);
        figure.Tread(side: -1, targets.leftLeg.Position);
        figure.Tread(side: 1, targets.rightLeg.Position);
    }
}
