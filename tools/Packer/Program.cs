using Blockbound.Packer;

// The build runs this after every content change: it packs the package and the encrypted configuration.
try
{
    var options = PackerOptions.Parse(args);
    var summary = ContentPacker.Run(options.ContentDirectory, options.OutputDirectory);
    Console.WriteLine("Packer: " + summary);
    return 0;
}
catch (PackerException ex)
{
    Console.Error.WriteLine("Packer: error: " + ex.Message);
    return 1;
}
