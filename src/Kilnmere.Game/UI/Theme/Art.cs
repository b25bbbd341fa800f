using System.Collections.Concurrent;

namespace Kilnmere.Game.UI;

/// <summary>The files under Assets, which are embedded in the game.</summary>
public static class Art
{
    private const string Folder = "Art/";
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite> sprites = [];

    /// <summary>The name of every picture, as <see cref="Get"/> takes it.</summary>
    public static IEnumerable<string> Names =>
        typeof(Art)
            .Assembly.GetManifestResourceNames()
            .Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
            .Select(path => path[Folder.Length..^Extension.Length]);

    /// <summary>A picture by folder and name, such as "icons/cash".</summary>
    public static Sprite Get(string name) =>
        sprites.GetOrAdd(name, static name => new(name, () => ReadText(Folder + name + Extension)));

    /// <summary>A picture composed from others: built once, then shared under its key.</summary>
    public static Sprite Compose(string key, Func<Sprite> build) =>
        sprites.TryGetValue(key, out var sprite) ? sprite : sprites[key] = build();

    /// <summary>Reads the pictures of some folders on another thread, so that showing them later does not stall a frame.</summary>
    public static void Preload(params string[] folders) =>
        Task.Run(() =>
        {
            foreach (
                var name in folders.SelectMany(folder =>
                    Names.Where(name => name.StartsWith(folder, StringComparison.Ordinal))
                )
            )
                Get(name).Preload();
        });

    public static void PreloadAll() => Preload("");

    public static Stream Open(string path) =>
        typeof(Art).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"No asset {path}.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
