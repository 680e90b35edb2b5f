/*
 * Runs the forges in turn, writing under assets except for the audio manifest beside the tool and
 * the banner pictures under server/Seed. One list of composed scores feeds both the data files and
 * the rendered audio, so charts and songs come from the same notes.
 */
using Quorvane.AssetForge;
using Quorvane.AssetForge.Images;
using Quorvane.AssetForge.Images.Server;
using Quorvane.AssetForge.Sounds;

// Regenerates assets/ from nothing but this tool: run from anywhere inside the repository.
var root = RepositoryRoot.Find(args.Length > 0 ? args[0] : Directory.GetCurrentDirectory());
var assets = Path.Combine(root, "assets");
var manifest = Path.Combine(root, "tools", "AssetForge", PcmManifest.FileName);

var scores = ContentForge.ComposeAll();
ContentForge.WriteData(assets, scores);
Console.WriteLine("charts, maps, stages and catalogue written");
ContentForge.WriteAudio(assets, manifest, ContentForge.RenderAll(scores));
Console.WriteLine("songs written");
ImageForge.Run(assets);
Console.WriteLine("images written");
SoundForge.Run(assets);
Console.WriteLine("sounds written");
BannerPictureForge.Run(Path.Combine(root, "server", "Seed", "pictures"));
Console.WriteLine("server banner pictures written");
