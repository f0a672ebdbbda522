namespace Forecourt.Engine;

/// <summary>The running game's one source of chance. The host seeds it, so a run can be repeated.</summary>
public static class Chance
{
    private static Dice Dice => Runtime.Current.Dice;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Dice.Value;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);

    public static Vector3 InsideSphere() => Dice.InsideSphere();
}
