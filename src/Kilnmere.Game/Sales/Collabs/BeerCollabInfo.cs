/*
 * Presents the brewery and beer behind one version, with buttons to its web pages. UpdateAll is
 * the way in: it fills the texts for a beer and version, then stores the brewery's links and hides
 * the buttons that have none. The page is built once and reused, so it has to be updated before it
 * is brought into view, as BeerListManager does before sliding to it.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The page about the brewery behind a version of a beer.</summary>
public sealed class BeerCollabInfo : Column
{
    private readonly BeerTile tile = new(130);
    private readonly Label breweryNameText = new("", Theme.Heading)
    {
        Name = "Name",
        Grow = 1,
        Align = Align.Center,
        Margin = new(0, 0, 52, 0),
    };
    private readonly Label beerNameText = new("", Theme.Heading) { Name = "Beer" };
    private readonly StatRow breweryLocationText = new("Location");
    private readonly StatRow breweryYearFoundedText = new("Founded");
    private readonly Label breweryDescriptionText = new() { Name = "Description" };
    private readonly Button[] socialButtons;
    /// <summary>
    /// Matches socialButtons position by position. It is empty until the first UpdateAll, so the
    /// buttons can only be used after that.
    /// </summary>
    private string[] links = [];

    public BeerCollabInfo(BeerListManager manager)
    {
        Name = "Brewery page";
        Anchor = Anchor.Fill;
        Spacing = 8;
        // The numbers are positions in links, so this order must stay the same as the one in
        // UpdateButtons.
        socialButtons = [LinkButton(0, "Photos"), LinkButton(1, "Social"), LinkButton(2, "Website")];
        var facts = new Column { Grow = 1, Items = [beerNameText, breweryLocationText, breweryYearFoundedText] };
        Add(
            new Row
            {
                new IconButton("Back", Icons.ArrowLeft, manager.OnButton_ReturnToBeerVariationPanel),
                breweryNameText,
            }
        );
        Add(
            new ScrollView
            {
                Grow = 1,
                Spacing = 8,
                Items =
                [
                    new Card
                    {
                        new Row { Spacing = 14, Items = [tile, facts] },
                    },
                    new Card { breweryDescriptionText },
                    new Row { Items = socialButtons },
                ],
            }
        );
    }

    public void UpdateAll(int mainBeerID, int unitID)
    {
        UpdateUI(mainBeerID, unitID);
        UpdateButtons(TheGrid.beerCollabs.GetVersion(mainBeerID, unitID).Brewery);
    }

    private void UpdateUI(int beerID, int unitID)
    {
        var collabs = TheGrid.beerCollabs;
        tile.UpdateAll(beerID, unitID);
        beerNameText.Text = TheGrid.beer.GetBeerString(beerID, unitID);
        breweryNameText.Text = collabs.GetCollabBreweryName(beerID, unitID);
        breweryLocationText.Text = collabs.GetCollabBreweryLocation(beerID, unitID);
        breweryYearFoundedText.Text = collabs.GetCollabBreweryFoundedDate(beerID, unitID);
        breweryDescriptionText.Text = collabs.GetCollabBreweryDescription(beerID, unitID);
    }

    private void UpdateButtons(CollabBrewery brewery)
    {
        // A new array replaces the old one on each update; the buttons read the field, so they
        // follow.
        links = [brewery.PhotosLink, brewery.SocialLink, brewery.WebsiteLink];
        // Zip pairs each button with the link at its own position. Only an empty string hides a
        // button.
        foreach (var (button, link) in socialButtons.Zip(links))
            button.Shown = link != "";
    }

    /// <summary>
    /// The address is looked up when the button is pressed, not when it is built, which lets one
    /// set of buttons serve every brewery. The caption also picks the picture: "Photos" asks for
    /// "sales/link-photos", so a new caption needs a picture to match.
    /// </summary>
    private Button LinkButton(int index, string text) =>
        new(text, () => Application.OpenUrl(links[index]))
        {
            Grow = 1,
            FontSize = 16,
            Icon = Art.Get($"sales/link-{text.ToLowerInvariant()}"),
        };
}
