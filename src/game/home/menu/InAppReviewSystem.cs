/*
 * Offers a review check that returns at once without doing anything.
 */
namespace KVKit.Menus;

// TODO shell
public sealed class InAppReviewSystem
{
    public void CheckForInAppReview() { }
}
