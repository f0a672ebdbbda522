using Vexo;

namespace Forecourt.Plays;

internal static class BayDriving
{
    private const float CreepingKmh = 9;

    /// <summary>Drives straight ahead until the counter's bay holds the vehicle, and some way further, and stops.</summary>
    public static Play CreepInto(this Play play, BayCounter counter, float further = 1)
    {
        play.StartEngine();
        for (var i = 0; i < 100 && counter.car is null; i++)
            play.Cruise(CreepingKmh, seconds: 0.2f);
        Assert.NotNull(counter.car);
        return play.Cruise(CreepingKmh, seconds: further * C.KPHMult / CreepingKmh).BrakeToRest();
    }
}
