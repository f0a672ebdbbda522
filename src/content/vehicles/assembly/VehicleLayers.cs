namespace Forecourt.Content;

public static class VehicleLayers
{
    /// <summary>The solid bodies of vehicles.</summary>
    public static int Vehicle => Layers.Named("Vehicle");

    /// <summary>The trigger box around each vehicle, by which AI drivers notice it.</summary>
    public static int AiDetection => Layers.Named("AiDetection");

    /// <summary>The trigger round a trailer's coupling.</summary>
    public static int Coupling => Layers.Named("Coupling");
}
