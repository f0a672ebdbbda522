using Vexo;

namespace Forecourt.Content;

/// <summary>Someone at the controls of a vehicle. He makes way for the driver's view, which also shows a car's cabin.</summary>
public sealed class SeatedDriver(VehicleModel model) : Component
{
    private Figure? figure;
    private CameraController? view;

    private CarController Car => field ??= Object.Require<CarController>();

    /// <summary>He is added only now, so that he does not count towards the vehicle's size.</summary>
    protected override void OnStart()
    {
        var seated = figure = new(model is BikeModel ? People.Rider : People.Driver);
        if (model is CarModel)
        {
            (seated.Renderer.MaxDistance, seated.Renderer.DistanceAnchor) = (VehicleModels.StandInDistance, Object);
            seated.Renderer.CastsShadows = false;
        }

        seated.Animator.CrossFade(Motions.Ride, seconds: 0);
        seated.Animator.Posed += () => seated.Drive(model.Driver);
        Object.Add(seated.Root);
    }

    protected override void OnFrame()
    {
        view = Car.IsPlayerVehicle ? view.OrNull() ?? PlayerController.Instance?.Object.GetInChildren<CameraController>() : null;
        var isLookingOut = view is { ActivePreset.IsFirstPerson: true };
        figure?.Renderer.Enabled = !isLookingOut;
        (model as CarModel)?.CabinDetail.Active = isLookingOut;
    }
}
