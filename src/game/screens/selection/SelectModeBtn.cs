/*
 * Animates a mode card between full size, collapsed and expanded with its choose button out. Init
 * must run first, as it sets the shut pose and records the icon position that ResetIconPos and
 * ShowDrift start from. TransitionStart collapses the card and Selected expands it, each stopping
 * whichever of these two routines is still running. Chosen blinks the card, after which FadeOut
 * returns it to full size with the button shut, and the parent SelectModeUI plays its own fade.
 * The routines pass Steps.Over a callback that sets the pose for a given share of the time.
 */
namespace KerbRush.Game;

/// <summary>A mode's card. It collapses and expands behind masks that move while their contents stand still.</summary>
public class SelectModeBtn : Component
{
    private const float DriftSeconds = 5;
    private const float ExpandSeconds = 0.3f;
    private const float CollapseSeconds = 0.2f;
    private const float TitleSweepSeconds = 0.3f;
    private const float DriftScale = 1.3f;
    private const int Blinks = 4;
    private const float BlinkSeconds = 0.1f;
    private const float BlinkAlpha = 0.6f;

    /// <summary>
    /// From open to shut the mask moves 150 right while the button moves 150 left. Halfway they
    /// stand at -18 and -75, which add up to -93 just as at both ends, so the button seems to stand
    /// still. Change these values together.
    /// </summary>
    private static readonly Vector2 ChooseMaskShut = new(57, -324);
    private static readonly Vector2 ChooseMaskOpen = new(-93, -324);
    private static readonly Vector2 ChooseButtonShut = new(-150, 0);
    private static readonly Vector2 TitleAway = new(-402, 0);
    private static readonly Vector2 TitleNear = new(-134, 0);
    private static readonly Vector2 TitleSweep = new(500, 0);
    private static readonly Vector2 IconDrift = new(0, -80);

    public UiRect maskChooseBtn = null!;
    public UiRect chooseBtn = null!;
    public UiRect tittle = null!;
    public UiRect maskBtn = null!;
    public UiRect buttonImg = null!;
    public UiRect chooseLines = null!;
    public UiRect tittleImg = null!;
    public UiRect icon = null!;
    public Image whiteBgChooseBtn = null!;
    public Image whiteBgChoose = null!;
    public SceneObject clickZone = null!;

    /// <summary>Where the mask of a collapsed card stands.</summary>
    public Vector2 _posMaskBtnTarget;

    /// <summary>How much of a collapsed card shows.</summary>
    public float _fillTarget;

    /// <summary>
    /// Holds the collapse or the expansion, drift included, so that starting one can stop the other
    /// before both move the same parts.
    /// </summary>
    private Routine? activeAnimation;
    private Vector2 iconStartPos;

    private Image CardMask => maskBtn.Find<Image>()!;

    private Image ChooseMask => maskChooseBtn.Find<Image>()!;

    public virtual void Init()
    {
        // At share 1 the start positions no longer count, so this sets the shut pose at once.
        ShutChooseButton(ChooseMaskShut, ChooseButtonShut, 1);
        tittle.AnchoredPosition = TitleAway;
        CardMask.FillAmount = 1;
        whiteBgChooseBtn.Alpha = 1;
        SetShown(false, maskChooseBtn, chooseLines, whiteBgChooseBtn, whiteBgChoose);
        clickZone.SetActive(false);
        // Taken while the icon is at rest; a call in mid-drift would make the drifted place the
        // new rest position.
        iconStartPos = icon.AnchoredPosition;
    }

    public virtual void ResetIconPos()
    {
        tittleImg.AnchoredPosition = Vector2.Zero;
        icon.AnchoredPosition = iconStartPos;
        icon.LocalScale = Vector3.One;
    }

    /// <summary>Collapses the card.</summary>
    public void TransitionStart(bool isMoveTittle)
    {
        activeAnimation?.Stop();
        ClearHighlight();
        clickZone.SetActive(false);
        // When the title is to come in, the choose button vanishes at once; otherwise it stays
        // visible while it shuts.
        SetShown(!isMoveTittle, maskChooseBtn);
        activeAnimation = StartRoutine(Collapse(isMoveTittle));
    }

    /// <summary>Expands the card and brings out its button.</summary>
    public void Selected()
    {
        activeAnimation?.Stop();
        clickZone.SetActive(false);
        SetShown(true, whiteBgChooseBtn, maskChooseBtn, chooseLines);

        // The collapse that was just stopped may have been bringing the title in.
        tittle.AnchoredPosition = Vector2.Zero;
        activeAnimation = StartRoutine(IE_Selected());
    }

    public void Chosen()
    {
        SetShown(true, whiteBgChoose);
        StartRoutine(Blink());
    }

    public void FadeOut()
    {
        ClearHighlight();
        StartRoutine(Withdraw());
    }

    protected virtual IEnumerator<Wait> IE_Selected()
    {
        // Read from the parts themselves, so an expansion that interrupts a collapse goes on from
        // where the button stands.
        var (maskStart, buttonStart) = (maskChooseBtn.AnchoredPosition, chooseBtn.AnchoredPosition);
        yield return Steps.Over(ExpandSeconds, share =>
        {
            ApproachFullSize(share);
            maskChooseBtn.AnchoredPosition = Vector2.Lerp(maskStart, ChooseMaskOpen, share);
            chooseBtn.AnchoredPosition = Vector2.Lerp(buttonStart, Vector2.Zero, share);
            ChooseMask.FillAmount = share;
            whiteBgChooseBtn.Alpha = 1 - share;
        });

        // Clicks are accepted once the card is fully open, and the drift that follows does not
        // hold them up.
        clickZone.SetActive(true);
        SetShown(false, whiteBgChooseBtn);
        yield return Steps.Over(DriftSeconds, ShowDrift);
    }

    /// <summary>The slow zoom of an expanded card. Early in it, the title's sheen sweeps out and in again.</summary>
    protected virtual void ShowDrift(float share)
    {
        icon.AnchoredPosition = iconStartPos + IconDrift * share;
        icon.LocalScale = new Vector3(float.Lerp(1, DriftScale, share));

        // Counts sweeps of 0.3 seconds. At share 0.03 it is 0.5 and the sheen stands at 250; at
        // 0.09 it is 1.5, which gives -250, on the way in from the other side. From 2 on, Math.Min
        // holds it at 0.
        var sweeps = share * DriftSeconds / TitleSweepSeconds;
        tittleImg.AnchoredPosition = TitleSweep * (sweeps < 1 ? sweeps : Math.Min(sweeps - 2, 0));
    }

    private static void SetShown(bool isShown, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            part.Owner.SetActive(isShown);
    }

    private IEnumerator<Wait> Collapse(bool isMoveTittle)
    {
        var (maskStart, buttonStart) = (maskChooseBtn.AnchoredPosition, chooseBtn.AnchoredPosition);
        yield return Steps.Over(CollapseSeconds, share =>
        {
            // The image moves against its mask by the same amount, so the picture stays put while
            // its visible part shifts.
            maskBtn.AnchoredPosition = _posMaskBtnTarget * share;
            buttonImg.AnchoredPosition = -_posMaskBtnTarget * share;
            CardMask.FillAmount = float.Lerp(1, _fillTarget, share);
            ShutChooseButton(maskStart, buttonStart, share);
            if (isMoveTittle)
                tittle.AnchoredPosition = Vector2.Lerp(TitleAway, TitleNear, share);
        });

        SetShown(false, whiteBgChooseBtn, maskChooseBtn);
        if (!isMoveTittle)
            yield break;

        // Slows the title's arrival: it covers -134 to -67 here, and the line after puts it at 0.
        yield return Steps.Over(CollapseSeconds / 2, share => tittle.AnchoredPosition = TitleNear * (1 - share / 2));
        tittle.AnchoredPosition = Vector2.Zero;
    }

    private IEnumerator<Wait> Blink()
    {
        for (var blink = 0; blink < Blinks; blink++)
        {
            // Even passes fade out from 0.6 and odd ones fade back in, so four passes take 0.4
            // seconds.
            var (from, to) = blink % 2 == 0 ? (BlinkAlpha, 0f) : (0f, BlinkAlpha);
            yield return Steps.Over(BlinkSeconds, share => whiteBgChoose.Alpha = float.Lerp(from, to, share));
        }

        SetShown(false, whiteBgChoose);
        // FadeOut only starts its routine, so the card withdraws while the parent's fade begins.
        FadeOut();
        FindInParents<SelectModeUI>()?.PlayFadeOut();
    }

    private IEnumerator<Wait> Withdraw()
    {
        var (maskStart, buttonStart) = (maskChooseBtn.AnchoredPosition, chooseBtn.AnchoredPosition);
        yield return Steps.Over(CollapseSeconds, share =>
        {
            ApproachFullSize(share);
            ShutChooseButton(maskStart, buttonStart, share);
        });

        SetShown(false, whiteBgChooseBtn);
        tittle.AnchoredPosition = TitleAway;
    }

    private void ClearHighlight()
    {
        ResetIconPos();
        SetShown(true, whiteBgChooseBtn);
        whiteBgChooseBtn.Alpha = 0;
        SetShown(false, chooseLines);
    }

    /// <summary>Covers that share of the way that is still left.</summary>
    private void ApproachFullSize(float share)
    {
        // Each call scales what the last one left, so the steps compound: 100 becomes 75 at share
        // 0.25, then 37.5 at 0.5. Share 1 lands exactly on zero, and no start position has to be
        // kept.
        maskBtn.AnchoredPosition *= 1 - share;
        buttonImg.AnchoredPosition *= 1 - share;
        CardMask.FillAmount = float.Lerp(CardMask.FillAmount, 1, share);
    }

    private void ShutChooseButton(Vector2 maskStart, Vector2 buttonStart, float share)
    {
        ChooseMask.FillAmount = 1 - share;
        maskChooseBtn.AnchoredPosition = Vector2.Lerp(maskStart, ChooseMaskShut, share);
        chooseBtn.AnchoredPosition = Vector2.Lerp(buttonStart, ChooseButtonShut, share);
    }
}
