/*
 * Shows a cover whose bar fills over a given time while a hold stops the game clock. Show takes
 * the hold and starts LoadingProcess, which drives the bar and the dots. The end of that routine
 * closes nothing: the caller must call Hide, which fills the bar, releases the hold and hides the
 * owner.
 */
using System.Text;

namespace Nuvik;

/// <summary>A light cover with a timed progress bar. Game time stands still while it is shown.</summary>
public sealed class SplashLoadingLite : Component
{
    public const int MaxDots = 3;

    private const float StepSeconds = 0.033f;
    private const float DotSeconds = 0.2f;

    public CanvasScaler? _canvasScaler;
    public float matchSizePhone;
    public float matchSizeTablet = 1;
    public Image? _progressBar;
    public Label? _txtLoading;
    public RichLabel? _txtLoadingMesh;
    public Label? _txtPercent;
    public RichLabel? _txtPercentMesh;

    [NotCopied]
    private readonly StringBuilder _dotsBuilder = new(MaxDots);
    private Routine? _loadingProgressRoutine;
    [NotCopied] private ClockHold? _hold;

    public void Show(float maxLoadTime)
    {
        _loadingProgressRoutine?.Stop();

        // A second show keeps the one hold, so that a single hide lets the clock go.
        _hold ??= Clock.Hold("loading overlay", this);
        Owner.SetActive(true);
        ShowDots(0);
        ShowProgress(0);
        _loadingProgressRoutine = StartRoutine(LoadingProcess(maxLoadTime));
    }

    public void Hide()
    {
        _loadingProgressRoutine?.Stop();
        _loadingProgressRoutine = null;
        ShowProgress(1);

        _hold?.Release();
        // Cleared so that a repeated Hide releases nothing and the next Show takes a new hold.
        _hold = null;
        Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        ScalerMatch.Apply(_canvasScaler, matchSizePhone, matchSizeTablet);
        Owner.SetActive(false);
    }

    private IEnumerator<Wait> LoadingProcess(float maxLoadTime)
    {
        var dots = 0;
        var sinceDot = 0f;

        // Adds up nominal steps, not measured time, so slow frames make it run longer than
        // maxLoadTime. A time of 0 or less skips the loop and its division.
        for (var elapsed = 0f; elapsed < maxLoadTime; elapsed += StepSeconds)
        {
            ShowProgress(elapsed / maxLoadTime);

            // Six steps make 0.198 and seven 0.231, so the dots change at every seventh step,
            // going 0, 1, 2, 3, 0.
            if (sinceDot > DotSeconds)
            {
                dots = (dots + 1) % (MaxDots + 1);
                sinceDot = 0;
                ShowDots(dots);
            }

            sinceDot += StepSeconds;
            // Real seconds, because the hold stops game time.
            yield return Wait.RealSeconds(StepSeconds);
        }

        _loadingProgressRoutine = null;
    }

    private void ShowDots(int count) =>
        (_txtLoading ?? _txtLoadingMesh)?.Text = _dotsBuilder.Clear().Append('.', count).ToString();

    private void ShowProgress(float fraction)
    {
        _progressBar?.FillAmount = fraction;
        (_txtPercent ?? _txtPercentMesh)?.Text = $"{(int)(fraction * 100)}%";
    }
}
