namespace KerbRush.Game;

/// <summary>A panel that names a car and shows its class and stars.</summary>
public class BaseInfoVehicleUI : Component
{
    public RichLabel vehicleNameText = null!;
    public RichLabel rankText = null!;
    public SceneObject[] starGOs = [];
    public RichLabel prText = null!;

    /// <summary>Null until the showroom has put a car on its turntable, and again once it is left.</summary>
    protected static KR_Player? CarOnShow => KR_MainMenuManager.Instance.IfAlive()?.currentCar.IfAlive();

    /// <summary>For a panel that has something to prepare; these have not.</summary>
    public virtual void Initialize()
    {
    }

    protected void ShowRecord(CarInfo car)
    {
        vehicleNameText.Set(car.carName.AsSpan().Trim('"'));
        rankText.Set(car.className.AsSpan().Trim('"'));
        for (var i = 0; i < starGOs.Length; i++)
            starGOs[i].SetActive(i < car.star);
    }
}
