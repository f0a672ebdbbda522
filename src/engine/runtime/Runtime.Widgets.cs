namespace Forecourt.Engine;

public sealed partial class Runtime
{
    internal WidgetSystem Widgets { get; } = new();

    /// <summary>Replaces the overlay's quads with those of the widgets as they are now.</summary>
    public void PaintOverlay(Overlay overlay) => Widgets.Paint(overlay);
}
