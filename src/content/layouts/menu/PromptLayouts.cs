/*
 * Builds three popup views, each created at its own entry of ScreenDepths and returned with its
 * fields filled. Name lays out its dialog here, while Rating and Age take their contents from
 * RatingPopupLayout and AgePopupLayout.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The small popups that ask the player something: a name, a rating, an age.</summary>
internal static class PromptLayouts
{
    public static InputNameUI Name()
    {
        var view = Screens.Create<InputNameUI>(ScreenDepths.PlayerName, TransitionType.Scale);
        view.AddDim();
        var dialog = view.AddDialog("Your name", 860, 420);
        // The field is 720 wide in a dialog of 860, which leaves 70 free on either side.
        view._playerNameInputField = dialog.AddField("Field", "Type a name", 54).At(Anchor.Top, 0, -104, 720, 100);
        view._enterButton = dialog.AddButton("Save", "Save", ButtonStyle.Main, Icons.Check)
            .At(Anchor.Bottom, 0, 60, 340, 96).OnEnter();
        view._closeBtn = dialog.AddCloseButton().Clicking();
        return view;
    }

    public static RatePopup Rating()
    {
        var view = Screens.Create<RatePopup>(ScreenDepths.Rating, TransitionType.None);
        view._popupRating = RatingPopupLayout.AddTo(view);
        return view;
    }

    public static AgeUI Age()
    {
        var view = Screens.Create<AgeUI>(ScreenDepths.Age, TransitionType.None);
        view._popupAgeConsent = AgePopupLayout.AddTo(view);
        return view;
    }
}
