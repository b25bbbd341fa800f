namespace Kilnmere.Game.Content;

/// <summary>Who brews a version of a beer. An empty link opens nothing.</summary>
public sealed record CollabBrewery(
    string Name,
    string Location,
    string YearFounded,
    string Description,
    string PhotosLink = "",
    string SocialLink = "",
    string WebsiteLink = ""
);
