/*
 * Shows one page of the guide at a time, each turn going through TurnTo, which sets the pages,
 * dots, scroll position and arrow buttons together.
 */
namespace Kilnmere.Game.Guidance;

/// <summary>The basics of the game, a page at a time.</summary>
public sealed partial class GuidePanel : Panel
{
    private int currentPage;

    protected override void OnEnabled() => TurnTo(0);

    private void OnButton_NextPage(bool right) => TurnTo(currentPage + (right ? 1 : -1));

    private void TurnTo(int page)
    {
        currentPage = page;
        for (var i = 0; i < pages.Length; i++)
            pages[i].Shown = i == page;
        dots.UpdateDotFill(page);
        Scroll.Offset = 0;
        UpdateButtonInteractable();
    }

    private void UpdateButtonInteractable()
    {
        // With three pages, page 0 disables the left button and page 2 the right.
        leftButton.Interactable = currentPage > 0;
        rightButton.Interactable = currentPage < pages.Length - 1;
    }
}
