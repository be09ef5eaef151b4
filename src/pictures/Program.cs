namespace Orvane.Pictures;

/// <summary>
/// Records every sprite of a content folder as a Skia picture, with each recolouring that its templates ask for.
/// The build runs it, so that the program reads pictures where it would otherwise parse SVG.
/// </summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var contentFolder, var pictureFolder])
        {
            Console.Error.WriteLine("Usage: Orvane.Pictures CONTENT-FOLDER PICTURE-FOLDER");
            return 1;
        }

        var content = new ContentLibrary(new ContentFiles(contentFolder), typeof(GameDefine).Assembly);
        var output = Directory.CreateDirectory(pictureFolder);
        foreach (var old in output.EnumerateFiles()) old.Delete();
        var art = new CompiledArt(output.FullName);
        var added = CompiledArt.EverySheet(content).Count(art.Add);
        Console.WriteLine($"{added} sprites recorded as pictures in {output.FullName}");
        return 0;
    }
}
