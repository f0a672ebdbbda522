namespace Forecourt.Engine.Tests;

public sealed class ScaleGovernorTests
{
    private const float Allowed = 1 / 60f;

    private readonly ScaleGovernor governor = new();

    /// <summary>Feeds whole judgements of frames whose work costs <paramref name="atFullScale"/> seconds at scale 1,
    /// shrinking with the pixels, and returns the scales that followed each.</summary>
    private List<float> Run(int judgements, float atFullScale)
    {
        var scales = new List<float>();
        for (var judgement = 0; judgement < judgements; judgement++)
        {
            for (var frame = 0; frame < ScaleGovernor.FramesJudged; frame++)
                governor.Observe(atFullScale * governor.Scale * governor.Scale, Allowed);
            scales.Add(governor.Scale);
        }

        return scales;
    }

    [Fact]
    public void Slow_frames_lower_the_scale_a_step_at_a_time_to_the_floor_and_no_further()
    {
        var scales = Run(judgements: 8, atFullScale: 0.2f);
        Assert.Equal([0.9f, 0.8f, 0.7f, 0.6f, 0.6f, 0.6f, 0.6f, 0.6f], scales.Select(Rounded));
    }

    [Fact]
    public void Room_raises_the_scale_again_up_to_the_ceiling()
    {
        Run(judgements: 6, atFullScale: 0.2f);
        var scales = Run(judgements: 6, atFullScale: 0.004f);
        Assert.Equal([0.7f, 0.8f, 0.9f, 1f, 1f, 1f], scales.Select(Rounded));
    }

    [Fact]
    public void A_scale_that_only_just_fits_is_held_rather_than_raised_and_lost_again()
    {
        // 0.9 is still too slow (17.8 ms); 0.8 fits (14.1 ms), and going back up to 0.9 would fail again.
        var scales = Run(judgements: 12, atFullScale: 0.022f);
        Assert.All(scales.Skip(2), scale => Assert.Equal(0.8f, Rounded(scale)));
    }

    [Fact]
    public void One_slow_frame_among_quick_ones_moves_nothing()
    {
        for (var frame = 0; frame < 5 * ScaleGovernor.FramesJudged; frame++)
            governor.Observe(frame == 7 ? 0.1f : 0.005f, Allowed);
        Assert.Equal(1, governor.Scale);
    }

    private static float Rounded(float scale) => MathF.Round(scale, 2);
}
