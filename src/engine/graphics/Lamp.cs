namespace Forecourt.Engine;

/// <summary>A light without shadows. Only the few that matter most to the camera are lit; how many follows the quality.</summary>
public sealed class Lamp : Component
{
    private static readonly PerRun<List<Lamp>> Running = new(() => []);

    public Color Color { get; set; } = Color.White;

    /// <summary>1 lights a surface close to it about as the sun does.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of its cone along the object's forward axis, in degrees; 360 shines all round.</summary>
    public float ConeAngle { get; set; } = 360;

    internal static List<Lamp> All => Running.Value;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
