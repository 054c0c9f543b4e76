/*
 * Eases two bend sizes over time and hands them to bentWorldController, which gives the road its
 * curves. StartBending runs once and opens with a straight stretch; after that Tick runs each
 * frame and advances either a straightening or a swing, never both. The two share elapsedTime and
 * the initial sizes, so every switch between them goes through StartEasing.
 */
namespace KerbRush.Game;

// The road is dead straight; only its picture bends. Swings to random sizes alternate with straight stretches.
public sealed partial class KR_CurvedRoadManager
{
    private const float BendsChangeAboveKmh = 50;
    private const float ShortestStraightening = 7;
    private const float LongestStraightening = 10;
    private const float LongestStraightHold = 5;

    public BentWorld bentWorldController = null!;

    // The range of a bend's size, and of the seconds that a swing to it takes.
    public float randomRangeMin = -0.5f;
    public float randomRangeMax = 0.5f;
    /// <summary>
    /// Keep this above zero, as the duration drawn from it divides elapsedTime in EaseTo.
    /// </summary>
    public float randomIntervalMin = 2;
    public float randomIntervalMax = 5;

    /// <summary>Seconds of rest after a swing.</summary>
    public float timeInterval = 1;

    public float currentHorizontalSize;
    public float currentVerticalSize;

    private float initialHorizontalSize;
    private float initialVerticalSize;
    private float targetHorizontalSize;
    private float targetVerticalSize;
    private float elapsedTime;

    private bool isLerping;
    private float lerpDuration = 1;
    private float nextRandomizeTime;

    private bool isStraightCurved;
    private float timeStraightCurved;
    private float currentTimeStraightCurved;

    public void Tick()
    {
        // Straightening goes on at any speed. A swing advances only above 50 km/h and with a
        // player present; otherwise its elapsedTime stands still and it later resumes where it
        // stopped.
        if (isStraightCurved && currentTimeStraightCurved > 0)
        {
            Straighten();
        }
        else if (player?.speed > BendsChangeAboveKmh)
        {
            if (!isLerping && Clock.Time >= nextRandomizeTime)
                StartSwing();

            // Not an else, so a swing started just above takes its first step in the same frame.
            if (isLerping)
                Swing();
        }
    }

    private void StartBending()
    {
        (targetHorizontalSize, targetVerticalSize) = (currentHorizontalSize, currentVerticalSize);
        // Drawn once and kept as the easing time of every later straightening.
        timeStraightCurved = currentTimeStraightCurved = Dice.Range(ShortestStraightening, LongestStraightening);
        isStraightCurved = true;
        nextRandomizeTime = Clock.Time + timeInterval;
    }

    private void Straighten()
    {
        currentTimeStraightCurved -= Clock.Delta;
        EaseTo(0, 0, timeStraightCurved);
        isStraightCurved = currentTimeStraightCurved > 0;
    }

    private void StartSwing()
    {
        targetHorizontalSize = Dice.Range(randomRangeMin, randomRangeMax);
        targetVerticalSize = Dice.Range(randomRangeMin, randomRangeMax);
        lerpDuration = Dice.Range(randomIntervalMin, randomIntervalMax);
        isLerping = true;
        StartEasing();
    }

    private void Swing()
    {
        EaseTo(targetHorizontalSize, targetVerticalSize, lerpDuration);
        if (elapsedTime < lerpDuration)
            return;

        isLerping = false;
        nextRandomizeTime = Clock.Time + timeInterval;
        // On a lower roll the bend keeps its size for timeInterval seconds, and the next swing
        // starts from there.
        if (Dice.Value > 0.5f)
        {
            isStraightCurved = true;
            // The added seconds hold the road straight. With 8 and 3, the bend reaches zero after
            // 8 seconds and stays there until 11, which relies on Maths.Lerp stopping at its end
            // value for ratios above 1.
            currentTimeStraightCurved = timeStraightCurved + Dice.Range(0, LongestStraightHold);
            StartEasing();
        }
    }

    /// <summary>
    /// Starts the next ease from the sizes now shown; without this the picture would jump.
    /// </summary>
    private void StartEasing()
    {
        (initialHorizontalSize, initialVerticalSize) = (currentHorizontalSize, currentVerticalSize);
        elapsedTime = 0;
    }

    private void EaseTo(float horizontal, float vertical, float seconds)
    {
        elapsedTime += Clock.Delta;
        currentHorizontalSize = Maths.Lerp(initialHorizontalSize, horizontal, elapsedTime / seconds);
        currentVerticalSize = Maths.Lerp(initialVerticalSize, vertical, elapsedTime / seconds);

        bentWorldController.HorizontalSize = currentHorizontalSize;
        bentWorldController.VerticalSize = currentVerticalSize;
    }
}
