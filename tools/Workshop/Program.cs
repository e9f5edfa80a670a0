/*
 * Gathers the discovered verbs under one root command and returns its exit code.
 */
using System.CommandLine;
using Workshop;

var root = new RootCommand("Drives the real game to show it, measure it and try to break it.");
foreach (var verb in Discovery.All<IVerb>())
    root.Add(verb.Build());
return root.Parse(args).Invoke();
