/*
 * Builds the star-rating popup under a given parent and assigns its parts to the PopupRating that
 * it returns. The three messages and the feedback field start hidden, leaving the stars and Submit
 * in view.
 */
using Nuvik;

namespace KerbRush.Content;

/// <summary>The popup that asks for stars, and for a few words when they are few.</summary>
public static class RatingPopupLayout
{
    private const int Stars = 5;

    /// <summary>The popup inside a view, which shows and hides it.</summary>
    public static PopupRating AddTo(SceneItem parent)
    {
        var root = parent.AddGroup("Rating popup");
        var popup = root.Owner.Add<PopupRating>();
        popup._isAutoHideAndDestroy = false;

        root.AddDim();
        var dialog = popup._panelRectTransform = root.AddDialog("Enjoying the ride?", 880, 510);
        popup._closeButton = dialog.AddCloseButton();

        var stars = dialog.AddRow("Stars", 14).Across(Anchor.Top, -90, 130);
        for (var i = 1; i <= Stars; i++)
        {
            var star = stars.AddBareButton($"Star {i}").Sized(130, 130);
            // The dull star stays put under the gold one. Only the gold star's object goes into
            // the list, so hiding it uncovers the dull one.
            star.AddIcon(Icons.Star, Palette.Track);
            // Both lists grow together, so index 0 in each is star 1.
            popup._starButtons.Add(star);
            popup._starImages.Add(star.AddIcon(Icons.Star).Ramped(Palette.Gold, Palette.Amber).Owner);
        }

        // The three messages take the same place in the dialog, so no two should show at once.
        popup._goodRateMessage = AddMessage(dialog, "Great to hear! Keep the shiny side up.", Colour.White);
        popup._badRateMessage = AddMessage(dialog, "Sorry to hear that. What should we tune up?", Colour.White);
        popup._thankForFeedbackMessage = AddMessage(dialog, "Thank you for your feedback!", Palette.Green);

        popup._feedbackInput = dialog.AddField("Feedback", "Type here", 34)
            .Across(Anchor.Top, -322, 84, margin: 70).Hidden();
        popup._feedbackInput.CharacterLimit = FirebaseManager.LimitLengthParamValue;

        popup._submitButton = dialog.AddButton("Submit", "Submit", ButtonStyle.Main)
            .At(Anchor.Bottom, 0, 56, 380, 96).OnEnter();

        return popup;
    }

    private static SceneObject AddMessage(UiRect dialog, string text, Colour colour) =>
        dialog.AddText(text, 32, colour).Across(Anchor.Top, -246, 56, margin: 40).Hidden().Owner;
}
