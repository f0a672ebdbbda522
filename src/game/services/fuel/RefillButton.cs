namespace Forecourt.Game;

/// <summary>Pumps one unit for each second that it is held. Holding time adds up across presses.</summary>
public sealed class RefillButton : Component, IPointerDown, IPointerUp
{
    private const float SecondsPerUnit = 1;

    private float timer = SecondsPerUnit;
    private bool holding;

    public required FuelPanel fuelPanel { get; init; }

    /// <summary>Fills as the next unit comes nearer.</summary>
    public required Image Progress { get; init; }

    /// <summary>A loop that runs while fuel flows.</summary>
    public required AudioSource Flow { get; init; }

    public void OnPointerDown(PointerEvent pointer) => holding = true;

    public void OnPointerUp(PointerEvent pointer) => holding = false;

    // The screen can be closed by its key while the button is still held.
    protected override void OnDisable() => holding = false;

    protected override void OnAfterFrame()
    {
        var flows = holding && fuelPanel.CanRefill;
        Flow.KeepPlaying(flows);

        // The time held is kept for the next tank, but a full one shows nothing on its way.
        Progress.FillAmount = fuelPanel.CanRefill ? 1 - timer / SecondsPerUnit : 0;
        if (!flows)
            return;
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }

        timer = SecondsPerUnit;
        fuelPanel.Refill();
    }
}
