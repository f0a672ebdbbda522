namespace Forecourt.Engine;

/// <summary>How the particles of a <see cref="ParticleEmitter"/> are born, move and fade. Metres and seconds.</summary>
public sealed record ParticleStyle
{
    public required Material Material { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>Tints an unlit material by the time of day, which is far cheaper than lighting many large pictures.</summary>
    public bool TakesDaylight { get; init; }

    public float Size { get; init; } = 0.5f;
    public float Lifetime { get; init; } = 1;

    /// <summary>Along the emitter's forward axis, within <see cref="Spread"/>.</summary>
    public float Speed { get; init; }

    /// <summary>Degrees off the axis; 180 flies every way.</summary>
    public float Spread { get; init; } = 15;

    /// <summary>Particles are born within this radius of the emitter.</summary>
    public float Scatter { get; init; }

    /// <summary>The share by which size, speed and lifetime may fall short.</summary>
    public float Variety { get; init; } = 0.4f;

    /// <summary>Downward acceleration; negative rises, like smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second, at most.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak as long as the way it goes in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Draws a particle this share of its size above its position, so that the ground does not cut it off.</summary>
    public float Rise { get; init; }

    /// <summary>The particles move and turn with the emitter, as a flame stays on its pipe.</summary>
    public bool IsAttached { get; init; }

    /// <summary>A factor on the size by the share of the lifetime that has passed.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0, 1), (1, 0));

    /// <summary>Particles at once on <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> lasts after <see cref="ParticleEmitter.Play"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>When this many are alive, no more are born.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>
    /// For a stream that may be too thick for its emitter. The fuller that is, the fewer are born, so that the stream
    /// thins evenly instead of breaking up; and those behind the camera soon make room.
    /// </summary>
    public bool ThinsOut { get; init; }
}
