namespace Vexo;

public partial class CarController
{
    private int couplingContacts;

    /// <summary>The layers of trailers' coupling triggers.</summary>
    public LayerMask TrailerConnectorMask { get; set; }

    /// <summary>A child at the tow ball. Without one the vehicle cannot tow.</summary>
    public SceneObject? TrailerConnectorPosition { get; set; }

    /// <summary>Raised after coupling and after uncoupling.</summary>
    public event Action? OnConnectTrailer;

    public bool CanConnectTrailer { get; private set; }
    public TrailerController? ConnectedTrailer { get; private set; }

    /// <summary>The trailer whose coupling trigger was entered last.</summary>
    public TrailerController? NearestTrailer { get; private set; }

    public virtual void TryConnectDisconnectTrailer()
    {
        if ((ConnectedTrailer ?? NearestTrailer) is not { } trailer)
            return;
        ConnectedTrailer = ConnectedTrailer is null ? trailer : null;
        trailer.ConnectVehicle(ConnectedTrailer is null ? null : this);
        OnConnectTrailer.SafeInvoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!TrailerConnectorMask.LayerInMask(other.Object.Layer) || other.AttachedBody is not { } body)
            return;
        couplingContacts++;
        (CanConnectTrailer, NearestTrailer) = (true, body.Object.Get<TrailerController>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!TrailerConnectorMask.LayerInMask(other.Object.Layer))
            return;

        // Each of the car's colliders enters and leaves by itself: the trailer is in reach until the last has left.
        couplingContacts = Math.Max(couplingContacts - 1, 0);
        if (couplingContacts == 0 && ConnectedTrailer is null)
            (CanConnectTrailer, NearestTrailer) = (false, null);
    }
}
