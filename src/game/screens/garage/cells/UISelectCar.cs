using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The cell of one car in the main menu's list.</summary>
public sealed class UISelectCar : UISelectComponent
{
    /// <summary>Taps on one car that follow each other within this many seconds are reported once.</summary>
    private const float RepeatSeconds = 5;

    public Label[] _sttText = [];

    /// <summary>The unlocked look, then the locked one.</summary>
    public SceneObject[] _statusGo = [];

    private CarInfo _carInfo = null!;

    public void Initialize(CarInfo car, int stt, Sprite? sprite, bool isUnlocked)
    {
        _carInfo = car;
        ShowNumber(_sttText, stt);
        ShowPicture(sprite);
        ShowOwnership(isUnlocked);
        Find<Button>().BindButton(OnClicked);
    }

    /// <summary>Shows the car in the paint it wears now, as it may just have been painted.</summary>
    public void ShowPaint(Sprite? picture)
    {
        if (picture is not null)
            ShowPicture(picture);
    }

    public void UpdateUI(bool isUnlocked, bool isSelected)
    {
        ShowOwnership(isUnlocked);
        _iconSelected.SetActive(isSelected);
    }

    private void ShowOwnership(bool isUnlocked)
    {
        ShowLook(_statusGo, isUnlocked);
        _iconLock.SetActive(!isUnlocked);
    }

    private void OnClicked()
    {
        KR_MainMenuManager.Instance.OnSelectIndexCar(_carInfo);
        GameAudio.Play(SoundID.ui_click);

        var isRepeat = TrackingData.CarClickLastId == _carInfo.id
            && Clock.RealTime - TrackingData.CarClickLastTime <= RepeatSeconds;
        TrackingData.CarClickLastTime = Clock.RealTime;
        if (isRepeat)
            return;

        TrackingData.CarClickLastId = _carInfo.id;
        AnalyticsManager.LogEvent(
            TrackingData.Events.CarClick,
            TrackingData.Params.CarId,
            TrackingData.GetCarId(_carInfo.id, _carInfo.carName));
    }
}
