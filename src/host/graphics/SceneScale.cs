namespace KerbRush.Host;

/// <summary>How long a side of the 3D picture is drawn against the window's, as the frame times afford it.</summary>
/// <remarks>
/// Frames are judged in blocks by their median, so that a single long frame moves nothing. A block well over the
/// budget steps the scale down at once to what would fit, and two in a row that come near it do the same, so that the
/// median keeps some room on every screen. Stepping up waits for several blocks in a row with room, and is then
/// tried: what a frame costs does not follow its area of pixels, as what it draws beside the scene does not grow with
/// it, and a software driver's cost can stay flat over a few sizes and then leap from one to the next. So the few
/// frames after a step up are judged on their own, and where they miss, or the size misses later, the scale steps
/// back and does not try that size again in the same scene: it never swings back and forth.
/// </remarks>
public sealed class SceneScale
{
    public const float Whole = 1;

    /// <summary>Scales are whole twentieths, so that a target's size only changes with a real step.</summary>
    public const int StepsInWhole = 20;

    /// <summary>A frame's time at 60 frames a second.</summary>
    public const double BudgetMs = 1000.0 / 60;

    /// <summary>How many frames are judged together.</summary>
    public const int BlockFrames = 30;

    /// <summary>How long a new scene is drawn before its frames are judged: its first ones build and load.</summary>
    public const double SettlingMs = 1000;

    /// <summary>How many blocks in a row must leave room before the scale steps up.</summary>
    public const int RoomyBlocksToGrow = 4;

    /// <summary>How many frames after a step up show whether the larger size fits.</summary>
    public const int TrialFrames = 10;

    /// <summary>The share of the budget that a block's median must stay within for a step up to be tried.</summary>
    private const double RoomShare = 0.85;

    /// <summary>The share of the budget that a step down aims at, so that it seldom needs a second.</summary>
    private const double AimShare = 0.9;

    /// <summary>
    /// A block further over the budget than this share steps the scale down at once; one less far over, only when the
    /// block before missed as well, as the median of a block spreads by about a millisecond on a busy machine.
    /// </summary>
    private const double ClearMissShare = 1.1;

    /// <summary>
    /// The share of the budget that a block's median must stay within. Each screen costs a little more or less than
    /// the last, and a scale that only just fits one leaves the next over the budget.
    /// </summary>
    private const double MarginalMissShare = 0.95;

    private const int MarginalMissesToStep = 2;

    /// <summary>
    /// The most steps that one block takes the scale down: a block that a stall made long costs little. The first block
    /// judged since a launch may go as far as would fit, as nothing is known yet of what the machine affords.
    /// </summary>
    private const int MostStepsDown = 2;

    private readonly double[] _block = new double[BlockFrames];
    private int _steps = StepsInWhole;
    private int _filled;

    /// <summary>How many frames the block being filled holds: fewer while a step up is on trial.</summary>
    private int _blockLength = BlockFrames;

    /// <summary>The largest scale that this scene may step up to: below every size it stepped up to and missed at.</summary>
    private int _ceiling = StepsInWhole;

    /// <summary>Whether the scale came to its size by a step up in this scene.</summary>
    private bool _hasGrown;
    private int _roomyBlocks;
    private int _missedBlocks;
    private double _settlingLeftMs = SettlingMs;
    private bool _hasJudged;

    /// <summary>The scale that the window draws its scene at.</summary>
    public static SceneScale Window { get; } = new();

    /// <summary>The scale that a captured picture is drawn at: the whole, so that pictures compare across machines.</summary>
    public static float ForCapture { get; set; } = Whole;

    /// <summary>From the smallest scale allowed to 1.</summary>
    public float Value => (float)_steps / StepsInWhole;

    /// <summary>Holds the scale as it is while a new scene settles.</summary>
    public void BeginScene()
    {
        _settlingLeftMs = SettlingMs;
        _filled = 0;
        _blockLength = BlockFrames;
        _ceiling = StepsInWhole;
        _hasGrown = false;
        _roomyBlocks = 0;
        _missedBlocks = 0;
    }

    /// <summary>Takes in the time of a frame that drew the scene.</summary>
    /// <param name="smallest">The floor: the smallest scale that the quality level draws at.</param>
    public void Feed(double frameMs, float smallest)
    {
        if (_settlingLeftMs > 0)
        {
            _settlingLeftMs -= frameMs;
            return;
        }

        _block[_filled++] = frameMs;
        if (_filled < _blockLength)
            return;

        var block = _block.AsSpan(0, _filled);
        block.Sort();
        var medianMs = block[_filled / 2];
        _filled = 0;
        if (_blockLength == TrialFrames)
            JudgeTrial(medianMs);
        else
            Judge(medianMs, smallest);
    }

    /// <summary>Back to the whole picture, as after a launch.</summary>
    public void Reset()
    {
        _steps = StepsInWhole;
        _hasJudged = false;
        BeginScene();
    }

    private void Judge(double medianMs, float smallest)
    {
        var floor = (int)Math.Ceiling(smallest * StepsInWhole - 1e-4);
        _missedBlocks = medianMs > MarginalMissShare * BudgetMs ? _missedBlocks + 1 : 0;
        if (_missedBlocks >= MarginalMissesToStep || medianMs > ClearMissShare * BudgetMs)
        {
            if (_hasGrown)
                _ceiling = _steps - 1;

            // The scale that would fit with a little room, reckoned by area; what does not shrink with the picture may
            // ask for a further step.
            var fitting = (int)Math.Floor(_steps * Math.Sqrt(AimShare * BudgetMs / medianMs));
            var least = _hasJudged ? _steps - MostStepsDown : floor;
            _hasJudged = true;
            Change(Math.Max(floor, Math.Clamp(fitting, least, _steps - 1)));
            return;
        }

        _hasJudged = true;

        var larger = _steps + 1;
        _roomyBlocks = larger <= _ceiling && medianMs < RoomShare * BudgetMs ? _roomyBlocks + 1 : 0;
        if (_roomyBlocks < RoomyBlocksToGrow)
            return;

        Change(larger);
        _hasGrown = true;
        _blockLength = TrialFrames;
    }

    /// <summary>Steps back from a larger size whose first frames come near the budget, for the rest of the scene.</summary>
    private void JudgeTrial(double medianMs)
    {
        _blockLength = BlockFrames;
        if (medianMs <= MarginalMissShare * BudgetMs)
            return;

        _ceiling = _steps - 1;
        Change(_ceiling);
    }

    private void Change(int steps)
    {
        _roomyBlocks = 0;
        _missedBlocks = 0;
        if (steps == _steps)
            return;

        _steps = steps;
        _hasGrown = false;

        // The frames of the next block are drawn at the new size: a block is never mixed.
        _filled = 0;
        _blockLength = BlockFrames;
    }
}
