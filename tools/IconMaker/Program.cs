/*
 * Draws the emblem once per distinct size, then packs those shared PNGs into a plain picture, a
 * Windows icon and a macOS icon. A wrong argument count returns 2 before anything is written.
 */
using RunChase.Art.Ui;
using RunChase.IconMaker;

// Writes the program icons, drawn from the game's emblem, into the folder given.
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: RunChase.IconMaker OUTPUT-FOLDER   (writes runchase.png, runchase.ico, runchase.icns)");
    return 2;
}
var folder = Directory.CreateDirectory(args[0]).FullName;
// Distinct is required, since 256 occurs in all three lists and ToDictionary throws on a repeated
// key.
var pngs = IconSizes.Ico.Concat(IconSizes.Icns.Select(e => e.pixels)).Append(IconSizes.Png).Distinct()
    .AsParallel().Select(p => (p, png: LogoImage.Png(p))).ToDictionary(e => e.p, e => e.png);
File.WriteAllBytes(Path.Combine(folder, "runchase.png"), pngs[IconSizes.Png]);
File.WriteAllBytes(Path.Combine(folder, "runchase.ico"), IcoWriter.Write(IconSizes.Ico.Select(p => (p, pngs[p])).ToList()));
File.WriteAllBytes(Path.Combine(folder, "runchase.icns"), IcnsWriter.Write(IconSizes.Icns.Select(e => (e.type, pngs[e.pixels])).ToList()));
Console.WriteLine($"icons written to {folder}");
return 0;
