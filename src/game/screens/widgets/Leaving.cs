using Brenn;

namespace KerbRush.Game;

/// <summary>How a screen leaves: it takes no taps or keys while its exit plays, so it can only leave one way.</summary>
internal static class Leaving
{
    /// <summary>Hides the view after so many real seconds, and then goes on.</summary>
    public static void LeaveAfter(this View view, float seconds, Action next)
    {
        var group = view.GetOrAdd<UiGroup>();
        group.Interactable = false;
        view.EventBeforeOpened += Restore;

        Tween.AfterReal(seconds, () =>
        {
            view.Hide();
            next();
        });

        void Restore()
        {
            view.EventBeforeOpened -= Restore;
            group.Interactable = true;
        }
    }
}
