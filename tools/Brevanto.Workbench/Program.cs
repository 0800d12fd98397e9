/*
 * Gathers the workbench's subcommands under one root and returns the run's exit code.
 */
using System.CommandLine;
using Brevanto.Desktop;
using Brevanto.Workbench;

return CommandLine.Run(new RootCommand("Tools for the developers of Brevanto.") { Shots.Command(), Open.Command(), Bench.Command(), SaveStorm.Command(), Wander.Command(), Odds.Command() }, args);
