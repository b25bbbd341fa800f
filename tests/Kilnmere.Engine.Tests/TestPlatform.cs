namespace Kilnmere.Engine.Tests;

/// <summary>A desktop that only remembers what was asked of it.</summary>
public sealed class TestPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void SetTextInput(bool active) { }
}
