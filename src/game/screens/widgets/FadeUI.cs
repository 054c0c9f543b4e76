namespace KerbRush.Game;

/// <summary>Slides and fades a tab's page in and out. It shares its object with a <see cref="UiGroup"/>.</summary>
public sealed class FadeUI : Component
{
    private const float Seconds = 0.3f;
    private const float Distance = 2000;

    private Routine? fadeRoutine;
    private (float X, float Alpha) _end;

    private UiGroup Group => field ??= Find<UiGroup>()!;

    public void FadeIn(bool isLeft) => Begin((isLeft ? Distance : -Distance, 0), (0, 1));

    public void FadeOut(bool isLeft) => Begin((0, 1), (isLeft ? -Distance : Distance, 0));

    /// <summary>A screen that closes in the middle of a fade must not reopen with its page half way.</summary>
    protected override void OnDisabled()
    {
        if (fadeRoutine is not null)
            Arrive();
    }

    private void Begin((float X, float Alpha) start, (float X, float Alpha) end)
    {
        Owner.SetActive(true);
        fadeRoutine?.Stop();
        _end = end;

        if (Owner.IsActive)
            fadeRoutine = StartRoutine(Fade(start));
        else
            Arrive();
    }

    private IEnumerator<Wait> Fade((float X, float Alpha) start)
    {
        Group.BlocksPointer = false;
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.RealDelta)
        {
            var progress = elapsed / Seconds;
            Show(Maths.Lerp(start.X, _end.X, progress), Maths.Lerp(start.Alpha, _end.Alpha, progress));
            yield return Wait.Frame;
        }

        Arrive();
        if (_end.Alpha == 0)
            Owner.SetActive(false);
    }

    private void Arrive()
    {
        fadeRoutine = null;
        Show(_end.X, _end.Alpha);
        Group.BlocksPointer = true;
    }

    private void Show(float x, float alpha)
    {
        var page = this.UiRect;
        page.AnchoredPosition = page.AnchoredPosition with { X = x };
        Group.Alpha = alpha;
    }
}
