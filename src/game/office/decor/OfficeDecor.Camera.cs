/*
 * Flies the decoration camera between fixed spots while the player's object is switched off.
 * EnterEditMode and ExitEditMode belong together, as the second brings the player back. A spot is
 * an index into both camera lists, which therefore need matching entries for 0 to 4.
 */
namespace Forecourt.Game;

public sealed partial class OfficeDecor
{
    private const float FlightSeconds = 1;
    /// <summary>
    /// These numbers differ from MaterialType, where Floor is 2 and Ground 3, so neither can be
    /// cast to the other.
    /// </summary>
    private const int OverviewSpot = 0;
    private const int ExteriorSpot = 1;
    private const int InteriorSpot = 2;
    private const int GroundSpot = 3;
    private const int FloorSpot = 4;

    private Tween? flight;

    public required IReadOnlyList<SceneObject> CameraPositions { get; init; }
    public required IReadOnlyList<SceneObject> CameraPositionsToLookAt { get; init; }

    /// <summary>Shown in place of the player while he decorates.</summary>
    public required SceneObject Camera { get; init; }

    public void EnterEditMode()
    {
        Player.Current?.Object.Active = false;
        Camera.Active = true;
        SetCameraPosition(OverviewSpot);
    }

    public void ExitEditMode()
    {
        Camera.Active = false;
        Player.Current?.ActivatePlayer();
        // Applies the stored materials again, so that a preview that was not bought does not stay
        // on the office.
        OnDecorUpdated();
    }

    public void SetCameraPosition(int spot)
    {
        var aim = CameraPositionsToLookAt[spot];
        // An earlier flight still under way would go on writing the camera's position against the
        // new one.
        flight?.Stop();
        flight = Tween.To(this, () => Camera.Position, Fly, CameraPositions[spot].Position, FlightSeconds);

        void Fly(Vector3 position)
        {
            Camera.Position = position;
            Camera.LookAt(aim.Position);
        }
    }

    public void EditExteriorWalls() => SetCameraPosition(ExteriorSpot);

    public void EditInteriorWalls() => SetCameraPosition(InteriorSpot);

    public void EditFloor() => SetCameraPosition(FloorSpot);

    public void EditGround() => SetCameraPosition(GroundSpot);
}
