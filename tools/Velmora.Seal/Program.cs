/*
 * Seals the one app named on the command line through MacApp.Seal, ending with 0 on success, 1 on
 * a reported failure and 2 on a wrong argument count.
 */
using Velmora.Seal;

if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: Velmora.Seal APP");
    Console.Error.WriteLine("Signs every program and library in a Mac app ad hoc, and seals the app's other files.");
    return 2;
}

try
{
    var sealedApp = MacApp.Seal(args[0]);
    Console.WriteLine($"Sealed {args[0]}: {sealedApp.Code} programs and libraries, {sealedApp.Files} other files.");
    return 0;
}
catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
