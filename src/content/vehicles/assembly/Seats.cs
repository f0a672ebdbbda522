/*
 * Builds the player's seat as one scene object, in a desktop form and a touch form that extends
 * it. Desktop makes the input first, because the camera takes it as its UserControl, and lists
 * input, camera and instruments in InitializeObjects. Mobile starts from a finished Desktop seat
 * and adds the touch controls to it.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>The templates of the player's seat.</summary>
public static class Seats
{
    public static PlayerController Desktop()
    {
        var input = new CarControllerInput { UseBindingsFromInputManager = true };
        var camera = FollowCamera(input);
        var display = DrivingDisplay.Build(out var instruments);
        var seat = new SceneObject("Player seat") { new SceneObject("Driving input").With(input), camera.Object, display };
        return seat.Attach(new PlayerController { InitializeObjects = [input, camera, .. instruments] });
    }

    public static PlayerController Mobile()
    {
        var seat = Desktop();
        // Single throws unless the list holds exactly one CarControllerInput, so Desktop must go
        // on listing its input once.
        var touch = new TouchControls(seat.InitializeObjects.OfType<CarControllerInput>().Single());
        seat.Object.Add(touch.Root);
        if (VehicleControlls.Current is { } resizer)
            (resizer.steeringWheel, resizer.arrows) = (touch.Wheel, touch.Arrows);
        return seat;
    }

    private static CameraController FollowCamera(CarControllerInput input)
    {
        var mount = new SceneObject("Mount");
        var pitch = new SceneObject("Pitch") { mount };
        var yaw = new SceneObject("Yaw") { pitch };
        return new SceneObject("Follow camera") { yaw }.Attach(new CameraController
        {
            UserControl = input,
            HorizontalRotation = yaw,
            VerticalRotation = pitch,
            CameraParentTransform = mount,
            CameraPresets = [CameraViews.Chase, CameraViews.Far, CameraViews.Driver],
            DistanceToObstacle = 0.3f,
            DellayAfterMouseMove = 2,
        });
    }
}
