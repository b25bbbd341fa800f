namespace Kilnmere.Testing;

/// <summary>A desktop that only remembers what was asked of it.</summary>
public sealed class FakePlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void SetTextInput(bool active) { }
}
