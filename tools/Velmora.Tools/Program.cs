using System.CommandLine;

var root = new RootCommand("Developer tools for Velmora.");
return root.Parse(args).Invoke();
