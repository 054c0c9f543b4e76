/*
 * Runs the entrance, the card switching and the two exits of the mode screen. Open starts two
 * timers: StartSelectMode collapses the cards at 0.8 s, and SelectCurrMode expands the current one
 * at 1.5 s unless a tap on another card came first. A tap on a card goes to SelectMode, while the
 * button inside it ends in GotoSelectTheme by way of SelectModeButton. Both exits stop the timers,
 * play the cards out and change screens after a delay. Open does not reset currSelectBtnId, so the
 * card expanded last is the one that expands next time.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>Offers the game modes as cards, of which one at a time is expanded and can be chosen.</summary>
public sealed class SelectModeUI : View
{
    private const float CollapseDelay = 0.8f;
    private const float ExpandDelay = 1.5f;
    private const float ChosenSeconds = 0.983f;
    private const float BackSeconds = 0.583f;
    private const int DecorPlaceOnTablets = 4;
    private const int DecorPlace = 2;

    public SelectModeButton[] _selectModeButtons = [];
    public SelectModeBtn[] selectModeBtns = [];
    public Button _backButton = null!;
    public Transform _decorTf = null!;

    private int currSelectBtnId;
    private bool isChosen;
    private bool isSelected;
    private Tween? _collapse;
    private Tween? _expansion;

    private SelectModeBtn CurrentCard => selectModeBtns[currSelectBtnId];

    protected override void OnInitialized()
    {
        foreach (var button in _selectModeButtons)
            button.Initialize();

        _backButton.BindButton(OnClickBack);
        // Each pass of the loop has its own id, so each handler keeps the index of its own card.
        foreach (var (id, card) in selectModeBtns.Index())
        {
            card.Init();
            card.Find<Button>().BindButton(() => SelectMode(id));
        }

        currSelectBtnId = 0;
        _decorTf.SiblingIndex = MultiScreen.IsIPad ? DecorPlaceOnTablets : DecorPlace;
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        foreach (var button in _selectModeButtons)
            button.UpdateUI(GameData.Level);

        GameAudio.Play(SoundID.ui_select_mode_appear);
        Require<AnimationPlayer>().Play(AnimationStates.FadeIn);
        // Both flags are cleared before the timers start, because the timers' callbacks read
        // isSelected and SelectMode reads isChosen.
        isChosen = false;
        isSelected = false;
        _collapse = Tween.AfterReal(CollapseDelay, StartSelectMode);
        _expansion = Tween.AfterReal(ExpandDelay, SelectCurrMode);
    }

    public override void Hide()
    {
        // A timer still pending would otherwise move cards and play sounds after the screen is
        // gone.
        StopEntrance();
        base.Hide();
        foreach (var card in selectModeBtns)
            card.ResetIconPos();
    }

    public void StartSelectMode()
    {
        foreach (var card in selectModeBtns)
            card.TransitionStart(isMoveTittle: true);

        // A card that the player was quick to tap opens again, as a second tap on it would be ignored.
        if (isSelected)
            CurrentCard.Selected();

        GameAudio.Play(SoundID.ui_confirm);
    }

    public void SelectCurrMode()
    {
        // After a tap on another card at 0.5 s, that card opens at once, StartSelectMode collapses
        // and reopens it at 0.8 s, and nothing is left to do here at 1.5 s.
        if (isSelected)
            return;

        CurrentCard.Selected();
        GameAudio.Play(SoundID.ui_click);
    }

    public void SelectMode(int id)
    {
        // The current card ignores taps, and once a mode is chosen no other card may become
        // current while the exit plays. With card 0 current, a tap on card 2 collapses 0 and then
        // expands 2.
        if (id == currSelectBtnId || isChosen)
            return;

        CurrentCard.TransitionStart(isMoveTittle: false);
        currSelectBtnId = id;
        CurrentCard.Selected();
        isSelected = true;
        GameAudio.Play(SoundID.ui_select_mode_select);
    }

    public void GotoSelectTheme()
    {
        // Set before the exit starts, so that a tap during the 0.983 s wait cannot swap the
        // current card.
        isChosen = true;
        StopEntrance();
        foreach (var card in selectModeBtns)
        {
            if (card == CurrentCard)
                card.Chosen();
            else
                card.FadeOut();
        }

        this.LeaveAfter(ChosenSeconds, () => Main.UI.Open<SelectThemeUI>());
    }

    public void OnClickBack()
    {
        StopEntrance();
        PlayFadeOut();
        GameAudio.Play(SoundID.ui_click);
        foreach (var card in selectModeBtns)
            card.FadeOut();

        this.LeaveAfter(BackSeconds, ReturnToPrevious);
    }

    internal void PlayFadeOut() => Require<AnimationPlayer>().Play(AnimationStates.FadeOut);

    private static void ReturnToPrevious()
    {
        // GarageUI answers to the name "ShopSkinUI" here. Any other value, null included, leads to
        // the main menu.
        switch (KR_MainMenuManager.viewPrevious)
        {
            case "ShopSkinUI":
                OpenWithTopbar<GarageUI>();
                break;
            case "UpgradeUI":
                OpenWithTopbar<UpgradeUI>();
                break;
            default:
                GameAPI.OpenMenu();
                break;
        }
    }

    private static void OpenWithTopbar<T>() where T : View
    {
        Main.UI.Open<T>();
        Main.UI.Open<TopbarUI>()?.PlayAnim(0);
    }

    private void StopEntrance()
    {
        // Both handles are null until the first Open, and Hide may come before that.
        _collapse?.Kill();
        _expansion?.Kill();
    }
}
