/*
 * Returns 2 with the usage text on bad arguments, otherwise the result of GalleryApp.Run.
 */
using Blockbound.Tools.Gallery;

GalleryOptions options;
try
{
    options = GalleryOptions.Parse(args);
}
catch (ArgumentException ex)
{
    Console.Error.WriteLine("error: " + ex.Message);
    Console.Error.WriteLine(GalleryOptions.Usage);
    return 2;
}
return GalleryApp.Run(options, Console.Out);
