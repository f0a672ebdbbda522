namespace Forecourt.Game;

/// <summary>The workshop's counter. All the work is done in the paint bay, so the mechanic sends the player there.</summary>
public sealed class AutoServiceInteractableObject : BayCounter
{
    public override void OnInteracted() => UIManager.SetInfoText(
        $"Drive your {car?.Info.SaleInfo.Model ?? "vehicle"} into the paint bay next door for repairs, a wash or paint");
}
