using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The SDK's age popup as a view, for a start-up that runs in the loading view.</summary>
public sealed class AgeUI : View
{
    public PopupAgeConsent _popupAgeConsent = null!;

    public void SetData(Action onDismissed) => _popupAgeConsent.Show(onDismissed);

    public override void Hide()
    {
        _popupAgeConsent.Hide();
        base.Hide();
    }
}
