/*
 * Packs what shaders need to know of a view into one array of vectors and uploads it to uniform
 * binding 0. The overload for a whole view fills everything behind the first four vectors, then
 * calls the overload for a matrix, which writes those four and uploads the lot. Depth passes call
 * the latter alone and so replace the matrix, which means that a view has to be set again before
 * it is drawn after them.
 */
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>Fills the <c>View</c> block of <c>view.glsl</c>, in the order in which it is declared there.</summary>
internal sealed class ViewUniforms(GL gl)
{
    private const int Lamps = QualityLevel.MostLamps;
    /// <summary>
    /// Four rows of the clip matrix and 20 vectors of the view come first: 4 + 20 = 24.
    /// </summary>
    private const int FirstLamp = 24;

    /// <summary>Balanced so that a surface under the default sun shows its palette colour.</summary>
    private const float SunStrength = 1.0f;

    private const float AmbientStrength = 0.84f;
    private const float LampStrength = 1.25f;

    /// <summary>The share of a cone's angle that is fully lit.</summary>
    private const float ConeCore = 0.35f;

    private readonly uint buffer = gl.GenBuffer();
    /// <summary>
    /// Behind the 24 lie three runs of Lamps vectors each: positions, colours, cones.
    /// </summary>
    private readonly Vector4[] block = new Vector4[FirstLamp + 3 * Lamps];

    /// <summary>For drawing depth alone.</summary>
    public void Set(in Matrix4x4 worldToClip)
    {
        ReadOnlySpan<Vector4> rows = [worldToClip.X, worldToClip.Y, worldToClip.Z, worldToClip.W];
        rows.CopyTo(block);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        // New storage for each upload, so draws already issued keep the values they were given.
        gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, block, BufferUsageARB.StreamDraw);
    }

    public void Set(FramePlan frame, CameraView view)
    {
        var (air, near, far) = (frame.Atmosphere, frame.Shadows.Near.Frame, frame.Shadows.Far.Frame);
        var ambient = air.AmbientIntensity * AmbientStrength;
        ReadOnlySpan<Vector4> values =
        [
            near.WorldToMap.X, near.WorldToMap.Y, near.WorldToMap.Z, near.WorldToMap.W,
            far.WorldToMap.X, far.WorldToMap.Y, far.WorldToMap.Z, far.WorldToMap.W,
            new(view.Eye, frame.Time),
            new(view.Rotation * Vector3.Right * view.Spread.X, 0),
            new(view.Rotation * Vector3.Up * view.Spread.Y, 0),
            new(view.Rotation * Vector3.Forward, view.Lamps.Length),
            new(-air.SunDirection.Normalized, air.NightGlow),
            new(air.SunColor.Linear * air.SunIntensity * SunStrength, air.Stars),
            new(air.SkyAmbient.Linear * ambient, 0),
            new(air.GroundAmbient.Linear * ambient, 0),
            new(air.Zenith.Linear, 0),
            new(air.Horizon.Linear, 1 / air.HazeDistance),
            new(air.CloudColor.Linear, air.CloudCover),
            new(near.TexelSize, far.TexelSize, 1f / frame.Quality.ShadowMapSize, 1 / ShadowFrame.Depth),
        ];
        // Placed from the back: 24 - 20 = 4, just behind the matrix.
        values.CopyTo(block.AsSpan(FirstLamp - values.Length));

        block.AsSpan(FirstLamp).Clear();
        // There may be no more than Lamps of them, or positions would run into the colours.
        for (var i = 0; i < view.Lamps.Length; i++)
        {
            var (lamp, fade) = view.Lamps[i];
            block[FirstLamp + i] = new(lamp.Object.Position, 1 / (lamp.Range * lamp.Range));
            block[FirstLamp + Lamps + i] = new(lamp.Color.Linear * lamp.Intensity * fade * LampStrength, 0);
            block[FirstLamp + 2 * Lamps + i] = ConeOf(lamp);
        }

        Set(view.WorldToClip);
    }

    /// <summary>
    /// Dotted with the unit direction to the lamp and 1, this gives 0 at the cone's rim and 1 where
    /// the core begins. An angle of 60 has its rim at 30 and its core at 10.5 from the axis.
    /// </summary>
    private static Vector4 ConeOf(Lamp lamp)
    {
        // Gives 1 in every direction, as the lamp has no rim.
        if (lamp.ConeAngle >= 360)
            return Vector4.UnitW;
        var (rim, core) = (Maths.Cos(lamp.ConeAngle / 2), Maths.Cos(lamp.ConeAngle / 2 * ConeCore));
        return new Vector4(-lamp.Object.Forward, -rim) / MathF.Max(core - rim, 1e-5f);
    }
}
