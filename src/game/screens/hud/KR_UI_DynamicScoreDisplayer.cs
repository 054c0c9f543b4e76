/*
 * Listens to KR_Player.OnNearMiss while enabled and turns each event into a text, a colour, a
 * sound and a fade. One routine runs the fade, and it keeps isDestroy set for as long as a destroy
 * popup lasts, which makes the handler drop events until then.
 */
namespace KerbRush.Game;

/// <summary>The popup that announces a near miss or a destroyed car, and then fades.</summary>
public sealed class KR_UI_DynamicScoreDisplayer : Component
{
    public const float lifeTime = 2;

    public UiGroup canvasGroup = null!;
    public Label scoreText = null!;
    public Image bgImg = null!;
    public Colour nearMissColor;
    public Colour destroyColor;

    /// <summary>Optional; plays its default state with each popup.</summary>
    public AnimationPlayer? animator;

    [NotCopied] public SoundSource? nearMissSound;

    /// <summary>A destroy popup is showing, and no other may replace it.</summary>
    public bool isDestroy;

    [NotCopied] private Routine? _display;

    public void KR_PlayerHandler_OnNearMiss(bool isDestroy)
    {
        if (this.isDestroy)
            return;

        scoreText.Text = isDestroy ? "DESTROY +5" : "NEAR MISS +1";
        bgImg.Colour = isDestroy ? destroyColor : nearMissColor;
        DisplayScore(isDestroy);
    }

    /// <summary>
    /// Does not look at the isDestroy field itself; the handler has done so before calling.
    /// </summary>
    public void DisplayScore(bool isDestroy)
    {
        nearMissSound = WidgetSounds.PlayOnce(Owner, DataGame.SettingsData.nearMissAudioClip);
        animator?.Play();

        // Two fades at once would both write the alpha, and the older one would clear isDestroy
        // too early.
        _display?.Stop();
        _display = StartRoutine(Display(isDestroy));
    }

    protected override void OnEnabled()
    {
        KR_Player.OnNearMiss += KR_PlayerHandler_OnNearMiss;
        canvasGroup.Alpha = 0;
        // A popup cut short by disabling may have left this set, and the handler would then ignore
        // every event.
        isDestroy = false;
    }

    protected override void OnDisabled() => KR_Player.OnNearMiss -= KR_PlayerHandler_OnNearMiss;

    private IEnumerator<Wait> Display(bool showsDestroy)
    {
        isDestroy = showsDestroy;
        for (var elapsed = 0f; elapsed < lifeTime;)
        {
            elapsed += Clock.Delta;
            // Falls in a straight line: 0.5 seconds into the 2, the alpha is 0.75.
            canvasGroup.Alpha = 1 - elapsed / lifeTime;
            yield return Wait.Frame;
        }

        isDestroy = false;
    }
}
