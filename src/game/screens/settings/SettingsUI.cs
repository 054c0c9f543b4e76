using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The settings popup, reached from the top bar and from the pause screen.</summary>
public sealed class SettingsUI : View
{
    private const string AdPlacement = "setting_ui";
    private const int PressesToCheat = 5;
    private const int CheatAmount = 99999;
    private const int CheatLevel = 99;
    private const float OffTextWhileOn = 0.1647059f;
    private const float OffTextWhileOff = 0.5843138f;

    // The names of the buttons, in the order of the values that they stand for.
    private static readonly string[] ControlNames = ["Touchscreen", "Accelerometer", "SteeringWheel", "Joystick"];
    private static readonly string[] QualityNames = ["Low", "Med", "High", "Ultra"];

    // The marks of the control type and of the quality level in use.
    public Image? touch;
    public Image? tilt;
    public Image? steeringWheel;
    public Image? joystick;
    public Image? low;
    public Image? med;
    public Image? high;
    public Image? ultra;

    public Button buttonAudio = null!;
    public Button buttonMusic = null!;

    // Of each pair, the first belongs to "on" and the second to "off".
    public SceneObject[] imagesStatusSFX = [];
    public SceneObject[] imagesStatusMusic = [];
    public Label[] textsStatusSFX = [];
    public Label[] textsStatusMusic = [];

    public Button backButton = null!;
    public Button cheatButton = null!;
    public Button RateBtn = null!;
    public TabCtrl tabCtrl = null!;

    private int countCheat;

    /// <summary>The screen that opened this one and waits under it, such as the pause menu.</summary>
    [NotCopied] private View? _returnTo;

    protected override void OnInitialized()
    {
        backButton.BindButton(OnClickBack);
        cheatButton.BindButton(CheatGame);
        RateBtn.BindButton(ClickRate);
        buttonAudio.BindButton(() => ToggleSound(SoundType.SFX));
        buttonMusic.BindButton(() => ToggleSound(SoundType.MUSIC));
    }

    public override void Open(object?[]? data = null)
    {
        AdsManager.ShowMRec(AdPlacement, GlobalManager.AdMrecLeftName);
        base.Open(data);
        UpdateSetting();
        tabCtrl.onTabChange += RefreshSoundStatus;
    }

    public override void Hide()
    {
        _returnTo = null;
        AdsManager.HideAllMrec();
        base.Hide();
        tabCtrl.onTabChange -= RefreshSoundStatus;
    }

    /// <summary>Back opens that screen again, instead of leaving to whatever lies beneath.</summary>
    public void ReturnTo(View view) => _returnTo = view;

    public void UpdateSetting()
    {
        ShowControlMark(GameAPI.Instance.GetControllerType());
        ShowQualityMark(GameAPI.Instance.GetQuality());
    }

    public void ToggleSound(SoundType type)
    {
        var isEnabled = type == SoundType.MUSIC
            ? GameData.IsSoundMusic = !GameData.IsSoundMusic
            : GameData.IsSoundSFX = !GameData.IsSoundSFX;

        Main.Sound.SetStatusSoundType(type, isEnabled);
        GameAudio.ApplyEffectsSwitch();
        UpdateUISoundStatus(type, isEnabled);
    }

    public void UpdateUISoundStatus(SoundType type, bool isEnabled)
    {
        Log.Info($"SoundType: {type} isEnabled: {isEnabled}");
        var (images, texts) =
            type == SoundType.MUSIC ? (imagesStatusMusic, textsStatusMusic) : (imagesStatusSFX, textsStatusSFX);

        images[0].SetActive(isEnabled);
        images[1].SetActive(!isEnabled);
        texts[1].Colour = Colour.White.Shaded(isEnabled ? OffTextWhileOn : OffTextWhileOff);
    }

    public void SetControllerType(Button button)
    {
        if (ControlNames.IndexOf(button.Name) is not (>= 0 and var type))
            return;

        GameAPI.Instance.SetControllerType(type);
        ShowControlMark(type);
    }

    public void SetQuality(Button button)
    {
        if (QualityNames.IndexOf(button.Name) is not (>= 0 and var level))
            return;

        ShowQualityMark(level);
        StartRoutine(SetQualityOnceDrawn(level));
    }

    public void SetShadows() => GameAPI.Instance.SetShadows();

    public void SetDrawDistance(Slider slider) => GameAPI.Instance.SetDrawDistance(slider.Value);

    public void QuitGame() => App.Quit();

    /// <summary>
    /// Opened from the pause menu, it leads back there, and the race stays stopped: going on at once would cost the
    /// player a run that they never chose to resume.
    /// </summary>
    public void OnClickBack()
    {
        var returnTo = _returnTo;
        Hide();
        if (returnTo.IsAlive())
            Main.UI.Open(returnTo);

        GameAudio.Play(SoundID.ui_click);
    }

    public void ClickRate()
    {
        Main.UI.Open<RatePopup>();
        GameAudio.Play(SoundID.ui_click);
    }

    /// <summary>The hidden cheat behind the version line. It counts no presses while the debug cheats are off.</summary>
    public void CheatGame()
    {
        if (!Game.CheatGame.IsEnabled || ++countCheat < PressesToCheat)
            return;

        countCheat = 0;
        var currencies = Main.Service.Get<CurrencyService>()!;
        currencies.AddCurrency(EResourceType.Coin, CheatAmount, isFill: true);
        currencies.AddCurrency(EResourceType.Gem, CheatAmount, isFill: true);
        GameData.Level = CheatLevel;

        for (var index = 0; index < DataGame.CarData.cars.Count; index++)
            GameData.UnlockVehicle(index);
    }

    private static void ShowOnly(int index, params ReadOnlySpan<Image?> marks)
    {
        if (index < 0 || index >= marks.Length)
            return;

        for (var i = 0; i < marks.Length; i++)
            marks[i]?.Owner.SetActive(i == index);
    }

    /// <summary>
    /// The first picture at a new level waits for its shaders to be built, which can take seconds. The mark is drawn
    /// before that, so that the choice shows at once.
    /// </summary>
    private static IEnumerator<Wait> SetQualityOnceDrawn(int level)
    {
        yield return Wait.EndOfFrame;
        GameAPI.Instance.SetQuality(level);
    }

    private void ShowControlMark(int type) => ShowOnly(type, touch, tilt, steeringWheel, joystick);

    private void ShowQualityMark(int level) => ShowOnly(level, low, med, high, ultra);

    private void RefreshSoundStatus()
    {
        Log.Info($"IsSoundMusic: {GameData.IsSoundMusic}");
        UpdateUISoundStatus(SoundType.MUSIC, GameData.IsSoundMusic);
        UpdateUISoundStatus(SoundType.SFX, GameData.IsSoundSFX);
    }
}
