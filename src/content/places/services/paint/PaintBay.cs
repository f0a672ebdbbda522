/*
 * Gathers what the paint screen needs at the vehicle's place: a pivot, a camera with its lamp, a
 * floor shade and three effects with sound. Everything hangs from Pivot, so placing that one
 * object places the rest. The property initialisers run before the constructor body, which can
 * therefore add to Pivot at once.
 */
namespace Forecourt.Content;

/// <summary>What the paint shop's screen works with in the workshop: the vehicle's place, the camera and the effects.</summary>
internal sealed class PaintBay
{
    /// <summary>Sizes are shares of the vehicle's length.</summary>
    private static readonly ParticleStyle Mist = ParticleStyles.Smoke with
    {
        Color = Color.White.WithAlpha(0.6f), Size = 0.14f, Lifetime = 1.5f, Speed = 0.6f,
    };

    public PaintBay()
    {
        var torch = new Lamp { Range = 14, Intensity = 0.9f };
        var lens = new SceneObject("Paint camera") { new SceneObject("Lamp").At(0.8f, 1.6f, 0.5f).With(torch) };
        Pivot.Add(lens.With(new Camera(), Camera).Hidden());
        Pivot.Add(FloorShade);
        Repair = Show(ServiceSounds.Repair, ParticleStyles.Sparks with { Size = 0.012f, Speed = 3, Lifetime = 0.9f });
        Wash = Show(ServiceSounds.Wash, Mist with { Color = Color.Hex(0xE4F4FF).WithAlpha(0.85f), Gravity = 0.6f });
        Repaint = Show(ServiceSounds.Repaint, Mist);
    }

    public SceneObject Pivot { get; } = new("Paint pivot");
    /// <summary>
    /// Lifted to 0.015 so that it lies above the painted floor discs, which are at 0.004 and 0.008.
    /// </summary>
    public SceneObject FloorShade { get; } = Shade().At(0, 0.015f, 0).Hidden();
    public PaintCamera Camera { get; } = new() { MaxDistance = 5.9f };
    public ServiceShow Repair { get; }
    public ServiceShow Wash { get; }
    public ServiceShow Repaint { get; }

    private static SceneObject Shade()
    {
        const int pixels = 32;
        // Turns uv into a distance from the middle, 0 at the centre and 1 at the edges, alike on
        // all four sides. At the centre both factors are 1, which gives the darkest alpha, 0.6.
        var blot = Texture.Compute(pixels, pixels, uv =>
        {
            var fromMiddle = Vector2.Abs(uv * 2 - Vector2.One);
            return Color.Black.WithAlpha(0.6f * Maths.SmoothStep(1, 0.35f, fromMiddle.X) * Maths.SmoothStep(1, 0.6f, fromMiddle.Y));
        });
        return new MeshBuilder().Panel(default, new(1.5f, 1.2f), Vector3.Up, Color.White, up: Vector3.Forward)
            .ToObject("Floor shade", new() { Texture = blot, Blend = Blend.Transparent, IsUnlit = true });
    }

    /// <summary>
    /// Each show gets an emitter of its own under Pivot, so its particles start at the vehicle.
    /// </summary>
    private ServiceShow Show(AudioClip sound, ParticleStyle style)
    {
        var emitter = new ParticleEmitter(style);
        Pivot.Add(new SceneObject("Effect").With(emitter));
        return new(sound, emitter);
    }
}
