/*
 * Finds the Verb types by discovery and runs the chosen one.
 */
using System.CommandLine;
using KVX.Workbench;

var root = new RootCommand("Tools for whoever develops KVX Cricket.");
foreach (var verb in Discovery.All<Verb>()) root.Add(verb);
return root.Parse(args).Invoke();
