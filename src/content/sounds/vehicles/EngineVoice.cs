namespace Forecourt.Content;

/// <summary>What makes one engine sound unlike another: when its cylinders fire, and what the pulses ring in. In hertz.</summary>
public sealed record EngineVoice
{
    /// <summary>One cycle's exhaust pulses: when each comes, as a share of the cycle, and how strong it is.</summary>
    public required IReadOnlyList<(float At, float Strength)> Firings { get; init; }

    /// <summary>Turns of the crankshaft in a cycle: one for a two-stroke.</summary>
    public int Turns { get; init; } = 2;

    /// <summary>Milliseconds in which a pulse reaches its height. Short ones crack; long ones thud.</summary>
    public required float Pulse { get; init; }

    /// <summary>The exhaust pipe's lowest note.</summary>
    public required float Pipe { get; init; }

    /// <summary>The silencer's resonance.</summary>
    public required float Chamber { get; init; }

    /// <summary>Above this the silencer lets little through.</summary>
    public required float Brightness { get; init; }

    /// <summary>The share of a pulse that is rushing gas.</summary>
    public float Rasp { get; init; } = 0.35f;

    /// <summary>The share by which one firing may differ from the next.</summary>
    public float Roughness { get; init; } = 0.15f;

    public float Loudness { get; init; } = 1;

    public static EngineVoice Of(VehicleKind kind) => kind switch
    {
        // A two-stroke single through a tin can.
        VehicleKind.Moped => new()
        {
            Firings = Even(1), Turns = 1, Pulse = 0.25f, Pipe = 390, Chamber = 880, Brightness = 3200, Rasp = 0.3f, Loudness = 0.95f,
        },
        VehicleKind.Commuter => new()
        {
            Firings = Even(1), Pulse = 0.8f, Pipe = 150, Chamber = 400, Brightness = 2000, Loudness = 0.8f,
        },
        VehicleKind.TrailBike => new()
        {
            Firings = Even(1), Pulse = 0.55f, Pipe = 115, Chamber = 560, Brightness = 3000, Rasp = 0.7f, Roughness = 0.25f,
        },

        // A narrow V-twin, whose two beats limp.
        VehicleKind.Cruiser => new()
        {
            Firings = [(0, 1), (0.4f, 0.8f)], Pulse = 1.3f, Pipe = 74, Chamber = 190, Brightness = 1300, Rasp = 0.55f,
            Roughness = 0.25f, Loudness = 1.25f,
        },
        VehicleKind.SportBike => new()
        {
            Firings = Even(1, 0.7f, 0.9f, 0.6f), Pulse = 0.3f, Pipe = 260, Chamber = 720, Brightness = 3400, Roughness = 0.08f,
        },

        // A V-four that fires in two close pairs.
        VehicleKind.Superbike => new()
        {
            Firings = [(0, 1), (0.125f, 0.8f), (0.403f, 1), (0.528f, 0.75f)], Pulse = 0.45f, Pipe = 170, Chamber = 470,
            Brightness = 3000, Rasp = 0.45f, Loudness = 1.1f,
        },

        // A triple on open megaphones.
        VehicleKind.ClassicRacer => new()
        {
            Firings = Even(1, 0.72f, 0.88f), Pulse = 0.3f, Pipe = 205, Chamber = 620,
            Brightness = 3800, Rasp = 0.6f, Loudness = 1.15f,
        },
        VehicleKind.Hatchback => new()
        {
            Firings = Even(1, 0.7f, 0.92f, 0.82f), Pulse = 0.7f, Pipe = 135, Chamber = 430, Brightness = 1900, Roughness = 0.2f,
            Loudness = 0.8f,
        },
        VehicleKind.Saloon => new()
        {
            Firings = Even(1, 0.86f, 0.95f, 0.84f, 1, 0.9f), Pulse = 0.9f, Pipe = 105, Chamber = 290, Brightness = 1300, Rasp = 0.25f,
            Roughness = 0.07f, Loudness = 0.75f,
        },

        // A V-eight, whose banks take their turns unevenly and so burble.
        VehicleKind.Pickup => new()
        {
            Firings = Even(1, 0.35f, 1, 0.9f, 0.35f, 1, 0.4f, 0.3f), Pulse = 1, Pipe = 66, Chamber = 210, Brightness = 1300,
            Rasp = 0.45f, Loudness = 1.1f,
        },

        // Five cylinders warble.
        VehicleKind.Coupe => new()
        {
            Firings = Even(1, 0.55f, 0.9f, 0.7f, 0.8f), Pulse = 0.5f, Pipe = 125, Chamber = 380, Brightness = 2500,
        },
        VehicleKind.OffRoader => new()
        {
            Firings = Even(1, 0.5f, 0.9f, 0.6f, 1, 0.45f), Pulse = 0.75f, Pipe = 88, Chamber = 260, Brightness = 1900, Rasp = 0.6f,
        },

        // A V-twelve.
        VehicleKind.Supercar => new()
        {
            Firings = Even(1, 0.3f, 0.8f, 0.5f, 1, 0.25f, 0.65f, 0.4f, 0.96f, 0.5f, 0.75f, 0.2f), Pulse = 0.22f, Pipe = 230,
            Chamber = 840, Brightness = 4000, Rasp = 0.45f, Loudness = 1.1f,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static (float, float)[] Even(params float[] strengths) =>
        [.. strengths.Select((strength, i) => ((float)i / strengths.Length, strength))];
}
