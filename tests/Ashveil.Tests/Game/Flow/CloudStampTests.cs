/*
 * Checks that the fourth slash-separated field of a save stamp becomes a padded date, stays as it
 * is when unreadable, and is empty when missing.
 */
namespace Ashveil.Tests;

public sealed class CloudStampTests
{
    [Theory]
    [InlineData("12/3/5000/2026-1-5[9:7]/0", "2026-01-05 09:07")]
    [InlineData("12/3/5000/2026-12-31[23.59]/0", "2026-12-31 23:59")]
    [InlineData("12/3/5000/yesterday/0", "yesterday")]
    [InlineData("12/3", "")]
    public void The_choice_window_shows_when_a_save_was_stamped_in_full(string stamp, string shown) =>
        Assert.Equal(shown, new CloudStamp(stamp).Date);
}
