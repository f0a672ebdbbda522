/*
 * Makes the tweens that change a value, each from a getter, a setter, a target and a blend
 * function. The shorthands for scene objects and sounds go through To and pass the thing they
 * change as the owner, so the tween ends when that is destroyed. All of them come down to
 * Blending, which turns a time within the loop into a share and sets the blended value.
 */
namespace Forecourt.Engine;

public abstract partial class Tween
{
    public static Tween To(IDestroyable owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new Blending<float>(owner, get, set, to, seconds, float.Lerp);

    public static Tween To(IDestroyable owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new Blending<Vector2>(owner, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(IDestroyable owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new Blending<Vector3>(owner, get, set, to, seconds, Vector3.Lerp);

    public static Tween To(IDestroyable owner, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new Blending<Quaternion>(owner, get, set, to, seconds, Quaternion.Slerp);

    public static Tween To(IDestroyable owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new Blending<Color>(owner, get, set, to, seconds, Color.Lerp);

    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        To(target, () => target.Position, value => target.Position = value, to, seconds);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween Rotate(SceneObject target, Quaternion to, float seconds) =>
        To(target, () => target.Rotation, value => target.Rotation = value, to, seconds);

    public static Tween RotateLocal(SceneObject target, Quaternion to, float seconds) =>
        To(target, () => target.LocalRotation, value => target.LocalRotation = value, to, seconds);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        To(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Tween Fade(AudioSource source, float volume, float seconds) =>
        To(source, () => source.Volume, value => source.Volume = value, volume, seconds);

    /// <summary>Swings an object about its local position, less and less, and leaves it where it was.</summary>
    /// <param name="strength">The first swing's length.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    public static Tween Shake(SceneObject target, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        // One offset for each swing's turning point, plus the resting point at index 0: 0.5
        // seconds at 10 a second give 6 entries. The minimum of 2 keeps the divisor below at 1 or
        // more.
        var offsets = new Vector3[Math.Max((int)(seconds * vibrato), 2) + 1];
        var direction = Chance.InsideSphere().Normalized;
        for (var i = 1; i < offsets.Length; i++)
        {
            // Each swing heads back the opposite way, turned by a random angle within the given
            // degrees.
            direction = Quaternion.AngleAxis(Chance.Range(-randomness, randomness), Chance.InsideSphere()) * -direction;
            // The factor falls evenly from 1 to 0, so with 6 entries it is 1, 0.75, 0.5, 0.25 and
            // 0, and the last offset is the resting point.
            offsets[i] = direction * strength * (offsets.Length - 1 - i) / (offsets.Length - 2);
        }

        // The target value is left at default because Swing ignores it. The curve is linear since
        // Swing eases every swing by itself, and the default curve would crowd the swings towards
        // the start.
        return new Blending<Vector3>(
            target, () => target.LocalPosition, value => target.LocalPosition = value, default, seconds, Swing)
            .Eased(Ease.Linear);

        Vector3 Swing(Vector3 rest, Vector3 unused, float t)
        {
            var along = t * (offsets.Length - 1);
            // At t = 1 along equals the last index, so the cap keeps index + 1 inside the array
            // and the blend ends fully on the zero offset.
            var index = Math.Min((int)along, offsets.Length - 2);
            return rest + Vector3.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.Apply(along - index));
        }
    }

    public static TweenSequence Sequence(IDestroyable owner) => new(owner);

    private sealed class Blending<T>(IDestroyable owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
        : Tween(owner) where T : struct
    {
        /// <summary>
        /// Null until the first Show, then kept for all loops, so each one starts from the same
        /// value.
        /// </summary>
        private T? from;

        internal override float Duration => seconds;

        /// <summary>
        /// At the full time the share is 1 whatever the curve gives, which also avoids dividing by
        /// zero when seconds is 0.
        /// </summary>
        internal override void Show(float time) => set(blend(from ??= get(), to, time < seconds ? Curve.Apply(time / seconds) : 1));
    }
}
