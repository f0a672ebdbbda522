namespace Forecourt.Game;

/// <summary>A number in the default save file. One that is stored outside its range reads as the default.</summary>
internal sealed record NumberSetting(string Key, float Default, float Min, float Max)
{
    public int ReadInt() => SavedValues.GetInt(Key, (int)Default, (int)Min, (int)Max);

    public float ReadFloat() => SavedValues.GetFloat(Key, Default, Min, Max);

    public float Clamp(float value) => Math.Clamp(value, Min, Max);
}
