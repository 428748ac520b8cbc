/*
 * Passes the arguments to the toolbox and returns its exit code.
 */
using System.CommandLine;
using Velmora.Tools;

return Toolbox.Run(args, new InvocationConfiguration());
