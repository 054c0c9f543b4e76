namespace KerbRush.Game;

/// <summary>Counts three, two, one by the run's own clock, so that GO comes as the player gets control.</summary>
public sealed class KR_UI_CountDown : Component
{
    public const string TickState = "Tick";
    public const string GoState = "Go";

    private const int FirstNumber = 3;

    /// <summary>The black cover from which the race fades in.</summary>
    public SceneObject FadeImage = null!;

    public Label number = null!;

    /// <summary>Its states call <see cref="ShowNum"/>, <see cref="Done"/> and <see cref="Hide"/>.</summary>
    public AnimationPlayer animator = null!;

    private int _shown;
    private bool _isCounting;

    public void OnCountDownStared()
    {
        Owner.SetActive(true);
        FadeImage.SetActive(true);
        FadeImage.Find<Image>()!.Colour = Colour.Black;

        number.Text = "";
        (_shown, _isCounting) = (0, true);
    }

    public void ShowNum() => GameAudio.Play(SoundID.count_down_3_to_1);

    public void Done() => GameAudio.Play(SoundID.count_down_go);

    public void Hide() => Owner.SetActive(false);

    protected override void OnLateFrame()
    {
        if (!_isCounting || KR_GamePlayManager.Instance is not { } run)
            return;

        if (run.gameStarted)
        {
            _isCounting = false;
            number.Text = "GO!";
            animator.Play(GoState);
            return;
        }

        var secondsLeft = MathF.Ceiling(run.ControlTime - Clock.Time);
        if (secondsLeft is < 1 or > FirstNumber || secondsLeft == _shown)
            return;

        _shown = (int)secondsLeft;
        number.Set($"{_shown}");
        animator.Play(TickState);
    }
}
