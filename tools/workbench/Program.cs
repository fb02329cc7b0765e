/*
 * Gathers the verbs under one root command and returns the invoked verb's result as exit code.
 */
using System.CommandLine;
using Velmoria.Workbench;

var workbench = new RootCommand("Tools for those who work on Velmoria")
{
    new ShotsVerb(),
    new PlayVerb(),
    new MonkeyVerb(),
    new ProfileVerb(),
    new CareerVerb(),
    new BenchVerb(),
    new KillsVerb(),
};
return workbench.Parse(args).Invoke();
