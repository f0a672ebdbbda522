/*
 * Builds the scene object that tells the vehicles how each ground grips, drags and smokes. Service
 * creates the object first, then the local functions Loose and Emitter fill in the ground configs
 * and hang their particle emitters on that same object, and the GroundDetection that holds the
 * configs is attached last.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>What each kind of ground does to a tyre. Anything that is not marked otherwise is asphalt.</summary>
public static class Grounds
{
    /// <summary>The share of a sliding tyre's dust that a rolling one raises.</summary>
    private const float RollingDust = 0.5f;

    public static GroundDetection Service()
    {
        var service = new SceneObject("Ground detection");
        return service.Attach(new GroundDetection
        {
            Configs =
            [
                new()
                {
                    // Asphalt sets no IdleParticles, so only a slipping tyre has an emitter here.
                    GroundType = GroundType.Asphalt,
                    WheelStiffness = 1,
                    SlipParticles = Emitter(VehicleParticles.TyreSmoke),
                    TemperatureDependent = true,
                },
                Loose(GroundType.Ground, grip: 0.74f, resistance: 0.03f, Color.Hex(0xA39868), dust: 0.5f),
                Loose(GroundType.Gravel, grip: 0.7f, resistance: 0.025f, Color.Hex(0xE4DFD4), dust: 0.8f),
                Loose(GroundType.Dirt, grip: 0.64f, resistance: 0.045f, Color.Hex(0xB89872), dust: 0.9f),
                Loose(GroundType.Desert, grip: 0.68f, resistance: 0.06f, Color.Hex(0xF4D2AC), dust: 1),
                Loose(GroundType.Sand, grip: 0.62f, resistance: 0.095f, Color.Hex(0xF6E6BE), dust: 1),
            ],
        });

        // Makes a new emitter at each call, so no two grounds share one and each keeps its own
        // colour and amount.
        ParticleEmitter Emitter(ParticleStyle style) => service.Attach(new ParticleEmitter(style));

        // Calls Emitter twice, for rolling and for slipping. Gravel, with a dust of 0.8, gets 0.8
        // * 0.5 = 0.4 while rolling and the full 0.8 in a slide.
        GroundConfig Loose(GroundType type, float grip, float resistance, Color color, float dust) => new()
        {
            GroundType = type,
            WheelStiffness = grip,
            RollingResistance = resistance,
            IdleParticles = Emitter(VehicleParticles.TyreDust(color, dust * RollingDust)),
            SlipParticles = Emitter(VehicleParticles.TyreDust(color, dust)),
            SpeedDependent = true,
        };
    }
}
