namespace Quorvane.Game.Tests.Scenes;

/// <summary>A resources folder for one test holding only a catalogue with the given text, or none at all.</summary>
internal sealed class CatalogueFolder : IDisposable
{
    public CatalogueFolder(string? catalogueText)
    {
        Root = Path.Combine(Path.GetTempPath(), "quorvane-resources-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "data"));
        if (catalogueText is not null)
            File.WriteAllText(Path.Combine(Root, "data", "SongData.json"), catalogueText);
    }

    public string Root { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
