/*
 * Runs the image generators one after another against a single assets directory. The fonts are
 * installed first because the Lettering built from that result is passed to the play-screen,
 * letter-tile and interface steps; the others take only the directory.
 */
using Quorvane.AssetForge.Images.Characters;
using Quorvane.AssetForge.Images.Interface;
using Quorvane.AssetForge.Images.Notes;
using Quorvane.AssetForge.Images.Play;

namespace Quorvane.AssetForge.Images;

/// <summary>Makes every picture of the package: characters, note skins, play-screen images, interface sprites, fonts.</summary>
public static class ImageForge
{
    public static void Run(string assetsDir)
    {
        var lettering = new Lettering(FontAssets.Install(assetsDir));
        CharacterForge.Run(assetsDir);
        NoteSkinForge.Run(assetsDir);
        PlayScreenForge.Run(assetsDir, lettering);
        LetterTileForge.Run(assetsDir, lettering);
        InterfaceForge.Run(assetsDir, lettering);
        AchievementIconForge.Run(assetsDir);
        Tutorial.DialogueForge.DrawMarkers(assetsDir);
    }
}
