/*
 * Picks a job by the shape of the arguments, the first word and the count together, and ends with
 * 0 when done, 1 when a file is unfit or unreachable, and 2 when no shape matches.
 */
using Velmora.Publish;

try
{
    switch (args)
    {
        case ["windows", var program, var fileName]:
            // The new bytes are complete before the write begins, so a program that is refused
            // stays as it was on disk.
            File.WriteAllBytes(program, WindowsProgram.Name(File.ReadAllBytes(program), fileName, program));
            Console.WriteLine($"Named {program} {fileName} in its version information.");
            return 0;
        case ["mac", var app]:
            // Cutting comes before sealing, since signatures and seals hold hashes of the bytes
            // that they cover.
            var cut = MacApp.Thin(app);
            var sealedApp = MacApp.Seal(app);
            Console.WriteLine($"Cut {cut} universal files in {app} to its processor's code, and sealed it: "
                + $"{sealedApp.Code} programs and libraries, {sealedApp.Files} other files.");
            return 0;
        default:
            Console.Error.WriteLine("Usage: Velmora.Publish windows PROGRAM FILENAME");
            Console.Error.WriteLine("       Velmora.Publish mac APP");
            Console.Error.WriteLine("Finishes a build for players: gives a Windows program its own file name in its version");
            Console.Error.WriteLine("information, or cuts a Mac app's programs and libraries to its processor's code, signs");
            Console.Error.WriteLine("each ad hoc and seals the app's other files.");
            return 2;
    }
}
catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
