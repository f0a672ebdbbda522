using System.Globalization;

namespace Vexo;

/// <summary>The revs and the gear of the player's car.</summary>
public sealed class RevCounter : InitializePlayer
{
    private const float Easing = 18;

    private float revs;

    /// <summary>A radial fill.</summary>
    public required Image Arc { get; init; }

    /// <summary>The share of a full turn that the arc covers at the highest revs.</summary>
    public float Sweep { get; init; } = 1;

    /// <summary>The share of the highest revs from which the arc takes <see cref="RedLineColor"/>.</summary>
    public float RedLine { get; init; } = 1;

    public Color ArcColor { get; init; } = Color.White;
    public Color RedLineColor { get; init; } = Color.White;
    public required Label GearText { get; init; }

    protected override void OnFrame()
    {
        if (Car is not { } car)
            return;
        revs = Maths.Lerp(revs, (car.EngineRPM / car.MaxRPM).Clamp(), Maths.Damping(Easing, Time.Delta));
        (Arc.FillAmount, Arc.Color) = (revs * Sweep, revs < RedLine ? ArcColor : RedLineColor);
        GearText.Text = car.CurrentGear switch
        {
            < 0 => "R",
            0 => "N",
            var gear => gear.ToString(CultureInfo.InvariantCulture),
        };
    }
}
