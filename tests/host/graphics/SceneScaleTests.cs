namespace KerbRush.Host.Tests;

public sealed class SceneScaleTests
{
    private const float Floor = 0.6f;
    private const int Minute = 3600;

    /// <summary>A frame's time at a scale: the part that shrinks with the picture's area, and the part that does not.</summary>
    private static Func<float, int, double> Costing(double scaledMs, double fixedMs = 4) =>
        (scale, _) => fixedMs + scaledMs * scale * scale;

    public static TheoryData<string, Func<float, int, double>, float> Sequences => new()
    {
        { "steady and fast", (_, _) => 9, 1 },
        { "a long frame in every twenty", (_, frame) => frame % 20 == 0 ? 120 : 12, 1 },
        { "slow: 24 ms at the whole, 15.3 at three quarters", Costing(20), 0.75f },
        { "slow, with the costs that do not scale larger: 16.2 ms at 0.8", Costing(12, fixedMs: 8.5), 0.75f },
        { "far too slow for any scale", Costing(60), Floor },
        { "slow for ten seconds, then fast again", (scale, frame) => frame < 600 ? 6 + 22 * scale * scale : 8, 1 },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void SettlesAtTheLargestScaleThatFits(string sequence, Func<float, int, double> frameMs, float settled)
    {
        var scale = new SceneScale();

        Play(scale, frameMs, Minute);

        Assert.True(Math.Abs(settled - scale.Value) < 1e-4, $"{sequence}: settled at {scale.Value}");
    }

    [Fact]
    public void NoiseAroundTheBudgetStepsDownALittleAndTriesBackAtMostOnce()
    {
        var dice = new Random(7);
        var scale = new SceneScale();

        // Medians of 15.5 to 16.5 ms at the whole picture, about the share of the budget that a block must stay
        // within, with frames spread 5 ms either way.
        var scales = Play(scale, (s, _) => 4 + 12 * s * s + (dice.NextDouble() - 0.5) * 10, Minute);

        var steps = string.Join(" ", scales.Where((value, i) => i == 0 || value != scales[i - 1]));
        Assert.True(scales.Zip(scales.Skip(1)).Count(pair => pair.Second > pair.First) <= 1, $"swung: {steps}");
        Assert.True(scale.Value >= 0.9f - 1e-4, $"stepped down to {steps}");
    }

    [Fact]
    public void ACostThatLeapsAtASizeIsTriedOnceAndTheScaleStaysBelowIt()
    {
        var scale = new SceneScale();

        // Flat up to 0.7, then a leap, as a software driver was seen to cost: by area, 0.65 would look like the most
        // that fits.
        var scales = Play(scale, (s, _) => s <= 0.7f + 1e-4 ? 13.6 : 19.5, Minute);

        Assert.Equal(0.7f, scale.Value, 4);
        var settled = scales.FindIndex(value => value <= 0.7f + 1e-4);
        Assert.InRange(scales.Skip(settled).Count(value => value > 0.7f + 1e-4), 1, SceneScale.TrialFrames);
    }

    [Fact]
    public void AStallOfABlockStepsDownALittleAndTheScaleComesBack()
    {
        var scale = new SceneScale();

        var scales = Play(scale, (_, frame) => frame is >= 300 and < 320 ? 80 : 9, Minute);

        Assert.Equal(0.9f, scales.Min(), 4);
        Assert.Equal(SceneScale.Whole, scale.Value);
    }

    [Fact]
    public void TheFirstBlockJudgedSinceALaunchGoesStraightToWhatFits()
    {
        var scale = new SceneScale();

        // 31.4 ms at the whole picture: in one block to the scale that fits it by area, where a later block would take
        // two steps at most.
        var scales = Play(scale, Costing(24, fixedMs: 7.4), (int)(SceneScale.SettlingMs / 30) + SceneScale.BlockFrames);

        Assert.Equal([SceneScale.Whole, 0.65f], scales.Distinct());
    }

    [Fact]
    public void ANewSceneHoldsItsScaleForItsFirstSecond()
    {
        var scale = new SceneScale();
        Play(scale, Costing(40), Minute);
        var before = scale.Value;

        scale.BeginScene();
        var scales = Play(scale, (_, _) => 8, frames: (int)(SceneScale.SettlingMs / 8));

        Assert.All(scales, value => Assert.Equal(before, value));
        Assert.Equal(before, scale.Value);
        Play(scale, (_, _) => 8, Minute);
        Assert.Equal(SceneScale.Whole, scale.Value);
    }

    [Fact]
    public void ResetGivesTheWholePictureBack()
    {
        var scale = new SceneScale();
        Play(scale, Costing(40), Minute);

        scale.Reset();

        Assert.Equal(SceneScale.Whole, scale.Value);
    }

    /// <returns>The scale after each frame.</returns>
    private static List<float> Play(SceneScale scale, Func<float, int, double> frameMs, int frames)
    {
        var scales = new List<float>(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            scale.Feed(frameMs(scale.Value, frame), Floor);
            scales.Add(scale.Value);
        }

        return scales;
    }
}
