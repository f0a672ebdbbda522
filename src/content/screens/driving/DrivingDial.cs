/*
 * Builds the round dial of the driving seat and returns the two components that feed it, for the
 * seat to bind. RevCounter drives the accent arc and the gear text; CarStateUI drives the speed
 * and the lamps. The arcs and the painted scale both take their angles from AngleOf, and
 * RevCounter gets the same Sweep and RedLine, so scale, red zone and moving arc agree.
 */
using SkiaSharp;
using Vexo;
using static Forecourt.Content.Theme;

namespace Forecourt.Content;

/// <summary>The round instrument of the player's seat: revs round the rim, speed in the middle, lamps above and gear below.</summary>
public static class DrivingDial
{
    private const float Diameter = 188;
    private const float ArcInset = 9, ArcWidth = 7;
    /// <summary>
    /// Both are shares: Sweep of a full circle, here 270 degrees, and RedLine of that sweep.
    /// </summary>
    private const float Sweep = 0.75f, RedLine = 0.85f;
    private const int Ticks = 40, TicksPerMark = 4;

    private static readonly Color Red = Color.Hex(0xF2594B);
    private static readonly Sprite Scale = new(new(Diameter), DrawScale);
    private static readonly Sprite Abs = Lettered("ABS"), Tcs = Lettered("TCS");

    /// <param name="parts">What the seat must bind.</param>
    public static SceneObject Build(out InitializePlayer[] parts)
    {
        // The accent arc comes last, so it covers the track and the red zone as it grows. It
        // starts empty and is left to RevCounter.
        var revs = Group("Revs",
            Arc(Red.WithAlpha(0.4f), from: RedLine, to: 1),
            Arc(Ink.Track, from: 0, to: RedLine),
            Arc(Ink.Accent, from: 0, to: 0).As(out Image arc),
            Swatch(Ink.Accent, radius: 9).Sized(36, 32).Pinned(Anchor.Bottom, y: 13).Holding(
                Heading("N").TextSize(21).Tinted(Ink.OnAccent).Named("Gear").As(out Label gear)));
        // The unit is chosen when the dial is built, so a later change of the setting does not
        // alter this caption.
        var state = Group("Speed and lamps",
            Row(Lamp(Abs, 30, Ink.Accent, out var abs), Lamp(Icons.HandBrake, 22, Red, out var handBrake),
                Lamp(Tcs, 30, Ink.Accent, out var tcs))
                .Gap(3).Pinned(Anchor.Center, y: 39),
            Amount("0").TextSize(52).Aligned(Align.Center).Wide(112).Named("Speed").As(out Label speed).Pinned(Anchor.Center, y: 1),
            Caption(B.GameSettings.EnumMeasurementSystem == MeasurementSystem.KM ? "km/h" : "mph").Pinned(Anchor.Center, y: -33));
        parts =
        [
            revs.Attach(new RevCounter
            {
                Arc = arc, GearText = gear, Sweep = Sweep, RedLine = RedLine, ArcColor = Ink.Accent, RedLineColor = Red,
            }),
            state.Attach(new CarStateUI
            {
                UpdateSpeedTime = 0.07f, CurrentSpeedText = speed, ABSIcon = abs, TCSIcon = tcs, HandbrakeIcon = handBrake,
            }),
        ];
        return Swatch(Ink.Glass.WithAlpha(0.8f)).Named("Dial").Styled<Image>(face => face.Border = Ink.Line).Sized(Diameter, Diameter)
            .Holding(Icon(Scale, Diameter), revs, state);
    }

    /// <summary>Clockwise from the top.</summary>
    private static float AngleOf(float share) => (share - 0.5f) * Sweep * 360;

    /// <summary>
    /// FillAmount is a share of the whole circle, hence the factor Sweep: the red zone fills 0.15 *
    /// 0.75 = 0.1125. The angle is negated because AngleOf counts clockwise and a positive turn
    /// runs the other way.
    /// </summary>
    private static SceneObject Arc(Color color, float from, float to) =>
        Piece("Arc", new Image { Color = color, Fill = FillMode.Radial, Outline = ArcWidth, FillAmount = (to - from) * Sweep })
            .Filling(ArcInset).Turned(0, 0, -AngleOf(from));

    /// <summary>A lamp over its own unlit picture.</summary>
    private static SceneObject Lamp(Sprite sprite, float size, Color color, out Image lit) =>
        Icon(sprite, size, Ink.Text.WithAlpha(0.2f)).Holding(Icon(sprite, size, color).As(out lit));

    /// <summary>
    /// Drawn in white so that the icon's tint gives the color. The height is the text's baseline,
    /// set below the middle at 15 so that the capitals look centered.
    /// </summary>
    private static Sprite Lettered(string text) => new(new(30), canvas =>
    {
        using var font = Fonts.Font(FontWeight.Bold, 12);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawText(text, 15, 19.4f, SKTextAlign.Center, font, paint);
    });

    private static void DrawScale(SKCanvas canvas)
    {
        const float outer = Diameter / 2 - ArcInset - ArcWidth - 4;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(Diameter / 2, Diameter / 2);
        // Both ends count, so there are 41 strokes, 6.75 degrees apart; every fourth is a mark,
        // which makes 11.
        for (var tick = 0; tick <= Ticks; tick++)
        {
            // The cast matters: whole-number division would give 0 for all ticks but the last.
            var (angle, isMark) = (AngleOf((float)tick / Ticks), tick % TicksPerMark == 0);
            // The angle starts at the top and y grows downwards, so x is the sine and y the
            // negated cosine. Strokes run inwards from a radius of 74, to 68 for marks and 71.5
            // for the others.
            var (x, y, inner) = (Maths.Sin(angle), -Maths.Cos(angle), outer - (isMark ? 6 : 2.5f));
            (paint.StrokeWidth, paint.Color) = isMark ? (1.8f, SKColors.White.WithAlpha(200)) : (1, SKColors.White.WithAlpha(90));
            canvas.DrawLine(x * inner, y * inner, x * outer, y * outer, paint);
        }
    }
}
