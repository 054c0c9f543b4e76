using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The small popups that ask the player something: a name, a rating, an age.</summary>
internal static class PromptLayouts
{
    private const int NameDepth = 410;
    private const int RatingDepth = 420;

    /// <summary>Over the loading view, which is the one that opens it.</summary>
    private const int AgeDepth = 810;

    public static InputNameUI Name()
    {
        var view = Screens.Create<InputNameUI>(NameDepth, TransitionType.Scale);
        view.AddDim();
        var dialog = view.AddDialog("Your name", 860, 420);
        view._playerNameInputField = dialog.AddField("Field", "Type a name", 54).At(Anchor.Top, 0, -104, 720, 100);
        view._enterButton = dialog.AddButton("Save", "Save", ButtonStyle.Main, Icons.Check)
            .At(Anchor.Bottom, 0, 60, 340, 96).OnEnter();
        view._closeBtn = dialog.AddCloseButton().Clicking();
        return view;
    }

    public static RatePopup Rating()
    {
        var view = Screens.Create<RatePopup>(RatingDepth, TransitionType.None);
        view._popupRating = RatingPopupLayout.AddTo(view);
        return view;
    }

    public static AgeUI Age()
    {
        var view = Screens.Create<AgeUI>(AgeDepth, TransitionType.None);
        view._popupAgeConsent = AgePopupLayout.AddTo(view);
        return view;
    }
}
