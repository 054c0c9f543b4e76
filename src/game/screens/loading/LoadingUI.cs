// PENDING menus
using Brenn;

namespace KerbRush.Game;

public sealed class LoadingUI : View
{
    public void Loading(EModeGame modeGame, Action callback, Action onCompleted, float time)
    {
        Tween.AfterReal(time / 2, callback);
        Tween.AfterReal(time, onCompleted);
    }

    public void SplashLoading(GameAPI.LevelType levelType) { }
}
