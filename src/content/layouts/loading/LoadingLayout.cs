using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The view that covers a change of scene: the title card, or the search for a rival.</summary>
internal static class LoadingLayout
{
    public static LoadingUI Build()
    {
        var view = Screens.Create<LoadingUI>(ScreenDepths.Loading, TransitionType.None);
        var plain = view.AddGroup("Plain");
        (view.loadingBar, view.tipText) = TitleCard.AddTo(plain);
        view.tips = TitleCard.Tips;
        view.loadingObjects = [plain.Owner, MatchLayout.AddTo(view).Hidden().Owner];
        return view;
    }
}
