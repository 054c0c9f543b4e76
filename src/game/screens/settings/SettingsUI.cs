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
        AdsManager.HideAllMrec();
        base.Hide();
        tabCtrl.onTabChange -= RefreshSoundStatus;
    }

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

        GameAPI.Instance.SetQuality(level);
        ShowQualityMark(level);
    }

    public void SetShadows() => GameAPI.Instance.SetShadows();

    public void SetDrawDistance(Slider slider) => GameAPI.Instance.SetDrawDistance(slider.Value);

    public void QuitGame() => App.Quit();

    public void OnClickBack()
    {
        // Opened from the pause screen, which is not shown again: the race goes on, and so do its sounds.
        if (Clock.Scale == 0)
        {
            Clock.Scale = 1;
            Main.Sound.ResumeAll();
        }

        Hide();
        GameAudio.Play(SoundID.ui_click);
    }

    public void ClickRate()
    {
        Main.UI.Open<RatePopup>();
        GameAudio.Play(SoundID.ui_click);
    }

    public void CheatGame()
    {
        if (++countCheat < PressesToCheat)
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

    private void ShowControlMark(int type) => ShowOnly(type, touch, tilt, steeringWheel, joystick);

    private void ShowQualityMark(int level) => ShowOnly(level, low, med, high, ultra);

    private void RefreshSoundStatus()
    {
        Log.Info($"IsSoundMusic: {GameData.IsSoundMusic}");
        UpdateUISoundStatus(SoundType.MUSIC, GameData.IsSoundMusic);
        UpdateUISoundStatus(SoundType.SFX, GameData.IsSoundSFX);
    }
}
