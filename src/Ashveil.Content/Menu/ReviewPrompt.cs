/*
 * Builds a dialog with five stars, a note and two answers, whose clicks go to the Menu_Review that
 * it returns.
 */
namespace Ashveil.Content;

/// <summary>The window that asks for a review.</summary>
internal static class ReviewPrompt
{
    public static Menu_Review AddTo(Box screen)
    {
        var window = screen.Dialog("Review", SystemText.ReviewTitle, 608, 392, Icon.Heart);
        var review = window.Node.Add(new Menu_Review { go_win_Review = window.Frame.Node });
        var answers = window.Body.Bottom(Buttons.Tall, gap: 16).Columns(2, gap: 16);
        // The back key goes with this answer, so backing out counts as later.
        answers[0].Secondary("ReviewLater", SystemText.ReviewLater).OnClick(review.btn_Close).WithBackKey();
        answers[1].Primary("WriteReview@0", SystemText.WriteReview).OnClick(review.btn_Review);
        // The stars pop in one after another: delays run from 0.15 for the first to 0.47 for the
        // fifth.
        foreach (var (i, place) in window.Body.Top(96).Row(5, 72, 72).Index())
            place.Group("Star").PopsIn(from: 0.01f, delay: 0.15f + 0.08f * i).Image(Icon.Star);
        window.Body.Text(SystemText.ReviewNote);
        return review;
    }
}
