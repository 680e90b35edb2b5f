using Quorvane.AssetForge;
using Quorvane.AssetForge.Music;
using Quorvane.AssetForge.Synthesis;

namespace Quorvane.Game.Tests.Content;

/// <summary>Composes and synthesises every song once for the tests that need the samples.</summary>
public sealed class RenderedSongs
{
    public IReadOnlyList<Score> Scores { get; } = ContentForge.ComposeAll();

    public IReadOnlyList<RenderedSong> Songs { get; }

    public RenderedSongs() => Songs = ContentForge.RenderAll(Scores);
}
