/*
 * Lays out the navigation bar as fractions of its width and slides the buttons when the open panel
 * changes. NavigationPanelCloseAlert sets a toggle and then calls UpdateToggles, which reads the
 * toggles and picks either SelectButton or SetButtonsToBase. Both work out anchors for all the
 * buttons and hand them to Slide, so the layout depends only on which toggle is on.
 */
namespace Kilnmere.Game.UI;

/// <summary>The navigation bar. The button whose panel is open grows, and the others make room.</summary>
public sealed class NavigationButtons : Node
{
    private const float SmallButtonHeight = 0.8f;
    private const float LargeButtonHeight = 1;
    private const float LargeButtonSizeMultiple = 1.5f;
    private const float DistanceBetweenButtons = 0.02f;
    private const float SlideSeconds = 2;

    public readonly NavigationButton[] navigationButtonToggles;

    public NavigationButtons(params NavigationButton[] buttons)
        : base("Navigation")
    {
        Anchor = Anchor.Fill;
        // The bar's lower corners lie beyond the window's edge.
        Add(
            new Box(Theme.Panel, 20)
            {
                Anchor = Anchor.Fill,
                Margin = new(0, 1, 0, -24),
                Border = Theme.Ink,
                BorderWidth = 3,
                BlocksPointer = true,
            }
        );
        // The open panel's button rises above the bar.
        var strip = Add(new Node { Anchor = Anchor.Fill, Margin = new(0, -8, 5, 4) });
        strip.Add(navigationButtonToggles = buttons);
        foreach (var (index, button) in buttons.Index())
        {
            // Set directly, without Slide, so the bar starts out in its resting layout and not in
            // motion.
            button.Anchor = BaseAnchor(index);
        }
    }

    private int Count => navigationButtonToggles.Length;

    public void UpdateToggles()
    {
        // Gives -1 when no toggle is on; if several are, the one furthest to the right grows.
        var selected = Array.FindLastIndex(navigationButtonToggles, toggle => toggle.IsOn);
        if (selected < 0)
            SetButtonsToBase();
        else
            SelectButton(selected);
    }

    public void SelectButton(int buttonNumber)
    {
        const float gap = DistanceBetweenButtons;
        // With five buttons the large one takes 1.5 / 5 = 0.3 and the others (1 - 0.3) / 4 = 0.175
        // each, which fills the bar exactly. At least two buttons are needed, or the next line
        // divides by zero.
        var large = LargeButtonSizeMultiple / Count;
        var small = (1 - large) / (Count - 1);
        for (var i = 0; i < Count; i++)
        {
            // Buttons after the large one move over by the extra width: with button 1 selected,
            // button 3 starts at 0.525 + 0.125 = 0.65.
            var left = small * i + (i > buttonNumber ? large - small : 0);
            Slide(
                i,
                i == buttonNumber
                    ? Anchor.Between(left + gap / 2, 0, left + large, LargeButtonHeight)
                    : Anchor.Between(left + gap, 0, left + small - gap / 2, SmallButtonHeight)
            );
        }
    }

    public void SetButtonsToBase()
    {
        for (var i = 0; i < Count; i++)
            Slide(i, BaseAnchor(i));
    }

    public void AllTogglesOff() => Array.ForEach(navigationButtonToggles, toggle => toggle.IsOn = false);

    /// <summary>
    /// The cast keeps the division from being cut to a whole number. Button 1 of five runs from 0.2
    /// + 0.02 = 0.22 to 0.4 - 0.01 = 0.39.
    /// </summary>
    private Anchor BaseAnchor(int index) =>
        Anchor.Between(
            (float)index / Count + DistanceBetweenButtons,
            0,
            (index + 1f) / Count - DistanceBetweenButtons / 2,
            SmallButtonHeight
        );

    private void Slide(int index, Anchor to) =>
        TheGrid.effects.ChangeAnchors(
            to.Min.X,
            to.Max.X,
            to.Min.Y,
            to.Max.Y,
            navigationButtonToggles[index],
            tween: true,
            SlideSeconds
        );
}
