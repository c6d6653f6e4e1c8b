/*
 * Packs all sources when called without arguments, or unpacks one named resource, and returns 0 on
 * success, 1 for a refused source or a file error, and 2 for arguments it does not know.
 */
using Bridgehead.Pack;

const string Usage = """
    Run from the root of the repository.
      Pack                      packs Assets/Source into Assets/Resources/Data
      Pack unpack Stage/W3      turns a stage saved by the editor back into its text source
      Pack unpack CombatMap/0   the same for a combat map
    """;

try
{
    Packer packer = new(Directory.GetCurrentDirectory());
    switch (args)
    {
        case []:
            Console.WriteLine($"Packed; {packer.WriteAll()} files changed.");
            return 0;
        case ["unpack", string resource]:
            Console.WriteLine($"Wrote {packer.Unpack(resource)}");
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception error) when (error is SourceException or IOException)
{
    // Only the message is shown, as it already names the place; other exceptions are not caught
    // here.
    Console.Error.WriteLine(error.Message);
    return 1;
}
