using Questfall.Engine.Graphics;
using SkiaSharp;

// Windows picks the size that it needs from these, and scales nothing up.
int[] sides = [256, 128, 64, 48, 32, 24, 16];

if (args is not [var path])
{
    Console.Error.WriteLine("Paints the game's emblem into the program's Windows icon.");
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/Questfall.Icon -- src/Questfall.Desktop/Questfall.ico");
    return 2;
}

var emblem = Sprite.Load("UI/AppIcon");
var images = sides.Select(side =>
{
    using var bitmap = emblem.ToBitmap(side);
    using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}).ToList();

// An icon file: a header, a directory entry for each size, then each size as a whole PNG file.
using var icon = new BinaryWriter(File.Create(path));
icon.Write((ushort)0);
icon.Write((ushort)1);
icon.Write((ushort)sides.Length);
var offset = 6 + (16 * sides.Length);
foreach (var (side, image) in sides.Zip(images))
{
    icon.Write((byte)(side % 256)); // 0 stands for 256
    icon.Write((byte)(side % 256));
    icon.Write((byte)0); // no palette
    icon.Write((byte)0);
    icon.Write((ushort)1); // colour planes
    icon.Write((ushort)32); // bits a pixel
    icon.Write(image.Length);
    icon.Write(offset);
    offset += image.Length;
}

images.ForEach(icon.Write);
Console.WriteLine($"{path}: {string.Join(", ", sides)} pixels");
return 0;
